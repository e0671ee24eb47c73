/*
 * Registers the start scene, which creates the game root, the sprite manager and the tips dialog,
 * in that order. BuildTips lays out the dialog and a separate waiting mask, both hidden, and hands
 * their parts to TipsMgr.
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>The first scene, entered once: the root and the rest of what lasts for the whole run.</summary>
internal sealed class StartUpScene : IContentPack
{
    /// <summary>
    /// The other screens here use layers such as 0, 10 and 60, so tips and the waiting mask cover
    /// them.
    /// </summary>
    private const int AboveEverything = 1000;

    public void Register()
    {
        // Lets the logo be loaded under a texture path too; the sprite is looked up only when that
        // path is requested.
        Resources.Add("Textures/GameLogo", () => Resources.Require<Sprite>("Sprites/GameLogo"));
        SceneLoader.Add(
            Define.SceneId_Start,
            () =>
            {
                // The root comes first, because the dialog needs the texts that it loads.
                new Node(nameof(GameRoot)).Add<GameRoot>();
                Resources.Instantiate(nameof(SpriteMgr));
                new TipsMgr().Driving(BuildTips);
            }
        );
    }

    private static Canvas BuildTips(TipsMgr tips)
    {
        // Held in a local because it is needed twice, in the dialog and in textList.
        Label title = Title("TipsTitle");
        Canvas canvas = Surface(
            AboveEverything,
            Plate(Theme.Flat(Theme.Night.WithAlpha(0.35f)), ScreenParts.Spinner(64))
                .Fill()
                .Named("ShopMask")
                .Hidden()
                .As(out tips.goMask),
            Dimmer(
                    Dialog(
                        title,
                        Column(tips.tipsText = Body().Font(22).Width(500).Named("TipsText")).AtLeast(500, 88),
                        PrimaryButton("TipsOk").As(out tips.tipsBtn).As(out Label caption).Escapes()
                    )
                )
                .Named("TipsBG")
                .Hidden()
                .As(out tips.tipsBG)
        );
        // The title comes first and the button's caption second; the list is positional, so keep
        // this order.
        tips.textList = [title, caption];
        return canvas;
    }
}

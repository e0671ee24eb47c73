/*
 * Registers the loading scene and lays out its screen around a UILoading1. Build makes one
 * full-screen picture for each name in Pictures, leaves them all hidden, and hands their nodes to
 * the screen together with the tip and progress labels.
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>A picture of one of the four places, with a tip to read while waiting.</summary>
internal sealed class LoadingScene : IContentPack
{
    /// <summary>
    /// The order here is the order of mainCityImages, so index 0 is the suburb.
    /// </summary>
    private static readonly string[] Pictures = ["KeyArtSuburb", "KeyArtDocks", "KeyArtHospital", "KeyArtForest"];

    public void Register() => SceneLoader.Add(Define.SceneId_Loading, () => new UILoading1().Driving(Build));

    private static Canvas Build(UILoading1 screen)
    {
        // The logo picture gets no sprite here, only the node name GameLogo.
        UiRect[] pictures = Repeat(
            Pictures.Length,
            i =>
                Layer(
                        ScreenParts.Artboard(Backdrop(Pictures[i]), Embers.Build()),
                        Picture(null, 300, 104).Named("GameLogo").At(Align.TopLeft, 32, -24)
                    )
                    .Hidden()
        );
        screen.mainCityImages = [.. pictures.Select(picture => picture.Node)];
        // Later pieces lie on top: the pictures cover the black, and the tip row stays readable
        // over them.
        return Surface(
            0,
            ScreenParts.Blackout(),
            pictures,
            Row(
                    16,
                    Icon("Info", 40),
                    screen.UILoadingTipsText = Body().Font(22).Aligned(Align.Left).Height(64).Grow(),
                    screen.loadingText = Strong("LoadingText").Tinted(Theme.Amber),
                    ScreenParts.Spinner(36)
                )
                .Pad(24, 0)
                .Height(80)
                .Skinned(Theme.GlassSkin)
                .Across(Align.Bottom, margin: 32, y: 24)
        );
    }
}

/*
 * Registers the login scene, which builds the title screen around a UILogin and then starts the
 * title music. Build hands the start button, the waiting row and the version label to the UILogin
 * through its fields, and ties the three corner tools to its methods.
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>The title picture, over which the player is logged in.</summary>
internal sealed class LoginScene : IContentPack
{
    public void Register() =>
        SceneLoader.Add(
            Define.SceneId_Login,
            () =>
            {
                new UILogin().Driving(Build).With(new BaseUI());
                // No parent is given, so the music is not tied to the screen's node as the intro
                // film's is.
                ScreenParts.Music("Mus_Title_pfb");
            }
        );

    /// <summary>
    /// The waiting row and the start button both sit at the bottom centre, so the row starts hidden
    /// and the two are meant to be shown in turn.
    /// </summary>
    private static Canvas Build(UILogin login) =>
        Surface(
            0,
            ScreenParts.Artboard(Backdrop("KeyArtTitle"), Embers.Build()),
            Picture("GameLogo", 700, 240).At(Align.Top, 0, -40),
            Row(12, ScreenParts.Spinner(32), Strong("LoginWaiting"))
                .Pad(24, 12)
                .Skinned(Theme.GlassSkin.Rounded())
                .At(Align.Bottom, 0, 72)
                .Named("InLoading")
                .Hidden()
                .As(out login.InLoading),
            login.loginBtn = PrimaryButton("LoginStart", "Play").AtLeast(280, 68).At(Align.Bottom, 0, 64),
            Row(
                    0,
                    Tool("Player", "UserCenterTitle", login.OnUserCenter),
                    Tool("Refresh", "LoginSwitch", login.OnSwitchAccount),
                    Tool("Help", "HelpTitle", login.OnOpenKefu)
                )
                .At(Align.BottomRight, -16, 16),
            login.version = Caption().OneLine().At(Align.BottomLeft, 24, 16)
        );

    /// <summary>
    /// Only the round button takes the click; the caption below it is plain text.
    /// </summary>
    private static LineLayout Tool(string icon, string textId, Action clicked) =>
        Column(4, RoundButton(icon, 56).Calls(clicked), Caption(textId).OneLine().Tinted(Theme.Text).Outlined())
            .Pad(12, 0)
            .AtLeast(96, 0);
}

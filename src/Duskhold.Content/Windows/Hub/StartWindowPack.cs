using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The title that greets the player in the hub and flies off as the main menu comes in.</summary>
internal sealed class StartWindowPack : IContentPack
{
    public void Register() => HubInterface.AddWindow<StartWindow>(MainCityWindowEnum.Start, Build);

    // Closing moves each piece to its holder's origin, which lies off screen.
    private static UiRect Build(StartWindow window) =>
        Layer(
            Stack(0, 0, window.Logo = Picture(null, 700, 240).CenteredAt(Align.Center, 0, -360)).At(Align.Top, 0, 200),
            Stack(0, 0, window.Version = Caption().OneLine().CenteredAt(Align.Center, 152, 0))
                .At(Align.BottomLeft, -100, 28),
            Stack(0, 0, Title("StartWelcome").Outlined().CenteredAt(Align.Center, 0, 280).As(out window.Tips))
                .At(Align.Bottom, 0, -100),
            window.StartBtn = PrimaryButton("LoginStart", "Play").AtLeast(280, 68).At(Align.Bottom, 0, 64)
        );
}

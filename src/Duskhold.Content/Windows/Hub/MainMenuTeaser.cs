using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The card in the top corner that names, in turn, each role and weapon still to be won.</summary>
internal static class MainMenuTeaser
{
    private const float Width = 246;

    // Tall enough for a condition of three lines, which the longer languages need.
    private const float Height = 92;

    public static MainWindow_UnlockList Build() =>
        new MainWindow_UnlockList().Driving(teaser =>
        {
            UiRect role = Pair(out teaser.RoleImg, out teaser.RoleTitle, Theme.Amber);
            UiRect weapon = Pair(out teaser.WeaponImg, out teaser.WeaponTitle, Theme.Gem);
            Image card = Plate(
                    Theme.GlassSkin.Bordered(Color.White.WithAlpha(0.18f)),
                    Caption("MainStillToWin").OneLine().Tinted(Theme.Amber).At(Align.TopLeft, 12, -6),
                    role,
                    weapon
                )
                .Size(Width, Height)
                .PassThrough()
                .Named("Teaser");
            teaser.BG = card.Node;
            return Stack(Width, Height, card).At(Align.Left);
        });

    private static UiRect Pair(out Image icon, out Label title, Color ring)
    {
        icon = Icon(null, 40);
        title = Body().Font(16).Width(Width - 76).Aligned(Align.Left);
        // The icon's parent is the whole pair, which the teaser shows and hides.
        Image disc = Plate(new Skin(Theme.Slate, new() { Radius = 999 }).Bordered(ring, 2)).Size(48, 48);
        return Stack(Width, 68, disc.At(Align.Left, 10), icon.At(Align.Left, 14), title.At(Align.Left, 66))
            .At(Align.Bottom, 0, 2)
            .Hidden();
    }
}

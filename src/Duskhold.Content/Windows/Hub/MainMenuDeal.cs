/*
 * Builds the daily deal's button as a cell that MainWindowPack adds to the left list beside the
 * ordinary side buttons, so it takes its size from MainMenuParts to fit the same grid. The glow,
 * clock, video icon and red dot are made up front and handed to the grid, which can then change
 * state without building anything.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The daily deal's button on the main menu's left list: a gift that counts down, or glows once it is free.</summary>
internal static class MainMenuDeal
{
    public static MainDailyDealsGiftGrid Button() =>
        new MainDailyDealsGiftGrid().Driving(grid =>
        {
            grid.TitleTxt = Strong().Font(18).OneLine().Outlined(1.5f).Aligned(Align.Center);
            grid.Picture = Icon("Gift", 52);
            // The glow lets taps through to the face, which is the actual button.
            Image glow = Plate(Theme.SelectionSkin).Fill(-3).PassThrough().Named("DealGlow");
            grid.eff = glow.Node;
            grid.TimesIcon = Icon("Clock", 24).At(Align.TopLeft, 4, -4).Node;
            grid.VideoIcon = Icon("VideoIcon", 24).At(Align.TopRight, -4, -4);
            Image face = Plate(
                    Theme.GlassSkin.Bordered(Color.White.WithAlpha(0.18f)),
                    glow,
                    grid.Picture.At(Align.Top, 0, -8),
                    grid.TitleTxt.Width(MainMenuParts.FaceWidth - 8).At(Align.Bottom, 0, 6),
                    grid.TimesIcon,
                    grid.VideoIcon
                )
                .Size(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight)
                .Named("DailyDealBtn")
                .Set(plate => plate.Clickable())
                .CenteredAt(Align.Center);
            // The face itself is the fill image, full at 1; a lower amount would cut the card away
            // from the top.
            grid.Icon = face.Filled(FillMode.FromBottom, 1);
            // Added after the face's other children, so the red dot is drawn over them. It starts
            // hidden.
            face.Holding(grid.Point = Icon("RedDot", 24).At(Align.TopRight, 6, 6).Hidden());
            return Stack(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight, face);
        });
}

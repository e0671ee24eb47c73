using Duskhold.Content.Models;
using Duskhold.Content.Templates;
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The key under the big map: each mark the map's cameras draw, in the colour and shape it is drawn in. The vending
/// machines', turrets', crates' and hazards' entries show only where the map draws them.
/// </summary>
internal static class MapLegend
{
    private const float Line = 22;
    private const float Gap = 4;
    public const float Height = 3 * Line + 2 * Gap;

    // Three to a row across the map's width.
    private const float Entry = 156;
    private const float Swatch = 18;

    // A long name may shrink this far, and no further, to keep to its entry.
    private const float SmallestFont = 15;

    public static LineLayout Build(MinMap map) =>
        Column(
                Gap,
                Row(
                    0,
                    Item("MapLegendYou", Player()),
                    Item("MapLegendZombie", Dot(Palette.Alarm, 10)),
                    Item("MapLegendBoss", Dot(Palette.Orange, 16))
                ),
                Row(
                    0,
                    Item("MapLegendSupplies", Supplies()),
                    Held(Item("MapLegendVending", Machine()).Named("VendingEntry").As(out map.legendMachines)),
                    Held(
                        Item("MapLegendTurret", Dot(TurretTemplate.Working, 16))
                            .Named("TurretEntry")
                            .As(out map.legendTurrets)
                    )
                ),
                Row(
                    0,
                    Held(Item("MapLegendCrates", Crate()).Named("CrateEntry").As(out map.legendCrates)),
                    Held(Item("MapLegendHazards", Hazard()).Named("HazardEntry").As(out map.legendHazards)),
                    Held(
                        Item("MapLegendDestination", Destination())
                            .Named("DestinationEntry")
                            .As(out map.legendDestination)
                    )
                )
            )
            .Named("MapLegend");

    // A row leaves out a hidden entry and centres the rest: an entry the map shows only at times keeps its place, so
    // that each stays under its column.
    private static UiRect Held(UiRect entry) => Stack(Entry, Line, entry);

    private static UiRect Item(string textId, Piece swatch) =>
        Stack(
            Entry,
            Line,
            Stack(Swatch, Swatch, swatch).At(Align.Left),
            Body(textId)
                .Font(Theme.SmallestText)
                .OneLine()
                .Set(label => label.MinFontSize = SmallestFont)
                .Aligned(Align.Left)
                .Size(Entry - Swatch - 8, 22)
                .At(Align.Left, Swatch + 6)
        );

    private static Image Dot(Color color, float size) => Disc(size, color).CenteredAt(Align.Center);

    // The player's arrow in its pale halo.
    private static UiRect Player() =>
        Stack(
            Swatch,
            Swatch,
            Disc(Swatch, Color.White.WithAlpha(0.5f)).CenteredAt(Align.Center),
            Icon("ArrowUp", 14).Tinted(Palette.Amber).CenteredAt(Align.Center)
        );

    // An amber disc with a dark slot, as the machine is marked.
    private static UiRect Machine() =>
        Stack(
            Swatch,
            Swatch,
            Disc(Swatch, Palette.Amber).CenteredAt(Align.Center),
            Plate(Theme.Flat(Color.Black)).Size(7, 9).PassThrough().CenteredAt(Align.Center)
        );

    // A lime box with its olive band, as an unopened crate is marked.
    private static UiRect Crate() =>
        Stack(
            Swatch,
            Swatch,
            Plate(Theme.Flat(MapMarks.CrateColour)).Size(16, 12).PassThrough().CenteredAt(Align.Center),
            Plate(Theme.Flat(Palette.Olive)).Size(16, 3).PassThrough().CenteredAt(Align.Center)
        );

    // The red warning triangle of traps and drums.
    private static UiRect Hazard() =>
        Stack(Swatch, Swatch, Icon("Warning", 18).Tinted(MapMarks.HazardColour).CenteredAt(Align.Center));

    // The green ring round a dot of the way to go.
    private static UiRect Destination() =>
        Stack(
            Swatch,
            Swatch,
            Disc(Swatch, MapMarks.DestinationColour).CenteredAt(Align.Center),
            Disc(Swatch - 6, Theme.Dark).CenteredAt(Align.Center),
            Disc(7, MapMarks.DestinationColour).CenteredAt(Align.Center)
        );

    // Batteries, drugs and food lie about in colours of their own: three of them stand for all.
    private static UiRect Supplies() =>
        Stack(
            Swatch,
            Swatch,
            Disc(8, PropModels.Marks[0]).CenteredAt(Align.TopLeft, 5, -5),
            Disc(8, PropModels.Marks[2]).CenteredAt(Align.TopRight, -5, -5),
            Disc(8, PropModels.Marks[3]).CenteredAt(Align.Bottom, 0, 5)
        );
}

using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The first-story guide: a dimmed hub with a lit button over the story button, then over the start button.</summary>
internal static class FilmGuide
{
    public static Component Build()
    {
        var guide = new FilmTips();
        // The dim only darkens: the hub under it stays usable, and the hints are buttons over the real ones. The
        // sizeless plate draws nothing and only carries the fade; four plates darken around the lit button.
        guide.windowBG = Plate(Theme.Flat(Theme.Night))
            .Size(0, 0)
            .PassThrough()
            .Named("GuideDim")
            .Set(dim => dim.Alpha = 0);
        guide.dimSides = [DimSide(), DimSide(), DimSide(), DimSide()];
        guide.filmBtn = Hint("FilmGuideOpenBtn", Align.BottomRight, -120, 40, out guide.filmEff);
        guide.Instructions1 = Bubble("FilmTipsOpen").At(Align.BottomRight, -80, 170).Hidden().Node;
        guide.startBtn = Hint("FilmGuideStartBtn", Align.BottomRight, -32, 16, out guide.startEff);
        guide.Instructions2 = Bubble("FilmTipsStart").At(Align.BottomRight, -60, 130).Hidden().Node;
        return Layer(
                guide.windowBG,
                guide.dimSides[0],
                guide.dimSides[1],
                guide.dimSides[2],
                guide.dimSides[3],
                guide.filmBtn,
                guide.Instructions1,
                guide.startBtn,
                guide.Instructions2
            )
            .Named("FilmTips")
            .With(guide);
    }

    private static Image DimSide() =>
        Plate(Theme.Flat(Theme.Night))
            .Size(0, 0)
            .At(Align.Center, 0, 0)
            .PassThrough()
            .Named("GuideDimSide")
            .Set(dim => dim.Alpha = 0);

    // A glowing ring the size of the button it stands over; it takes the press meant for that button.
    private static Button Hint(string name, Align corner, float x, float y, out Node? glow)
    {
        Image ring = Plate(Theme.SelectionSkin).Fill(-6).PassThrough().Named("GuideGlow");
        glow = ring.Node;
        ring.Node.SetActive(false);
        Button button = Plate(Theme.Flat(Color.White.WithAlpha(0.01f)), ring)
            .Size(276, 80)
            .At(corner, x, y)
            .Named(name)
            .Clickable(false);
        button.Interactable = false;
        return button.Hidden();
    }

    private static LineLayout Bubble(string textId) =>
        Row(10, Icon("Info", 32), Strong(textId)).Pad(18, 10).Skinned(Theme.Raised(Theme.Amber)).Named("GuideBubble");
}

using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The flashlight button on the right edge, key F: its charge in five segments and the spare batteries.</summary>
internal sealed class FlashlightPack : IContentPack
{
    private const int Segments = 5;

    // Between the charge column and the button, so that the spare batteries' count reads apart from the button's rim
    // and stays outside the 120-wide ring the tutorial draws round the button.
    private const float Gap = 34;

    // From the button's right edge past the button, the charge column and a gap.
    private const float TipsClearance = 64 + Gap + 78 + 10;

    public void Register() => Add(nameof(Flashligh), Build);

    private static Component Build() =>
        new Flashligh().Driving(light =>
        {
            light.openImage = Disc(64, Theme.Amber.WithAlpha(0.5f), 3, Theme.Amber).Named("On").Node;
            light.myBtn = Round("Flashlight", 64, "F", out _, light.openImage).Named("FlashlighBtn");
            Image[] segments = Repeat(Segments, i => Plate(Theme.Flat(Theme.Good, 2)).Size(10, 14).Named("Power" + i));
            foreach (Image segment in segments)
                light.powerList.Add(segment.Node);
            light.batteryNumberText = Count();
            // Level with the button, left of its charge: below it lies the weapon panel, above it the map's button.
            light.Tips = Badge(Strong("LightTips").OneLine(), Theme.Amber)
                .At(Align.Right, -TipsClearance, 0)
                .Named("Tips")
                .Node;
            // Under the map's button, left of the small map, clear of the weapon panel below.
            return Row(
                    Gap,
                    Column(4, Row(3, segments), IconText("Battery", light.batteryNumberText, 22)).Aligned(Align.Right),
                    // The key presses the centre of the control it sits on, so it sits on the button itself.
                    Stack(64, 64, light.myBtn.With(Keyed(Key.F)), light.Tips)
                )
                .Aligned(Align.Center)
                .At(Align.TopRight, -182, -206);
        });
}

using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The flashlight button on the right edge, key F: its charge in five segments and the spare batteries.</summary>
internal sealed class FlashlightPack : IContentPack
{
    private const int Segments = 5;

    public void Register() => Add(nameof(Flashligh), Build);

    private static Component Build() =>
        new Flashligh().Driving(light =>
        {
            light.openImage = Disc(76, Theme.Amber.WithAlpha(0.5f), 3, Theme.Amber).Named("On").Node;
            light.myBtn = Round("Flashlight", 76, "F", out _, light.openImage).Named("FlashlighBtn");
            Image[] segments = Repeat(Segments, i => Plate(Theme.Flat(Theme.Good, 2)).Size(10, 14).Named("Power" + i));
            foreach (Image segment in segments)
                light.powerList.Add(segment.Node);
            light.batteryNumberText = Count();
            light.Tips = Badge(Strong("LightTips").OneLine(), Theme.Amber).At(Align.Left, -140, 0).Named("Tips").Node;
            return Column(
                    4,
                    Stack(76, 76, light.myBtn, light.Tips),
                    Row(3, segments),
                    IconText("Battery", light.batteryNumberText, 22)
                )
                .Aligned(Align.Center)
                .At(Align.BottomRight, -40, 470)
                .With(Keyed(Key.F));
        });
}

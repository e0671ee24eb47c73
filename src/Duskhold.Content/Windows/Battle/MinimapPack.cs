using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The small map in the top-right corner with its button, key M, and the big map it opens.</summary>
internal sealed class MinimapPack : IContentPack
{
    private const float Small = 150;
    private const float Top = -130;

    // The big map stands between the clock at the top and the item buttons at the bottom, which it must not hide under,
    // with its legend beneath the map.
    private const float Big = 500;
    private const float BigMap = 414;
    private const float BigTall = 12 + BigMap + 8 + MapLegend.Height + 12;
    private const float BigRaised = 24;

    public void Register() => Add(nameof(MinMap), Build);

    private static Component Build() =>
        new MinMap().Driving(map =>
        {
            map.uiMinMap = Picture(null, Small - 12, Small - 12).Named("MinMapImage");
            map.uiBigMap = Picture(null, BigMap, BigMap).Named("BigMapImage");
            map.uiBigMapMask = Picture(null, BigMap, BigMap).Named("BigMapMask");
            map.OpenBigMpaBtn = Round("Map", 64, "M", out _).Named("OpenBigMapBtn");
            map.CloseBigMpaBtn = Round("Close", 64, "M", out _).Named("CloseBigMapBtn");
            map.OpenMapTips = Badge(Strong("MapTips").OneLine(), Theme.Amber)
                .At(Align.Right, -80, 0)
                .Named("OpenMapTips")
                .Node;
            UiRect small = Stack(
                    Small,
                    Small,
                    // A rounded square under the square map: a round plate would show past the map's sides and leave
                    // its corners bare.
                    Plate(Glass.Rounded(14)).Fill(),
                    map.uiMinMap.CenteredAt(Align.Center),
                    Icon("Target", 18).Tinted(Theme.Amber.WithAlpha(0.8f)).CenteredAt(Align.Center)
                )
                .Named("SmallMap")
                .At(Align.TopRight, -20, Top);
            UiRect opener = Stack(64, 64, map.OpenBigMpaBtn.With(Keyed(Key.M)), map.OpenMapTips.Rect)
                .At(Align.TopRight, -20 - Small - 12, Top);
            map.bigMap = Stack(
                    Big,
                    BigTall,
                    Plate(Theme.PanelSkin).Fill(),
                    map.uiBigMap.At(Align.Top, 0, -12),
                    map.uiBigMapMask.At(Align.Top, 0, -12),
                    Badge(Strong("BigMapTitle").OneLine(), Theme.Steel).At(Align.TopLeft, 16, -16),
                    MapLegend.Build(map).At(Align.Bottom, 0, 12)
                )
                .CenteredAt(Align.Center, 0, BigRaised)
                .Named("BigMap")
                .Node;
            UiRect closer = Stack(64, 64, map.CloseBigMpaBtn.With(Keyed(Key.M, Key.Escape)))
                .CenteredAt(Align.Center, Big / 2 + 8, BigTall / 2 - 8 + BigRaised);
            return Layer(small, opener, map.bigMap.Rect, closer).PassThrough();
        });
}

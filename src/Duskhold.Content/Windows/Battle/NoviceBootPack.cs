using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The tutorial's layer over the HUD: green rings over the controls being taught, the tips beside them, the move
/// stick's hint, the shop's hint and the mask that keeps hands off while the grenade stick shows a throw.
/// </summary>
internal sealed class NoviceBootPack : IContentPack
{
    private static readonly Color Guide = Color.Hex(0x5CF08A);
    private const float TipWidth = 600;
    private const float TipMargin = 64;

    // The HUD parts that the lessons reveal, by their names in the HUD, in the order the lessons count them.
    private static readonly string[] parts =
    [
        "KillStatisticsHost",
        "MinMapHost",
        "GrenadeUIHost",
        "ShotUIHost",
        "RunWalkUIHost",
        "FlashlighHost",
        "DrinkUIHost",
        "FoodBtn/..",
        "MedkitBtn/..",
        "Vit/..",
        "ReloadBtn",
        // The tutorial keeps no hours, so the clock's face stays away while the clock itself runs on.
        "ClockPanel",
    ];

    public void Register() => Add(nameof(UINoviceBoot), Build);

    private static Component Build() =>
        new UINoviceBoot { hideUINames = parts, drawAbove = "RightControls" }.Driving(boot =>
        {
            Image mask = Plate(Theme.Flat(Theme.Night.WithAlpha(0.18f))).Fill().Named("MaskBG").Hidden();
            boot.MaskBG = mask;
            var rings = new Piece[10];
            (Align, float, float, float)[] ringPlaces =
            [
                (Align.BottomLeft, 190, 180, 250),
                (Align.TopLeft, 65, -72, 44),
                (Align.BottomLeft, 410, 86, 120),
                (Align.BottomLeft, 750, 78, 120),
                (Align.BottomRight, -200, 190, 270),
                (Align.BottomRight, -62, 385, 80),
                (Align.BottomRight, -196, 385, 80),
                (Align.TopLeft, 44, -40, 44),
                (Align.TopLeft, 64, -102, 44),
                (Align.BottomRight, -420, 100, 180),
            ];
            for (int i = 0; i < rings.Length; i++)
            {
                var (align, x, y, size) = ringPlaces[i];
                Image ring = Disc(size, Guide.WithAlpha(0.12f), 5, Guide).CenteredAt(align, x, y).PassThrough();
                ring.Named("Ring" + i).Hidden();
                boot.greenList.Add(ring.Node);
                rings[i] = ring;
            }
            // Each tip stands beside the control it explains and keeps clear of the screen's edges; a long one
            // wraps rather than running on under the controls.
            (Align, float, float)[] textPlaces =
            [
                (Align.BottomLeft, 320, 210),
                (Align.TopLeft, 360, -62),
                (Align.BottomLeft, 340, 146),
                (Align.BottomLeft, 640, 186),
                (Align.BottomRight, 0, 0),
                (Align.BottomRight, 0, 0),
                (Align.BottomRight, 0, 0),
                (Align.BottomRight, -520, 190),
                // Below the character: the machine's buy button floats above it, where a tip would cover it.
                (Align.Bottom, 0, 250),
                (Align.BottomRight, -520, 224),
                (Align.TopLeft, 360, -28),
                (Align.BottomLeft, 480, 150),
                (Align.TopRight, -TipMargin, -150),
                (Align.TopLeft, 360, -96),
                (Align.BottomLeft, 480, 150),
            ];
            var texts = new Label[textPlaces.Length];
            for (int i = 0; i < texts.Length; i++)
            {
                var (align, x, y) = textPlaces[i];
                Label tip = Strong()
                    .Font(21)
                    .Outlined(3, Color.Hex(0x0B1A10))
                    .Tinted(Color.Hex(0xDFFFE6))
                    .Wrapping()
                    .Aligned(
                        align is Align.BottomRight or Align.TopRight ? Align.Right
                        : align is Align.Top or Align.Bottom ? Align.Center
                        : Align.Left
                    )
                    .AtMost(TipWidth)
                    .PassThrough()
                    .Named("Tips" + i);
                if (i is < 4 or > 6)
                    tip.At(align, x, y);
                boot.TextList.Add(tip);
                texts[i] = tip;
            }
            // The fire stick's three tips stack beside it, the longest lowest, so that a wrapped line pushes the
            // others up instead of into them; the road ahead, where the zombies come from, stays clear.
            LineLayout shotTips = Column(6, texts[6], texts[5], texts[4])
                .Aligned(Align.Right)
                .At(Align.BottomRight, -360, 150)
                .PassThrough()
                .Named("ShotTips");
            boot.MoveTips = Hint(Strong("Novice_Tips_moveHint"), KeyCap("WASD"))
                .CenteredAt(Align.BottomLeft, 190, 340)
                .Named("MoveTips")
                .Hidden()
                .Node;
            // The overlay moves this hint into the shop's panel, just under its bottom edge.
            boot.BuyShopTips = Hint(Strong("Novice_Tips_buyAmmo"))
                .Size(600, 56)
                .CenteredAt(Align.Bottom, 0, -44)
                .Named("BuyShopTips")
                .Hidden()
                .Node;
            return Layer(
                    mask,
                    Layer(rings).PassThrough(),
                    Layer(FreeTips(texts), shotTips).PassThrough(),
                    boot.MoveTips.Rect,
                    boot.BuyShopTips.Rect
                )
                .PassThrough()
                .Named("NoviceBoot");
        });

    private static Piece FreeTips(Label[] texts)
    {
        var free = new Node[texts.Length - 3];
        int at = 0;
        for (int i = 0; i < texts.Length; i++)
        {
            if (i is < 4 or > 6)
                free[at++] = texts[i].Node;
        }
        return free;
    }

    private static Image Hint(params ReadOnlySpan<Piece> content) =>
        Plate(Glass, Row(10, content).CenteredAt(Align.Center)).Size(360, 56).PassThrough();
}

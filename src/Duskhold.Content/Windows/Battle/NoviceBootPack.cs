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
        "FoodBtn",
        "MedkitBtn",
        "Vit",
        "ReloadBtn",
    ];

    public void Register() => Add(nameof(UINoviceBoot), Build);

    private static Component Build() =>
        new UINoviceBoot { hideUINames = parts }.Driving(boot =>
        {
            Image mask = Plate(Theme.Flat(Theme.Night.WithAlpha(0.18f))).Fill().Named("MaskBG").Hidden();
            boot.MaskBG = mask;
            var rings = new Piece[10];
            (Align, float, float, float)[] ringPlaces =
            [
                (Align.BottomLeft, 190, 180, 200),
                (Align.TopLeft, 150, -62, 120),
                (Align.BottomLeft, 410, 86, 100),
                (Align.BottomLeft, 712, 78, 100),
                (Align.BottomRight, -200, 190, 220),
                (Align.BottomRight, -80, 370, 90),
                (Align.BottomRight, -170, 370, 90),
                (Align.TopLeft, 150, -34, 120),
                (Align.TopLeft, 150, -92, 120),
                (Align.BottomRight, -420, 96, 150),
            ];
            for (int i = 0; i < rings.Length; i++)
            {
                var (align, x, y, size) = ringPlaces[i];
                Image ring = Disc(size, Guide.WithAlpha(0.08f), 4, Guide).CenteredAt(align, x, y).PassThrough();
                ring.Named("Ring" + i).Hidden();
                boot.greenList.Add(ring.Node);
                rings[i] = ring;
            }
            (Align, float, float)[] textPlaces =
            [
                (Align.BottomLeft, 60, 300),
                (Align.TopLeft, 300, -50),
                (Align.BottomLeft, 300, 150),
                (Align.BottomLeft, 640, 150),
                (Align.BottomRight, -560, 300),
                (Align.BottomRight, -560, 400),
                (Align.BottomRight, -560, 360),
                (Align.BottomRight, -760, 180),
                (Align.Top, -240, -140),
                (Align.BottomRight, -760, 220),
                (Align.TopLeft, 300, -22),
                (Align.BottomLeft, 460, 150),
                (Align.BottomRight, -560, 250),
                (Align.TopLeft, 300, -92),
                (Align.BottomLeft, 460, 190),
            ];
            var texts = new Piece[textPlaces.Length];
            for (int i = 0; i < texts.Length; i++)
            {
                var (align, x, y) = textPlaces[i];
                Label tip = Strong()
                    .Font(21)
                    .Outlined(3, Color.Hex(0x0B1A10))
                    .Tinted(Color.Hex(0xDFFFE6))
                    .Aligned(Align.Left)
                    .AtLeast(480, 0)
                    .At(align, x, y)
                    .PassThrough()
                    .Named("Tips" + i);
                boot.TextList.Add(tip);
                texts[i] = tip;
            }
            boot.MoveTips = Hint(Strong("Novice_Tips_moveHint"), KeyCap("WASD"))
                .CenteredAt(Align.BottomLeft, 190, 320)
                .Named("MoveTips")
                .Hidden()
                .Node;
            boot.BuyShopTips = Hint(Strong("Novice_Tips_buyAmmo"))
                .CenteredAt(Align.Bottom, 0, 140)
                .Named("BuyShopTips")
                .Hidden()
                .Node;
            return Layer(
                    mask,
                    Layer(rings).PassThrough(),
                    Layer(texts).PassThrough(),
                    boot.MoveTips.Rect,
                    boot.BuyShopTips.Rect
                )
                .PassThrough()
                .Named("NoviceBoot");
        });

    private static Image Hint(params ReadOnlySpan<Piece> content) =>
        Plate(Glass, Row(10, content).CenteredAt(Align.Center)).Size(360, 56).PassThrough();
}

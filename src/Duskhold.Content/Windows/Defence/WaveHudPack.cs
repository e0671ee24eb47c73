using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The wave panel of the endless wave defence: the wave and the seconds to the next at the top right, the gold each
/// wave pays, the red banner of a coming horde, three lines of turret and supply news and the repair ring; and the
/// supply crate's opening ring.
/// </summary>
internal sealed class WaveHudPack : IContentPack
{
    public void Register()
    {
        Add(nameof(UIDefModelType), Build);
        AddWidget(DefSupply.Widget, SupplyRing);
    }

    private static Component Build() =>
        new UIDefModelType().Driving(panel =>
        {
            Label title = Caption().Says("").Named("DefWaveTitle");
            Label next = Caption().Says("").Named("DefNextWave");
            Label gold = Caption().Says("").Named("DefWaveGold");
            panel.texts = [title, next, gold];
            panel.waveText = Title().Says("0").Font(40).OneLine().Outlined(3).Tinted(Theme.Amber);
            panel.timeText = Title().Says("10").Font(30).OneLine().Outlined(2).Tinted(Theme.Danger);
            panel.goldNumberText = Strong().Says("x100").OneLine().Outlined(2);
            LineLayout body = Panel(
                    Row(16, Cell(title, panel.waveText), Cell(next, panel.timeText)),
                    Row(8, Icon("9001", 28), gold, panel.goldNumberText)
                )
                .Skinned(Theme.GlassSkin.Rounded(16).Bordered(Color.White.WithAlpha(0.3f), 2))
                .At(Align.TopLeft, 24, -140)
                .Named("WavePanel");
            panel.enemyCommingText = Headline()
                .Says("")
                .Tinted(Theme.Danger)
                .OneLine()
                .At(Align.Top, 0, -290)
                .PassThrough()
                .Named("EnemyComing")
                .Hidden();
            panel.towerTexts = [News(0), News(1), News(2)];
            Image fill = Plate(new Skin(Theme.Amber, new() { Radius = 999, Shade = 0.2f }))
                .Fill()
                .PassThrough()
                .Filled(FillMode.Anticlockwise, 0)
                .Named("CD");
            panel.repCD = fill;
            UiRect ring = Stack(
                    84,
                    84,
                    Disc(84, Theme.Night.WithAlpha(0.8f), 2, Theme.Line),
                    Stack(76, 76, fill).Named("Image"),
                    Disc(60, Theme.Dark),
                    Icon("Wrench", 40)
                )
                .CenteredAt(Align.BottomLeft)
                .Named("RepTower");
            panel.repUI = ring.Node;
            panel.repTower = ring.Node;
            ring.Node.SetActive(false);
            return Layer(
                    body,
                    panel.enemyCommingText,
                    panel.towerTexts[0],
                    panel.towerTexts[1],
                    panel.towerTexts[2],
                    ring
                )
                .PassThrough();
        });

    /// <summary>A caption over its number, in a box that keeps its place while the number is hidden.</summary>
    private static UiRect Cell(Label caption, Label number) =>
        Stack(120, 80, caption.At(Align.Top), number.At(Align.Bottom));

    private static Label News(int line) =>
        Strong()
            .Says("")
            .OneLine()
            .Outlined(2)
            .Tinted(Theme.Amber)
            .At(Align.Top, 0, -350 - line * 32)
            .PassThrough()
            .Named("TowerNews" + line)
            .Hidden();

    /// <summary>A ring over the crate that fills as it is opened, round a crate.</summary>
    private static Component SupplyRing()
    {
        return ProgressRing(Theme.Good, "ImageAmo", "Crate").Named("SupplyUI");
    }
}

using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The fight's HUD pieces for enemies and loot: the bars over hit enemies, the boss bar and banner, the gold counter
/// and the pick-up messages. Each is a widget the fighting HUD places; the bars and messages are made on demand.
/// </summary>
internal sealed class EnemyHudPack : IContentPack
{
    private const string Battle = @"Textures\UI\Prefabs\Battle\";

    public void Register()
    {
        AddWidget(Define.P_EnemyHpBar, EnemyBar);
        AddWidget(
            Battle + nameof(EnemyHpManager),
            () => Layer().PassThrough().Named("EnemyHpManager").Node.Add<EnemyHpManager>()
        );
        AddWidget(
            Battle + nameof(PickInfoManager),
            () => Layer().PassThrough().Named("PickInfoManager").Node.Add<PickInfoManager>()
        );
        AddWidget(Battle + nameof(BossHp), BossBar);
        AddWidget(Battle + nameof(BossWarningUI), BossBanner);
        AddWidget(Battle + nameof(GoldManager), GoldCounter);
    }

    private static MonsterHp EnemyBar()
    {
        var bar = new MonsterHp { endColor = Color.White.WithAlpha(0) };
        bar.bg1 = Plate(
                new Skin(
                    Theme.Night.WithAlpha(0.85f),
                    new()
                    {
                        Radius = 4,
                        BorderWidth = 1,
                        BorderColor = Color.Black,
                    }
                )
            )
            .Size(80, 12)
            .PassThrough();
        bar.bg2 = Plate(Theme.Flat(Color.Hex(0x5A1D22), 3)).Fill(2).PassThrough();
        bar.hp = Plate(new Skin(Theme.Danger, new() { Radius = 3, Shade = 0.3f }))
            .Fill(2)
            .Filled(FillMode.FromLeft)
            .PassThrough()
            .Named("Fill");
        bar.bg1.Holding(bar.bg2, bar.hp);
        bar.bg1.Node.Name = "EnemyHP";
        return bar.bg1.Node.Add(bar);
    }

    /// <summary>
    /// Under the clock: the boss's portrait, its name's colour of danger, and its bar. It is kept narrow enough to
    /// pass between the objective panel and the map buttons even on a 4:3 screen.
    /// </summary>
    private static BossHp BossBar()
    {
        var boss = new BossHp();
        // Until a boss's own portrait is found, a skull stands in.
        boss.hrad = Icon("Skull", 40).Named("Portrait");
        boss.hpFill = Bar(Theme.Danger, 240, 16).Filled(FillMode.FromLeft);
        UiRect root = Layer(
                Row(
                        12,
                        Plate(Theme.Raised(Theme.Danger).Rounded(), boss.hrad).Size(48, 48),
                        Column(4, boss.title = Strong().Tinted(Theme.Danger).OneLine().Named("BossName"), boss.hpFill)
                    )
                    .Pad(10, 8)
                    .Skinned(Theme.GlassSkin.Rounded(16))
                    .At(Align.Top, 0, -84)
                    .Hidden()
                    .As(out boss.hpGo)
            )
            .PassThrough();
        root.Node.Name = "BossHp";
        return root.Node.Add(boss);
    }

    private static BossWarningUI BossBanner()
    {
        var banner = new BossWarningUI();
        UiRect root = Layer(
                Row(
                        16,
                        Icon("Warning", 56).Set(icon => icon.Color = Theme.Danger),
                        Headline("BossComing").OneLine().Set(label => label.Color = Theme.Danger),
                        Icon("Warning", 56).Set(icon => icon.Color = Theme.Danger)
                    )
                    .Pad(40, 14)
                    .Skinned(
                        new Skin(
                            Color.Hex(0x3A0E12).WithAlpha(0.85f),
                            new()
                            {
                                Radius = 12,
                                BorderWidth = 2,
                                BorderColor = Theme.Danger,
                                ShadowSize = 24,
                                ShadowColor = Theme.Danger.WithAlpha(0.45f),
                            }
                        )
                    )
                    .At(Align.Center, 0, 160)
                    .Hidden()
                    .As(out banner.warningGo)
            )
            .PassThrough();
        root.Node.Name = "BossWarningUI";
        banner.warningAudio = Resources
            .Instantiate(@"Audio\SFX\Prefab\SFX_Battle_BossWarning_pfb", root.Node)
            .Require<SoundSource>();
        return root.Node.Add(banner);
    }

    private static GoldManager GoldCounter()
    {
        var counter = new GoldManager();
        counter.goldText = Strong().OneLine().Set(label => label.Text = "0");
        counter.gemText = Strong().OneLine().Set(label => label.Text = "0");
        counter.ScoreText = Strong().OneLine().Set(label => label.Text = "0");
        // Two rows at most, the score beside the gold: a third row would reach down onto the minimap.
        UiRect root = Column(
                6,
                Row(8, Counter("Trophy", counter.ScoreText).Hidden(), Counter("9001", counter.goldText)),
                Counter("9002", counter.gemText).Hidden()
            )
            .Aligned(Align.Right)
            .PassThrough()
            .At(Align.TopRight, -104, -26)
            .Named("GoldManager")
            .Rect;
        return root.Node.Add(counter);
    }
}

/*
 * Checks the bars over enemies' heads, the boss bar and the boss warning on a small HUD. The
 * constructor builds the spawner and the three HUD parts; a test then places enemies, shoots them
 * and steps time. An enemy holds its bar in enemyHp while it is shown, and the manager takes it
 * back once the enemy has gone unhit for a while.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class BarTests : BattleTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no bar or banner is carried over from one
    /// test to the next.
    /// </summary>
    private readonly EnemyFactoryManager spawner;
    private readonly EnemyHpManager bars;
    private readonly BossHp bossBar;
    private readonly BossWarningUI banner;

    public BarTests()
    {
        spawner = Spawner();
        Node hud = Duskhold.Content.Windows.Widgets.Surface(0).Node;
        bars = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\EnemyHpManager", hud).Require<EnemyHpManager>();
        bossBar = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\BossHp", hud).Require<BossHp>();
        banner = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\BossWarningUI", hud).Require<BossWarningUI>();
    }

    [Fact]
    public void TenEnemiesHitTogetherUseTenBarsWhichServeTheNextTenOnceIdle()
    {
        // A Walker has 20 health, so two hits of 1 leave the whole crowd alive.
        List<EnemyBase> crowd = [.. Enumerable.Range(0, 10).Select(_ => Place(spawner, Walker))];
        crowd.ForEach(enemy => Shoot(enemy, 1));
        Assert.Equal(10, bars.enemyHPs.Count);
        Assert.Equal(10, crowd.Select(enemy => enemy.enemyHp).Distinct().Count());

        StepFor(1.4f);
        Assert.All(crowd, enemy => Assert.Null(enemy.enemyHp));
        crowd.ForEach(enemy => Shoot(enemy, 1));
        // Still ten bars after the second round: the idle ones were used again and none were
        // added.
        Assert.Equal(10, bars.enemyHPs.Count);
    }

    [Fact]
    public void AHitWithinTheFadeKeepsTheBarAndAGoneEnemyFreesItAtOnce()
    {
        EnemyBase enemy = Place(spawner, Walker);
        Shoot(enemy, 5);
        MonsterHp bar = enemy.enemyHp!;
        StepFor(1.2f);
        // The second hit restarts the wait. The next check comes 2.4 s after the first hit but
        // only 1.2 s after this one, so the bar must be the same; two hits of 5 leave 10 of 20, a
        // fill of 0.5.
        Shoot(enemy, 5);
        StepFor(1.2f);
        Assert.Same(bar, enemy.enemyHp);
        Assert.Equal(0.5f, bar.hp.FillAmount, 0.01f);

        enemy.Node.Destroy();
        // Two frames are far less than the normal fade, so the bar is freed by the enemy's removal
        // and not by time.
        Step(2);
        Assert.False(bar.Node.ActiveSelf);
        Assert.Null(bar.enemyTarget);
    }

    [Fact]
    public void TheBossBarFollowsEachBossAndSlidesAwaySoonAfterTheKill()
    {
        Run.Mode = GameMode.Film;
        var monitored = Hears<float>(Define.EvtId_UI_FilmType_MonitorHP);
        EnemyBase first = Place(spawner, Brute);
        EnemyBase second = Place(spawner, Brute);

        Shoot(first, 30);
        Assert.True(bossBar.hpGo.ActiveSelf);
        Shoot(second, 10);
        Assert.Same(second, bossBar.enemy);
        // Far more than the 90 health left. The reported share stops at 0 and does not go
        // negative.
        Shoot(second, 200);
        StepFor(0.4f);

        // Shares of the Brute's 100 health, in order of the shots: 70 left on the first, 90 on the
        // second, then none.
        Assert.Equal([0.7f, 0.9f, 0f], monitored);
        Assert.False(bossBar.hpGo.ActiveSelf);
    }

    [Fact]
    public void TheBossBannerShowsForThreeSecondsUnlessHiddenFirst()
    {
        Run.Mode = GameMode.Defense;
        Place(spawner, Brute);
        StepFor(2.9f);
        Assert.True(banner.warningGo.ActiveSelf);
        // Together with the step before, this puts the end of the banner between 2.9 and 3.1 s.
        StepFor(0.2f);
        Assert.False(banner.warningGo.ActiveSelf);

        Place(spawner, Brute);
        Bus.SendEvent(Define.EvtId_HideBossWarning);
        // No frame runs between the event and this check, so hiding has to happen at once.
        Assert.False(banner.warningGo.ActiveSelf);
        Assert.False(banner.isShow);
    }

    [Fact]
    public void WithTheBossBarSwitchedOffTheRefereeStillHearsEveryHit()
    {
        Run.Mode = GameMode.Film;
        Record.initSetting();
        // Zero switches the boss bar off. The hit must still be reported as 0.5, since the event
        // does not depend on the bar being shown.
        Record.SetBOSSHP(0);
        var monitored = Hears<float>(Define.EvtId_UI_FilmType_MonitorHP);
        Shoot(Place(spawner, Brute), 50);
        Assert.Equal([0.5f], monitored);
        Assert.False(bossBar.hpGo.ActiveSelf);
    }
}

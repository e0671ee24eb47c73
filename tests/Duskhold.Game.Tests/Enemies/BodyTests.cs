/*
 * Checks what a hit does to an enemy's body: health, knock-back, snares, blood, and the records,
 * events and gold that follow a death. Each test places enemies through a fresh spawner, strikes
 * them with Shoot or, where force, crit or trap matter, with DoDamage directly, then reads the
 * enemy, the records and the messages heard. Listeners are attached before the blow, since an
 * event sent earlier would be missed.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class BodyTests : BattleTest
{
    private readonly EnemyFactoryManager spawner;

    public BodyTests() => spawner = Spawner();

    /// <summary>
    /// The hunter's extra applies to Brute but not to Walker: 7 becomes 10 and 1 stays 1, which
    /// fits half as much again, rounded down. A crit of 150 percent turns 3 into 4. Without a crit
    /// the 200 is ignored, and 50 against 20 health takes only 20.
    /// </summary>
    [Theory]
    [InlineData(7, false, 200, true, Brute, 10)]
    [InlineData(1, false, 200, true, Brute, 1)]
    [InlineData(7, false, 200, true, Walker, 7)]
    [InlineData(10, true, 150, false, Brute, 15)]
    [InlineData(3, true, 150, false, Brute, 4)]
    [InlineData(50, false, 200, false, Walker, 20)]
    public void AHitTakesTheHuntersShareAndTheCritThenLeavesNoLessThanNothing(
        int damage,
        bool crit,
        int critPercent,
        bool hunter,
        string kind,
        int lost
    )
    {
        Record.SetStringVal(RecorderKey.SV_CurRole, hunter ? "4000006" : "4000001");
        EnemyBase enemy = Place(spawner, kind);
        int before = enemy.curHp;

        enemy.DoDamage(damage, 0, default, 0, 0, crit, 0, HitType.Normal, critPercent);

        Assert.Equal(lost, before - enemy.curHp);
    }

    [Fact]
    public void AnEnemyDiesOnceAndItsKillIsRecordedOnce()
    {
        var kills = new List<DailyTaskType>();
        Bus.AddListener<DailyTaskType, string, int>(
            Define.EvtId_OnDailyTaskTargetNumChanged_0e_1s_2i,
            (kind, _, _) => kills.Add(kind)
        );
        var left = Hears<EnemyBase>(Define.EvtId_EnemyMgr_OnEnemyDead);
        EnemyBase enemy = Place(spawner, Walker);
        enemy.curHp = 5;

        Shoot(enemy, 10);
        // This lands on a body already at 0 and must add no second kill, event or coin.
        Shoot(enemy, 10);

        Assert.Equal(0, enemy.curHp);
        Assert.Equal(1, Record.GetStatisticsValue(StatisticsKey.SK_KillMonsterTimes));
        Assert.Equal(1, Record.GetKillMonsterNum(0));
        Assert.Equal([DailyTaskType.KillOrdinaryMonsters], kills);
        Assert.Equal([enemy], left);
        Assert.Single(spawner.goldList);
    }

    [Fact]
    public void ATurretKillRecordsAndDropsNothingButStillLeavesTheSurvivalRun()
    {
        var unlocks = Counts(Define.EvtId_FunctionUnlock_Eve2);
        var survivalKills = Counts(Define.EvtId_OnST_MonsterKilled);
        EnemyBase enemy = Place(spawner, Walker);
        // Makes sure the enemy was listed to begin with, or its absence at the end would prove
        // nothing.
        Assert.Contains(enemy, spawner.aliveEnemyList);

        Shoot(enemy, 100, HitType.Tower);

        Assert.Equal(
            (0, 0, 0),
            (Record.GetStatisticsValue(StatisticsKey.SK_KillMonsterTimes), unlocks(), survivalKills())
        );
        Assert.Empty(spawner.goldList);
        Assert.DoesNotContain(enemy, spawner.aliveEnemyList);
    }

    [Fact]
    public void AnOddityCountsButSetsNoDailyTaskAndABossCountsAsOne()
    {
        var kills = new List<DailyTaskType>();
        Bus.AddListener<DailyTaskType, string, int>(
            Define.EvtId_OnDailyTaskTargetNumChanged_0e_1s_2i,
            (kind, _, _) => kills.Add(kind)
        );
        Shoot(Place(spawner, Oddity), 100);
        Assert.Empty(kills);
        Assert.Equal(1, Record.GetKillMonsterNum(2));

        Shoot(Place(spawner, Brute), 1000);
        Assert.Equal(1, Record.GetStatisticsValue(StatisticsKey.SK_KillBossTimes));
        // The oddity and the boss both add to the total, while only the boss adds to the boss
        // count.
        Assert.Equal(2, Record.GetStatisticsValue(StatisticsKey.SK_KillMonsterTimes));
    }

    [Fact]
    public void TheEndOfASurvivalFightTakesEveryEnemyAwayThoseRestingInThePoolToo()
    {
        var leftRun = Hears<EnemyBase>(Define.EvtId_Prog_OnMonsterDead_0o);
        var leftPlay = Hears<EnemyBase>(Define.EvtId_EnemyMgr_OnEnemyDead);
        EnemyBase resting = Place(spawner, Walker);
        EnemyBase standing = Place(spawner, Walker);
        Shoot(resting, 100);
        Assert.False(resting.Node.ActiveSelf);
        // Forgets the reports of the shot itself, so what is heard below comes from the end of the
        // fight.
        leftRun.Clear();
        leftPlay.Clear();

        Bus.SendEvent(Define.EvtId_GameOver);
        Step();

        Assert.Equivalent(new[] { resting, standing }, leftRun);
        Assert.Equivalent(new[] { resting, standing }, leftPlay);
        Assert.True(resting.Node.IsDestroyed && standing.Node.IsDestroyed);
        Assert.Empty(spawner.aliveEnemyList);
    }

    [Fact]
    public void NothingHurtsAnEmergingOrInvincibleEnemyNorSnaresIt()
    {
        EnemyBase enemy = Place(spawner, Walker);
        // Each protection is tried alone: the first blow meets only the emerging state, the second
        // only invincibility.
        enemy.Require<StandInEnemy>().Showing = true;
        enemy.DoDamage(5, 9, default, 0, 0, false, EnemyBase.TrapAttack, HitType.Normal, 200);
        enemy.Require<StandInEnemy>().Showing = false;
        enemy.SetInvincible(true);
        Shoot(enemy, 5);

        Assert.Equal(20, enemy.curHp);
        Assert.False(enemy.HasBuff(BuffType.BrokenTendon));
        Assert.Equal(0, enemy.Require<StandInEnemy>().Hits);
    }

    [Fact]
    public void AKnockBackIsTheWallopBeyondTheEnemysWeight()
    {
        EnemyBase enemy = Place(spawner, Walker);
        var legs = enemy.Require<StandInEnemy>();
        // Walker's weight takes 2 off the force: 2 - 2 moves nothing and 3 - 2 gives 1. Damage of
        // 1 keeps it alive for both blows.
        enemy.DoDamage(1, 2, default, 0, 0, false, 0, HitType.Normal, 200);
        Assert.Equal(0, legs.Repelled);
        enemy.DoDamage(1, 3, default, 0, 0, false, 0, HitType.Normal, 200);
        Assert.Equal(1, legs.Repelled);
    }

    [Fact]
    public void AStoryBossReportsEveryHitToItsBarAndAGrenadeKillToTheStarTasks()
    {
        Run.Mode = GameMode.Film;
        var bars = new List<(float, float)>();
        Bus.AddListener<EnemyBase, float, float>(Define.EvtId_BossHp_SetHp, (_, from, to) => bars.Add((from, to)));
        var grenadeKills = Counts(Define.EveID_Star_Grenade);
        var warnings = Counts(Define.EvtId_ShowBossWarning);
        EnemyBase boss = Place(spawner, Brute);

        Shoot(boss, 40);
        Shoot(boss, 80, HitType.Grenade);

        Assert.Equal(1, warnings());
        // With 100 health the first 40 leaves 0.6; the 80 exceeds the remaining 60, so the bar
        // stops at 0.
        Assert.Equal([(1f, 0.6f), (0.6f, 0f)], bars);
        Assert.Equal(1, grenadeKills());
    }

    [Fact]
    public void AHitSplashesAtMostTwiceASecondAndOnlyWithBloodStainsOn()
    {
        EnemyBase enemy = Place(spawner, Walker);
        PoolSub splashes = PoolBase.Instance.GetPool(Define.Pool_HitEff)!;

        Shoot(enemy, 1);
        StepFor(0.3f);
        Shoot(enemy, 1);
        Assert.Equal(0, splashes.IdleCount);
        StepFor(1);
        // Both shots are over, yet only one splash has come back to the pool, so the shot after
        // 0.3 seconds made none.
        Assert.Equal(1, splashes.IdleCount);

        Record.initSetting();
        Record.SetBloodstain(0);
        Shoot(enemy, 1);
        // A second has passed since the previous shot, so only the setting can hold the splash
        // back; a new one would have been taken from the idle count.
        Assert.Equal(1, splashes.IdleCount);
    }

    [Fact]
    public void ASecondSnareRenewsTheHoldFromItsOwnMoment()
    {
        EnemyBase enemy = Place(spawner, Walker);
        enemy.DoDamage(1, 0, default, 0, 0, false, EnemyBase.TrapAttack, HitType.Normal, 200);
        BaseBuff first = enemy.buffDic[BuffType.BrokenTendon];
        enemy.updateBuff(1);
        enemy.DoDamage(1, 0, default, 0, 0, false, EnemyBase.TrapAttack, HitType.Normal, 200);

        // The second snare replaces the buff with a new object instead of stacking, so its time
        // starts afresh.
        Assert.NotSame(first, enemy.buffDic[BuffType.BrokenTendon]);
        Assert.Single(enemy.buffList);
    }
}

namespace Duskhold.Game.Tests.Enemies;

public sealed class SpawnerTests : BattleTest
{
    [Fact]
    public void TwoHundredAndFiftyEnemiesComeFromThePoolsAndComeBackWhole()
    {
        Run.Mode = GameMode.Defense;
        EnemyFactoryManager spawner = Spawner();
        for (int i = 0; i < 250; i++)
            Bus.SendEvent(Define.EvtId_EnemyFactoryManager_InitEnemy, i % 3, Walker, true);
        // A copy is needed because the kills below take enemies out of the live list.
        List<EnemyBase> first = [.. EnemyMgr.Instance.activedEnemyList];
        Assert.Equal(250, first.Distinct().Count());
        Assert.All(first, enemy => Assert.True(enemy.IsAlive && enemy.Require<StandInEnemy>().Hunted == Player.Node));
        Step(3);

        foreach (EnemyBase enemy in first)
        {
            // The buff is there to be cleared: a body that came back from the pool with it would
            // fail the last check.
            enemy.addBuff(BuffType.BrokenTendon);
            Shoot(enemy, 100);
        }
        Assert.Empty(EnemyMgr.Instance.activedEnemyList);
        Assert.Equal(250, PoolBase.Instance.GetPool(Walker)!.IdleCount);

        for (int i = 0; i < 250; i++)
            spawner.spawnEnemy(i % 3, Walker, false);
        List<EnemyBase> second = EnemyMgr.Instance.activedEnemyList;
        // Comparing as sets shows that the second wave is the same 250 bodies, in whatever order
        // the pool gives them.
        Assert.Equal(first.ToHashSet(), second.ToHashSet());
        Assert.All(second, enemy => Assert.True(enemy.curHp == 20 && enemy.buffList.Count == 0));
    }

    [Fact]
    public void AnEscapedEnemyFromThePoolCountsItsNextDeathOnce()
    {
        EnemyFactoryManager spawner = Spawner();
        var left = Hears<EnemyBase>(Define.EvtId_EnemyMgr_OnEnemyDead);
        var fleeing = Place(spawner, Oddity);
        spawner.enemyCurrectNumberDic[Oddity] = 1;
        // Escaping reports the enemy as gone and pools it without a coin. The same body then dies
        // normally, which makes two reports but one coin.
        fleeing.Require<StandInEnemy>().Escape();

        EnemyBase again = Place(spawner, Oddity);
        Assert.Same(fleeing, again);
        Shoot(again, 100);

        Assert.Equal([fleeing, fleeing], left);
        Assert.Single(spawner.goldList);
    }

    [Fact]
    public void ASpawnRowOfAnotherClassLowersTheCountItRaised()
    {
        Run.GameDay = 0;
        EnemyFactoryManager spawner = Spawner();
        (spawner.ordinaryOdds, spawner.eliteOdds) = (0, 100);

        spawner.CreateEnemy(2);
        Assert.Equal((0, 3), (spawner.currectOrdinaryEnemyNumber, spawner.currectEliteEnemyNumber));
        // ToList takes a copy, since each kill changes the list and would break the enumeration.
        foreach (EnemyBase enemy in EnemyMgr.Instance.activedEnemyList.ToList())
            Shoot(enemy, 100);

        // The class count raised by the draw and the kind's own count both have to return to zero;
        // a death booked to another class would leave one too high and one too low.
        Assert.Equal(
            (0, 0, 0),
            (spawner.currectOrdinaryEnemyNumber, spawner.currectEliteEnemyNumber, spawner.enemyCurrectNumberDic[Oddity])
        );
    }

    [Fact]
    public void TheHourlyDrawSkipsAreasByThePlayerAndOddHoursBringNoElites()
    {
        EnemyFactoryManager spawner = Spawner();
        (spawner.ordinaryOdds, spawner.eliteOdds) = (100, 100);
        // The player stands on the first area, which should therefore bring nothing within 30 m.
        Player.Node.Position = spawner.enemyBormPoint[0].Node.Position;
        Step();

        // Hour 5 is odd, so no elite comes even though the elite odds are 100.
        spawner.CreateEnemy(5);

        Assert.Equal(0, spawner.currectEliteEnemyNumber);
        Assert.InRange(spawner.currectOrdinaryEnemyNumber, 2, 8);
        Assert.All(
            EnemyMgr.Instance.activedEnemyList,
            enemy => Assert.True(Vector3.Distance(enemy.Node.Position, Player.Node.Position) > 30)
        );
    }

    [Fact]
    public void AKindsCapHoldsItsCompanionsBack()
    {
        EnemyFactoryManager spawner = Spawner();
        spawner.enemyMaxNumberDic[Walker] = 2;
        // Full odds leave the cap of 2 as the limit, including for companions that come along with
        // a drawn walker.
        spawner.ordinaryOdds = 100;
        spawner.CreateEnemy(1);
        Assert.Equal(2, spawner.enemyCurrectNumberDic[Walker]);
    }

    /// <summary>
    /// The last column is the boss odds after the day's raise. Day 20 lifts 10 to 12 but 50 just to
    /// 51, and 100 stays at 100. In these rows a boss is allowed on days 3 and 20 and not on days 1
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 110, 10, 0, 11)]
    [InlineData(2, 10, 100, 5, 0, 11)]
    [InlineData(3, 10, 120, 12, 1, 11)]
    [InlineData(20, 10, 100, 5, 1, 12)]
    [InlineData(20, 50, 100, 5, 1, 51)]
    [InlineData(20, 100, 100, 5, 1, 100)]
    public void EachDayRaisesTheOddsAndSetsItsCaps(
        int day,
        int bossOdds,
        int ordinary,
        int elite,
        int boss,
        int oddsAfter
    )
    {
        EnemyFactoryManager spawner = Spawner();
        spawner.bossOdds = bossOdds;
        spawner.AddOdds(day);
        Assert.Equal(
            (ordinary, elite, boss, oddsAfter),
            (spawner.ordinaryEnemyMaxNumber, spawner.eliteEnemyMaxNumber, spawner.boosEnemyMaxNumber, spawner.bossOdds)
        );
    }

    [Fact]
    public void AKindGrowsStrongerEveryFewHoursUntilItHasNoHigherLevel()
    {
        EnemyFactoryManager spawner = Spawner();
        // Nine hours take the walker to level 2, where it stays for want of a higher row. New
        // walkers then have 30 hit points instead of 20.
        for (int hour = 1; hour <= 9; hour++)
            spawner.IncreaseSurviveHours();
        Assert.Equal(2, spawner.enemyInitInfoDic[Walker].Level);
        Assert.Equal(30, Place(spawner, Walker).curHp);
        // The stronger entry is the table's row, with none of the map's days or caps.
        Assert.Equal((999, 1), (spawner.enemyInitInfoDic[Walker].EndDay, spawner.enemyInitInfoDic[Walker].MaxNumber));
    }

    [Fact]
    public void ASavedEnemyComesBackWithItsOwnLevelsRowAndItsHitPoints()
    {
        EnemyFactoryManager spawner = Spawner();
        // 25 is below the 30 of level 2, so the check tells saved hit points from a full refill.
        // The level comes from the save, not from the spawner's current entry for the kind.
        EnemyBase enemy = spawner.spawnProgEnemy(
            new ProgMonsterInfo
            {
                Name = Walker,
                Level = 2,
                Hp = 25,
            }
        )!;
        MonsterArgs stats = enemy.monsterArgs;
        // None of the map's days or caps for the kind: the row as the table gives it.
        Assert.Equal((2, 25, 999, 1), (stats.Level, enemy.curHp, stats.EndDay, stats.MaxNumber));
    }

    [Fact]
    public void AnAreaHandsOutItsPointsInTurn()
    {
        EnemyBormPoint area = Spawner(init: false).enemyBormPoint[1];
        // Each call moves on to the next of the area's three points, and the fourth call starts
        // again at 80.
        float[] xs = [.. Enumerable.Range(0, 6).Select(_ => area.GetPonit().X)];
        Assert.Equal([80, 82, 84, 80, 82, 84], xs);
    }

    [Fact]
    public void AStoryLevelPlacesItsKindsHuntingThePlayer()
    {
        Run.Mode = GameMode.Film;
        var spawner = Spawner(init: false);
        // The film setup replaces the usual Init, so the test enters the kind's row and registers
        // its pool by hand before it asks for one.
        spawner.Init4FilmMode();
        spawner.enemyInitInfoDic[Walker] = DataCenter.Instance.GetMonsterArgs(Walker, 1)!;
        PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + Walker, 1);
        var kills = Hears<string>(Define.EvtId_KillOneFilmEnemy);

        spawner.CreatFilmEnemy(Walker);
        EnemyBase enemy = Assert.Single(EnemyMgr.Instance.activedEnemyList);
        Assert.True(enemy.Require<StandInEnemy>().Hunting);
        Shoot(enemy, 100);
        Assert.Equal([Walker], kills);

        ExpectedErrors.Add("刷怪失败");
        // A kind the spawner does not know gives null and a logged error, not an exception.
        Assert.Null(spawner.spawnEnemy(0, "99999", true));
    }

    [Fact]
    public void TheEscapeZoneLetsTheLivingFleeAndNotTheDead()
    {
        EnemyFactoryManager spawner = Spawner();
        EnemyEscape zone = Duskhold.Content.Scenes.BattleFactories.Escape(new Node(), new(0, 0, -30), 3);
        var left = Hears<EnemyBase>(Define.EvtId_EnemyMgr_OnEnemyDead);
        EnemyBase corpse = Place(spawner, Walker);
        EnemyBase runner = Place(spawner, Walker);
        // Writing curHp directly skips the death steps, so the corpse is still in the scene when
        // the zone meets it.
        corpse.curHp = 0;

        zone.OnEntered(corpse.Require<SphereCollider>());
        zone.OnEntered(runner.Require<SphereCollider>());

        Assert.Equal([runner], left);
    }
}

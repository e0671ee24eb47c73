/*
 * Checks that a spawner can hand over its enemies and coins as a saved run and that a new spawner
 * rebuilds them. Saving goes through two events whose callbacks deliver the lists. Continuing
 * means setting CurBattleProgress and then building a spawner, in that order, since the spawner
 * reads the run while it starts. The second test feeds in hand-written entries to show which are
 * dropped and which are corrected.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class SnapshotTests : BattleTest
{
    /// <summary>Saves the spawner's parts of the run, then starts a fresh battle that continues them.</summary>
    private static BattleProgress SaveAndContinue()
    {
        // Both callbacks have run by the time SendEvent returns, so the two lists are filled here.
        // Ending the old battle and starting the next is left to the caller.
        var run = new BattleProgress();
        Bus.SendEvent<ProgFunc_GetMonsterInfoList>(
            Define.EvtId_Call_Prog_GetMonsterInfoList,
            part => run.MonsterInfoList = part
        );
        Bus.SendEvent<ProgFunc_GetDropInfoList>(
            Define.EvtId_Call_Prog_GetDropInfoList,
            part => run.DropInfoList = part
        );
        return run;
    }

    [Fact]
    public void AContinuedRunRestoresEnemiesAndCoinsAsTheyWere()
    {
        EnemyFactoryManager spawner = Spawner();
        EnemyBase hurt = Place(spawner, Walker, area: 1);
        // A walker has 20 hit points, so 7 damage leaves the 13 expected after the restore.
        Shoot(hurt, 7);
        EnemyBase boss = Place(spawner, Brute);
        spawner.currectBossEnemyNumber = 1;
        // These three die at once and leave the coins for the snapshot; the hurt walker and the
        // boss stay alive.
        for (int i = 0; i < 3; i++)
            Shoot(Place(spawner, Walker, area: 2), 100);
        StepFor(50);
        BattleProgress run = SaveAndContinue();

        // The old spawner is destroyed and stepped away first, so that it no longer answers events
        // or holds enemies when the new one starts.
        spawner.Node.Destroy();
        Step();
        DataCenter.Instance.CurBattleProgress = run;
        EnemyMgr.Instance.Init(Player);
        EnemyFactoryManager again = Spawner();

        Assert.Equal(
            [(Walker, 13), (Brute, 100)],
            again.aliveEnemyList.Select(enemy => (enemy.monsterArgs.Name, enemy.curHp))
        );
        Assert.All(again.aliveEnemyList, enemy => Assert.True(enemy.Require<StandInEnemy>().Hunting));
        Assert.Equal(2, EnemyMgr.Instance.activedEnemyList.Count);
        // The run carries no counts, so the new spawner has to derive them from the enemies it
        // restores.
        Assert.Equal((1, 1), (again.currectOrdinaryEnemyNumber, again.currectBossEnemyNumber));
        Assert.Equal(
            run.DropInfoList!.Select(coin => (coin.goldNum, coin.model)),
            again.goldList.Select(coin => (coin.GoldNum, coin.Model))
        );
        Assert.All(again.goldList, coin => Assert.InRange(coin.time, 49.9f, 50.1f));

        // Restored coins keep their age: about 50 s plus 10.1 s takes them past the end of their
        // life, where new coins would still lie there.
        StepFor(10.1f);
        Assert.Empty(again.goldList);
        Shoot(again.aliveEnemyList[^1], 1000);
        Assert.Equal(0, again.currectBossEnemyNumber);
    }

    [Fact]
    public void AnEditedSnapshotLosesItsBadEntriesAndKeepsTheRest()
    {
        ExpectedErrors.AddRange(["存档里", "GetPool---Gold_Nope"]);
        DataCenter.Instance.CurBattleProgress = new BattleProgress
        {
            MonsterInfoList =
            [
                new()
                {
                    Name = "Nobody",
                    Level = 1,
                    Hp = 5,
                },
                new()
                {
                    Name = Walker,
                    Level = 7,
                    Hp = 5,
                },
                new()
                {
                    Name = Walker,
                    Level = 1,
                    Hp = 0,
                },
                new()
                {
                    Name = Walker,
                    Level = 1,
                    Hp = 500,
                    PosX = 3,
                },
            ],
            DropInfoList =
            [
                new() { model = "Gold_Nope", goldNum = 5 },
                new() { model = "Gold_S", goldNum = -5 },
                new()
                {
                    model = "Gold_S",
                    goldNum = 5,
                    time = 12,
                },
            ],
        };

        EnemyFactoryManager spawner = Spawner();

        // The unknown name, the level without a row and the enemy with 0 hit points are dropped.
        // The last walker stays, with its 500 cut to the row's 20. Of the coins, the unknown model
        // and the negative amount go.
        EnemyBase only = Assert.Single(spawner.aliveEnemyList);
        Assert.Equal((20, 3f), (only.curHp, only.Node.Position.X));
        Assert.Equal(5, Assert.Single(spawner.goldList).GoldNum);
    }
}

/*
 * Checks the enemy registry's two queries and its removal on death. At places a walker on the x
 * axis through the spawner, which also lists it as active, and the tests measure from the world
 * origin, where distance is simply the size of x. They then kill, destroy or list enemies twice
 * and compare activedEnemyList with what the queries return.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class RegistryTests : BattleTest
{
    private readonly EnemyFactoryManager spawner;

    public RegistryTests() => spawner = Spawner();

    private EnemyBase At(float x)
    {
        EnemyBase enemy = Place(spawner, Walker);
        enemy.Node.Position = new(x, 0, 0);
        return enemy;
    }

    [Fact]
    public void TheNearestIsWithinReachAndOfEqualOnesTheLaterWins()
    {
        Assert.Null(EnemyMgr.Instance.GetNearestEnemy(30));
        // 30.5 lies just outside the reach of 30, while an enemy at exactly 30 is still found.
        EnemyBase far = At(30.5f);
        Assert.Null(EnemyMgr.Instance.GetNearestEnemy(30));
        EnemyBase edge = At(30);
        Assert.Same(edge, EnemyMgr.Instance.GetNearestEnemy(30));
        At(-12);
        EnemyBase later = At(12);
        Assert.Same(later, EnemyMgr.Instance.GetNearestEnemy(30));
        Assert.NotSame(far, EnemyMgr.Instance.GetNearestEnemy(40));
    }

    [Fact]
    public void TheNearestQueryClearsOutTheDeadAndTheGoneWhileTheRangeQueryOnlySkipsThem()
    {
        EnemyBase dead = At(1);
        EnemyBase gone = At(2);
        EnemyBase alive = At(3);
        dead.curHp = 0;
        gone.Node.Destroy();
        Step();

        // The range query has to run first: it leaves the three entries listed, and the nearest
        // query then removes two.
        Assert.Equal([alive], EnemyMgr.Instance.GetEnemyInRange(default, 100));
        Assert.Equal(3, EnemyMgr.Instance.activedEnemyList.Count);
        Assert.Same(alive, EnemyMgr.Instance.GetNearestEnemy(30));
        Assert.Equal([alive], EnemyMgr.Instance.activedEnemyList);
    }

    [Fact]
    public void ATwiceListedEnemyLeavesOnceForEachDeathReport()
    {
        EnemyBase twice = At(1);
        // Placing has already listed the enemy, so this adds a second entry for the same body.
        EnemyMgr.Instance.OnEnemyActived(twice);
        Bus.SendEvent(Define.EvtId_EnemyMgr_OnEnemyDead, twice);
        Assert.Equal([twice], EnemyMgr.Instance.activedEnemyList);
        Bus.SendEvent(Define.EvtId_EnemyMgr_OnEnemyDead, twice);
        Assert.Empty(EnemyMgr.Instance.activedEnemyList);
    }
}

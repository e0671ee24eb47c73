/*
 * Checks that a crowd of 250 closes in, stays light on memory and is reused. The zombies are
 * spawned, stepped towards a distant player, shot and spawned again, and the second wave must be
 * the same objects at full health. The list copied after the first spawn is the yardstick for all
 * of this.
 */
namespace Duskhold.Game.Tests.Enemies;

/// <summary>A survival crowd of the game's own common zombies, as large as the longest runs reach.</summary>
public sealed class CrowdTests() : BattleTest(shippedKinds: true)
{
    private const string Zombie = "30001";

    [Fact]
    public void TwoHundredAndFiftyZombiesComeFromTheirPoolAndReturnToItWhole()
    {
        EnemyFactoryManager spawner = Spawner();
        Player.Node.Position = new(60, 0, 0);
        for (int i = 0; i < 250; i++)
            spawner.spawnEnemy(i % 3, Zombie, true);
        List<EnemyBase> crowd = [.. EnemyMgr.Instance.activedEnemyList];
        Assert.Equal(250, crowd.Distinct().Count());
        float start = MeanDistance(crowd);
        // Allocations made only in the first frames stay out of the measurement below.
        Step(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.True(MeanDistance(crowd) < start - 1, $"{start} {MeanDistance(crowd)}");

        foreach (EnemyBase enemy in crowd)
            Shoot(enemy, 100_000);
        // Every corpse must be back in the pool before the second wave, or new zombies would be
        // made.
        StepFor(5);
        PoolSub pool = PoolBase.Instance.GetPool(Zombie)!;
        Assert.Equal(250, pool.IdleCount);
        Assert.Equal(0, spawner.currectOrdinaryEnemyNumber);

        for (int i = 0; i < 250; i++)
            spawner.spawnEnemy(i % 3, Zombie, true);
        Assert.Equal(crowd.ToHashSet(), EnemyMgr.Instance.activedEnemyList.ToHashSet());
        Assert.All(crowd, enemy => Assert.True(enemy.curHp == enemy.monsterArgs.Hp && enemy.Node.IsActive));
        Assert.True(perFrame <= 4096, $"{perFrame} bytes a frame");
    }

    private float MeanDistance(List<EnemyBase> crowd) =>
        crowd.Average(enemy => Vector3.Distance(enemy.Node.Position, Player.Node.Position));
}

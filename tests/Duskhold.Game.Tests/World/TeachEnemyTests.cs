/*
 * Drives a tutorial zombie through shots, bus events and stepped time, and checks how it dies,
 * freezes and chooses between chasing and idling. Zombie builds each subject with 60 health; the
 * tests then act on it from outside and read its public fields.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class TeachEnemyTests : BattleTest
{
    private static TeachEnemy Zombie(Vector3 at, bool idleOnly = false)
    {
        var node = new Node("A" + Walker) { Position = at, Tag = Tags.Enemy };
        node.Add<NavAgent>();
        var zombie = node.Add<TeachEnemy>();
        zombie.Init(60, idleOnly);
        return zombie;
    }

    [Fact]
    public void AKillTellsTheTutorialOnceRecordsNothingAndTheBodySinksAway()
    {
        var taught = Counts(Define.EvtId_Novice1_OnTeachEnemyDead);
        var left = Hears<EnemyBase>(Define.EvtId_EnemyMgr_OnEnemyDead);
        TeachEnemy zombie = Zombie(new(10, 0, 0));
        Assert.Contains(zombie, EnemyMgr.Instance.activedEnemyList);

        // 59 of 60 health leaves one point, so the next shot kills. The 30 after that lands on a
        // body and must not raise the death events again.
        Shoot(zombie, 59);
        Assert.False(zombie.isDead);
        Shoot(zombie, 1);
        Shoot(zombie, 30);

        Assert.Equal((true, 0, 1), (zombie.isDead, zombie.curHp, taught()));
        Assert.Equal([zombie], left);
        Assert.DoesNotContain(zombie, EnemyMgr.Instance.activedEnemyList);
        Assert.Equal(0, Record.GetStatisticsValue(StatisticsKey.SK_KillMonsterTimes));
        // The sinking body is over a metre down after 3.5 s and gone one second later.
        StepFor(3.5f);
        Assert.True(zombie.Node.Position.Y < -1);
        StepFor(1);
        Assert.True(zombie.Node.IsDestroyed);
    }

    [Fact]
    public void AFreezeStopsTheSwingTimerWhichThenGoesOnWhereItStopped()
    {
        TeachEnemy zombie = Zombie(new(1, 0, 0));
        StepFor(2);
        float before = zombie.time;
        Assert.InRange(before, 1.8f, 2.1f);

        Bus.SendEvent(Define.EvtId_Novice_Monster_Freezing, true);
        StepFor(2);
        Assert.Equal(before, zombie.time);
        Assert.False(zombie.Get<NavAgent>()!.Enabled);

        Bus.SendEvent(Define.EvtId_Novice_Monster_Freezing, false);
        // About 2.0 s before the freeze plus 0.7 s passes 2.5 s and leaves roughly 0.2 s. A timer
        // that the freeze had reset would read about 0.7 s and fail the check below.
        StepFor(0.7f);
        Assert.True(zombie.Get<NavAgent>()!.Enabled);
        // Past 2.5 s the zombie swung and started counting again.
        Assert.True(zombie.time < 0.3f, "The swing timer did not carry on: " + zombie.time);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAChasingZombieHeadsForThePlayerYetBothDieToShots(bool idleOnly, bool chases)
    {
        TeachEnemy zombie = Zombie(new(8, 0, 0), idleOnly);
        Step(3);

        Assert.Equal(chases, zombie.Get<NavAgent>()!.HasPath);
        Shoot(zombie, 60);
        Assert.True(zombie.isDead);
    }

    [Fact]
    public void ADeadZombieNoLongerHearsTheFreeze()
    {
        TeachEnemy zombie = Zombie(new(1, 0, 0));
        Shoot(zombie, 60);

        Bus.SendEvent(Define.EvtId_Novice_Monster_Freezing, true);

        Assert.False(zombie.freezing);
    }
}

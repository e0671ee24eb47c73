using Duskhold.Content.Models;

namespace Duskhold.Game.Tests.Enemies;

/// <summary>Every kind in a small yard of its own: it finds the player, walks up, lands each of its attacks, and dies.</summary>
public sealed class KindTests : EnemyArena
{
    public static TheoryData<string> Kinds => [.. EnemyKinds.Names];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ALevelShotAtGunHeightMeetsEveryKind(string name)
    {
        Player.Node.Position = new(40, 0, 40);
        AI_EnemyAbs enemy = Wake(name, Vector3.Zero);
        Step(Tick);
        var shot = new Node("Shot") { Position = new(0, 0, -6) };
        Collider? hit = ShotRay.Cast(shot, speed: 100, flyTime: 1, out _);
        Assert.Same(enemy.Node, hit?.Node.GetInParent<EnemyBase>()?.Node);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindReachesThePlayerHurtsItWithEveryAttackAndDies(string name)
    {
        EnemyKind kind = EnemyKinds.Of(name);
        // Within the search radius of every kind, hiding ones included.
        Player.Node.Position = new(0, 0, 12);
        // The test picks the attacks, so the enemy's own timer never comes due.
        AI_EnemyAbs enemy = Wake(name, Vector3.Zero, yaw: 40, change: row => row.AttackRate = 999);
        enemy.FindPlayer(null);
        for (int i = 0; i < 900 && !InRange(enemy); i++)
            Step(Tick);
        Assert.True(InRange(enemy), $"{name} stopped {enemy.dic:0.0} m away");

        var missed = new List<int>();
        for (int variant = 0; variant < kind.Blows.Length; variant++)
        {
            int before = Player.Blows.Count;
            Step(0.5f);
            enemy.ChangeState(StateTypeEnum.EA, variant);
            Step(3.5f);
            if (Player.Blows.Count == before)
                missed.Add(variant);
        }
        Assert.True(missed.Count == 0, $"{name} missed with {string.Join(" ", missed)}");
        Assert.All(Player.Blows, blow => Assert.Equal(name, blow.Enemy));

        int beforeDeath = Player.Blows.Count;
        enemy.Dead();
        Step(7);
        Assert.False(enemy.isStart);
        // A corpse sinks out of sight; a blast leaves nothing of the body to sink.
        bool gone = kind.Explodes
            ? !enemy.Node.GetInChildren<SkinnedRenderer>(includeInactive: true)!.Enabled
            : enemy.Node.IsDestroyed || enemy.Node.Position.Y < -1;
        Assert.True(gone, name);
        // Only a blast outlives its enemy.
        Assert.Equal(kind.Explodes ? beforeDeath + 1 : beforeDeath, Player.Blows.Count);
    }

    /// <summary>
    /// The controller triggers a strike, a flinch or a rising and waits for the clip to hand back: a state that never
    /// ends would leave the enemy frozen in it. A fallen one must stay down whatever it is told.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryStrikeFlinchAndRisingEndsByItselfAndNothingStirsAFall(string name)
    {
        EnemyKind kind = EnemyKinds.Of(name);
        // Beyond the search radius, so the controller leaves the clips alone.
        Player.Node.Position = new(500, 0, 500);
        Animator clips = Wake(name, Vector3.Zero).Require<Animator>();
        clips.Enabled = true;
        List<string> ending = ["Hurt", "Hurt1"];
        if (kind.Hides)
            ending.Add("Show");
        for (int i = 0; i < kind.Blows.Length; i++)
            ending.Add(i == 0 ? "Attack" : "Attack" + i);

        foreach (string state in ending)
        {
            clips.SetTrigger(state);
            Step(0.2f);
            Assert.True(clips.StateName() == state, $"{name} did not start {state}");
            Step(4);
            Assert.True(clips.StateName() == "Idle", $"{name} stays in {clips.StateName()} after {state}");
        }

        clips.SetBool("IsDead", true);
        clips.SetTrigger("Dead");
        Step(0.5f);
        clips.SetBool("Move", true);
        if (kind.Hides)
            ending.Add("Hide");
        foreach (string state in ending)
        {
            clips.SetTrigger(state);
            Step(0.3f);
            Assert.True(clips.StateName() == "Dead", $"{name} rose into {clips.StateName()} after its fall");
        }
    }

    private static bool InRange(AI_EnemyAbs enemy) =>
        enemy.roleTarget is not null
        && enemy.dic > 0
        && enemy.dic <= enemy.enemyInfo.AttackRange
        && enemy.angle <= enemy.enemyInfo.AttackAngle;
}

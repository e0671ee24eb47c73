/*
 * Checks the flying attacks of several enemies, and the timed buff record. Wake puts an enemy at
 * the origin, and targets and walls stand along z in front of it, so a shot meets them in order of
 * distance. The tests start an attack, step through the flight in seconds and count the blows each
 * target wrote down.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class VolleyTests : EnemyArena
{
    [Fact]
    public void AScalpelHurtsThePlayerItMeetsOnceAndIsPutAwayAfterwards()
    {
        Player.Node.Position = new(0, 0, 6);
        var surgeon = (AI_Enemy_A)Wake("40004", Vector3.Zero);

        surgeon.LongAttack(0);
        Step(0.8f);
        Assert.Single(Player.Blows);
        // The extra time gives a repeated hit the chance to show, and lets the scalpels be put
        // away.
        Step(1.6f);

        Assert.Single(Player.Blows);
        Assert.All(surgeon.effect2!.effects, shot => Assert.False(shot.Node.ActiveSelf));
    }

    [Fact]
    public void AWallStopsAScalpel()
    {
        Player.Node.Position = new(0, 0, 8);
        // The wall at z = 4 stands between the surgeon at 0 and the player at 8.
        Wall(new(0, 1.5f, 4));
        var surgeon = (AI_Enemy_A)Wake("40004", Vector3.Zero);

        surgeon.LongAttack(0);
        Step(1.5f);

        Assert.Empty(Player.Blows);
    }

    [Fact]
    public void AHarpoonPassesThroughEveryPlayerOnceAndStopsAtTheWall()
    {
        Player.Node.Position = new(0, 0, 5);
        Target behind = Target(new(0, 0, 9));
        Wall(new(0, 1.5f, 13));
        var harpooner = (AI_Enemy_A)Wake("40003", Vector3.Zero);
        EnemyEffect harpoon = harpooner.effect2!.effects[0];

        harpooner.LongAttack(0);
        Step(1);
        Assert.False(harpoon.isStart);
        // The harpoon has already stopped at the wall; this wait lets the enemy get ready to throw
        // again.
        Step(2);
        harpooner.LongAttack(0);
        Step(1);

        // Two throws give each target two blows, one per throw. effectBList holds 2 entries and
        // not 4, so it starts anew with the second throw; otherwise that throw would pass both
        // targets without hurting them.
        Assert.Equal(2, Player.Blows.Count);
        Assert.Equal(2, behind.Blows.Count);
        Assert.Equal(2, harpoon.effectBList.Count);
    }

    [Fact]
    public void AMissileBlastingAWallHurtsEveryPlayerNearIt()
    {
        Player.Node.Position = new(0.5f, 0, 9);
        Target other = Target(new(-0.5f, 0, 9));
        Wall(new(0, 1.5f, 8));
        var grenadier = (AI_Enemy_E)Wake("40006", Vector3.Zero);

        grenadier.Attack2(2);
        Step(1.5f);

        // Each missile of the pair bursts on the wall, and each burst reaches both players.
        int missiles = grenadier.effect2!.effects.Length;
        Assert.Equal((missiles, missiles), (Player.Blows.Count, other.Blows.Count));
    }

    [Fact]
    public void AScreamersOrbBurstsAtTheEndOfItsFlightAndHurtsThePlayerInReach()
    {
        var screamer = (AI_Enemy_A)Wake("40005", Vector3.Zero);
        EnemySkillA volley = screamer.effect2!;
        // The middle orb flies straight ahead and bursts where its flight ends, short of the player.
        float reach = volley.speed * volley.reclyTime;
        Player.Node.Position = new(0, 0, reach + 1.5f);

        screamer.LongAttack(0);
        // This stops 0.05 s before the flight ends, to show that the blow comes from the burst.
        // The next 0.2 s carry the orb past its end.
        Step(volley.reclyTime - 0.05f);
        Assert.Empty(Player.Blows);
        Step(0.2f);

        Assert.Single(Player.Blows);
    }

    [Fact]
    public void ATimedRecordCountsDownFromItsStart()
    {
        var started = new List<Buff>();
        var buff = new Buff(BuffType.Dizzy, 2, started.Add);

        // 1.5 of 2 s leaves 0.5. Reset restores the full 2, so another 1.5 does not end it, and
        // the last 0.5 reaches zero exactly. The start callback ran twice, once from the
        // constructor and once from Reset.
        Assert.False(buff.Update(1.5f));
        buff.Reset();
        Assert.False(buff.Update(1.5f));
        Assert.True(buff.Update(0.5f));
        Assert.Equal([buff, buff], started);
        Assert.Throws<ArgumentNullException>(() => new Buff(BuffType.Dizzy, 1, null!));
    }

    /// <summary>
    /// The box is 3 m high, so a centre at y = 1.5 puts its foot on the ground.
    /// </summary>
    private static void Wall(Vector3 at) =>
        new Node("Wall")
        {
            Position = at,
            Tag = Tags.Collider,
            Layer = Layers.SceneCollider,
        }.Add(new BoxCollider { Size = new(6, 3, 0.5f) });
}

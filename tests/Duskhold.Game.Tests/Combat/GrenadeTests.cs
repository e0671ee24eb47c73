/*
 * Tests a grenade from throw to blast: how long it flies, whom it hurts and how the damage falls
 * with the number reached. The constructor builds a thrower at the origin and one grenade;
 * StartBoom gives it a target and a data row, and Run lets it fly and blow. Dummies record the
 * hits on enemies, and Thrower does the same for the role.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class GrenadeTests : ShotRange
{
    private readonly Thrower thrower;
    private readonly Grenade grenade;

    public GrenadeTests()
    {
        var body = new Node("Role")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Position = new(0, 0, 0),
        };
        body.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(0.8f, 2, 0.8f) });
        body.Add(new Animator { Graph = AnimationGraph.Of(new Clip(1), "Idle") });
        // Only its body and its damage entry matter here, not its life in the fight.
        thrower = body.Add(new Thrower { Enabled = false });
        var node = new Node("Grenade");
        node.AddChild("Body");
        node.AddChild("Blast");
        grenade = node.Add(new Grenade { effectA = node.Find("Body")!, effectB = node.Find("Blast")! });
    }

    /// <summary>
    /// Up to three take the full 100, four to six take 80, and seven take 50. The last dummy stands
    /// at x = 1.8, well within the range of 3 around x = 0.5.
    /// </summary>
    [Theory]
    // enemies in range (with the thrower far off), damage each takes
    [InlineData(2, 100)]
    [InlineData(3, 100)]
    [InlineData(4, 80)]
    [InlineData(6, 80)]
    [InlineData(7, 50)]
    public void TheMoreAGrenadeReachesTheLessEachTakes(int enemies, int each)
    {
        Dummy[] dummies = [.. Enumerable.Range(0, enemies).Select(i => Zombie(i * 0.3f, 10))];

        Throw(new(0.5f, 0, 10), power: 100);

        Assert.All(dummies, dummy => Assert.Equal((each, HitType.Grenade, false), Single(dummy)));
        Assert.Empty(thrower.Hits);
    }

    [Fact]
    public void TheDemolisherThrowsHalfAgainAsHardBeforeTheFalloff()
    {
        // 101 * 1.5 = 151.5 is cut to 151 before the falloff, and 151 * 0.8 = 120.8 is cut to 120.
        // Cutting once at the end would give 121.
        Assert.Equal(151, Grenade.BlastDamage(101, demolisher: true, count: 3));
        Assert.Equal(120, Grenade.BlastDamage(101, demolisher: true, count: 4));
    }

    [Fact]
    public void AtMostTenEnemiesAreHurtButAllWeakenItAndDrumsGoUpLast()
    {
        Dummy[] dummies = [.. Enumerable.Range(0, 12).Select(i => Zombie(i * 0.2f, 10))];
        Drum drum = OilDrum(1, 10.5f);

        Throw(new(1, 0, 10), power: 100);

        Assert.Equal(10, dummies.Count(dummy => dummy.Hits.Count == 1));
        // The first ten created are the ones hurt, and twelve in reach put the damage at 50.
        Assert.All(dummies.Take(10), dummy => Assert.Equal(50, dummy.Hits[0].Damage));
        Assert.Equal(1, drum.Blasts);
    }

    [Fact]
    public void TheThrowerIsHurtByHisOwnGrenadeAndAThrowAtHisFeetBlowsAtOnce()
    {
        Dummy beside = Zombie(1, 0);

        // The target is the thrower's own position, so the flight has no length and 0.05 seconds
        // are enough. Two are reached, which leaves the full 90.
        grenade.StartBoom(thrower, Vector3.Zero, Row(power: 90));
        Run(0.05f);

        Assert.Equal([90], thrower.Hits);
        Assert.Equal(90, Single(beside).Damage);
    }

    [Fact]
    public void TheFlightLastsTheDistanceOverTheSpeed()
    {
        Dummy target = Zombie(0, 12);

        grenade.StartBoom(thrower, new(0, 0, 12), Row(power: 10));
        // A distance of 12 at speed 12 takes one second: no hit at 0.9, one by 1.1.
        Run(0.9f);
        Assert.Empty(target.Hits);
        Run(0.2f);

        Assert.Equal(1f, grenade.FlyTimes, 3);
        Assert.Single(target.Hits);
    }

    private static (int Damage, HitType Kind, bool Crit) Single(Dummy dummy)
    {
        var hit = Assert.Single(dummy.Hits);
        return (hit.Damage, hit.Kind, hit.Crit);
    }

    private void Throw(Vector3 at, int power)
    {
        grenade.StartBoom(thrower, at, Row(power));
        // The throws go about 10 far at speed 12 and land in under 0.9 seconds, well within this
        // wait.
        Run(1.5f);
    }

    private static GrenadeData Row(int power) =>
        new()
        {
            Prower = power,
            Range = 3,
            FlySpeed = 12,
        };

    private sealed class Thrower : RoleBase
    {
        public readonly List<int> Hits = [];

        /// <summary>
        /// The base is not called, so a hit is noted here without the role's own handling of
        /// damage.
        /// </summary>
        public override void DoDamage(int damage, string enemyName, int hitEffectType, int AttackType, int type) =>
            Hits.Add(damage);
    }
}

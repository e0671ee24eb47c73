/*
 * Checks the collider queries, which answer from a grid that must keep up as colliders move,
 * switch off or change layer. The first test uses shapes with distances worked out by hand, the
 * second compares random spheres with a plain search through the whole list, and the third looks
 * for walkers where they stand after each frame. The mask 1 passed to the queries selects layer 0.
 */
namespace Duskhold.Engine.Tests.Physics;

public class QueryTests : Yard
{
    [Fact]
    public void RaysMeetEachShapeInOrderAndSkipTriggersOtherLayersAndTheirOwnStart()
    {
        Place(new SphereCollider { Radius = 2 }, default);
        Place(new SphereCollider { IsTrigger = true }, new(0, 0, 3));
        Place(new SphereCollider(), new(0, 0, 4), layer: 5);
        Place(new BoxCollider { Size = new(2) }, new(0, 0, 30), yaw: 45);
        Place(new CapsuleCollider { Height = 4 }, new(0, 1, 20));
        Place(new SphereCollider(), new(0, 0, 10));

        // The direction has length 7, yet distances come back in metres. The shapes were placed
        // out of order and must come back sorted: sphere 10 - 0.5, capsule 20 - 0.5, and the box
        // corner first, 30 - √2 = 28.586. The sphere round the start, the trigger and the one on
        // layer 5 are left out.
        List<RayHit> hits = Colliders.RayAll(default, new(0, 0, 7), 40, 1, []);

        Assert.Equal([9.5, 19.5, 28.586], hits.Select(hit => Math.Round(hit.Distance, 3)));
        Assert.False(Colliders.Ray(default, Vector3.UnitZ, 9.4f, 1, out _));
        Assert.True(Colliders.Ray(new(0, 9, 20), -Vector3.UnitY, float.PositiveInfinity, 1, out RayHit top));
        // A capsule 4 m high centred at y = 1 reaches up to 1 + 2 = 3.
        Assert.Equal(3, top.Point.Y, 3);
    }

    [Fact]
    public void TheGridMissesNothingWhileCollidersMoveAndSwitch()
    {
        var random = new Rng(3);
        Vector3 Somewhere() => new(random.Range(-60f, 60), 0, random.Range(-60f, 60));
        List<SphereCollider> all =
        [
            .. Enumerable
                .Range(0, 500)
                .Select(_ => Place(new SphereCollider { Radius = random.Range(0.3f, 5) }, Somewhere())),
        ];

        for (int round = 0; round < 200; round++)
        {
            random.Pick(all).Node.Position = Somewhere();
            // Layer changes and switch-offs pile up, but 200 rounds take out at most 400 of the
            // 500 spheres, so at least 100 stay live.
            random.Pick(all).Node.Layer = 1;
            random.Pick(all).Enabled = false;
            (Vector3 from, Vector3 to) = (Somewhere(), Somewhere());
            List<SphereCollider> live = all.FindAll(c => c.Enabled && c.Node.Layer == 0);
            float Gap(SphereCollider c, Vector3 point) => Vector3.Distance(c.Node.Position, point) - c.Radius;
            Vector3 OnRay(SphereCollider c) =>
                Maths.Lerp(from, to, Vector3.Dot(c.Node.Position - from, to - from) / (to - from).LengthSquared());

            // Compares sequences, so InSphere must also return the spheres in the order they were
            // placed.
            Assert.Equal(live.Where(c => Gap(c, from) <= 6), Colliders.InSphere(from, 6, 1, []));
            Assert.Equal(
                live.Count(c => Gap(c, from) > 0 && Gap(c, OnRay(c)) <= 0),
                Colliders.RayAll(from, to - from, Vector3.Distance(from, to), 1, []).Count
            );
        }
    }

    [Fact]
    public void WalkersAreFoundWhereTheyStandWhateverMovesThemBeforeOrAfterTheCrowd()
    {
        var random = new Rng(5);
        List<CharacterMover> walkers = [];
        for (int i = 0; i < 40; i++)
        {
            NavAgent agent = Place(new NavAgent { Speed = 4 }, new(random.Range(-30f, 30), 0, random.Range(-30f, 30)));
            agent.SetDestination(default);
            walkers.Add(agent.Node.Add<CharacterMover>());
        }
        // Shoved before the crowd walks them, and again after it has; some are switched off or on in between.
        var shovers = new Node();
        // One generator feeds both shovers, so the whole run follows from its seed.
        shovers.Add<Shover>().Random = random;
        shovers.Add<LateShover>().Random = random;
        Shover.Walkers = LateShover.Walkers = walkers;

        Run(
            4,
            () =>
            {
                foreach (CharacterMover walker in walkers)
                {
                    List<Collider> there = Colliders.InSphere(walker.Node.Position + Vector3.UnitY, 0.05f, 1, []);
                    // A probe of 5 cm finds a walker only where it stands now; a switched-off one
                    // must not be found at all.
                    Assert.Equal(walker.Enabled, there.Contains(walker));
                }
            }
        );
    }

    private sealed class Shover : Component
    {
        public static List<CharacterMover> Walkers = [];
        public Rng Random = new(0);

        protected override void OnUpdate()
        {
            CharacterMover walker = Random.Pick(Walkers);
            walker.Node.Position += new Vector3(Random.Range(-1f, 1), 0, Random.Range(-1f, 1));
            // The upper end of an integer range is left out, so three picks in four switch the
            // walker on.
            Random.Pick(Walkers).Enabled = Random.Range(0, 4) > 0;
        }
    }

    private sealed class LateShover : Component
    {
        public static List<CharacterMover> Walkers = [];
        public Rng Random = new(0);

        protected override void OnLateUpdate() =>
            Random.Pick(Walkers).Node.Position += new Vector3(Random.Range(-1f, 1), 0, Random.Range(-1f, 1));
    }
}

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

        List<RayHit> hits = Colliders.RayAll(default, new(0, 0, 7), 40, 1, []);

        Assert.Equal([9.5, 19.5, 28.586], hits.Select(hit => Math.Round(hit.Distance, 3)));
        Assert.False(Colliders.Ray(default, Vector3.UnitZ, 9.4f, 1, out _));
        Assert.True(Colliders.Ray(new(0, 9, 20), -Vector3.UnitY, float.PositiveInfinity, 1, out RayHit top));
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
            random.Pick(all).Node.Layer = 1;
            random.Pick(all).Enabled = false;
            (Vector3 from, Vector3 to) = (Somewhere(), Somewhere());
            List<SphereCollider> live = all.FindAll(c => c.Enabled && c.Node.Layer == 0);
            float Gap(SphereCollider c, Vector3 point) => Vector3.Distance(c.Node.Position, point) - c.Radius;
            Vector3 OnRay(SphereCollider c) =>
                Maths.Lerp(from, to, Vector3.Dot(c.Node.Position - from, to - from) / (to - from).LengthSquared());

            Assert.Equal(live.Where(c => Gap(c, from) <= 6), Colliders.InSphere(from, 6, 1, []));
            Assert.Equal(
                live.Count(c => Gap(c, from) > 0 && Gap(c, OnRay(c)) <= 0),
                Colliders.RayAll(from, to - from, Vector3.Distance(from, to), 1, []).Count
            );
        }
    }
}

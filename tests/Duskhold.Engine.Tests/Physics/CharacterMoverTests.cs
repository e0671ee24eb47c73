/*
 * Checks how a walking body meets kerbs, walls and other bodies by calling Walk after each frame
 * and comparing where it ends up.
 */
namespace Duskhold.Engine.Tests.Physics;

public class CharacterMoverTests : Yard
{
    [Theory]
    [InlineData(4)]
    [InlineData(200)]
    public void FallsStepsOverAKerbAndSlidesAlongAThinWallIntoTheCorner(float speed)
    {
        Place(new BoxCollider { Size = new(20, 0.4f, 1) }, new(0, 0, 3));
        Wall(0, 5, 20);
        Wall(8, 0, 20, yaw: 90);
        CharacterMover mover = Place(new CharacterMover(), new(0, 1, 0));

        // At 200 m/s a frame covers over 3 m, far more than the 0.1 m walls. The expected corner
        // is each wall's face less 0.5 m: 7.95 - 0.5 and 4.95 - 0.5.
        Run(3, () => mover.Walk(new(speed, 0, speed)));

        Assert.True(Vector3.Distance(new(7.45f, 0, 4.45f), mover.Node.Position) < 0.02f, $"{mover.Node.Position}");
    }

    [Fact]
    public void BodiesBlockButDoNotShoveAndTheMatrixLetsThemPass()
    {
        CharacterMover mover = Place(new CharacterMover(), default, layer: 8);
        Place(new CharacterMover(), new(0, 0, 0.6f), layer: 12);

        Run(1, () => mover.Walk(Vector3.UnitZ));
        Assert.Equal(0, mover.Node.Position.Z, 3);

        LayerMatrix.Set(8, 12, false);
        Run(1, () => mover.Walk(Vector3.UnitZ));
        Assert.Equal(1, mover.Node.Position.Z, 3);
    }
}

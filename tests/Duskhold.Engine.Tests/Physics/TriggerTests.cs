/*
 * Checks when trigger colliders report bodies: a Listener on the trigger's node writes each entry
 * and exit down with the other's Z, and the tests compare the list.
 */
namespace Duskhold.Engine.Tests.Physics;

public class TriggerTests : Yard
{
    [Fact]
    public void EnablingRoundABodyEntersAndOnlyWalkingOutLeaves()
    {
        CharacterMover body = Place(new CharacterMover(), default);
        SphereCollider zone = Place(new SphereCollider { IsTrigger = true, Radius = 2 }, default);
        Listener listener = zone.Node.Add<Listener>();

        Run(0.1f);
        zone.Enabled = false;
        Run(0.1f);
        zone.Enabled = true;
        Run(0.1f);
        body.Node.Position = new(9, 0, 0);
        Run(0.1f);
        // Switching the zone off was silent and switching it on entered again. With layer 0 no
        // longer meeting itself, the body's return must go unheard.
        LayerMatrix.Set(0, 0, false);
        body.Node.Position = default;
        Run(0.1f);

        Assert.Equal(["in 0", "in 0", "out 0"], listener.Heard);
    }

    [Theory]
    [InlineData(false, "in 3,in 6")]
    [InlineData(true, "in 3")]
    public void AFastTriggerMeetsThingsInOrderUntilItIsSwitchedOff(bool stops, string expected)
    {
        Place(new CharacterMover(), new(0, 0, 6));
        Wall(0, 3, 4, yaw: 30);
        BoxCollider shot = Place(new BoxCollider { IsTrigger = true, Size = new(0.3f) }, new(0, 1, 0));
        Listener listener = shot.Node.Add(new Listener { Stops = stops });

        Run(0);
        // One frame carries the shot past the wall at 3 and the body at 6. Both must be swept up,
        // nearest first, though the body was placed first.
        shot.Node.Position = new(0, 1, 9);
        Run(0);

        Assert.Equal(expected, string.Join(',', listener.Heard));
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public bool Stops { get; init; }

        public void OnEntered(Collider other)
        {
            Heard.Add($"in {other.Node.Position.Z}");
            // Switching off its own collider here must cut short the rest of the same sweep.
            Require<Collider>().Enabled = !Stops;
        }

        public void OnLeft(Collider other) => Heard.Add($"out {other.Node.Position.Z}");
    }
}

/*
 * Builds scenes from single-component nodes and steps them at 60 frames a second for the physics
 * and navigation tests.
 */
namespace Duskhold.Engine.Tests.Physics;

/// <summary>An empty scene to put walls and bodies in.</summary>
public abstract class Yard
{
    protected Yard() => ProcessState.Reset();

    protected static T Place<T>(T component, Vector3 position, float yaw = 0, int layer = 0)
        where T : Component
    {
        var node = new Node { Layer = layer };
        // Posed before the component is added, so it wakes in its place.
        node.SetPose(position, Maths.Euler(0, yaw, 0));
        return node.Add(component);
    }

    protected static BoxCollider Wall(float x, float z, float width, float yaw = 0) =>
        Place(new BoxCollider { Size = new(width, 3, 0.1f) }, new(x, 1.5f, z), yaw);

    protected static void Run(float seconds, Action? eachFrame = null)
    {
        // Run(0) still steps one frame.
        for (int i = 0; i < Math.Max(1, seconds * 60); i++)
        {
            FrameLoop.Step(1 / 60f);
            eachFrame?.Invoke();
        }
    }
}

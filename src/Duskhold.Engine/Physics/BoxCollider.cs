namespace Duskhold.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => Resize(ref size, value);
    }

    internal override Shape Measure() => Shape.Box(WorldCenter(), size * Vector3.Abs(Node.Scale) * 0.5f, Node.Rotation);
}

namespace Duskhold.Engine.Physics;

/// <summary>A sphere; it grows with the largest scale of its node.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Resize(ref radius, value);
    }

    internal override Shape Measure()
    {
        Vector3 scale = Vector3.Abs(Node.Scale);
        return Shape.Round(WorldCenter(), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

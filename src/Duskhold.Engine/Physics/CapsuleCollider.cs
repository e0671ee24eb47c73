namespace Duskhold.Engine.Physics;

/// <summary>A capsule that stays upright however its node turns.</summary>
public class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2;

    public float Radius
    {
        get => radius;
        set => Resize(ref radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => height;
        set => Resize(ref height, value);
    }

    internal override Shape Measure()
    {
        Vector3 scale = Vector3.Abs(Node.Scale);
        return Shape.Round(WorldCenter(), radius * MathF.Max(scale.X, scale.Z), height * scale.Y);
    }
}

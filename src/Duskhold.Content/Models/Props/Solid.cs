namespace Duskhold.Content.Models;

/// <summary>An upright box on the ground that stops walkers, and shots too when it reaches their height.</summary>
/// <param name="Foot">The centre of its base.</param>
/// <param name="Size">Its width, height and depth.</param>
/// <param name="Yaw">Its turn about the vertical, in degrees.</param>
/// <param name="Metal">Whether shots ring on it.</param>
public readonly record struct Solid(Vector3 Foot, Vector3 Size, float Yaw, bool Metal)
{
    public Solid Moved(Matrix4x4 by)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        var forward = Vector3.TransformNormal(new(sin, 0, cos), by);
        var foot = Vector3.Transform(Foot, by) with { Y = 0 };
        return new(foot, Size * forward.Length(), float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)), Metal);
    }

    /// <summary>How far a point on the ground is from the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        var offset = point - Foot;
        var local = new Vector2(offset.X * cos - offset.Z * sin, offset.X * sin + offset.Z * cos);
        return Vector2.Max(Vector2.Abs(local) - new Vector2(Size.X, Size.Z) / 2, Vector2.Zero).Length();
    }

    /// <summary>Half the width and depth of the axis-aligned rectangle round the box.</summary>
    public Vector2 Reach
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
            (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
            return new Vector2(Size.X * cos + Size.Z * sin, Size.X * sin + Size.Z * cos) / 2;
        }
    }
}

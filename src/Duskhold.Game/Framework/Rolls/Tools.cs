namespace Duskhold.Game.Framework;

/// <summary>Small rolls and geometry for gameplay code.</summary>
public static class Tools
{
    /// <summary>True with a chance of <paramref name="num"/> in 100.</summary>
    public static bool Rate(int num) => num >= HxRandomUtil.Instance.Range(1, 101);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Turns <paramref name="origin"/> about <paramref name="point"/>.</summary>
    public static Vector3 V3RotateAround(Vector3 origin, Vector3 point, Vector3 axis, float angle) =>
        point + Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * Maths.ToRadians).Rotate(origin - point);

    public static float AngleSigned(Vector3 from, Vector3 to, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(from, to)), Vector3.Dot(from, to)) * Maths.ToDegrees;

    public static bool HasBlock(Vector3 from, Vector3 to, string layerName) =>
        Colliders.Between(from, to, Layers.Mask(Layers.Named(layerName)));
}

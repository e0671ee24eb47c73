/*
 * Gives the box arithmetic for bounds: joining, transforming and measuring distance, where a point
 * inside is at distance 0.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>An axis-aligned box, as its centre and half its size.</summary>
internal readonly record struct Box(Vector3 Centre, Vector3 Extent)
{
    public Vector3 Min => Centre - Extent;
    public Vector3 Max => Centre + Extent;

    public static Box Spanning(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>
    /// Absolute matrix rows make each axis add its full reach, so the result encloses the turned
    /// box. A box of extent 1 turned 45 degrees about Y gets X and Z extents of about 1.41.
    /// </summary>
    public Box Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Centre, matrix),
            (
                Vector4.Abs(matrix.X) * Extent.X + Vector4.Abs(matrix.Y) * Extent.Y + Vector4.Abs(matrix.Z) * Extent.Z
            ).AsVector3()
        );

    public Box Joined(in Box other) => Spanning(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceSquared(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - Centre) - Extent, Vector3.Zero).LengthSquared();
}

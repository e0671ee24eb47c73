namespace Duskhold.Content.Models;

public partial class MeshBuilder
{
    /// <summary>A side view of (z, y) points, given a width along x: a gun, a car, a blade. It may be concave.</summary>
    public MeshBuilder Profile(Vector3 centre, float width, params ReadOnlySpan<Vector2> outline) =>
        Sweep(centre - new Vector3(width / 2, 0, 0), Vector3.UnitZ, Vector3.UnitY, new(width, 0, 0), outline);

    /// <summary>A front view of (x, y) points, given a depth along z. It may be concave.</summary>
    public MeshBuilder Plate(Vector3 centre, float depth, params ReadOnlySpan<Vector2> outline) =>
        Sweep(centre - new Vector3(0, 0, depth / 2), Vector3.UnitX, Vector3.UnitY, new(0, 0, depth), outline);

    /// <summary>A plan of (x, z) points, raised from <paramref name="foot"/>. It may be concave.</summary>
    public MeshBuilder Extrude(Vector3 foot, float height, params ReadOnlySpan<Vector2> outline) =>
        Sweep(foot, Vector3.UnitX, Vector3.UnitZ, new(0, height, 0), outline);

    /// <summary>A flat polygon of (x, z) points facing up. It may be concave.</summary>
    public MeshBuilder Ground(float y, params ReadOnlySpan<Vector2> outline)
    {
        Cap(new(0, y, 0), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, outline);
        return this;
    }

    /// <summary>A flat rectangle facing up.</summary>
    public MeshBuilder Tile(Vector3 centre, float width, float depth)
    {
        Vector3 x = new(width / 2, 0, 0),
            z = new(0, 0, depth / 2);
        return Face(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>A flat disc facing up; <paramref name="jitter"/> makes it a puddle or a stain.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 10, float jitter = 0)
    {
        Span<Vector2> outline = stackalloc Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            outline[i] =
                new Vector2(centre.X, centre.Z) + new Vector2(sin, cos) * radius * (1 + Range(-jitter, jitter));
        }
        return Ground(centre.Y, outline);
    }

    private MeshBuilder Sweep(Vector3 origin, Vector3 u, Vector3 v, Vector3 sweep, ReadOnlySpan<Vector2> outline)
    {
        var turn = Outline.Turn(outline);
        for (var i = 0; i < outline.Length; i++)
        {
            var (p, q) = (outline[i], outline[(i + 1) % outline.Length]);
            Vector3 a = origin + u * p.X + v * p.Y,
                b = origin + u * q.X + v * q.Y;
            FaceTowards((u * (q.Y - p.Y) - v * (q.X - p.X)) * turn, a, b, b + sweep, a + sweep);
        }
        Cap(origin, u, v, -sweep, outline);
        Cap(origin + sweep, u, v, sweep, outline);
        return this;
    }

    private void Cap(Vector3 origin, Vector3 u, Vector3 v, Vector3 outward, ReadOnlySpan<Vector2> outline)
    {
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            FaceTowards(outward, At(a), At(b), At(c));

        Vector3 At(Vector2 point) => origin + u * point.X + v * point.Y;
    }
}

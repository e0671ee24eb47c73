namespace Duskhold.Content.Models;

public partial class MeshBuilder
{
    /// <summary>
    /// A box round its centre: 12 triangles, or 44 when bevelled. The top is <paramref name="taper"/> times the
    /// size of the bottom.
    /// </summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, float taper = 1) =>
        Hull(centre - new Vector3(0, size.Y / 2, 0), size, new Vector2(size.X, size.Z) * taper, default, bevel, true);

    /// <summary>A box standing on <paramref name="foot"/>, without the underside nobody sees.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0, float taper = 1) =>
        Hull(foot, size, new Vector2(size.X, size.Z) * taper, default, bevel, false);

    /// <summary>A box on <paramref name="foot"/> whose top has its own size (x, z) and may be shifted.</summary>
    public MeshBuilder Tapered(
        Vector3 foot,
        Vector3 size,
        Vector2 top,
        Vector2 shift = default,
        float bevel = 0,
        bool underside = true
    ) => Hull(foot, size, top, shift, bevel, underside);

    /// <summary>A ramp on <paramref name="foot"/> that is full height at the back (-z) and falls to the front.</summary>
    public MeshBuilder Wedge(Vector3 foot, Vector3 size) =>
        Hull(foot, size, new(size.X, 0), new(0, -size.Z / 2), 0, true);

    /// <summary>A roof with its ridge along x; <paramref name="hip"/> pulls each end of the ridge in.</summary>
    public MeshBuilder Roof(Vector3 foot, Vector3 size, float hip = 0) =>
        Hull(foot, size, new(size.X - 2 * hip, 0), default, 0, true);

    /// <summary>A rectangular bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float depth = 0, float taper = 1, float bevel = 0)
    {
        var size = new Vector3(width, Vector3.Distance(from, to), depth > 0 ? depth : width);
        using (Along(from, to))
            return Box(new(0, size.Y / 2, 0), size, bevel, taper);
    }

    /// <summary>An upright rectangle facing +z: a window, a sign, an eye.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height)
    {
        Vector3 x = new(width / 2, 0, 0),
            y = new(0, height / 2, 0);
        return Face(centre + x - y, centre + x + y, centre - x + y, centre - x - y);
    }

    private MeshBuilder Hull(Vector3 foot, Vector3 size, Vector2 top, Vector2 shift, float bevel, bool underside)
    {
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.Y, MathF.Min(size.X, size.Z)));
        var corners = bevel > 0 ? 8 : 4;
        Span<Vector3> rings = stackalloc Vector3[4 * corners];
        var bottom = new Vector2(size.X, size.Z);
        var count = 0;

        if (bevel > 0 && underside)
            Ring(rings.Slice(corners * count++, corners), 0, bevel);
        Ring(rings.Slice(corners * count++, corners), underside ? bevel : 0, 0);
        Ring(rings.Slice(corners * count++, corners), size.Y - bevel, 0);
        if (bevel > 0)
            Ring(rings.Slice(corners * count++, corners), size.Y, bevel);
        return Skin(rings[..(corners * count)], corners, underside, true);

        // An inset ring's cut corners close up, so each corner of a bevelled box is one triangle.
        void Ring(Span<Vector3> ring, float y, float inset)
        {
            var t = size.Y > 0 ? y / size.Y : 0;
            var half = Vector2.Max(Vector2.Lerp(bottom, top, t) / 2 - new Vector2(inset), Vector2.Zero);
            var inner = Vector2.Max(half - new Vector2(bevel - inset), Vector2.Zero);
            var centre = foot + new Vector3(shift.X * t, y, shift.Y * t);
            ReadOnlySpan<Vector2> signs = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
            for (var i = 0; i < 4; i++)
            {
                var onEnd = centre + new Vector3(inner.X * signs[i].X, 0, half.Y * signs[i].Y);
                var onSide = centre + new Vector3(half.X * signs[i].X, 0, inner.Y * signs[i].Y);
                if (ring.Length == 4)
                    ring[i] = onEnd;
                else
                    (ring[2 * i], ring[2 * i + 1]) = i % 2 == 0 ? (onEnd, onSide) : (onSide, onEnd);
            }
        }
    }

    /// <summary>Joins rings, listed bottom to top and each clockwise from above, into a solid.</summary>
    private MeshBuilder Skin(ReadOnlySpan<Vector3> rings, int corners, bool capBottom, bool capTop)
    {
        for (var low = 0; low + corners < rings.Length; low += corners)
        {
            for (var i = 0; i < corners; i++)
            {
                var next = (i + 1) % corners;
                Face(rings[low + i], rings[low + next], rings[low + corners + next], rings[low + corners + i]);
            }
        }
        if (capTop)
            Face(rings[^corners..]);
        if (capBottom)
            FaceTowards(-Vector3.UnitY, rings[..corners]);
        return this;
    }
}

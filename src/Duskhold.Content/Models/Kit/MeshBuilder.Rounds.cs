namespace Duskhold.Content.Models;

public partial class MeshBuilder
{
    /// <summary>Turns a profile of (radius, height) points, bottom to top, about the y axis and caps both ends.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, params ReadOnlySpan<Vector2> profile) =>
        Turn(foot, sides, profile, 0, true, true);

    /// <summary>As <see cref="Lathe(Vector3, int, ReadOnlySpan{Vector2})"/>, leaving off an end that sits inside another piece.</summary>
    public MeshBuilder OpenLathe(
        Vector3 foot,
        int sides,
        bool capBottom,
        bool capTop,
        params ReadOnlySpan<Vector2> profile
    ) => Turn(foot, sides, profile, 0, capBottom, capTop);

    /// <summary>An upright cylinder; a top radius makes it a truncated cone.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(foot, sides, new(radius, 0), new(topRadius ?? radius, height));

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8) =>
        Cylinder(foot, radius, height, sides, 0);

    /// <summary>
    /// A round bar between two points: an arm, a barrel, a pipe, a branch. An unrooted one leaves off its first end,
    /// for a finger or a spike that grows out of something.
    /// </summary>
    public MeshBuilder Limb(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 6,
        bool rooted = true
    )
    {
        using (Along(from, to))
            return OpenLathe(
                Vector3.Zero,
                sides,
                rooted,
                true,
                new(radius, 0),
                new(endRadius ?? radius, Vector3.Distance(from, to))
            );
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 6, int rings = 4, float jitter = 0) =>
        Sphere(centre, new Vector3(radius), sides, rings, jitter);

    /// <summary>
    /// A faceted ellipsoid of 2 × sides × (rings - 1) triangles; <paramref name="jitter"/> dents it by that fraction.
    /// </summary>
    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 6, int rings = 4, float jitter = 0) =>
        Globe(centre, radii, sides, rings, jitter, MathF.PI);

    /// <summary>The upper half of an ellipsoid, open below: a helmet, a mound, a bush.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 6, int rings = 2, float jitter = 0) =>
        Globe(foot, radii, sides, rings, jitter, MathF.PI / 2);

    /// <summary>A flat-sided ring lying on <paramref name="foot"/>: a tyre, a collar, a rim.</summary>
    public MeshBuilder Tube(Vector3 foot, float radius, float innerRadius, float height, int sides = 8) =>
        Turn(
            foot,
            sides,
            [new(innerRadius, 0), new(radius, 0), new(radius, height), new(innerRadius, height), new(innerRadius, 0)],
            0,
            false,
            false
        );

    private MeshBuilder Globe(Vector3 centre, Vector3 radii, int sides, int rings, float jitter, float arc)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var (sin, cos) = MathF.SinCos(arc * (rings - i) / rings);
            profile[i] = new(sin < 1e-4f ? 0 : sin, cos);
        }
        using (Push(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
            return Turn(Vector3.Zero, sides, profile, jitter, false, false);
    }

    private MeshBuilder Turn(
        Vector3 foot,
        int sides,
        ReadOnlySpan<Vector2> profile,
        float jitter,
        bool capBottom,
        bool capTop
    )
    {
        Span<Vector3> rings = stackalloc Vector3[sides * profile.Length];
        for (var ring = 0; ring < profile.Length; ring++)
        {
            for (var i = 0; i < sides; i++)
            {
                // Half a step round, so that a flat side faces forward.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
                var point = new Vector3(sin * profile[ring].X, profile[ring].Y, cos * profile[ring].X);
                if (jitter > 0 && profile[ring].X > 0)
                    point += new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1)) * jitter;
                rings[ring * sides + i] = foot + point;
            }
        }
        return Skin(rings, sides, capBottom, capTop);
    }
}

/*
 * Extends MeshBuilder with the gun pieces that the weapon designs chain together. Depths are z
 * values from the fist, and a piece sits at bore height unless told otherwise. Each piece sets the
 * colour it needs and leaves its last one in force, except Vents, which draws in whatever colour
 * the caller set before it.
 */
namespace Duskhold.Content.Models;

/// <summary>The pieces that guns have in common, placed along the bore.</summary>
internal static class GunParts
{
    /// <summary>The barrel's height above the fist.</summary>
    public const float Bore = 0.16f;

    // Lighter than real guns, which would vanish on the interface's dark panels.
    public static readonly Color Polymer = Palette.Rgb(0x4E5561);
    public static readonly Color Blued = Palette.Rgb(0x646D7B);
    public static readonly Color Alloy = Palette.Rgb(0x7B8593);

    /// <summary>A bevelled block between two depths.</summary>
    public static MeshBuilder Housing(
        this MeshBuilder m,
        Color color,
        float from,
        float to,
        float width = 0.11f,
        float height = 0.15f,
        float y = Bore
    ) =>
        m.Paint(color)
            .Box(new(0, y, (from + to) / 2), new(width, height, to - from), bevel: MathF.Min(width, height) * 0.16f);

    /// <summary>
    /// The far end's radius comes before y, so a straight pipe at another height has to name y; a
    /// bare number there would be read as endRadius. An endRadius of 0 closes the pipe to a point.
    /// </summary>
    public static MeshBuilder Pipe(
        this MeshBuilder m,
        Color color,
        float from,
        float to,
        float radius,
        float? endRadius = null,
        float y = Bore,
        float x = 0
    ) => m.Paint(color).Limb(new(x, y, from), new(x, y, to), radius, endRadius, sides: 8);

    /// <summary>A pipe with a dark mouth.</summary>
    public static MeshBuilder Barrel(
        this MeshBuilder m,
        Color color,
        float from,
        float to,
        float radius,
        float y = Bore,
        float x = 0
    ) =>
        m.Pipe(color, from, to, radius, y: y, x: x)
            .Pipe(Palette.Black, to - 0.01f, to + 0.002f, radius * 0.65f, y: y, x: x);

    /// <summary>The pistol grip with its trigger and guard.</summary>
    public static MeshBuilder Grip(this MeshBuilder m, Color color) =>
        m.Paint(color)
            .Profile(default, 0.08f, new(-0.04f, 0.11f), new(0.06f, 0.11f), new(0.01f, -0.13f), new(-0.1f, -0.11f))
            .Paint(Polymer)
            .Profile(
                default,
                0.03f,
                new(0.03f, 0),
                new(0.15f, 0),
                new(0.17f, 0.1f),
                new(0.15f, 0.1f),
                new(0.135f, 0.02f),
                new(0.03f, 0.02f)
            )
            .Beam(new(0, 0.1f, 0.085f), new(0, 0.045f, 0.1f), 0.018f);

    /// <summary>
    /// The foot stands 0.015 nearer the fist than the top. Raise top for a higher tube, so that the
    /// grip still reaches it.
    /// </summary>
    public static MeshBuilder Foregrip(this MeshBuilder m, Color color, float z, float top = 0.13f) =>
        m.Paint(color).Beam(new(0, -0.1f, z - 0.015f), new(0, top, z), 0.07f, 0.08f, bevel: 0.015f);

    /// <summary>
    /// Length is a positive distance behind the fist, and the butt pad adds 0.04 to it. Keep it
    /// above 0.2, the depth of the outline's fixed points, or the outline folds over itself.
    /// </summary>
    public static MeshBuilder Stock(this MeshBuilder m, Color color, float length = 0.42f) =>
        m.Paint(color)
            .Profile(
                default,
                0.09f,
                new(-0.08f, 0.21f),
                new(-0.18f, 0.19f),
                new(-length, 0.21f),
                new(-length, -0.02f),
                new(-0.2f, 0.09f),
                new(-0.08f, 0.1f)
            )
            .Housing(Polymer, -length - 0.04f, -length, 0.1f, 0.25f, y: 0.095f);

    /// <summary>
    /// The default height is the top of a default Housing, 0.16 + 0.15 / 2 = 0.235; the 0.03 taken
    /// off sinks the foot into it.
    /// </summary>
    public static MeshBuilder Sight(this MeshBuilder m, float z, float y = Bore + 0.075f) =>
        m.Paint(Polymer).Tapered(new(0, y - 0.03f, z), new(0.03f, 0.08f, 0.06f), new(0.02f, 0.025f));

    /// <summary>
    /// From is the eye's end and to the front. The two mounts stand 0.13 and 0.17 in from the ends,
    /// so they keep their order only in a tube longer than 0.3.
    /// </summary>
    public static MeshBuilder Telescope(this MeshBuilder m, float from, float to, Color lens)
    {
        const float y = Bore + 0.17f;
        m.Pipe(Polymer, from, to, 0.035f, y: y)
            .Pipe(Blued, from, from + 0.09f, 0.052f, 0.04f, y)
            .Pipe(Blued, to - 0.13f, to, 0.04f, 0.066f, y);
        // The lens is a disc 0.004 thick just ahead of the tube; its radius of 0.05 leaves a rim
        // of the 0.066 front bell around it.
        m.Glow(lens, 0.7f).Limb(new(0, y, to), new(0, y, to + 0.004f), 0.05f, sides: 8);
        // Painting Steel ends the lens's glow, which would otherwise carry over to the mounts and
        // the caller's next pieces.
        return m.Paint(Palette.Steel)
            .Box(new(0, y - 0.03f, from + 0.13f), new(0.08f, 0.15f, 0.03f))
            .Box(new(0, y - 0.03f, to - 0.17f), new(0.08f, 0.15f, 0.03f));
    }

    /// <summary>A row of slots or ribs through a housing.</summary>
    public static MeshBuilder Vents(
        this MeshBuilder m,
        float from,
        int count,
        float width,
        float y = Bore,
        float height = 0.04f,
        float pitch = 0.07f
    )
    {
        // Each slot fills half its pitch, so gaps equal slots. The first is centred on from: 0.19,
        // 3 and a pitch of 0.06 give 0.19, 0.25 and 0.31. A count of 0 adds nothing. The width has
        // to exceed the housing's for the slots to show.
        for (int i = 0; i < count; i++)
            m.Box(new(0, y, from + i * pitch), new(width, height, pitch * 0.5f));
        return m;
    }

    /// <summary>
    /// Z is the rear edge, and the top at y 0.1 is hidden inside a default Housing, whose underside
    /// is at 0.085. Curve pushes the lower end forwards: with 0.09, a depth of 0.11 and a length of
    /// 0.32, the front bottom corner lies 0.2 ahead of z and 0.275 below the top.
    /// </summary>
    public static MeshBuilder Magazine(
        this MeshBuilder m,
        Color color,
        float z,
        float length,
        float depth = 0.11f,
        float curve = 0
    ) =>
        m.Paint(color)
            .Profile(
                new(0, 0.1f, z),
                0.07f,
                new(0, 0),
                new(depth, 0),
                new(depth + curve * 0.3f, -length * 0.5f),
                new(depth + curve, -length + curve * 0.5f),
                new(curve, -length),
                new(curve * 0.3f, -length * 0.55f)
            );

    /// <summary>A bar over the top, for the left hand.</summary>
    public static MeshBuilder Handle(this MeshBuilder m, float z, float top, float halfWidth) =>
        m.Paint(Polymer)
            .Limb(new(-halfWidth, top, z), new(halfWidth, top, z), 0.035f)
            .Mirror(() =>
                m.Paint(Palette.Steel).Beam(new(halfWidth, top + 0.02f, z), new(halfWidth, 0.08f, z - 0.03f), 0.035f)
            );
}

/*
 * Builds the fixed meshes of the enemies' attacks and wraps them in nodes for an attack to switch
 * on. The mesh methods pass a shape name, a colour, a size and a build callback to Cached, which
 * runs the callback the first time that combination is asked for and hands out the same Mesh
 * afterwards. Piece turns a mesh into an inactive node without a shadow, and Passing adds an
 * EffectLife to such a node.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The small effects of the enemies' attacks: glowing balls, splashes, warnings, blasts, thorns and beams.</summary>
public static partial class EnemyEffects
{
    private static readonly Dictionary<(string, Color, float), Mesh> meshes = [];

    /// <summary>A node with a mesh, hidden until its attack shows it.</summary>
    public static Node Piece(Node parent, string name, Mesh mesh, Material material, Vector3 at = default)
    {
        Node node = parent.AddChild(name, at);
        node.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadow = false,
            }
        );
        node.SetActive(false);
        return node;
    }

    /// <summary>As <see cref="Piece"/>, for an effect that hides itself again.</summary>
    public static Node Passing(
        Node parent,
        string name,
        Mesh mesh,
        Material material,
        float seconds,
        float growFrom = 1
    )
    {
        Node node = Piece(parent, name, mesh, material);
        EffectLife life = node.Add<EffectLife>();
        (life.Seconds, life.GrowFrom) = (seconds, growFrom);
        return node;
    }

    public static Mesh Ball(Color colour, float radius) =>
        Cached(
            "ball",
            colour,
            radius,
            m =>
                m.Glow(colour)
                    .Sphere(Vector3.Zero, radius, 7, 5)
                    .Glow(colour.Shade(1.4f), 0.6f)
                    .Sphere(Vector3.Zero, radius * 0.6f, 5, 3)
        );

    /// <summary>A flat splash on the ground, ragged at its edge.</summary>
    public static Mesh Puddle(Color colour, float radius) =>
        Cached(
            "puddle",
            colour,
            radius,
            m =>
            {
                // A dark wet rim, the pool itself, and a glint of light in its middle.
                m.Paint(colour.Shade(0.45f)).Disc(new(0, 0.025f, 0), radius, 12, jitter: 0.3f);
                // Each layer lies 0.005 above the last, from 0.025 for the rim to 0.04 for the
                // glint, so that the flat discs don't flicker through one another. A new layer
                // needs a height of its own.
                m.Paint(colour.Shade(0.75f)).Disc(new(0, 0.03f, 0), radius * 0.8f, 10, jitter: 0.3f);
                m.Glow(colour, 0.25f).Disc(new(0, 0.035f, 0), radius * 0.45f, 8, jitter: 0.35f);
                m.Glow(colour.Shade(1.4f), 0.5f).Disc(new(radius * 0.12f, 0.04f, radius * 0.1f), radius * 0.12f, 5);
                for (int i = 0; i < 4; i++)
                {
                    // Quarter turns from 0.4 radians spread the four bubbles round the pool. The
                    // remainder is taken before the multiplication, so even ones sit at 0.3 of the
                    // radius and odd ones at 0.6; with radius 2 that is 0.6 and 1.2.
                    float turn = i * 1.57f + 0.4f,
                        out_ = radius * (0.3f + i % 2 * 0.3f);
                    m.Glow(colour.Shade(1.2f), 0.3f)
                        .Dome(
                            new(MathF.Cos(turn) * out_, 0.03f, MathF.Sin(turn) * out_),
                            new Vector3(0.06f + radius * 0.03f),
                            5,
                            2
                        );
                }
            }
        );

    /// <summary>A red ring drawn on the ground where a blow is about to land.</summary>
    public static Mesh Warning(float radius) =>
        Cached(
            "warning",
            Alarm,
            radius,
            m =>
                m.Glow(Alarm)
                    .Tube(new(0, 0.02f, 0), radius, radius - 0.14f, 0.03f, 20)
                    .Glow(Alarm, 0.35f)
                    .Disc(new(0, 0.025f, 0), radius * 0.2f, 8)
        );

    /// <summary>A cluster of thorns bursting out of the ground.</summary>
    public static Mesh Thorns(Color colour, float radius) =>
        Cached(
            "thorns",
            colour,
            radius,
            m =>
            {
                // Torn earth: a dark ragged edge, lighter soil heaved up in the middle, and clods thrown about.
                m.Paint(Mud.Shade(0.7f)).Disc(new(0, 0.025f, 0), radius, 11, 0.4f);
                m.Paint(Dirt).Disc(new(0, 0.035f, 0), radius * 0.55f, 8, 0.35f);
                for (int i = 0; i < 5; i++)
                {
                    // Five steps of 1.26 radians make about one full circle, so the clods stand
                    // evenly round the edge. Another count needs another step: 2π divided by it.
                    float turn = i * 1.26f + 0.3f;
                    using (m.At(MathF.Cos(turn) * radius * 0.8f, 0, MathF.Sin(turn) * radius * 0.8f, yaw: i * 40))
                        m.Paint(i % 2 == 0 ? Dirt : Mud).Block(default, new(0.2f, 0.12f, 0.16f), taper: 0.6f);
                }
                for (int i = 0; i < 7; i++)
                {
                    // Thorn 0 stands upright in the middle; the other six stand at 0.55 of the
                    // radius, tilted and shorter. Cos and Sin take radians but yaw takes degrees,
                    // hence the 57.3: thorn 1, at 0.9 radians, gets a yaw of about 51.6.
                    float turn = i * 0.9f,
                        out_ = i == 0 ? 0 : radius * 0.55f;
                    using (
                        m.At(
                            MathF.Cos(turn) * out_,
                            0,
                            MathF.Sin(turn) * out_,
                            pitch: i == 0 ? 0 : 18,
                            yaw: turn * 57.3f
                        )
                    )
                        m.Paint(colour.Shade(0.7f)).Cone(Vector3.Zero, 0.16f, i == 0 ? 1.6f : 1.1f, 5);
                }
            }
        );

    /// <summary>A column of light, for a boss stepping out of the air.</summary>
    public static Mesh Beam(Color colour) =>
        Cached(
            "beam",
            colour,
            1,
            m =>
                m.Glow(colour, 0.7f)
                    .Cylinder(Vector3.Zero, 0.9f, 4, 10, 0.5f)
                    .Glow(colour)
                    .Tube(new(0, 0.02f, 0), 1.4f, 1.2f, 0.04f, 16)
        );

    /// <summary>A glowing ball with a tail streaming behind it, flying along +z.</summary>
    public static Mesh Bolt(Color colour, float radius) =>
        Cached(
            "bolt",
            colour,
            radius,
            m =>
            {
                m.Glow(colour)
                    .Sphere(Vector3.Zero, radius, 6, 4)
                    .Glow(colour.Shade(1.4f), 0.7f)
                    .Sphere(Vector3.Zero, radius * 0.55f, 5, 3);
                // Cones grow along +y, so a pitch of -90 lays this one along -z, behind the
                // flight. It starts inside the ball and ends at 4.4 times the radius: radius 0.2
                // puts the tip at z = -0.88.
                using (m.At(0, 0, -radius * 0.4f, pitch: -90))
                    m.Glow(colour, 0.6f).Cone(Vector3.Zero, radius * 0.8f, radius * 4, 5);
            }
        );

    /// <summary>A small rocket with a flame at its tail, flying along +z.</summary>
    public static Mesh Rocket() =>
        Cached(
            "rocket",
            Fire,
            1,
            m =>
            {
                // A pitch of 90 turns +y into +z, so the body runs from z = -0.3 to 0.2 and the
                // nose ends at 0.38.
                using (m.At(0, 0, -0.3f, pitch: 90))
                    m.Paint(Olive.Shade(0.8f))
                        .Cylinder(Vector3.Zero, 0.09f, 0.5f, 6)
                        .Paint(Alarm)
                        .Cone(new(0, 0.5f, 0), 0.09f, 0.18f, 6);
                // The opposite pitch from the same point sends both flames backwards, the outer to
                // z = -0.75 and the inner to -0.55, where Exhaust places its node.
                using (m.At(0, 0, -0.3f, pitch: -90))
                    m.Glow(Fire).Cone(Vector3.Zero, 0.1f, 0.45f, 5).Glow(Lamplight).Cone(Vector3.Zero, 0.05f, 0.25f, 4);
            }
        );

    public static Mesh MapDot() => Cached("map", Color.White, 1, m => m.Glow(Color.White).Disc(default, 1.2f, 8));

    public static Mesh Harpoon() =>
        Cached(
            "harpoon",
            Steel,
            1,
            m =>
                m.Paint(Steel)
                    .Box(new(0, 0, -0.3f), new(0.06f, 0.06f, 1.2f))
                    .Paint(Silver)
                    .Cone(new(0, 0, 0.3f), 0.1f, 0.25f, 4)
                    .Paint(Rgb(0xE0B33A))
                    .Box(new(0, 0, -0.85f), new(0.1f, 0.1f, 0.1f))
        );

    /// <summary>
    /// The ring is fixed at a radius of 2.5, with the same 0.14 band as Warning. Fizzing places its
    /// sparks at a height of 0.36, by the lamp at 0.34, so the two heights belong together.
    /// </summary>
    public static Mesh Bomb() =>
        Cached(
            "bomb",
            Alarm,
            1,
            m =>
                m.Paint(Olive.Shade(0.7f))
                    .Cylinder(Vector3.Zero, 0.16f, 0.3f, 7)
                    .Glow(Alarm)
                    .Sphere(new(0, 0.34f, 0), 0.06f, 5, 3)
                    .Glow(Alarm, 0.5f)
                    .Tube(new(0, 0.02f, 0), 2.5f, 2.36f, 0.03f, 20)
        );

    public static Mesh BloodStain() =>
        Cached(
            "blood",
            Blood,
            1,
            m =>
                m.Paint(Blood.Shade(0.8f))
                    .Disc(new(0, 0.02f, 0), 0.9f, 10, 0.35f)
                    .Paint(Blood)
                    .Disc(new(0.3f, 0.025f, 0.2f), 0.35f, 7, 0.3f)
        );

    /// <summary>Earth thrown up by something rising out of it.</summary>
    public static Mesh DirtBurst() =>
        Cached(
            "dirt",
            Dirt,
            1,
            m =>
            {
                m.Paint(Mud).Disc(new(0, 0.02f, 0), 1.1f, 10, 0.35f);
                for (int i = 0; i < 7; i++)
                {
                    // Seven steps of 0.9 radians nearly close the circle, while the heights cycle
                    // through 0.25, 0.45 and 0.65. Clods 0 and 6, which meet where the circle
                    // closes, share 0.25.
                    float turn = i * 0.9f;
                    m.Paint(i % 2 == 0 ? Dirt : Mud)
                        .Box(
                            new(MathF.Cos(turn) * 0.7f, 0.25f + i % 3 * 0.2f, MathF.Sin(turn) * 0.7f),
                            new(0.2f, 0.16f, 0.18f),
                            0.03f
                        );
                }
            }
        );

    /// <summary>
    /// The callback runs only on a miss, so anything it uses that can vary must be part of the key.
    /// Shapes without a radius pass 1, and a new shape needs its own name, or it gets another's
    /// mesh when colour and size agree.
    /// </summary>
    private static Mesh Cached(string shape, Color colour, float size, Action<MeshBuilder> build)
    {
        if (!meshes.TryGetValue((shape, colour, size), out Mesh? mesh))
        {
            var builder = new MeshBuilder(7);
            build(builder);
            // Stored only after Build returns, so a callback that throws leaves no entry and the
            // next request builds again. Callers share this instance: changing it changes every
            // node that shows it.
            meshes[(shape, colour, size)] = mesh = builder.Build();
        }
        return mesh;
    }
}

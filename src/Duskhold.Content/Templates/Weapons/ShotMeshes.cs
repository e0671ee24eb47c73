/*
 * Builds the solid projectile meshes out of painted primitives. Each property builds its mesh on
 * first read and returns that same instance afterwards, so all users share it and a change to one
 * mesh would show everywhere. Colours apply to the shapes that follow them, which makes the order
 * of the calls matter.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Templates;

/// <summary>The few shots that are solid enough to be seen as things: bolts, shells, rockets. All point along +z.</summary>
internal static class ShotMeshes
{
    /// <summary>
    /// Reaches from -0.35 at the flights to 0.32 at the tip. StickyBolt shows it twice, in flight
    /// and stuck, so both look alike.
    /// </summary>
    public static Mesh Bolt =>
        field ??= new MeshBuilder()
            .Paint(Wood)
            .Beam(new(0, 0, -0.35f), new(0, 0, 0.2f), 0.03f)
            .Paint(Red)
            .Glow(Red, 0.8f)
            .Cylinder(new(0, 0, 0.12f), 0.045f, 0.12f, 6)
            .Paint(Steel)
            .Beam(new(0, 0, 0.2f), new(0, 0, 0.32f), 0.05f, taper: 0.1f)
            .Paint(Cream)
            .Beam(new(0, 0.03f, -0.35f), new(0, 0.03f, -0.22f), 0.008f, 0.05f)
            .Beam(new(0, -0.03f, -0.35f), new(0, -0.03f, -0.22f), 0.008f, 0.05f)
            .Build();

    /// <summary>
    /// An egg shape, longer along z (0.13) than across (0.09), with a brass base at its back end.
    /// </summary>
    public static Mesh Shell =>
        field ??= new MeshBuilder()
            .Paint(Olive)
            .Sphere(default, new Vector3(0.09f, 0.09f, 0.13f), 7, 4)
            .Paint(Brass)
            .Cylinder(new(0, 0, -0.16f), 0.08f, 0.05f, 7)
            .Build();

    /// <summary>
    /// The fins end at z -0.42, and the exhaust node in ShotTemplates sits at -0.45, just behind
    /// them. Lengthening the tail means moving that node too.
    /// </summary>
    public static Mesh Rocket =>
        field ??= new MeshBuilder()
            .Paint(Olive)
            .Beam(new(0, 0, -0.4f), new(0, 0, 0.25f), 0.13f, 0.13f, bevel: 0.03f)
            .Paint(Khaki)
            .Beam(new(0, 0, 0.25f), new(0, 0, 0.5f), 0.13f, 0.13f, taper: 0.2f)
            .Paint(Iron)
            .Beam(new(0.12f, 0, -0.42f), new(0.12f, 0, -0.22f), 0.1f, 0.02f)
            .Beam(new(-0.12f, 0, -0.42f), new(-0.12f, 0, -0.22f), 0.1f, 0.02f)
            .Beam(new(0, 0.12f, -0.42f), new(0, 0.12f, -0.22f), 0.02f, 0.1f)
            .Beam(new(0, -0.12f, -0.42f), new(0, -0.12f, -0.22f), 0.02f, 0.1f)
            .Build();
}

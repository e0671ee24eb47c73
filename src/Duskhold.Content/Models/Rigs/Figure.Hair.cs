/*
 * Builds hair, beards, hats and face coverings as meshes in the head joint's frame. Each method
 * hands a build callback to On for Joint.Head and returns the figure, so calls chain and a caller
 * picks the pieces. Nothing here cuts the skull: a piece shows where its sections stand outside
 * SkullShape, whose half width is 0.235, and the face shows where they fall behind FaceZ. Where a
 * method reads fine, it swaps closed, many-sided shapes for open tubes and flat sheets. Section
 * arguments run bottom up as height, half width, half depth and an optional shift in z.
 */
namespace Duskhold.Content.Models;

public sealed partial class Figure
{
    /// <summary>Hair round the back and sides, down to <paramref name="length"/>; leave the crown off under a hat.</summary>
    public Figure Hair(Color color, float length = 0.14f, bool crown = true) =>
        On(
            Joint.Head,
            m =>
            {
                // Set once for both branches, as the paint stays in force until the next Paint
                // call.
                m.Paint(color);
                // The plain shell covers the top of the head even when crown is false; only the
                // tufts over the brow depend on it.
                if (!fine)
                {
                    // The two flags close the lower and the upper end, so this tube is open below
                    // and shut at 0.55. That lid also covers a skull left open at 0.41. At height
                    // 0.44 the front lies at z -0.04 + 0.21 = 0.17, behind the face at 0.225,
                    // which keeps the forehead bare.
                    m.OpenLoft(
                        false,
                        true,
                        new(length, 0.21f, 0.12f, -0.12f),
                        new(0.44f, 0.245f, 0.21f, -0.04f),
                        new(0.55f, 0.16f, 0.18f)
                    );
                    // Each tuft starts inside the shell, so its root end is left off, and fans
                    // outwards to a point: x = -0.12 runs from -0.084 to -0.156. The tips end at z
                    // 0.3, in front of the face, at a random height from 0.38 to 0.46.
                    if (crown)
                        foreach (float x in (float[])[-0.12f, 0, 0.11f])
                            m.Limb(
                                new(x * 0.7f, 0.52f, 0.08f),
                                new(x * 1.3f, m.Range(0.38f, 0.46f), 0.3f),
                                0.09f,
                                0,
                                sides: 3,
                                rooted: false
                            );
                    // Leaves the build callback only; Hair still returns what On gives it.
                    return;
                }
                // Hair that ends below 0.1 spreads to 0.27 at the bottom, while shorter hair
                // narrows to 0.2 at the nape: the default 0.14 narrows, 0.05 spreads. Sections
                // must rise in height, so length belongs below 0.3. At that height the front edge
                // is at z -0.105 + 0.15 = 0.045, well behind the face.
                m.Loft(
                    new(length, length < 0.1f ? 0.27f : 0.2f, 0.12f, -0.125f),
                    new(0.3f, 0.26f, 0.15f, -0.105f),
                    new(0.42f, 0.257f, 0.2f, -0.055f)
                );
                // Sideburns, from height 0.24 to 0.42. They carry the hair forward from the band's
                // front edge to about z 0.12.
                m.Mirror(() => m.Box(new(0.232f, 0.33f, 0.08f), new(0.035f, 0.18f, 0.075f), taper: 1.5f));
                // Starts at 0.405, a little under the band's top at 0.42, so the two overlap
                // without a gap, and closes above the skull's own top at 0.53. Without it the band
                // ends at 0.42, inside a cap or helmet, whose shells begin lower and are wider.
                if (crown)
                    m.Loft(new(0.405f, 0.257f, 0.25f, -0.005f), new(0.5f, 0.235f, 0.235f), new(0.57f, 0.14f, 0.15f));
            }
        );

    /// <summary>Locks swept across the forehead.</summary>
    public Figure Fringe(Color color) =>
        On(
            Joint.Head,
            m =>
                m.Paint(color)
                    .Plate(
                        new(0, 0, FaceZ + 0.005f),
                        0.06f,
                        new(-0.2f, 0.27f),
                        new(-0.15f, 0.37f),
                        new(-0.07f, 0.39f),
                        new(-0.1f, 0.355f),
                        new(0.03f, 0.385f),
                        new(0.1f, 0.43f),
                        new(0.15f, 0.38f),
                        new(0.2f, 0.29f),
                        new(0.2f, 0.45f),
                        new(0.1f, 0.5f),
                        new(-0.1f, 0.5f),
                        new(-0.2f, 0.45f)
                    )
        );

    /// <summary>
    /// A tail tied at the back of the head; height moves all of it, since each point is an offset
    /// from the one before.
    /// </summary>
    public Figure Ponytail(Color color, Color tie, float height = 0.46f) =>
        On(
            Joint.Head,
            m =>
            {
                // With the default height the root is at 0.46, the knot at (0, 0.52, -0.33) and
                // the belly at (0.02, 0.38, -0.45). The tip then hangs at (0.06, -0.04, -0.4).
                Vector3 root = new(0, height, -0.2f),
                    knot = root + new Vector3(0, 0.06f, -0.13f),
                    belly = knot + new Vector3(0.02f, -0.14f, -0.12f);
                // A plain figure's tail grows out of the head and the knot, so it leaves off those ends.
                int sides = fine ? 6 : 5;
                // The ball of hair is centred just behind the knot and hides where the tie ends
                // and the tail begins.
                m.Paint(tie)
                    .Limb(root, knot, 0.065f, sides: fine ? 6 : 4, rooted: fine)
                    .Paint(color)
                    .Sphere(knot + new Vector3(0, -0.02f, -0.04f), 0.095f, sides, fine ? 4 : 3);
                // The second limb starts 0.04 above the belly, inside the end of the first and at
                // the same 0.12 thickness, so the bend shows no gap.
                m.Limb(knot, belly, 0.08f, 0.12f, sides, rooted: fine)
                    .Limb(
                        belly + new Vector3(0, 0.04f, 0.01f),
                        belly + new Vector3(0.04f, -0.42f, 0.05f),
                        0.12f,
                        0.015f,
                        sides,
                        rooted: fine
                    );
            }
        );

    /// <summary>
    /// The chin is at height 0 in the head's frame, so length is how far the beard hangs below it.
    /// </summary>
    public Figure Beard(Color color, float length = 0.1f) =>
        On(
            Joint.Head,
            m =>
            {
                // Both shapes take this paint; they differ in section count and in which ends are
                // closed.
                m.Paint(color);
                // The top section's front is at z 0.08 + 0.09 = 0.17, sunk behind the face, so the
                // beard fades into the cheeks below the eyes. Lower down, at 0.09, it stands out
                // to 0.255, which hides a mouth drawn at 0.229 unless Mouth is given some forward.
                if (fine)
                    m.Loft(
                        new(-length, 0.09f, 0.07f, 0.17f),
                        new(0.01f, 0.195f, 0.16f, 0.1f),
                        new(0.09f, 0.23f, 0.17f, 0.085f),
                        new(0.23f, 0.245f, 0.09f, 0.08f)
                    );
                else
                    // Its top ends inside the cheeks.
                    m.OpenLoft(
                        true,
                        false,
                        new(-length, 0.09f, 0.07f, 0.17f),
                        new(0.03f, 0.2f, 0.165f, 0.095f),
                        new(0.23f, 0.23f, 0.11f, 0.08f)
                    );
            }
        );

    /// <summary>
    /// One half is outlined from the centre line outwards and mirrored, so its first and last
    /// points must keep x = 0 for the halves to meet. With the defaults the tip is at height 0.15 -
    /// 0.04 = 0.11, beside the mouth; a negative droop turns it up.
    /// </summary>
    public Figure Moustache(Color color, float width = 0.11f, float droop = 0.04f) =>
        On(
            Joint.Head,
            m =>
                m.Paint(color)
                    .Mirror(() =>
                        m.Plate(
                            new(0, 0.15f, FaceZ + 0.02f),
                            0.05f,
                            new(0, 0.025f),
                            new(width * 0.6f, 0.02f),
                            new(width, -droop),
                            new(width * 0.5f, -0.025f),
                            new(0, -0.012f)
                        )
                    )
        );

    /// <summary>A peaked cap; a larger <paramref name="flare"/> makes it an officer's.</summary>
    public Figure Cap(Color color, Color? peak = null, float flare = 0) =>
        On(
            Joint.Head,
            m =>
            {
                // A plain head under it has no crown, so nothing shows through the open brim.
                m.Paint(color)
                    .OpenLoft(
                        fine,
                        true,
                        new(0.39f, 0.266f, 0.262f),
                        new(0.5f + flare * 0.4f, 0.255f + flare, 0.25f + flare),
                        new(0.6f, 0.16f + flare, 0.16f + flare)
                    );
                // The peak's back edge lies at z 0.2, inside the cap's front at 0.262, so the
                // joint is hidden. The scope ends the 4 degree tilt with the block.
                using (m.At(0, 0.395f, 0.2f, pitch: 4))
                {
                    // Without a peak colour the visor is a darker shade of the cap.
                    m.Paint(peak ?? color.Shade(0.8f));
                    // X runs across the head and Y forwards from the brow. The sheet below reads
                    // exactly these six points by index, so a change in their number must be made
                    // there too.
                    ReadOnlySpan<Vector2> visor =
                    [
                        new(-0.22f, 0),
                        new(-0.19f, 0.17f),
                        new(-0.09f, 0.24f),
                        new(0.09f, 0.24f),
                        new(0.19f, 0.17f),
                        new(0.22f, 0),
                    ];
                    // Both forms share the outline, and the sheet lies at 0.03, the same figure as
                    // the solid peak's thickness.
                    if (fine)
                        m.Extrude(default, 0.03f, visor);
                    else
                        // A plain figure's peak is a single sheet: from afar its edge is thinner than a pixel.
                        m.Sheet(
                            new(visor[0].X, 0.03f, visor[0].Y),
                            new(visor[1].X, 0.03f, visor[1].Y),
                            new(visor[2].X, 0.03f, visor[2].Y),
                            new(visor[3].X, 0.03f, visor[3].Y),
                            new(visor[4].X, 0.03f, visor[4].Y),
                            new(visor[5].X, 0.03f, visor[5].Y)
                        );
                }
            }
        );

    /// <summary>A hard shell with a rim that sticks out by <paramref name="brim"/>.</summary>
    public Figure Helmet(Color color, float brim = 0.03f) =>
        On(
            Joint.Head,
            m =>
            {
                // Only the sections above 0.42 depend on detail: three rounded steps up to 0.65,
                // or a single one at 0.62.
                Section[] dome = fine
                    ? [new(0.52f, 0.265f, 0.27f), new(0.61f, 0.19f, 0.2f), new(0.65f, 0.08f, 0.1f)]
                    : [new(0.62f, 0.18f)];
                // The rim is the lowest section, and it grows faster in depth than in width: a
                // brim of 0.03 gives 0.31 by 0.319. It starts at 0.38, below the 0.41 where a
                // plain skull without a crown stops, so that open end stays inside the shell.
                m.Paint(color)
                    .OpenLoft(
                        fine,
                        true,
                        [new(0.38f, 0.28f + brim, 0.28f + brim * 1.3f), new(0.42f, 0.28f, 0.285f), .. dome]
                    );
            }
        );

    /// <summary>A hood or veil that frames the face.</summary>
    public Figure Hood(Color color, Color? lining = null) =>
        On(
            Joint.Head,
            m =>
            {
                // Open below, where it falls on the shoulders.
                m.Paint(color)
                    .OpenLoft(
                        false,
                        true,
                        new(-0.06f, 0.25f, 0.18f, -0.08f),
                        new(0.2f, 0.3f, 0.24f, -0.08f),
                        new(0.45f, 0.285f, 0.25f, -0.06f),
                        new(0.62f, 0.12f, 0.18f, -0.04f)
                    );
                // Colours the rim alone, as the hood itself is already built; without a lining the
                // rim matches it.
                m.Paint(lining ?? color);
                // Either form of the rim follows the same outline, so a change to one needs the
                // same change in the other.
                if (!fine)
                {
                    // From afar the rim reads by its face alone: three flat pieces round each side of the face.
                    m.Mirror(() =>
                    {
                        // Ahead of the hood's own front, which is at 0.16 to 0.19 beside the face,
                        // yet just behind the face at 0.225.
                        const float z = 0.21f;
                        // The outline bends round the face and is not convex, hence three
                        // four-sided pieces. Neighbours repeat the two corners of their common
                        // edge, which must stay equal or a crack opens.
                        m.FaceTowards(
                                Vector3.UnitZ,
                                new(0, 0.6f, z),
                                new(0.2f, 0.53f, z),
                                new(0.15f, 0.39f, z),
                                new(0, 0.42f, z)
                            )
                            .FaceTowards(
                                Vector3.UnitZ,
                                new(0.2f, 0.53f, z),
                                new(0.29f, 0.3f, z),
                                new(0.2f, 0.26f, z),
                                new(0.15f, 0.39f, z)
                            )
                            .FaceTowards(
                                Vector3.UnitZ,
                                new(0.29f, 0.3f, z),
                                new(0.23f, 0, z),
                                new(0.15f, -0.02f, z),
                                new(0.2f, 0.26f, z)
                            );
                    });
                    // Skips the solid rim below, which would double the flat one.
                    return;
                }
                // The outline goes down the outer edge and back up the inner one. It begins and
                // ends at x = 0, so the mirrored halves join above the brow and leave the bottom
                // open.
                m.Mirror(() =>
                    m.Plate(
                        new(0, 0, 0.16f),
                        0.24f,
                        new(0, 0.6f),
                        new(0.2f, 0.53f),
                        new(0.29f, 0.3f),
                        new(0.23f, 0),
                        new(0.15f, -0.02f),
                        new(0.2f, 0.26f),
                        new(0.15f, 0.39f),
                        new(0, 0.42f)
                    )
                );
            }
        );

    /// <summary>Cloth over the nose and mouth.</summary>
    public Figure Mask(Color color) =>
        On(
            Joint.Head,
            m =>
                m.Paint(color)
                    .Loft(
                        new(-0.01f, 0.13f, 0.11f, 0.11f),
                        new(0.08f, 0.205f, 0.15f, 0.105f),
                        new(0.17f, 0.237f, 0.16f, 0.105f),
                        new(0.215f, 0.243f, 0.14f, 0.1f)
                    )
        );
}

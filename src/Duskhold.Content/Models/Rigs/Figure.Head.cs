/*
 * Builds the neck and skull, and the features that lie on the face, living or dead, in the head
 * joint's frame. Head gives the base form, and the other methods add flat panels and small solids
 * at FaceZ plus a few millimetres. Those small steps in z decide which layer covers which, so a
 * new layer needs a step of its own. Symmetric features are described once on one side and
 * mirrored; DeadFace draws its nose and mouth unmirrored to keep them crooked.
 */
namespace Duskhold.Content.Models;

public sealed partial class Figure
{
    /// <summary>The plane of the face, in the head's frame. Eyes are at height 0.27, the mouth at 0.115, the crown at 0.53.</summary>
    public const float FaceZ = 0.226f;

    /// <summary>
    /// Between heights 0.08 and 0.41 the front, shift plus half depth, is 0.225 throughout, just
    /// behind FaceZ, so features can lie flat on it. Head picks entries 2 and 3 by index for plain
    /// figures, so a section added before them changes those heads.
    /// </summary>
    internal static readonly Section[] SkullShape =
    [
        new(0, 0.13f, 0.15f, 0.05f),
        new(0.08f, 0.2f, 0.2f, 0.025f),
        new(0.2f, 0.235f, 0.225f),
        new(0.41f, 0.235f, 0.225f),
        new(0.49f, 0.195f, 0.19f),
        new(0.53f, 0.11f),
    ];

    /// <summary>
    /// The neck and the bare skull; a <paramref name="jaw"/> below 1 tapers to the chin. A plain figure under a cap,
    /// helmet or hood leaves its <paramref name="crown"/> off, since the hat hides it.
    /// </summary>
    public Figure Head(float jaw = 1, bool crown = true) =>
        On(
            Joint.Head,
            m =>
            {
                // A fine figure keeps its crown whatever the argument says.
                bool bare = fine || crown;
                // A plain skull drops the section at 0.08 and, without a crown, stops open at
                // 0.41. The jaw then scales only sections below 0.1: at 0.8 a fine chin goes from
                // 0.13 to 0.104. It works on copies, so the shared SkullShape is unchanged.
                Section[] skull =
                    fine ? SkullShape
                    : bare ? [new(0, 0.18f, 0.17f, 0.055f), SkullShape[2], SkullShape[3], new(0.52f, 0.15f)]
                    : [new(0, 0.18f, 0.17f, 0.055f), SkullShape[2], SkullShape[3]];
                // The underside of the chin sits on the collar, out of sight.
                m.Paint(Skin)
                    .OpenLoft(
                        fine,
                        bare,
                        [.. skull.Select(s => s.Y < 0.1f ? s with { HalfWidth = s.HalfWidth * jaw } : s)]
                    )
                    .Paint(Skin.Shade(0.85f));
                // Extra neck lowers the foot of the cylinder and lengthens it by the same amount,
                // so its top stays at 0.08, inside the skull. A Neck of 0.1 with a Head of 2 adds
                // 0.05. A plain figure with no extra neck has none drawn.
                if (fine || Physique.Neck > 0)
                    m.Cylinder(
                        new(0, -0.1f - Physique.Neck / Physique.Head, -0.01f),
                        0.115f,
                        0.18f + Physique.Neck / Physique.Head,
                        fine ? 8 : 5
                    );
                // Ears, which reach from x 0.22 to 0.27 and so are rooted in the skull's side at
                // 0.235.
                if (fine)
                    m.Mirror(() =>
                        m.Paint(Skin.Shade(0.93f))
                            .Box(new(0.245f, 0.24f, -0.01f), new(0.05f, 0.11f, 0.075f), taper: 1.15f)
                    );
            }
        );

    /// <summary>Living eyes and brows; <paramref name="frown"/> tilts the brows by that many degrees.</summary>
    public Figure Eyes(Color iris, Color brows, float frown = 8, bool lashes = false) =>
        On(
            Joint.Head,
            m =>
                m.Mirror(side =>
                {
                    // White, iris and pupil all take their height from this, so lashes open the
                    // whole eye.
                    float height = lashes ? 0.075f : 0.062f;
                    m.Paint(Color.White).Panel(new(0.09f, 0.27f, FaceZ + 0.002f), 0.095f, height);
                    // Centred slightly nearer the nose than the white, at 0.083 against 0.09.
                    m.Paint(iris).Panel(new(0.083f, 0.27f, FaceZ + 0.005f), 0.052f, height);
                    m.Paint(Palette.Black).Panel(new(0.083f, 0.274f, FaceZ + 0.007f), 0.028f, height * 0.6f);
                    // Still in the pupil's black. It follows the top edge of the white, at 0.303
                    // for an eye 0.062 high.
                    m.Panel(
                        new(lashes ? 0.096f : 0.09f, 0.272f + height / 2, FaceZ + 0.008f),
                        lashes ? 0.112f : 0.1f,
                        lashes ? 0.018f : 0.01f
                    );
                    // The side cancels the mirroring, so the glint falls on the same hand of both
                    // pupils, as from a single light.
                    m.Paint(Color.White).Panel(new(0.083f + side * 0.012f, 0.284f, FaceZ + 0.009f), 0.014f, 0.014f);
                    // The brow sits higher over lashes to clear their thicker line.
                    using (m.At(0.09f, lashes ? 0.345f : 0.332f, FaceZ, roll: frown))
                        m.Paint(brows).Box(default, new(0.115f, lashes ? 0.018f : 0.034f, 0.03f));
                })
        );

    /// <summary>
    /// Size scales the base and the height but not the narrow top end, so a large nose tapers more
    /// sharply.
    /// </summary>
    public Figure Nose(float size = 1) =>
        On(
            Joint.Head,
            m =>
                m.Paint(Skin.Shade(0.94f))
                    .Tapered(new(0, 0.17f, FaceZ), new Vector3(0.075f, 0.1f, 0.11f) * size, new(0.035f, 0.02f))
        );

    /// <summary><paramref name="smile"/> is how far the corners lift, in metres; from 0.02 the teeth show.</summary>
    public Figure Mouth(float smile = 0.008f, Color? lips = null, float forward = 0) =>
        On(
            Joint.Head,
            m =>
                m.Mirror(() =>
                {
                    // A grin also drops the lower edge of the lips, to 0.082, to make room for
                    // teeth.
                    bool grins = smile >= 0.02f;
                    m.Paint(lips ?? Skin.Mix(Palette.Blood, 0.55f).Shade(0.7f));
                    // Thin by default, from 0.106 to 0.122; given lips reach down to 0.096.
                    Curve(
                        0.078f,
                        grins ? 0.082f
                            : lips is null ? 0.106f
                            : 0.096f,
                        0.122f,
                        0.003f
                    );
                    if (!grins)
                        return;
                    // The teeth are narrower and shorter than the lips and 0.002 in front of them,
                    // so a border of lip remains.
                    m.Paint(Color.White);
                    Curve(0.064f, 0.096f, 0.117f, 0.005f);

                    // Draws half a mouth: a four-sided piece from the centre line to 55% of the
                    // width, then a triangle to the corner.
                    void Curve(float halfWidth, float bottom, float top, float lift)
                    {
                        // Moves lips and teeth out together, to clear a beard for example.
                        float z = FaceZ + lift + forward;
                        // Smile lifts points more the further out they are: the corner by 0.7 of
                        // it, these by 0.15 and 0.3. At 0.02 the corner rises 0.014, to 0.132.
                        Vector3 inner = new(halfWidth * 0.55f, top + smile * 0.15f, z),
                            under = new(halfWidth * 0.55f, bottom + smile * 0.3f, z);
                        m.FaceTowards(Vector3.UnitZ, new(0, bottom, z), under, inner, new(0, top, z))
                            .FaceTowards(Vector3.UnitZ, under, new(halfWidth, top - 0.004f + smile * 0.7f, z), inner);
                    }
                })
        );

    /// <summary>Sunken glowing eyes, a hole for a nose and a slack mouth that opens <paramref name="gape"/> metres.</summary>
    public Figure DeadFace(Color eyes, float gape = 0.09f) =>
        On(
            Joint.Head,
            m =>
            {
                const float z = FaceZ + 0.003f;
                // The sockets match, but the side makes one glowing eye larger than the other.
                m.Mirror(side =>
                {
                    m.Paint(Skin.Shade(0.35f))
                        .FaceTowards(
                            Vector3.UnitZ,
                            new(0.025f, 0.24f, z),
                            new(0.13f, 0.215f, z),
                            new(0.15f, 0.35f, z),
                            new(0.02f, 0.315f, z)
                        );
                    // Lies 0.004 in front of the socket so that the dark skin rings it.
                    m.Glow(eyes)
                        .Panel(new(0.085f, 0.28f, z + 0.004f), side > 0 ? 0.068f : 0.045f, side > 0 ? 0.06f : 0.04f);
                });
                m.Paint(Skin.Shade(0.4f))
                    .FaceTowards(Vector3.UnitZ, new(-0.028f, 0.18f, z), new(0.028f, 0.18f, z), new(0, 0.23f, z));
                // Gape lowers the bottom edge alone; at 0 a slit 0.01 high is left.
                m.Paint(Palette.Blood.Shade(0.5f))
                    .FaceTowards(
                        Vector3.UnitZ,
                        new(-0.07f, 0.14f - gape, z),
                        new(0.09f, 0.125f - gape, z),
                        new(0.1f, 0.135f, z),
                        new(-0.09f, 0.15f, z)
                    );
                // The teeth follow the slant of the upper lip, about 0.08 down for each unit
                // across: 0.129 at the left one, 0.120 at the right.
                foreach (float x in (float[])[-0.055f, -0.012f, 0.06f])
                    m.Paint(Palette.Bone).Panel(new(x, 0.125f - x * 0.08f, z + 0.004f), 0.032f, 0.04f);
            }
        );
}

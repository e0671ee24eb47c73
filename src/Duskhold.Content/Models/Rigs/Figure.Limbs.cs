/*
 * Builds arms, legs, sleeves and trouser legs from two height profiles, and hands and footwear on
 * their own joints. Arm and Leg choose a profile and pass it to Limb, which cuts the wanted
 * stretch at the elbow or knee and gives each part to the joint that moves it; Segment then shapes
 * the part. Heights for Arm and Leg are those of the straight, hanging limb, while hands and shoes
 * use their joint's own frame. A garment is the same profile enlarged by grow, so it follows the
 * limb beneath.
 */
namespace Duskhold.Content.Models;

public sealed partial class Figure
{
    /// <summary>
    /// The lowest height in ArmShape.
    /// </summary>
    private const float Wrist = 0.95f;
    /// <summary>
    /// Segment compares a slice's top with this exactly to find the end that needs a rounded
    /// shoulder.
    /// </summary>
    private const float ShoulderTop = 1.75f;
    /// <summary>
    /// Above the crotch at 0.87, so the leg's top end is buried in the hips.
    /// </summary>
    private const float ThighTop = 1.02f;

    /// <summary>
    /// Bottom up. A plain shoulder takes its width from the last section but one, so keep that one
    /// at the broad part of the upper arm.
    /// </summary>
    private static readonly Section[] ArmShape =
    [
        new(Wrist, 0.078f),
        new(1.16f, 0.103f),
        new(Skeleton.Elbow, 0.097f),
        new(1.52f, 0.12f),
        new(1.68f, 0.122f),
        new(ShoulderTop, 0.07f),
    ];
    /// <summary>
    /// Bottom up; the two thigh sections are deeper than they are wide.
    /// </summary>
    private static readonly Section[] LegShape =
    [
        new(0.12f, 0.09f),
        new(0.4f, 0.122f),
        new(Skeleton.Knee, 0.118f),
        new(0.86f, 0.15f, 0.165f),
        new(ThighTop, 0.14f, 0.16f),
    ];

    /// <summary>A stretch of arm or sleeve: 0.95 is the wrist, 1.26 the elbow, 1.75 the top of the shoulder.</summary>
    public Figure Arm(Color color, float from, float to, float grow = 0, int side = 0) =>
        Limb(Joint.RightArm, ArmShape, Skeleton.Elbow, color, from, to, grow, side);

    /// <summary>A stretch of leg or trouser: 0.12 is the ankle, 0.55 the knee, 1.02 the hip.</summary>
    public Figure Leg(Color color, float from, float to, float grow = 0, int side = 0) =>
        Limb(Joint.RightThigh, LegShape, Skeleton.Knee, color, from, to, grow, side);

    /// <summary>
    /// Size scales the whole hand about the joint; without a glove it is bare skin.
    /// </summary>
    public Figure Fists(Color? glove = null, float size = 1) =>
        OnBoth(
            Joint.RightHand,
            m =>
            {
                m.Paint(glove ?? Skin)
                    .Box(default, new Vector3(0.17f, 0.19f, 0.19f) * size, bevel: fine ? 0.04f * size : 0);
                // A thumb, which stands out about 0.045 beyond the front of the fist. A plain hand
                // is the block alone.
                if (fine)
                    m.Box(
                        new Vector3(-0.06f, 0.035f, 0.08f) * size,
                        new Vector3(0.07f, 0.08f, 0.12f) * size,
                        bevel: 0.02f
                    );
            }
        );

    /// <summary>Open hands with hooked fingers, palms down when the arms reach forward.</summary>
    public Figure Claws(float length = 0.17f, Color? fingers = null, int side = 0)
    {
        // Builds hand by hand so that one side can have claws and the other something else.
        foreach (int each in Sides(side))
            On(
                Skeleton.OnSide(Joint.RightHand, each),
                m =>
                {
                    // Leaves the finger colour in force for the loop below.
                    m.Paint(Skin)
                        .Box(new(0, 0.02f, 0), new(0.21f, 0.17f, 0.1f), taper: 0.7f)
                        .Paint(fingers ?? Skin.Shade(0.8f));
                    // Three fingers that spread from 0.07 apart at the root to 0.1 at the tip. At
                    // length 0.17 a tip is at height -0.22 and z -0.077. The roots start inside
                    // the palm, so their ends are left off.
                    for (int i = -1; i <= 1; i++)
                        m.Limb(
                            new(i * 0.07f, -0.05f, 0.01f),
                            new(i * 0.1f, -0.05f - length, -length * 0.45f),
                            0.045f,
                            0,
                            sides: 3,
                            rooted: false
                        );
                }
            );
        return this;
    }

    /// <summary>Shoes, or boots when <paramref name="top"/> is above the ankle.</summary>
    public Figure Shoes(Color color, float top = 0, Color? sole = null)
    {
        // The shaft starts at the ankle, so top belongs above 0.12. Its grow of 0.02 exceeds the
        // 0.01 of shortened trousers, which keeps the boot outside them.
        if (top > 0)
            Leg(color, 0.12f, top, grow: 0.02f);
        return OnBoth(
            Joint.RightFoot,
            m =>
            {
                // A plain shoe is one block and ignores the sole colour.
                if (!fine)
                {
                    // The top is shifted back by the 0.07 that the base is set forwards, so it
                    // lies over the ankle while the toe sticks out.
                    m.Paint(color)
                        .Tapered(
                            new(0, 0, 0.07f),
                            new(0.23f, 0.18f, 0.4f),
                            new(0.19f, 0.22f),
                            new(0, -0.07f),
                            underside: false
                        );
                    return;
                }
                // A little wider than the upper, which leaves a ledge of sole all round.
                m.Paint(sole ?? Palette.Rubber).Loft(new(0, 0.125f, 0.215f, 0.075f), new(0.05f, 0.128f, 0.22f, 0.075f));
                m.Paint(color)
                    .Loft(
                        new(0.05f, 0.118f, 0.208f, 0.075f),
                        new(0.125f, 0.112f, 0.195f, 0.068f),
                        new(0.21f, 0.1f, 0.11f)
                    );
            }
        );
    }

    /// <summary>
    /// Splits a stretch at the hinge: an arm from 1.1 to 1.75 becomes 1.26 to 1.75 on the upper
    /// joint and 1.1 to 1.26 on the lower.
    /// </summary>
    private Figure Limb(
        Joint upper,
        Section[] shape,
        float hinge,
        Color color,
        float from,
        float to,
        float grow,
        int side
    )
    {
        foreach (int each in Sides(side))
        {
            Joint joint = Skeleton.OnSide(upper, each);
            // Capped only when a lower part follows, as only then is there a bend to fill.
            if (to > hinge)
                On(
                    joint,
                    m =>
                        Segment(
                            m.Paint(color),
                            Section.Slice(shape, MathF.Max(from, hinge), to, grow),
                            from < hinge,
                            upper == Joint.RightArm
                        )
                );
            // The lower joint must come directly after the upper one in Joint, on either side of
            // the body.
            if (from < hinge)
                On(
                    joint + 1,
                    m =>
                        Segment(
                            m.Paint(color),
                            Section.Slice(shape, from, MathF.Min(to, hinge), grow),
                            false,
                            upper == Joint.RightArm
                        )
                );
        }
        return this;
    }

    /// <summary>
    /// A capped segment runs on past its joint, to fill the outside of the bend. A plain segment leaves off the
    /// ends nobody sees: its top always sits inside the segment, sleeve or hip above it, and a leg's bottom faces
    /// the ground. A wrist or a cuff can point at the camera, so an arm keeps its bottom.
    /// </summary>
    private void Segment(MeshBuilder m, Section[] slice, bool capped, bool arm)
    {
        // The slice must not be empty, and a plain shoulder needs at least two sections.
        var (low, high) = (slice[0], slice[^1]);
        // Lathe points are radius and height. A capped elbow at 1.26 starts at 1.19.
        Vector2 start = new(low.HalfWidth * 1.15f, low.Y - (capped ? 0.07f : 0));
        bool bottom = capped || arm;
        // The last point has radius 0 at 1.76, so the shoulder closes by itself although the top
        // is left off.
        if (!fine && high.Y == ShoulderTop)
            m.OpenLathe(default, 5, bottom, false, start, new(slice[^2].HalfWidth * 1.2f, 1.67f), new(0, 1.76f));
        else if (!fine)
            m.OpenLathe(default, 5, bottom, false, start, new(high.HalfWidth * 1.2f, high.Y));
        else if (capped)
            m.Loft([
                low.Grown(-0.05f) with
                {
                    Y = low.Y - 0.09f,
                },
                low.Grown(-0.005f) with
                {
                    Y = low.Y - 0.045f,
                },
                .. slice,
            ]);
        else
            m.Loft(slice);
    }
}

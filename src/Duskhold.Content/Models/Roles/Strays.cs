/*
 * Describes the looks of four more roles, each a RoleDesign with a body, a skin colour, an
 * optional hub weapon, a hub stance and a dressing callback. The callback runs when the design's
 * mesh is first needed, and fills in a Figure with clothes first and hand-built details through
 * mesh builders. Paint and Glow set the material for the shapes that follow, so their order within
 * a chain matters. Many details depend on small differences in size or depth to lie visibly on top
 * of one another.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The roles nobody expected to survive.</summary>
internal static class Strays
{
    /// <summary>
    /// There is no weapon, so the hub shows bare gloves in a guard stance.
    /// </summary>
    public static readonly RoleDesign Boxer = new(
        RoleBody.Broad,
        DarkSkin.Shade(1.1f),
        null,
        HubStances.Guard,
        f =>
        {
            Color gloves = Rgb(0xDC3530),
                hoodie = Rgb(0xE8A72E);
            f.Head(jaw: 1.1f)
                .Eyes(DarkWood, Black, 16)
                .Nose(1.15f)
                .Mouth(0.02f)
                .On(
                    Joint.Head,
                    m =>
                    {
                        // The red band of the headguard reaches from 0.37 to 0.51 and is wider
                        // than the black hair, which starts at 0.46, so the hair rises out of it.
                        // The last loft covers the back of the head and meets the band with an
                        // overlap of 0.01.
                        m.Paint(Black)
                            .Loft(new(0.46f, 0.22f), new(0.58f, 0.19f))
                            .Paint(gloves)
                            .Loft(new(0.37f, 0.275f), new(0.46f, 0.285f), new(0.51f, 0.255f))
                            .Loft(new(0.1f, 0.24f, 0.13f, -0.12f), new(0.38f, 0.27f, 0.15f, -0.12f));
                        // Just the cheek pad is mirrored, in the red set before. The white paint
                        // and the panel come after Mirror has returned, so the label is drawn
                        // once, in the middle.
                        m.Mirror(() => m.Box(new(0.235f, 0.22f, 0.1f), new(0.11f, 0.34f, 0.28f), 0.04f))
                            .Paint(White)
                            .Panel(new(0, 0.425f, 0.287f), 0.16f, 0.05f);
                    }
                );
            f.Top(hoodie, cuff: 1.6f)
                .Collar(hoodie.Shade(0.85f), 0.24f)
                .Back(
                    0,
                    1.68f,
                    m => m.Paint(hoodie.Shade(0.85f)).Sphere(new(0, -0.02f, 0.05f), new Vector3(0.26f, 0.18f, 0.14f), 8)
                );
            // The pocket narrows from 1.2 at the bottom to 0.8 at the top. The two white
            // drawstrings mirror each other in position but end at different heights, 1.46 and
            // 1.5.
            f.Patch(hoodie.Shade(0.82f), (1.17f, -0.6f, 0.6f), (1.34f, -0.4f, 0.4f))
                .Patch(White, (1.46f, 0.14f, 0.19f), (1.7f, 0.14f, 0.19f))
                .Patch(White, (1.5f, -0.19f, -0.14f), (1.7f, -0.19f, -0.14f));
            // Bands hide the seams: white covers the trouser hem at 0.6, and red covers the shoe
            // top at 0.4. Move a hem and its band has to follow.
            f.Fists(gloves, 1.4f)
                .Arm(White, 0.97f, 1.08f, 0.02f)
                .Trousers(Rgb(0x2F4FA0), hem: 0.6f)
                .Leg(White, 0.59f, 0.65f, 0.022f)
                .Shoes(White, top: 0.4f, sole: gloves)
                .Leg(gloves, 0.37f, 0.42f, 0.028f);
            // A belt with a round buckle. The red stud is centred on the buckle's front at 0.06,
            // so half of it, 0.04, stands out.
            f.Trunk(Black, 1, 1.12f, 0.03f)
                .Front(
                    0,
                    1.07f,
                    m =>
                        m.Paint(Yellow)
                            .Limb(default, new(0, 0, 0.06f), 0.13f, sides: 8)
                            .Paint(gloves)
                            .Sphere(new(0, 0, 0.06f), 0.04f)
                );
        }
    );

    public static readonly RoleDesign Sister = new(
        RoleBody.Slender,
        Rgb(0xF0C6A8),
        "5000005",
        HubStances.Across(Hold.Shotgun, dip: -24),
        f =>
        {
            Color habit = Rgb(0xF3EFE6),
                gold = Rgb(0xE5B53C),
                veil = Rgb(0x2E3350);
            f.Head(jaw: 0.8f)
                .Eyes(Sky.Shade(0.8f), Khaki.Shade(0.7f), -3, lashes: true)
                .Nose(0.7f)
                .Mouth(0.012f, Pink.Shade(0.85f))
                .Hood(veil, lining: habit)
                .On(
                    Joint.Head,
                    m =>
                    {
                        // The gold hem follows the veil about 0.007 further out at both of its
                        // edges and hangs 0.01 below it. If the veil's lower profile changes, the
                        // hem needs the same change or it sinks in.
                        m.Paint(veil)
                            .Loft(new(-0.42f, 0.33f, 0.05f, -0.3f), new(0.2f, 0.29f, 0.12f, -0.21f))
                            .Paint(gold)
                            .Loft(new(-0.43f, 0.337f, 0.057f, -0.3f), new(-0.37f, 0.334f, 0.064f, -0.29f));
                        // The tilt holds for the single statement below the using, so the halo
                        // leans while later shapes are unaffected. The tube can then be built
                        // around the origin.
                        using (m.At(0, 0.72f, -0.06f, pitch: -14))
                            m.Glow(Lamplight).Tube(default, 0.24f, 0.2f, 0.025f, 12);
                    }
                );
            // The gold cuff grows by 0.055 over the sleeve's 0.045, so it shows as a rim around
            // the wide sleeve end.
            f.Top(habit)
                .Collar(habit, 0.21f)
                .Fists()
                .Arm(habit, 1, 1.2f, 0.045f)
                .Arm(gold, 0.98f, 1.04f, 0.055f)
                .Patch(veil, (1.12f, -0.42f, 0.42f), (1.68f, -0.55f, 0.55f));
            // The crossbar is 0.022 deep against the upright's 0.02. The two share a centre depth,
            // so equal depths would put their front faces in one plane and make them flicker.
            f.Front(
                0,
                1.5f,
                m =>
                    m.Paint(gold)
                        .Box(new(0, -0.02f, 0.03f), new(0.04f, 0.2f, 0.02f))
                        .Box(new(0, 0.02f, 0.03f), new(0.13f, 0.04f, 0.022f))
            );
            f.Trousers(veil).Skirt(habit, 0.36f, 0.08f, gold).Belt(gold, White).Shoes(Charcoal, top: 0.3f);
        }
    );

    /// <summary>
    /// Uses the same body and weapon id as Responders.Officer, but with the sidearm held up.
    /// </summary>
    public static readonly RoleDesign Courier = new(
        RoleBody.Slender,
        DarkSkin.Shade(1.28f),
        "5000001",
        HubStances.SidearmUp,
        f =>
        {
            Color jersey = Rgb(0x1FB8B0),
                accent = Rgb(0xFF5C8A),
                hair = Rgb(0x2A1F26);
            f.Head(jaw: 0.8f)
                .Eyes(Amber.Shade(0.7f), hair, 4, lashes: true)
                .Nose(0.75f)
                .Mouth(0.026f, Crimson)
                .Hair(hair, crown: false)
                .Ponytail(hair, accent, height: 0.24f)
                .On(
                    Joint.Head,
                    m =>
                    {
                        // The helmet shell starts at 0.39 and closes over the head, which is why
                        // the hair has no crown. The ponytail is attached separately and still
                        // shows.
                        m.Paint(White)
                            .Loft(
                                new(0.39f, 0.275f, 0.33f, -0.03f),
                                new(0.5f, 0.28f, 0.37f, -0.08f),
                                new(0.61f, 0.17f, 0.24f, -0.05f)
                            );
                        // Three ribs run from front to back, the middle one in the accent colour.
                        // They are 0.055 wide and 0.12 apart, leaving gaps of 0.065, and they peak
                        // at 0.635, above the shell's 0.61. Comparing with 0 is exact here because
                        // the values are literals.
                        foreach (float x in (float[])[-0.12f, 0, 0.12f])
                            m.Paint(x == 0 ? accent : jersey)
                                .Profile(
                                    new(x, 0, 0),
                                    0.055f,
                                    new(0.31f, 0.43f),
                                    new(0.3f, 0.52f),
                                    new(0.18f, 0.63f),
                                    new(-0.28f, 0.635f),
                                    new(-0.54f, 0.52f),
                                    new(-0.3f, 0.45f)
                                );
                        m.Mirror(() => m.Paint(Black).Beam(new(0.24f, 0.4f, 0.1f), new(0.19f, 0.05f, 0.1f), 0.025f));
                    }
                );
            f.Top(jersey, cuff: 1.42f)
                .Trunk(White, 1.42f, 1.5f, 0.005f)
                .Arm(White, 1.41f, 1.46f, 0.02f)
                .Collar(jersey, 0.14f, 0.1f)
                .Fists(accent)
                .Strap(Charcoal, 1, -0.8f, 0.28f);
            f.Back(
                0,
                1.36f,
                m =>
                {
                    // Bag and lightning bolt share this tilted frame, so they lean together. The
                    // bag is 0.2 deep around the frame's origin, which puts its outer face at 0.1,
                    // where the bolt is placed. The frame itself sits 0.1 out, so the inner face
                    // just touches the back.
                    using (m.At(0, 0, 0.1f, roll: -14))
                        m.Paint(accent)
                            .Box(default, new(0.56f, 0.42f, 0.2f), 0.05f)
                            .Paint(White)
                            .Plate(
                                new(0, 0, 0.1f),
                                0.015f,
                                new(0.06f, 0.15f),
                                new(-0.1f, -0.02f),
                                new(-0.01f, -0.02f),
                                new(-0.06f, -0.15f),
                                new(0.1f, 0.03f),
                                new(0.01f, 0.03f)
                            );
                }
            );
            // The teal band covers the trouser hem at 0.66. Below it, the pink stripe grows by
            // 0.012 over the white sock's 0.006 and so lies on top.
            f.Trousers(Charcoal, hem: 0.66f)
                .Leg(jersey, 0.65f, 0.71f, 0.018f)
                .Leg(White, 0.14f, 0.36f, 0.006f)
                .Leg(accent, 0.3f, 0.33f, 0.012f)
                .Shoes(Lime, sole: White);
            // The wing is described for the right foot, on its outer side, and OnBoth gives the
            // left foot its counterpart.
            f.OnBoth(
                Joint.RightFoot,
                m =>
                    m.Paint(White)
                        .Profile(
                            new(0.125f, 0.14f, -0.02f),
                            0.02f,
                            new(0.04f, 0),
                            new(-0.2f, 0.14f),
                            new(-0.12f, 0.04f),
                            new(-0.17f, 0.03f),
                            new(-0.06f, -0.04f)
                        )
            );
        }
    );

    public static readonly RoleDesign Phantom = new(
        RoleBody.Standard,
        Rgb(0x3A3350),
        "AWP",
        HubStances.Across(Hold.Sniper, dip: -32),
        f =>
        {
            Color cloak = Rgb(0x3B3559),
                violet = Rgb(0xB56CFF),
                wraps = Rgb(0x7C7796);
            // The mask and hood hide the face, so no ordinary eyes, nose or mouth are added; the
            // glowing slits below stand in for the eyes.
            f.Head(jaw: 0.85f).Mask(Charcoal).Hood(cloak, lining: Purple.Shade(0.8f));
            // The limb narrows from 0.17 to a point and gives the hood its tail behind the head.
            // The eye quad names the direction it faces, and its points lie in one plane at depth
            // 0.24.
            f.On(
                Joint.Head,
                m =>
                    m.Paint(cloak)
                        .Limb(new(0, 0.45f, -0.15f), new(0, 0.52f, -0.52f), 0.17f, 0)
                        .Glow(violet)
                        .Mirror(() =>
                            m.FaceTowards(
                                Vector3.UnitZ,
                                new(0.03f, 0.255f, 0.24f),
                                new(0.13f, 0.26f, 0.24f),
                                new(0.155f, 0.32f, 0.24f),
                                new(0.035f, 0.28f, 0.24f)
                            )
                        )
            );
            f.Top(Charcoal)
                .Arm(wraps, 0.95f, 1.18f, 0.012f)
                .Fists(Charcoal)
                .Strap(cloak, 1, -0.3f, 0.55f)
                .Strap(cloak.Shade(1.2f), -1, 0.3f, 0.55f, grow: 0.03f)
                .Collar(Purple, 0.26f, 0.14f);
            // The glowing ring spans 1.58 to 1.6 with the dome's own radius of 0.19 across, so it
            // lights the lower edge of the shoulder piece.
            f.OnBoth(
                Joint.RightArm,
                m =>
                    m.Paint(cloak)
                        .Dome(new(0.03f, 1.6f, 0), new(0.19f, 0.2f, 0.18f), 6)
                        .Glow(violet, 0.8f)
                        .Cylinder(new(0.03f, 1.58f, 0), 0.19f, 0.02f, 6)
            );
            // One tail of the cloak is described and mirrored. It falls by about half a unit while
            // moving the same distance away from the back, and the pair spreads from 0.16 to 0.52
            // apart.
            f.Back(
                0,
                1.68f,
                m =>
                    m.Paint(Purple)
                        .Mirror(() => m.Beam(new(0.08f, 0.02f, 0.05f), new(0.26f, -0.5f, 0.5f), 0.2f, 0.03f, 0.2f))
            );
            // With just 4 and 2 segments the small sphere comes out as a faceted gem on the belt
            // rather than a ball.
            f.Trousers(Charcoal)
                .Skirt(cloak, 0.62f, 0.05f, Purple)
                .Belt(Purple, violet)
                .Shoes(Charcoal)
                .Leg(wraps, 0.16f, 0.44f, 0.012f)
                .Front(0, 1.08f, m => m.Glow(violet).Sphere(new(0, 0, 0.05f), 0.05f, 4, 2));
        }
    );
}

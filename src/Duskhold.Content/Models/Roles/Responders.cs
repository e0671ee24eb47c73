/*
 * Describes the looks of three roles as data: a shared body, a skin colour, a hub weapon id, a hub
 * stance and a callback that dresses a Figure. The designs are static, so body and stance are set
 * up when the class is first used, while the callback waits until RoleDesign.Mesh is first read;
 * that mesh is then kept. Within a callback, clothing calls on the figure set the large shapes,
 * and On, Front, Back and OnBoth hand over a mesh builder for hand-made details. Heights and
 * outward growth are tuned against each other, so moving one layer can bury or expose its
 * neighbour.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The roles from the emergency services.</summary>
internal static class Responders
{
    /// <summary>
    /// Officer and Doctor both use RoleBody.Slender and therefore share one skeleton and one battle
    /// graph. The weapon id here matters to the hub display; the battle figure is built without it.
    /// </summary>
    public static readonly RoleDesign Officer = new(
        RoleBody.Slender,
        TanSkin.Shade(1.08f),
        "5000001",
        HubStances.SidearmDown,
        f =>
        {
            Color uniform = Rgb(0x31508F),
                hair = Rgb(0x45302A);
            // The hair leaves out its crown because the cap covers the top of the head.
            // Firefighter does the same under the helmet.
            f.Head(jaw: 0.82f)
                .Eyes(DarkWood, hair, 12, lashes: true)
                .Nose(0.75f)
                .Mouth(0.004f, Crimson)
                .Hair(hair, 0.06f, crown: false)
                .Cap(uniform, Black, flare: 0.07f);
            f.On(
                Joint.Head,
                m =>
                    m.Paint(White)
                        .Loft(new(0.42f, 0.285f), new(0.45f, 0.297f))
                        .Paint(Yellow)
                        .Box(new(0, 0.5f, 0.31f), new(0.08f, 0.1f, 0.04f), 0.015f, 1.3f)
            );
            // The sleeve ends at 1.38, and the uniform-coloured arm band from 1.37 to 1.43
            // straddles that edge. The two shoulder straps are one shape given twice with the side
            // and the offset negated.
            f.Top(Sky, cuff: 1.38f)
                .Trunk(Navy, 1.16f, 1.64f, 0.025f)
                .Strap(Navy, 1, 0.55f, 0.4f, 1.55f)
                .Strap(Navy, -1, -0.55f, 0.4f, 1.55f)
                .Collar(Sky, 0.15f, 0.1f)
                .Fists(Charcoal)
                .Arm(uniform, 1.37f, 1.43f, 0.02f);
            // The white strips grow by 0.035 against the vest's 0.025, so they stand 0.01 clear of
            // it. With less growth than the vest they would vanish inside it. The black patch
            // starts at 1.64, just where the vest stops.
            f.Patch(Black, (1.64f, -0.1f, 0.1f), (1.76f, -0.08f, 0.08f))
                .Patch(White, (1.46f, -0.55f, 0.55f), (1.56f, -0.55f, 0.55f), back: true, grow: 0.035f)
                .Patch(White, (1.49f, 0.12f, 0.58f), (1.53f, 0.12f, 0.58f), grow: 0.035f);
            // The offset is negative while the white name strip runs from 0.12 to 0.58, which puts
            // the badge on the opposite side of the chest. The five points trace a shield with its
            // tip at the bottom.
            f.Front(
                -0.38f,
                1.5f,
                m =>
                    m.Paint(Yellow)
                        .Plate(
                            new(0, 0, 0.035f),
                            0.02f,
                            new(-0.05f, 0.05f),
                            new(0.05f, 0.05f),
                            new(0.05f, -0.02f),
                            new(0, -0.07f),
                            new(-0.05f, -0.02f)
                        )
            );
            f.Pouch(Gunmetal, -0.35f, 1.27f, 0.12f, 0.14f)
                .Pouch(Gunmetal, 0.35f, 1.27f, 0.12f, 0.14f)
                .OnBoth(Joint.RightArm, m => m.Paint(Yellow).Box(new(0.135f, 1.57f, 0), new(0.015f, 0.1f, 0.1f)));
            // The two silver discs lie about 0.085 apart with a radius of 0.045 each, so their
            // rims just overlap and they read as a linked pair.
            f.Trousers(uniform)
                .Belt(Black, Silver)
                .Shoes(Charcoal, top: 0.3f)
                .Pouch(Charcoal, 0.85f, 1.04f)
                .Front(
                    -0.55f,
                    0.98f,
                    m =>
                        m.Paint(Silver)
                            .Limb(new(0, 0, 0.02f), new(0, 0, 0.04f), 0.045f)
                            .Limb(new(0.03f, -0.08f, 0.02f), new(0.03f, -0.08f, 0.04f), 0.045f)
                );
        }
    );

    /// <summary>
    /// The hold and the weapon id are separate arguments that nothing in RoleDesign compares, so
    /// change them together, or the hands will pose for another kind of weapon.
    /// </summary>
    public static readonly RoleDesign Firefighter = new(
        RoleBody.Broad,
        Skin,
        "5000007",
        HubStances.Across(Hold.Saw, dip: 8),
        f =>
        {
            Color coat = Rgb(0x3D4350),
                stripe = Rgb(0xF2DC3A),
                hair = Rgb(0x9A9690);
            f.Head(jaw: 1.1f)
                .Eyes(Blue, hair, 6)
                .Nose(1.15f)
                .Moustache(hair, 0.12f, 0.1f)
                .Mouth(0)
                .Hair(hair, crown: false)
                .Helmet(Rgb(0xD8352C), brim: 0.07f);
            // The neck guard repeats the helmet's red so that the two read as one piece. The black
            // panel sits at depth 0.317, ahead of the plate's 0.3, to stay visible on the yellow
            // shield.
            f.On(
                Joint.Head,
                m =>
                    m.Paint(Rgb(0xD8352C))
                        .Tapered(new(0, 0.33f, -0.36f), new(0.5f, 0.08f, 0.22f), new(0.44f, 0.08f), new(0, 0.09f))
                        .Box(new(0, 0.62f, -0.02f), new(0.06f, 0.12f, 0.42f), 0.025f)
                        .Paint(stripe)
                        .Plate(
                            new(0, 0.43f, 0.3f),
                            0.03f,
                            new(-0.09f, 0),
                            new(0.09f, 0),
                            new(0.1f, 0.14f),
                            new(0, 0.22f),
                            new(-0.1f, 0.14f)
                        )
                        .Paint(Black)
                        .Panel(new(0, 0.53f, 0.317f), 0.03f, 0.11f)
            );
            // Bands are stacked by growth: silver at 0.014 lies over yellow at 0.008. Silver
            // covers 1.46 to 1.49 of the yellow 1.42 to 1.53, leaving a yellow margin of 0.04
            // above and below.
            f.Top(coat)
                .Collar(coat.Shade(1.3f), 0.25f, 0.16f)
                .Fists(Amber, 1.08f)
                .Trunk(stripe, 1.42f, 1.53f, 0.008f)
                .Trunk(Silver, 1.46f, 1.49f, 0.014f)
                .Arm(stripe, 1.02f, 1.11f, 0.008f)
                .Arm(stripe, 1.42f, 1.51f, 0.008f);
            f.Patch(Charcoal, (1.12f, -0.08f, 0.08f), (1.72f, -0.08f, 0.08f), grow: 0.02f)
                .Strap(Orange, 1, 0.6f)
                .Strap(Orange, -1, -0.6f);
            // One tank is described and mirrored. Its outline starts at -0.32 and is 0.61 tall, so
            // it ends at 0.29, where the steel valve begins. The black band's radius of 0.126
            // clears the tank's 0.12. At 0.13 from the middle, the two tanks stay 0.02 apart.
            f.Back(
                0,
                1.45f,
                m =>
                    m.Mirror(() =>
                        m.Paint(stripe)
                            .Lathe(
                                new(0.13f, -0.32f, 0.09f),
                                8,
                                new(0.07f, 0),
                                new(0.12f, 0.05f),
                                new(0.12f, 0.52f),
                                new(0.05f, 0.61f)
                            )
                            .Paint(Steel)
                            .Cylinder(new(0.13f, 0.29f, 0.09f), 0.035f, 0.08f)
                            .Paint(Black)
                            .Cylinder(new(0.13f, -0.05f, 0.09f), 0.126f, 0.06f)
                    )
            );
            f.Trousers(coat)
                .Skirt(coat, 0.7f, 0.02f, stripe)
                .Belt(Black, Silver)
                .Leg(stripe, 0.38f, 0.46f, 0.008f)
                .Shoes(Charcoal, top: 0.32f, sole: stripe);
        }
    );

    public static readonly RoleDesign Doctor = new(
        RoleBody.Slender,
        Rgb(0xEDC5A0),
        "5000012",
        HubStances.Across(Hold.Rifle, dip: 28),
        f =>
        {
            Color hair = Rgb(0x3D3A52),
                scrubs = Rgb(0x3FB5A5),
                coat = Rgb(0xF4F5F2);
            f.Head(jaw: 0.8f).Eyes(DarkWood, hair, 3, lashes: true).Mask(Mint.Shade(1.08f)).Hair(hair).Fringe(hair);
            // The red pin reaches 0.22 to either side, past the hair bun's radius of 0.14, so both
            // ends stick out.
            f.On(
                Joint.Head,
                m =>
                    m.Paint(hair)
                        .Sphere(new(0, 0.6f, -0.14f), 0.14f, 8)
                        .Paint(Red)
                        .Beam(new(-0.22f, 0.56f, -0.14f), new(0.22f, 0.7f, -0.14f), 0.022f)
            );
            // The scrubs patch widens from 0.2 at the bottom to 0.84 at the top, which makes the
            // coat look open in a V. The red band goes on one arm, chosen by side.
            f.Top(coat)
                .Collar(coat, 0.17f, 0.1f)
                .Fists(Rgb(0x6FB8EE))
                .Patch(scrubs, (1.12f, -0.1f, 0.1f), (1.77f, -0.42f, 0.42f))
                .Arm(Red, 1.44f, 1.56f, 0.008f, side: -1)
                .Pouch(coat, -0.55f, 1.48f, 0.1f, 0.1f, 0.02f);
            f.Patch(Charcoal, (1.46f, 0.22f, 0.3f), (1.74f, 0.42f, 0.52f), grow: 0.024f)
                .Front(0.26f, 1.44f, m => m.Paint(Silver).Limb(default, new(0, 0, 0.04f), 0.04f));
            f.Back(
                0,
                1.45f,
                m =>
                {
                    // The pack is 0.18 deep around 0.08, so its outer face lies at 0.17. The cross
                    // panels sit at 0.173, a hair in front, because panels level with the face
                    // would flicker.
                    m.Paint(Red)
                        .Box(new(0, 0, 0.08f), new(0.42f, 0.42f, 0.18f), 0.04f)
                        .Paint(White)
                        .Panel(new(0, 0, 0.173f), 0.24f, 0.08f)
                        .Panel(new(0, 0, 0.173f), 0.08f, 0.24f);
                    // Each canister starts at -0.12 and is 0.22 tall, so its silver cap belongs at
                    // 0.1. Change the height and the cap must move with it.
                    m.Mirror(() =>
                        m.Glow(Toxic, 0.7f)
                            .Cylinder(new(0.25f, -0.12f, 0.08f), 0.045f, 0.22f, 6)
                            .Paint(Silver)
                            .Cylinder(new(0.25f, 0.1f, 0.08f), 0.05f, 0.05f, 6)
                    );
                }
            );
            f.Trousers(scrubs).Skirt(coat, 0.56f).Shoes(White, sole: scrubs);
        }
    );
}

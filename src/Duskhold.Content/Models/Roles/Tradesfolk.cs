/*
 * Builds the looks of three roles as data: each design pairs a body, a skin tone, a string and a
 * hub stance with a callback that dresses the figure. The callback works downwards, from the head
 * through the top and what hangs on front and back to the trousers and shoes. Calls on f cover
 * whole body parts by height and angle, while the nested callbacks on m build small meshes around
 * one joint or spot. A Paint or Glow on m colours the shapes that follow it, so the order inside a
 * chain decides the colours.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The roles who live by a trade.</summary>
internal static class Tradesfolk
{
    public static readonly RoleDesign Welder = new(
        RoleBody.Standard,
        TanSkin.Shade(1.12f),
        "Flamethrower",
        HubStances.Across(Hold.Flamer, dip: -14),
        f =>
        {
            // The apron colour is shared by the chest patch, the skirt patch under the belt and
            // the thigh panels, which must match to read as one garment.
            Color apron = Rgb(0x9A5A2E),
                hair = Rgb(0x4A382C);
            f.Head(jaw: 1.05f)
                .Nose(1.1f)
                .Mouth(0.016f)
                .Hair(hair, 0.2f)
                .On(
                    Joint.Head,
                    m =>
                    {
                        m.Paint(hair).Box(new(0, 0.02f, 0.2f), new(0.1f, 0.12f, 0.06f), taper: 1.4f);
                        // Five tufts in two staggered rows: i % 3 - 1 gives x steps of -1, 0, 1,
                        // -1, 0 while z falls from 0.16 to -0.12. The tips use twice the x step,
                        // so the tufts fan outwards; for i = 2 the root is at x 0.07 and the tip
                        // at 0.14.
                        for (int i = 0; i < 5; i++)
                            m.Limb(
                                new(0.07f * (i % 3 - 1), 0.52f, 0.16f - i * 0.07f),
                                new(0.14f * (i % 3 - 1), 0.7f, 0.22f - i * 0.09f),
                                0.1f,
                                0,
                                4
                            );
                        m.Paint(Leather).Loft(new(0.26f, 0.268f, 0.25f, -0.015f), new(0.32f, 0.268f, 0.25f, -0.015f));
                        // The glowing lens starts at z 0.3, the same number that is given to the
                        // pipe, and is only 0.005 long, so it shows as a thin disc. Move both
                        // together.
                        m.Mirror(() =>
                            m.Pipe(Brass, 0.2f, 0.3f, 0.088f, y: 0.29f, x: 0.095f)
                                .Glow(Rgb(0x3FE0B0), 0.6f)
                                .Limb(new(0.095f, 0.29f, 0.3f), new(0.095f, 0.29f, 0.305f), 0.062f, sides: 8)
                        );
                    }
                );
            f.Top(Slate, cuff: 1.54f)
                .Arm(Sand, 0.95f, 1.2f, 0.03f)
                .Fists(Sand, 1.15f)
                .Arm(Navy, 1.38f, 1.42f, 0.004f, side: 1)
                .Collar(Orange, 0.16f, 0.1f);
            // The bib narrows from 0.95 either side at height 1.12 to 0.6 at 1.6. Its lower edge
            // has the same half-width as the skirt patch below, so the sides of the apron line up
            // across the belt.
            f.Patch(apron, (1.12f, -0.95f, 0.95f), (1.6f, -0.6f, 0.6f), grow: 0.022f)
                .Strap(DarkWood, 1, 0.45f, 0.14f, 1.5f, 0.03f)
                .Strap(DarkWood, -1, -0.45f, 0.14f, 1.5f, 0.03f)
                .Pouch(apron.Shade(0.85f), 0, 1.42f, 0.24f, 0.14f, 0.04f);
            // The bottle is stacked by hand. The lathe starts at y -0.34 and its profile is 0.68
            // tall, so it ends at 0.34, where the brass neck begins; the neck is 0.08 tall, which
            // puts the red valve wheel at 0.42. A change to one height has to be carried up the
            // stack.
            f.Back(
                0,
                1.42f,
                m =>
                    m.Paint(Teal)
                        .Lathe(
                            new(0, -0.34f, 0.11f),
                            8,
                            new(0.1f, 0),
                            new(0.15f, 0.05f),
                            new(0.15f, 0.56f),
                            new(0.05f, 0.68f)
                        )
                        .Paint(Brass)
                        .Cylinder(new(0, 0.34f, 0.11f), 0.035f, 0.08f)
                        .Paint(Red)
                        .Cylinder(new(0, 0.42f, 0.11f), 0.08f, 0.025f)
            );
            f.Trousers(Denim.Shade(0.8f))
                .Belt(DarkWood, Steel)
                .Patch(apron, (0.87f, -0.95f, 0.95f), (1.06f, -0.95f, 0.95f), grow: 0.024f)
                .Shoes(Mud, top: 0.3f);
            // The panel hangs from the thighs and not the trunk, so the lower apron follows each
            // leg as it moves.
            f.OnBoth(
                Joint.RightThigh,
                m =>
                    m.Paint(apron)
                        .Tapered(new(-0.02f, 0.54f, 0.175f), new(0.28f, 0.42f, 0.04f), new(0.29f, 0.04f), new(0, 0.02f))
            );
        }
    );

    public static readonly RoleDesign Sapper = new(
        RoleBody.Slender,
        Rgb(0xEBBE98),
        "5000009",
        HubStances.Brandishing,
        f =>
        {
            Color hair = Rgb(0xD9482B),
                fatigues = Rgb(0x8A8F58);
            f.Head(jaw: 0.82f)
                .Eyes(Green, hair.Shade(0.6f), 14, lashes: true)
                .Nose(0.65f)
                .Mouth(0.022f, Crimson)
                .Hair(hair, 0.08f)
                .Fringe(hair)
                .On(
                    Joint.Head,
                    m =>
                    {
                        // The smudges sit 0.002 in front of the face plane, so that they do not
                        // flicker against it.
                        m.Paint(Charcoal)
                            .Panel(new(0.1f, 0.205f, Figure.FaceZ + 0.002f), 0.08f, 0.02f)
                            .Panel(new(-0.1f, 0.205f, Figure.FaceZ + 0.002f), 0.08f, 0.02f);
                        // The last beam ends at x 0, so it meets its mirrored twin there and the
                        // two halves close into one headband over the crown.
                        m.Mirror(() =>
                            m.Paint(Yellow)
                                .Limb(new(0.24f, 0.26f, 0), new(0.36f, 0.26f, 0), 0.135f, 0.1f, 8)
                                .Paint(Charcoal)
                                .Beam(new(0.31f, 0.34f, 0), new(0.24f, 0.56f, 0), 0.04f, 0.08f)
                                .Beam(new(0.26f, 0.55f, 0), new(0, 0.61f, 0), 0.08f, 0.04f)
                        );
                    }
                );
            // The skin band lies 0.004 over the top and bares the midriff between 1.13 and 1.22.
            // It reads f.Skin, so it follows the design's skin tone.
            f.Top(Gunmetal, cuff: 1.75f)
                .Trunk(f.Skin, 1.13f, 1.22f, 0.004f)
                .Fists(Olive)
                .Arm(Olive, 0.95f, 1.06f, 0.015f)
                .Arm(Orange, 1.46f, 1.54f, 0.012f, side: -1)
                .Strap(Khaki, -1, 0.7f, 0.36f);
            // The grenades climb across the chest in equal steps: (0.36, 1.28), (0.03, 1.42) and
            // (-0.3, 1.56) as angle and height.
            for (int i = 0; i < 3; i++)
                f.Front(
                    0.36f - i * 0.33f,
                    1.28f + i * 0.14f,
                    m =>
                    {
                        // The grenade is the shared weapon model at 0.52 scale, so an edit to that
                        // model shows here too. The using block ends the placement once it has
                        // been appended.
                        using (m.At(0, 0, 0.07f, roll: -25, scale: 0.52f))
                            m.Append(WeaponModels.Grenade);
                    }
                );
            f.Back(
                0,
                1.26f,
                m =>
                {
                    // The cast gives the collection expression a type, which foreach cannot infer
                    // by itself.
                    foreach (float y in (float[])[-0.08f, 0, 0.08f])
                        m.Paint(Red).Limb(new(-0.24f, y, 0.08f), new(0.24f, y, 0.08f), 0.05f);
                    // The box is centred at z 0.08 and 0.13 deep, so its face is at 0.145; the lit
                    // panel at 0.147 stands just clear of it.
                    m.Paint(Black)
                        .Box(new(0, 0, 0.08f), new(0.14f, 0.27f, 0.13f))
                        .Glow(Toxic)
                        .Panel(new(0, 0.03f, 0.147f), 0.08f, 0.04f);
                }
            );
            // The extra leg layer repeats the trouser colour 0.025 further out for a baggy cut. It
            // starts at 0.34, the top of the boots, so those two numbers belong together.
            f.Trousers(fatigues)
                .Leg(fatigues, 0.34f, 0.9f, 0.025f)
                .Belt(Olive, Steel)
                .Pouch(Olive, 0.9f, 1.02f)
                .Pouch(Olive, -0.9f, 1.02f)
                .Shoes(Charcoal, top: 0.34f);
            f.OnBoth(Joint.RightCalf, m => m.Paint(Orange).Box(new(0, 0.53f, 0.14f), new(0.19f, 0.2f, 0.08f), 0.03f));
        }
    );

    public static readonly RoleDesign Trader = new(
        RoleBody.Stout,
        Rgb(0xE8AC8C),
        "5000002",
        HubStances.Brandishing,
        f =>
        {
            Color hair = Rgb(0xD9D4CB),
                waistcoat = Rgb(0x7B3F8F);
            // The crown is left out of the hair because the hat covers it.
            f.Head(jaw: 1.15f)
                .Eyes(DarkWood, hair, -8)
                .Nose(1.35f)
                .Moustache(hair, 0.17f, -0.03f)
                .Mouth(0.012f)
                .Hair(hair, crown: false)
                .On(
                    Joint.Head,
                    m =>
                    {
                        // Loft points give height first and radius second, the reverse of the
                        // Lathe points on the welder's bottle. The hat's crown starts at 0.44,
                        // inside the brim that spans 0.42 to 0.45, so no gap shows, and the amber
                        // band is about 0.007 wider than the crown, so it stays visible.
                        m.Paint(DarkWood)
                            .Cylinder(new(0, 0.42f, 0), 0.38f, 0.03f, 12)
                            .Loft(new(0.44f, 0.25f), new(0.6f, 0.24f), new(0.7f, 0.14f))
                            .Paint(Amber)
                            .Loft(new(0.45f, 0.257f), new(0.5f, 0.255f));
                        // The pitch of 90 turns the ring's upright axis to face forwards. It
                        // stands outside any Mirror, so only one eye gets the eyeglass.
                        using (m.At(0.09f, 0.27f, Figure.FaceZ + 0.005f, pitch: 90))
                            m.Paint(Brass).Tube(default, 0.075f, 0.06f, 0.02f);
                    }
                );
            // The cream patch has no width at 1.42 and opens to 0.4 either side at 1.7, making the
            // V of the shirt. Its grow of 0.022 has to stay above the waistcoat's 0.012 or the
            // waistcoat would hide it.
            f.Top(Cream, cuff: 1.12f)
                .Trunk(waistcoat, 1.12f, 1.66f, 0.012f)
                .Patch(Cream, (1.42f, 0, 0), (1.7f, -0.4f, 0.4f), grow: 0.022f)
                .Fists()
                .Arm(Red, 1.42f, 1.46f, 0.02f);
            // Each plate is a triangle with its point at x 0, so the mirrored pair meets there as
            // a bow tie.
            f.Front(
                    0,
                    1.69f,
                    m =>
                        m.Paint(Red)
                            .Mirror(() =>
                                m.Plate(new(0, 0, 0.04f), 0.04f, new(0, 0), new(0.1f, 0.05f), new(0.1f, -0.05f))
                            )
                )
                .Patch(Yellow, (1.22f, 0.1f, 0.6f), (1.24f, 0.08f, 0.62f), grow: 0.024f);
            // All three buttons stay below 1.42, where the shirt's V begins, so they sit on the
            // waistcoat.
            foreach (float y in (float[])[1.18f, 1.28f, 1.38f])
                f.Front(0, y, m => m.Paint(Yellow).Sphere(new(0, 0, 0.02f), 0.028f));
            f.Backpack(Rgb(0xA88650), new(0.82f, 0.86f, 0.36f), Leather)
                .Back(
                    0,
                    1.48f,
                    m =>
                    {
                        // Only the leather straps are mirrored, since the bedroll already spans
                        // both sides. Their 0.15 against the roll's 0.14 keeps them on its
                        // surface.
                        m.Paint(Teal)
                            .Limb(new(-0.5f, 0.52f, 0.2f), new(0.5f, 0.52f, 0.2f), 0.14f, sides: 8)
                            .Mirror(() =>
                                m.Paint(Leather).Limb(new(0.24f, 0.52f, 0.2f), new(0.3f, 0.52f, 0.2f), 0.15f, sides: 8)
                            );
                        // The lantern's glass starts at y -0.06 and is 0.16 tall, so it ends at
                        // 0.1, exactly where its iron cap begins.
                        m.Paint(Iron)
                            .Limb(new(0.41f, -0.1f, 0.2f), new(0.47f, -0.1f, 0.2f), 0.15f, sides: 8)
                            .Cone(new(-0.52f, 0.1f, 0.2f), 0.1f, 0.08f, 6)
                            .Glow(Lamplight)
                            .Cylinder(new(-0.52f, -0.06f, 0.2f), 0.07f, 0.16f, 6);
                    }
                );
            f.Trousers(Rgb(0x5C4B3D))
                .Belt(Leather)
                .Shoes(DarkWood)
                .Leg(Cream, 0.14f, 0.36f, 0.008f)
                .Front(
                    -0.85f,
                    0.98f,
                    m =>
                        m.Paint(Amber)
                            .Sphere(new(0, -0.04f, 0.08f), 0.1f)
                            .Cylinder(new(0, 0.04f, 0.08f), 0.03f, 0.07f, 6, 0.06f)
                );
        }
    );
}

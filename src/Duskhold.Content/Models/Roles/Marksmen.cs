/*
 * Describes three roles as static data: a body, a skin colour, an id string, a show stance and a
 * callback that dresses the figure. The stances are worked out when the class is initialised,
 * whereas a callback does its work only when it is invoked with a figure. Each callback goes from
 * the head down to the shoes, laying clothes first and trimmings over them. Heights on the trunk
 * and limbs follow the standard figure, with the knee at 0.55 and the hip at 0.98.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The roles who could already shoot.</summary>
internal static class Marksmen
{
    /// <summary>
    /// The default dip of 20 degrees puts the rifle's anchor at a height of 1.17 + 20 * 0.005 =
    /// 1.27, before the grip is taken off.
    /// </summary>
    public static readonly RoleDesign Ranger = new(
        RoleBody.Standard,
        Skin,
        "5000004",
        HubStances.Across(Hold.Rifle),
        f =>
        {
            Color jacket = Rgb(0x6F8A43),
                hair = Rgb(0x5B3A22);
            f.Head().Eyes(Green, hair).Nose().Mouth().Hair(hair, crown: false).Cap(Rgb(0xD9822B), peak: Leather);
            // Three corners make a triangular badge, 0.12 wide and 0.09 high.
            f.On(
                Joint.Head,
                m => m.Paint(Cream).Plate(new(0, 0.43f, 0.26f), 0.02f, new(-0.06f, 0), new(0.06f, 0), new(0, 0.09f))
            );
            // The lighter band runs from 1.12 to 1.2 and so covers the sleeve's edge at 1.14; move
            // the two together. Side -1 puts the yellow band on the left arm alone.
            f.Top(jacket, cuff: 1.14f)
                .Arm(jacket.Shade(1.25f), 1.12f, 1.2f, 0.028f)
                .Arm(Yellow, 1.52f, 1.58f, 0.018f, side: -1)
                .Collar(jacket.Shade(0.8f))
                .Fists(Leather);
            // Each tuple is a height and the two edges there, so the cream panel widens from 0.28
            // at the waist to 0.72 near the neck.
            f.Patch(Cream, (1.12f, -0.14f, 0.14f), (1.77f, -0.36f, 0.36f))
                .Pouch(jacket, 0.45f, 1.28f, depth: 0.04f)
                .Pouch(jacket, -0.45f, 1.28f, depth: 0.04f);
            f.Backpack(Rgb(0x9A6B3F), new(0.5f, 0.52f, 0.18f), Leather)
                .Back(0, 1.16f, m => m.Paint(Red).Limb(new(-0.33f, 0, 0.12f), new(0.33f, 0, 0.12f), 0.1f, sides: 8));
            // The thin beam starts at 0.05, inside a box whose top is at 0.07, so no gap shows
            // between them.
            f.Front(
                -0.6f,
                1.58f,
                m =>
                    m.Paint(Charcoal)
                        .Box(new(0, 0, 0.05f), new(0.09f, 0.14f, 0.06f))
                        .Beam(new(-0.02f, 0.05f, 0.05f), new(-0.02f, 0.2f, 0.05f), 0.018f)
            );
            f.Trousers(Rgb(0x8C7B57))
                .Belt(Leather)
                .Shoes(DarkWood, top: 0.34f)
                .OnBoth(
                    Joint.RightThigh,
                    m => m.Paint(Rgb(0x776847)).Box(new(0.15f, 0.74f, 0), new(0.06f, 0.18f, 0.17f))
                );
        }
    );

    public static readonly RoleDesign Gunslinger = new(
        RoleBody.Slender,
        Skin.Shade(1.04f),
        "5000003",
        HubStances.SidearmUp,
        f =>
        {
            Color hair = Rgb(0xE9B949),
                scarf = Rgb(0xDB3A34);
            f.Head(jaw: 0.8f)
                .Eyes(Blue, hair.Shade(0.6f), 10, lashes: true)
                .Nose(0.7f)
                .Mouth(0.014f, Red)
                .Hair(hair)
                .Fringe(hair)
                .Ponytail(hair, scarf);
            // The last number lifts a layer off the body. The white patch at 0.024 has to stay
            // above the leather's 0.012 to be seen, and its equal edges at 1.3 bring it to a point
            // there.
            f.Top(White, cuff: 1.2f)
                .Trunk(Leather, 1.2f, 1.7f, 0.012f)
                .Patch(White, (1.3f, 0, 0), (1.72f, -0.45f, 0.45f), grow: 0.024f)
                .Arm(Leather, 0.95f, 1.08f, 0.02f)
                .Fists(Leather.Shade(0.8f));
            f.Collar(scarf, 0.18f)
                .Front(
                    0,
                    1.64f,
                    m =>
                        m.Paint(scarf)
                            .Plate(new(0, 0, 0.04f), 0.04f, new(-0.16f, 0.1f), new(0.16f, 0.1f), new(0.02f, -0.14f))
                );
            f.Back(0.3f, 1.7f, m => m.Paint(scarf).Beam(default, new(-0.2f, -0.1f, 0.3f), 0.12f, 0.03f, 0.3f));
            // Two equal triangles, one upside down, overlap into a six-pointed star.
            f.Front(
                -0.5f,
                1.46f,
                m =>
                    m.Paint(Yellow)
                        .Plate(new(0, 0, 0.03f), 0.02f, new(0, 0.055f), new(0.05f, -0.03f), new(-0.05f, -0.03f))
                        .Plate(new(0, 0, 0.03f), 0.02f, new(0, -0.055f), new(0.05f, 0.03f), new(-0.05f, 0.03f))
            );
            // The cream band from 0.45 to 0.5 wraps the shoes' top edge at 0.48. The dark one at
            // 0.7 crosses the lower part of the holster added next, which spans 0.65 to 0.95.
            f.Trousers(Rgb(0x3F6CA6))
                .Belt(DarkWood, Silver)
                .Shoes(Rgb(0xA8683A), top: 0.48f)
                .Leg(Cream, 0.45f, 0.5f, 0.03f)
                .Leg(DarkWood, 0.7f, 0.74f, 0.01f);
            // The bone-coloured grip starts at 0.94, just inside the holster's top at 0.95, and
            // stands out above it.
            f.OnBoth(
                Joint.RightThigh,
                m =>
                    m.Paint(Leather)
                        .Box(new(0.19f, 0.8f, 0), new(0.07f, 0.3f, 0.1f), 0.015f, 1.5f)
                        .Paint(Bone)
                        .Beam(new(0.2f, 0.94f, 0.02f), new(0.21f, 1.06f, -0.07f), 0.06f)
            );
        }
    );

    public static readonly RoleDesign Hunter = new(
        RoleBody.Broad,
        Skin.Shade(0.95f),
        "5000008",
        HubStances.Brandishing,
        f =>
        {
            Color beard = Rgb(0x8A4522),
                plaid = Rgb(0xB8362F),
                fur = Rgb(0xD8C7A3);
            f.Head()
                .Eyes(DarkWood, beard, 14)
                .Nose(1.2f)
                .Beard(beard, 0.16f)
                .Moustache(beard.Shade(1.15f), 0.13f, 0.07f)
                .Mouth(0, forward: 0.03f)
                .Hair(beard, crown: false);
            // Mirror takes the flap at positive x and repeats it on the other side, so only one is
            // written out.
            f.On(
                Joint.Head,
                m =>
                    m.Paint(Pine)
                        .Loft(new(0.4f, 0.26f), new(0.54f, 0.24f), new(0.63f, 0.13f))
                        .Paint(fur)
                        .Box(new(0, 0.46f, 0.25f), new(0.38f, 0.15f, 0.08f), 0.03f)
                        .Mirror(() => m.Box(new(0.275f, 0.3f, -0.02f), new(0.07f, 0.34f, 0.22f), 0.03f, 1.2f))
            );
            f.Top(plaid).Fists(Mud);
            // Horizontal bars of the check, 0.07 high and lifted 0.005 off the cloth. The sleeves'
            // bars sit 0.1 lower: the first is at 1.17 to 1.24 on the trunk and 1.07 to 1.14 on
            // the arms.
            foreach (float y in (float[])[1.17f, 1.37f, 1.56f])
                f.Trunk(Crimson.Shade(0.6f), y, y + 0.07f, 0.005f)
                    .Arm(Crimson.Shade(0.6f), y - 0.1f, y - 0.03f, 0.005f);
            // Upright bars, 0.16 wide, laid with the same edges on front and back so that they
            // line up.
            foreach (float x in (float[])[-0.5f, 0, 0.5f])
                f.Patch(Crimson.Shade(0.75f), (1.12f, x - 0.08f, x + 0.08f), (1.7f, x - 0.08f, x + 0.08f))
                    .Patch(
                        Crimson.Shade(0.75f),
                        (1.12f, x - 0.08f, x + 0.08f),
                        (1.7f, x - 0.08f, x + 0.08f),
                        back: true
                    );
            f.On(
                    Joint.Chest,
                    m =>
                        m.Mottle(0.08f)
                            .Paint(fur)
                            .Sphere(new(0, 1.73f, -0.05f), new Vector3(0.5f, 0.15f, 0.34f), 10, 4, 0.08f)
                )
                .Strap(Leather, 1, -0.6f, grow: 0.03f);
            // Three pieces in a rising row, at (-0.3, 1.27), (-0.1, 1.365) and (0.1, 1.46).
            foreach (float step in (float[])[0, 1, 2])
                f.Front(
                    -0.3f + step * 0.2f,
                    1.27f + step * 0.095f,
                    m => m.Paint(Bone).Limb(new(0, 0.02f, 0.05f), new(0.02f, -0.11f, 0.06f), 0.028f, 0, 4)
                );
            // The orange limb begins at the very point where the leather one ends, so the two must
            // be moved together.
            f.Back(
                0.3f,
                1.45f,
                m =>
                    m.Paint(Leather)
                        .Limb(new(0.12f, -0.3f, 0.09f), new(-0.1f, 0.3f, 0.14f), 0.09f)
                        .Paint(Orange)
                        .Limb(new(-0.1f, 0.3f, 0.14f), new(-0.17f, 0.5f, 0.16f), 0.04f, 0.09f, 4)
            );
            f.Trousers(Rgb(0x4D5A3C)).Belt(DarkWood, Bone).Shoes(Mud, top: 0.38f).Leg(fur, 0.35f, 0.44f, 0.04f);
        }
    );
}

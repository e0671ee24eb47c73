/*
 * Describes each gun as recipes that draw on a MeshBuilder. WeaponDesign runs a recipe on a fresh
 * builder when Body, Loaded or Moving is first read, then keeps the mesh. Lengths run along z from
 * the fist at 0, with y up and x to the sides, and the second argument, the muzzle's z, has to
 * move with the front end of the barrel. A colour stays in force until the next one is set, and
 * pieces such as Grip and Sight set their own, so the order of calls decides the colour of
 * whatever follows.
 */
using static Duskhold.Content.Models.GunParts;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The weapons that fire bullets.</summary>
internal static class Firearms
{
    /// <summary>
    /// The magazine is a recipe of its own so that it can vanish when the clip is empty. Its yellow
    /// foot sits at y -0.22 because Magazine hangs from 0.1 and is 0.32 long here.
    /// </summary>
    public static readonly WeaponDesign Smg = new(
        Hold.Smg,
        0.52f,
        m =>
        {
            // The slots are 0.13 wide against the yellow block's 0.125, so they stand out 0.0025
            // on each side; any narrower than the block and they would be buried in it.
            m.Grip(Polymer)
                .Housing(Alloy, -0.16f, 0.2f)
                .Housing(Yellow, 0.14f, 0.36f, 0.125f, 0.165f)
                .Paint(Black)
                .Vents(0.19f, 3, 0.13f, height: 0.11f, pitch: 0.06f);
            m.Pipe(Steel, 0.36f, 0.46f, 0.028f)
                .Barrel(Blued, 0.43f, 0.52f, 0.043f)
                .Sight(0.32f)
                .Sight(-0.11f)
                .Housing(Silver, -0.02f, 0.1f, 0.12f, 0.045f, 0.185f);
            // Steel has to be set again, as the last Housing left Silver in force. The first beam
            // starts at z -0.16, the rear face of the alloy housing.
            m.Paint(Steel)
                .Beam(new(0, 0.19f, -0.16f), new(0, 0.19f, -0.27f), 0.035f)
                .Beam(new(0, 0.21f, -0.27f), new(0, 0.04f, -0.27f), 0.05f, 0.03f);
        },
        m => m.Magazine(Blued, 0.19f, 0.32f, 0.08f).Housing(Yellow, 0.18f, 0.28f, 0.08f, 0.035f, -0.22f)
    );

    /// <summary>
    /// Without a loaded recipe, Loaded is null and the built model has no ammunition node to hide.
    /// </summary>
    public static readonly WeaponDesign SawnOff = new(
        Hold.SawnOff,
        0.62f,
        m =>
        {
            // Wood is painted a second time because Grip ends on Polymer. Profile takes its
            // outline as (z, y) pairs, extended across x by the width before them.
            m.Grip(Wood)
                .Paint(Wood)
                .Profile(
                    default,
                    0.1f,
                    new(0.02f, 0.21f),
                    new(-0.1f, 0.16f),
                    new(-0.19f, -0.06f),
                    new(-0.15f, -0.14f),
                    new(-0.05f, -0.12f),
                    new(0.03f, 0.09f)
                );
            m.Housing(Silver, 0, 0.19f, 0.17f, 0.14f)
                .Housing(Brass, 0.05f, 0.14f, 0.178f, 0.06f)
                .Housing(Wood, 0.19f, 0.46f, 0.16f, 0.08f, 0.11f)
                .Sight(0.57f, 0.2f);
            // The barrels' centres lie 0.092 apart, less than two radii of 0.05, so they touch
            // along the middle without a gap.
            m.Mirror(() =>
                m.Barrel(Alloy, 0.19f, 0.62f, 0.05f, 0.18f, 0.046f)
                    .Paint(Steel)
                    .Beam(new(0.04f, 0.21f, 0.02f), new(0.04f, 0.28f, -0.04f), 0.03f)
            );
            // The band crosses the centre, so it stays outside Mirror. At 0.2 wide it just clears
            // the barrels, which reach 0.046 + 0.05 = 0.096 to each side.
            m.Housing(Red, 0.34f, 0.39f, 0.2f, 0.17f, 0.15f);
        }
    );

    public static readonly WeaponDesign Revolver = new(
        Hold.Revolver,
        0.6f,
        m =>
        {
            m.Grip(Leather)
                .Housing(Silver, -0.06f, 0.22f, 0.075f, 0.18f, 0.15f)
                .Housing(Silver, 0.2f, 0.57f, 0.06f, 0.11f, 0.165f)
                .Barrel(Steel, 0.2f, 0.6f, 0.04f, 0.19f);
            // The drum's radius of 0.082 exceeds half the frame's width, 0.0375, so it bulges from
            // both sides. The brass disc starts 0.015 behind it and shows at the rear.
            m.Pipe(Alloy, 0.03f, 0.18f, 0.082f, y: 0.15f)
                .Pipe(Brass, 0.015f, 0.035f, 0.074f, y: 0.15f)
                .Sight(0.55f)
                .Paint(Blued)
                .Beam(new(0, 0.2f, -0.04f), new(0, 0.28f, -0.11f), 0.03f);
            m.Paint(Brass)
                .Box(new(0, -0.02f, -0.025f), new(0.088f, 0.035f, 0.035f))
                .Box(new(0, -0.125f, -0.045f), new(0.088f, 0.03f, 0.12f));
        }
    );

    public static readonly WeaponDesign Rifle = new(
        Hold.Rifle,
        0.92f,
        m =>
        {
            // The last Vents call is a rail of ribs: nine at the default pitch of 0.07, from z
            // -0.04 to 0.52, crossing the tops of both housings.
            m.Grip(Polymer)
                .Stock(Khaki)
                .Housing(Alloy, -0.1f, 0.32f)
                .Housing(Khaki, 0.3f, 0.64f, 0.125f, 0.14f)
                .Paint(Charcoal)
                .Vents(0.37f, 4, 0.13f)
                .Paint(Polymer)
                .Vents(-0.04f, 9, 0.05f, 0.24f, 0.025f);
            m.Pipe(Steel, 0.64f, 0.86f, 0.027f)
                .Barrel(Blued, 0.82f, 0.92f, 0.04f)
                .Sight(0.68f, 0.21f)
                .Housing(Blued, 0.02f, 0.16f, 0.08f, 0.09f, 0.29f)
                .Housing(Silver, 0.06f, 0.2f, 0.118f, 0.04f, 0.18f);
            // One glowing box lights both ends of the sight: it is 0.146 long inside a block of
            // 0.14 with the same centre, so 0.003 shows at the front and at the rear.
            m.Glow(Alarm).Box(new(0, 0.295f, 0.09f), new(0.04f, 0.04f, 0.146f));
        },
        m => m.Magazine(Blued, 0.17f, 0.32f, curve: 0.09f)
    );

    public static readonly WeaponDesign Shotgun = new(
        Hold.Shotgun,
        0.84f,
        m =>
        {
            m.Grip(Polymer)
                .Stock(Blued, 0.38f)
                .Housing(Red, -0.1f, 0.38f, 0.13f, 0.17f)
                .Pipe(Alloy, 0.38f, 0.76f, 0.062f)
                .Barrel(Blued, 0.74f, 0.84f, 0.074f)
                .Paint(Black)
                .Vents(0.44f, 4, 0.12f);
            // The last two Sight calls serve as posts under the steel bar, raised to 0.26 from the
            // default height.
            m.Housing(Polymer, 0.38f, 0.62f, 0.12f, 0.08f, 0.075f)
                .Sight(0.78f)
                .Housing(Steel, -0.04f, 0.3f, 0.04f, 0.03f, 0.32f)
                .Sight(-0.02f, 0.26f)
                .Sight(0.28f, 0.26f);
        },
        m => m.Pipe(Alloy, 0.18f, 0.33f, 0.16f, y: -0.03f).Pipe(Brass, 0.235f, 0.275f, 0.168f, y: -0.03f)
    );

    public static readonly WeaponDesign Sniper = new(
        Hold.Sniper,
        1.3f,
        m =>
        {
            Color green = Rgb(0x5F7F4A);
            m.Grip(green)
                .Stock(green, 0.46f)
                .Housing(green, -0.1f, 0.66f, 0.115f, 0.12f, 0.125f)
                .Housing(Polymer, -0.4f, -0.2f, 0.1f, 0.05f, 0.23f)
                .Pipe(Alloy, -0.08f, 0.34f, 0.05f, y: 0.185f);
            // This barrel lies at 0.18 instead of Bore, so each piece of it is given that height.
            // The muzzle piece starts at 1.16, before the thin pipe ends at 1.2, which hides the
            // joint.
            m.Pipe(Alloy, 0.34f, 1.2f, 0.034f, 0.026f, 0.18f)
                .Barrel(Blued, 1.16f, 1.3f, 0.043f, 0.18f)
                .Telescope(-0.1f, 0.4f, Sky);
            // The bolt handle is not mirrored: it belongs on +x, the right hand's side. The knob's
            // centre repeats the limb's end point.
            m.Paint(Silver)
                .Limb(new(0, 0.19f, -0.02f), new(0.12f, 0.14f, -0.03f), 0.014f)
                .Sphere(new(0.12f, 0.14f, -0.03f), 0.028f);
        },
        m => m.Magazine(Blued, 0.18f, 0.14f, 0.13f)
    );

    /// <summary>
    /// Shares the Sniper hold, so a change to that pose, kick or reload time reaches both rifles.
    /// </summary>
    public static readonly WeaponDesign HeavyRifle = new(
        Hold.Sniper,
        1.42f,
        m =>
        {
            m.Grip(Polymer)
                .Stock(Alloy, 0.44f)
                .Housing(Alloy, -0.2f, 0.4f, 0.13f, 0.17f)
                .Housing(Sand, 0.1f, 0.82f, 0.14f, 0.13f, 0.19f)
                .Paint(Black)
                .Vents(0.42f, 6, 0.146f, 0.19f);
            m.Pipe(Steel, 0.82f, 1.3f, 0.04f, y: 0.18f)
                .Housing(Blued, 1.26f, 1.42f, 0.17f, 0.11f, 0.18f)
                .Paint(Black)
                .Vents(1.31f, 2, 0.176f, 0.18f, 0.06f, 0.06f)
                .Telescope(-0.08f, 0.38f, Fire);
            m.Mirror(() => m.Paint(Polymer).Beam(new(0.04f, 0.12f, 0.76f), new(0.12f, -0.1f, 0.98f), 0.03f));
        },
        m => m.Magazine(Blued, 0.17f, 0.22f, 0.17f, 0.02f)
    );

    public static readonly WeaponDesign Minigun = new(
        Hold.Minigun,
        1.22f,
        m =>
        {
            // The handle's height and depth, 0.35 and 0.36, match the left fist in Hold.Minigun,
            // (-0.04, 0.34, 0.36); move one and the hand leaves the bar.
            m.Grip(Polymer)
                .Housing(Blued, -0.1f, 0.24f, 0.2f, 0.2f)
                .Pipe(Alloy, 0.16f, 0.5f, 0.14f)
                .Pipe(Amber, 0.42f, 0.47f, 0.148f)
                .Pipe(Red, -0.06f, 0.2f, 0.055f, y: 0.3f)
                .Handle(0.36f, 0.35f, 0.14f);
            m.Housing(Olive, 0.2f, 0.5f, 0.24f, 0.22f, -0.08f).Housing(Yellow, 0.27f, 0.43f, 0.246f, 0.05f, -0.08f);
        },
        m =>
        {
            // After the two radii Pipe takes y and then x, so the belt climbs from y -0.04 to
            // 0.185 while the sine bows it outwards, from x 0.14 to about 0.19 and back.
            for (int i = 0; i < 6; i++)
                m.Pipe(Brass, 0.25f, 0.4f, 0.024f, 0.014f, -0.04f + i * 0.045f, 0.14f + 0.05f * MathF.Sin(i * 0.6f));
        },
        m =>
        {
            // Six barrels, 60 degrees apart, circle y 0 and not Bore: the moving node already
            // stands at bore height, and the clip turns it about its own z axis, one full turn
            // every 0.32 s.
            for (int i = 0; i < 6; i++)
                m.Barrel(
                    Steel,
                    0.5f,
                    1.22f,
                    0.03f,
                    0.075f * MathF.Cos(i * MathF.Tau / 6),
                    0.075f * MathF.Sin(i * MathF.Tau / 6)
                );
            // Height 0 has to be passed here too, or the default Bore would be added to the node's
            // own height. The radius 0.122 encloses the barrels, which reach 0.075 + 0.03 = 0.105.
            m.Pipe(Blued, 0.78f, 0.83f, 0.122f, y: 0).Pipe(Blued, 1.08f, 1.17f, 0.122f, y: 0);
        },
        new Clip(0.32f, loops: true).Turn(WeaponDesign.MovingPart, time => new(0, 0, time / 0.32f * 360))
    );
}

/*
 * Describes the weapons that are not plain guns, in the same way as the firearms: a hold, the
 * muzzle's z and recipes that WeaponDesign runs when a mesh is first needed. Whatever goes in the
 * loaded recipe disappears with the ammunition, and whatever goes in the moving one is drawn
 * around the bore's axis, since its node stands there. Several designs borrow another weapon's
 * Hold, so its pose and timing are shared between them.
 */
using static Duskhold.Content.Models.GunParts;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The weapons that cut, burn, shock or blow up.</summary>
internal static class SpecialWeapons
{
    /// <summary>
    /// The recipe for the chain is passed by name because the loaded one before it is left out; by
    /// position it would become ammunition.
    /// </summary>
    public static readonly WeaponDesign Saw = new(
        Hold.Saw,
        1.25f,
        m =>
        {
            // The handle at height 0.35 and depth 0.3 is where Hold.Saw puts the left fist,
            // (-0.04, 0.33, 0.3), so the two have to change together.
            m.Housing(Orange, 0.1f, 0.48f, 0.22f, 0.28f, 0.11f)
                .Housing(White, 0.12f, 0.26f, 0.2f, 0.08f, 0.27f)
                .Housing(Polymer, 0.08f, 0.5f, 0.23f, 0.06f, -0.03f)
                .Handle(0.3f, 0.35f, 0.14f);
            // Polymer is set anew because Handle ends on Steel. The limb runs from side to side,
            // as only its x changes.
            m.Paint(Polymer)
                .Limb(new(-0.12f, 0.11f, 0.33f), new(0.12f, 0.11f, 0.33f), 0.09f, sides: 8)
                .Vents(0.14f, 2, 0.226f, 0.12f, 0.12f, 0.05f);
            // Three beams close a loop around the fist at the origin: down the back, a short
            // upright, then forwards below the hand.
            m.Beam(new(0, 0.18f, 0.12f), new(0, 0.03f, -0.1f), 0.06f)
                .Beam(new(0, 0.05f, -0.1f), new(0, -0.06f, -0.1f), 0.06f)
                .Beam(new(0, -0.05f, -0.12f), new(0, -0.04f, 0.12f), 0.07f, 0.04f);
            // The bar starts at 0.46, inside the motor housing that ends at 0.48, so no gap shows
            // between them.
            m.Paint(Silver)
                .Profile(
                    default,
                    0.04f,
                    new(0.46f, 0.21f),
                    new(1.16f, 0.2f),
                    new(1.24f, 0.15f),
                    new(1.24f, 0.09f),
                    new(1.16f, 0.04f),
                    new(0.46f, 0.03f)
                );
            m.Housing(Alloy, 0.5f, 0.85f, 0.05f, 0.04f, 0.12f).Housing(Blood, 0.98f, 1.18f, 0.046f, 0.07f, 0.09f);
        },
        moving: m =>
        {
            // Nine teeth a side, from z 0.46 to 1.1. Their heights are relative to the node at
            // Bore: 0.04 and -0.12 become 0.2 and 0.04, the bar's edges. The clip slides them 0.08
            // in 0.07 s and then jumps back; as 0.08 is also the spacing, each tooth lands where
            // its neighbour was and the chain seems endless. Change the step and the clip's
            // distance together.
            for (float z = 0.46f; z < 1.12f; z += 0.08f)
                m.Paint(Blued)
                    .Profile(new(0, 0.04f, z), 0.055f, new(0, 0), new(0.08f, 0), new(0.07f, 0.055f))
                    .Profile(new(0, -0.12f, z), 0.055f, new(0, 0), new(0.08f, 0), new(0.01f, -0.055f));
        },
        running: new Clip(0.07f, loops: true).Move(WeaponDesign.MovingPart, time => new(0, Bore, time / 0.07f * 0.08f))
    );

    /// <summary>
    /// The bolt is the loaded part and reaches 0.96, beyond the muzzle at 0.86;
    /// WeaponModels.BoundsOf counts the loaded mesh, so centring allows for it.
    /// </summary>
    public static readonly WeaponDesign Crossbow = new(
        Hold.Crossbow,
        0.86f,
        m =>
        {
            m.Grip(DarkWood)
                .Stock(Wood, 0.4f)
                .Housing(Wood, -0.1f, 0.74f, 0.1f, 0.11f, 0.13f)
                .Housing(Steel, 0.05f, 0.76f, 0.05f, 0.03f, 0.19f)
                .Telescope(-0.1f, 0.22f, Toxic);
            m.Mirror(() =>
            {
                // Extrude takes its outline as (x, z) pairs seen from above. It starts and ends at
                // x 0, so the mirrored halves of the bow meet in the middle.
                m.Paint(Red)
                    .Extrude(
                        new(0, 0.12f, 0),
                        0.08f,
                        new(0, 0.76f),
                        new(0.24f, 0.71f),
                        new(0.48f, 0.52f),
                        new(0.22f, 0.65f),
                        new(0, 0.68f)
                    );
                // The string runs from the bow's tip back to z 0.16, where the loaded bolt's tail
                // begins. It belongs to the body, so it stays drawn when the bolt is hidden.
                m.Paint(Orange)
                    .Cylinder(new(0.47f, 0.11f, 0.52f), 0.045f, 0.1f)
                    .Paint(Bone)
                    .Beam(new(0.47f, 0.19f, 0.51f), new(0, 0.21f, 0.16f), 0.016f);
            });
        },
        m =>
            m.Pipe(Bone, 0.16f, 0.8f, 0.016f, y: 0.22f)
                .Pipe(Red, 0.72f, 0.86f, 0.045f, y: 0.22f)
                .Pipe(Silver, 0.86f, 0.96f, 0.045f, 0, 0.22f)
    );

    public static readonly WeaponDesign Launcher = new(
        Hold.Launcher,
        0.84f,
        m =>
        {
            m.Grip(Polymer)
                .Stock(Olive, 0.36f)
                .Housing(Blued, -0.1f, 0.16f, 0.12f, 0.2f)
                .Housing(Blued, 0.1f, 0.44f, 0.07f, 0.05f, 0.27f)
                .Pipe(Olive, 0.38f, 0.78f, 0.088f, y: 0.18f);
            // Barrel has no endRadius, so its fifth number is already y, while Pipe has to name
            // it.
            m.Barrel(Blued, 0.74f, 0.84f, 0.1f, 0.18f)
                .Pipe(Amber, 0.66f, 0.7f, 0.092f, y: 0.18f)
                .Foregrip(Polymer, 0.46f)
                .Sight(0.4f, 0.32f)
                .Sight(0, 0.28f);
            for (int i = 0; i < 6; i++)
            {
                // SinCos returns the sine first, so x is the sine and y the cosine: chamber 0 is
                // at the top and the others follow 60 degrees apart.
                var (x, y) = MathF.SinCos(i * MathF.Tau / 6);
                // Neighbouring chambers are 0.1 apart, less than two radii of 0.062, so they merge
                // into one drum centred at y 0.1. The brass behind each is narrower and leaves a
                // rim.
                m.Pipe(Khaki, 0.17f, 0.38f, 0.062f, y: 0.1f + y * 0.1f, x: x * 0.1f)
                    .Pipe(Brass, 0.15f, 0.17f, 0.05f, y: 0.1f + y * 0.1f, x: x * 0.1f);
            }
        }
    );

    /// <summary>
    /// The fuel tank is the loaded part, so it goes when the fuel is used up, while the pilot flame
    /// stays with the body.
    /// </summary>
    public static readonly WeaponDesign Flamethrower = new(
        Hold.Flamer,
        1.08f,
        m =>
        {
            m.Grip(Polymer)
                .Pipe(Alloy, -0.22f, 0.74f, 0.05f)
                .Housing(Yellow, -0.1f, 0.26f, 0.14f, 0.16f)
                .Paint(Black)
                .Vents(-0.02f, 3, 0.146f, height: 0.1f, pitch: 0.09f)
                .Foregrip(Leather, 0.52f);
            // The rust cone widens to 0.1, the radius of the dark-mouthed ring that takes over at
            // 1.05, just before the cone's end.
            m.Pipe(Silver, 0.64f, 0.96f, 0.085f)
                .Paint(Black)
                .Vents(0.7f, 4, 0.164f)
                .Pipe(Rust, 0.96f, 1.06f, 0.065f, 0.1f)
                .Barrel(Polymer, 1.05f, 1.08f, 0.1f);
            m.Paint(Brass)
                .Limb(new(0, 0.05f, 0.6f), new(0, 0.04f, 1.06f), 0.018f)
                .Limb(new(0, 0.3f, 0.42f), new(0, 0.24f, 0.66f), 0.022f)
                .Pipe(Blue, 0.02f, 0.42f, 0.06f, y: 0.3f);
            // The pilot flame starts at the end point of the brass tube, (0, 0.04, 1.06), and
            // narrows to nothing as it rises towards the nozzle.
            m.Glow(Rgb(0x58B7FF)).Limb(new(0, 0.04f, 1.06f), new(0, 0.1f, 1.17f), 0.03f, 0);
        },
        m =>
            m.Paint(Red)
                .Lathe(new(0, -0.24f, 0.29f), 8, new(0.06f, 0), new(0.11f, 0.04f), new(0.11f, 0.26f), new(0.04f, 0.33f))
                .Paint(White)
                .Cylinder(new(0, -0.13f, 0.29f), 0.114f, 0.07f)
    );

    public static readonly WeaponDesign Laser = new(
        Hold.Rifle,
        0.96f,
        m =>
        {
            // This local is out of the loaded recipe's reach, so the magazine repeats the colour;
            // change both or the glows differ.
            Color beam = Rgb(0xFF4FD8);
            m.Grip(Slate)
                .Stock(White, 0.38f)
                .Housing(Slate, -0.1f, 0.66f, 0.1f, 0.13f)
                .Paint(White)
                .Profile(
                    default,
                    0.14f,
                    new(-0.12f, 0.14f),
                    new(-0.06f, 0.28f),
                    new(0.3f, 0.3f),
                    new(0.44f, 0.24f),
                    new(0.9f, 0.24f),
                    new(0.8f, 0.2f),
                    new(0.36f, 0.19f),
                    new(0.3f, 0.14f)
                );
            // No colour is set, so the lower shell keeps the White of the upper one.
            m.Profile(default, 0.13f, new(0.32f, 0.12f), new(0.8f, 0.12f), new(0.9f, 0.08f), new(0.36f, 0.04f));
            // The glowing slots fill y 0.135 to 0.185, inside the gap between the lower shell's
            // top at 0.12 and the upper one's underside at 0.19. The last two limbs meet at z 0.8
            // with the same radius, 0.055, and form one four-sided crystal.
            m.Glow(beam)
                .Vents(0.4f, 4, 0.11f, height: 0.05f)
                .Box(new(0, 0.23f, 0.12f), new(0.146f, 0.025f, 0.28f))
                .Limb(new(0, 0.16f, 0.66f), new(0, 0.16f, 0.8f), 0.02f, 0.055f, 4)
                .Limb(new(0, 0.16f, 0.8f), new(0, 0.16f, 0.98f), 0.055f, 0, 4);
        },
        m => m.Magazine(Slate, 0.18f, 0.2f).Glow(Rgb(0xFF4FD8)).Box(new(0, -0.01f, 0.235f), new(0.076f, 0.11f, 0.04f))
    );

    public static readonly WeaponDesign ArcCaster = new(
        Hold.Launcher,
        0.92f,
        m =>
        {
            // The two silver clamps end at z 0.02 and start again at 0.2, which leaves exactly the
            // length of the glowing rod in the loaded recipe.
            m.Grip(Polymer)
                .Stock(Navy, 0.34f)
                .Housing(Blue, -0.1f, 0.3f, 0.17f, 0.2f)
                .Pipe(Alloy, 0.3f, 0.76f, 0.045f)
                .Foregrip(Polymer, 0.43f)
                .Pipe(Silver, -0.04f, 0.02f, 0.07f, y: 0.31f)
                .Pipe(Silver, 0.2f, 0.26f, 0.07f, y: 0.31f);
            // Each coil is 0.045 long at a spacing of 0.09, so gaps equal coils, and the radius
            // shrinks from 0.135 to 0.087.
            for (int i = 0; i < 4; i++)
                m.Pipe(Rgb(0xD9823B), 0.35f + i * 0.09f, 0.395f + i * 0.09f, 0.135f - i * 0.016f);
            // The pitch of 90 tips the builder's y axis along the bore, so Around spreads three
            // prongs about the barrel and their y becomes reach: 0.28 ends at z 0.96. The using
            // block restores the frame for whatever is drawn next.
            using (m.At(0, Bore, 0.68f, pitch: 90))
                m.Around(
                    3,
                    _ =>
                        m.Paint(Silver)
                            .Beam(new(0, 0, 0.04f), new(0, 0.12f, 0.15f), 0.03f)
                            .Beam(new(0, 0.11f, 0.15f), new(0, 0.28f, 0.08f), 0.03f, taper: 0.3f)
                );
        },
        m =>
            m.Glow(Rgb(0x6FE3FF))
                .Sphere(new(0, Bore, 0.83f), 0.08f, 8)
                .Limb(new(0, 0.31f, 0.02f), new(0, 0.31f, 0.2f), 0.055f, sides: 8)
    );

    public static readonly WeaponDesign Rocket = new(
        Hold.Rocket,
        0.8f,
        m =>
        {
            // Has to equal the bore argument at the end, which sets the muzzle's height, and the
            // 0.3 repeated in the loaded recipe; otherwise tube, rocket and shots part ways.
            const float y = 0.3f;
            // The foregrip's top is raised to 0.22 to meet the tube, whose underside is at 0.3 -
            // 0.085 = 0.215.
            m.Grip(DarkWood)
                .Foregrip(DarkWood, 0.28f, 0.22f)
                .Housing(Blued, -0.06f, 0.18f, 0.07f, 0.14f)
                .Pipe(Olive, -0.6f, 0.66f, 0.085f, y: y)
                .Pipe(Wood, -0.42f, -0.02f, 0.105f, y: y);
            // The first radius belongs to the rear end, so the bell opens backwards, from the
            // tube's 0.085 to 0.15.
            m.Pipe(Blued, -0.8f, -0.58f, 0.15f, 0.085f, y)
                .Barrel(Blued, 0.6f, 0.68f, 0.102f, y)
                .Pipe(Yellow, 0.44f, 0.49f, 0.089f, y: y)
                .Housing(Polymer, 0.1f, 0.3f, 0.09f, 0.1f, y + 0.13f);
            // The panel lies 0.002 ahead of the housing's front face at 0.3; in the same plane the
            // two would flicker.
            m.Glow(Alarm).Panel(new(0, y + 0.135f, 0.302f), 0.05f, 0.05f);
        },
        m =>
            m.Pipe(Green, 0.66f, 0.82f, 0.06f, 0.13f, 0.3f)
                .Pipe(White, 0.82f, 0.88f, 0.13f, y: 0.3f)
                .Pipe(Red, 0.88f, 1.12f, 0.13f, 0.02f, 0.3f),
        bore: 0.3f
    );
}

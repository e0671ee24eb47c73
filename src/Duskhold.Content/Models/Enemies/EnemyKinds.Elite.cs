/*
 * Describes the elite and boss enemies as two private arrays of EnemyKind records, one entry a
 * kind. An entry combines a Physique preset adjusted by a with expression, a skin colour, a list
 * of blows, and settings for stance, gait, effects and sound. Dress is a function stored in the
 * entry; its calls run only when it is invoked on a Figure, so building the tables dresses
 * nothing. Settings left out keep the defaults of EnemyKind, such as Debuff 0 or a Toxic Tint.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

// The elites, 400NN, and the four bosses.
public static partial class EnemyKinds
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so Hulking and Braced must stay
    /// above the arrays that read them; below, they would not be set yet when the entries are
    /// built. 40001 and 51009 use this pose as it is, while 50009 and 51010 start from it, so a
    /// change here reaches four kinds.
    /// </summary>
    private static readonly Pose Hulking = Pose
        .Rest.Feet(0.12f, stagger: 0.06f)
        .Crouch(0.1f)
        .Lean(24)
        .Look(-18)
        .Arms(22, spread: 26, elbow: 30);

    /// <summary>
    /// The left arm is bent across the body, and 40002 carries its shield on it. 40003 and 40006
    /// start from this pose and then set arms of their own, so changes to the feet, crouch or lean
    /// reach them too.
    /// </summary>
    private static readonly Pose Braced = Pose
        .Rest.Feet(0.12f, stagger: 0.2f)
        .Crouch(0.08f)
        .Lean(10)
        .RightArm(30, elbow: 60)
        .LeftArm(70, spread: 10, elbow: 80, across: 30);

    /// <summary>
    /// In each entry, here and among the bosses, the Eyes colour is given again to DeadFace; the
    /// two are set separately and need changing together. Each kind that lists Blow.Volley also
    /// fills in Volley, which is null by default. Kinds with a helmet, hood or cap build the head
    /// with crown: false.
    /// </summary>
    private static readonly EnemyKind[] elite =
    [
        new(
            "40001",
            Brain.Melee,
            Physique.Broad with
            {
                Size = 1.22f,
                Arms = 1.15f,
                ArmGirth = 1.5f,
                Head = 0.85f,
            },
            Rgb(0x8D8F6E),
            [Blow.Slam, Blow.Swipe]
        )
        {
            // The trunk and arms are painted in the skin colour passed to the constructor, so the
            // kind looks bare-chested; a new skin colour has to be changed in all three places.
            Debuff = 3,
            Reach = 2.2f,
            Power = 1.2f,
            Shake = 0.3f,
            Gait = Gait.Stomp,
            Stance = Hulking,
            Eyes = Alarm,
            Impact = "SFX_Enemy_Slam_pfb",
            Dress = f =>
                f.Head(jaw: 1.3f)
                    .DeadFace(Alarm)
                    .Trunk(Rgb(0x8D8F6E), 0.95f, 1.74f, 0.04f)
                    .Arm(Rgb(0x8D8F6E), 0.95f, 1.75f, 0.02f)
                    .Splash(Blood, 0.2f, 1.45f, 0.22f)
                    .Splash(Rgb(0x5E6548), -0.15f, 1.25f, 0.25f)
                    .Trousers(Rgb(0x3B3A36), hem: 0.35f)
                    .Belt(Leather, Iron)
                    .Fists(size: 1.35f),
        },
        new("40002", Brain.Melee, Physique.Broad with { Size = 1.08f }, Rgb(0x8F9B84), [Blow.Charge, Blow.Swipe])
        {
            // The white patch on the back grows 0.05 and the dark vest under it 0.04, so the panel
            // lies 0.01 outside the vest; with equal values the two surfaces would coincide. The
            // shield is attached to the left forearm and so moves with that arm.
            Debuff = 3,
            Reach = 2.0f,
            Gait = Gait.Walk with { Period = 1.0f, ArmSwing = 4 },
            Stance = Braced,
            Eyes = ColdLight,
            Impact = "SFX_Enemy_Charge_pfb",
            Shake = 0.15f,
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(ColdLight)
                    .Helmet(Navy, brim: 0.05f)
                    .Top(Rgb(0x26344F))
                    .Patch(Rgb(0x1C2539), (1.05f, -1, 1), (1.58f, -1, 1), grow: 0.04f)
                    .Patch(White, (1.4f, -0.5f, 0.5f), (1.47f, -0.5f, 0.5f), back: true, grow: 0.05f)
                    .Trousers(Rgb(0x1F2A40))
                    .Fists(Charcoal)
                    .Shoes(Black, top: 0.3f)
                    .On(
                        Joint.LeftForearm,
                        m => m.Paint(Glass.Shade(1.3f)).Box(new(0.13f, 1.15f, 0.06f), new(0.05f, 0.85f, 0.55f), 0.02f)
                    ),
        },
        new(
            "40003",
            Brain.Melee,
            Physique.Standard with
            {
                Size = 1.12f,
                Shoulders = 1.1f,
            },
            Rgb(0x7E9A93),
            [Blow.Swipe, Blow.Volley]
        )
        {
            // The volley is a single shot, so it sets no Spread. Its Steel colour is separate from
            // Tint, which colours the splashes and strikes.
            Reach = 2.0f,
            Debuff = 1,
            Gait = Gait.Stomp with { Period = 1.1f, Sway = 6 },
            Stance = Braced.RightArm(80, elbow: 60),
            Eyes = Sky,
            Tint = Water,
            Impact = "SFX_Enemy_Harpoon_pfb",
            Volley = new()
            {
                Count = 1,
                Speed = 22,
                Seconds = 1.4f,
                Bullet = 1,
                Colour = Steel,
                Shaft = true,
            },
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Sky)
                    // A harbour rescue suit: orange, where the drowned docker of the ordinary kinds wears yellow.
                    .Hood(Rgb(0xE0782E), lining: Rgb(0xA8531E))
                    .Top(Rgb(0xE0782E))
                    .Trousers(Rgb(0xE0782E).Shade(0.8f))
                    .Belt(Charcoal)
                    .Shoes(Rubber, top: 0.4f)
                    .Backpack(Gunmetal, new(0.3f, 0.6f, 0.2f), Leather),
        },
        new(
            "40004",
            Brain.Melee,
            Physique.Slender with
            {
                Size = 1.1f,
                Arms = 1.12f,
            },
            Rgb(0xC2C7B4),
            [Blow.Swipe, Blow.Volley]
        )
        {
            // The volley is Silver while Tint stays at its default, so recolouring one leaves the
            // other alone. The top and skirt repeat one colour and the trousers use a darker one,
            // so recolouring the uniform means editing three calls.
            Reach = 1.8f,
            Debuff = 2,
            Gait = Gait.Walk with { Period = 0.85f, ArmSwing = 12 },
            Stance = Pose.Rest.Feet(0.05f).Lean(12).Look(-10).RightArm(50, elbow: 70).LeftArm(50, elbow: 70),
            Eyes = Alarm,
            Impact = "SFX_Enemy_Blade_pfb",
            Volley = new()
            {
                Count = 3,
                Spread = 14,
                Speed = 20,
                Seconds = 1.1f,
                Colour = Silver,
            },
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Alarm, gape: 0.04f)
                    .Mask(Mint)
                    .Cap(Mint)
                    .Top(Rgb(0x6FA89A))
                    .Skirt(Rgb(0x6FA89A), hem: 0.5f, flare: 0.02f)
                    .Splash(Blood, 0.05f, 1.35f, 0.22f)
                    .Splash(Blood, -0.1f, 0.9f, 0.2f)
                    .Trousers(Rgb(0x5E9386))
                    .Fists(White)
                    .Shoes(White),
        },
        new(
            "40005",
            Brain.Melee,
            Physique.Gaunt with
            {
                Size = 1.05f,
                Neck = 0.12f,
            },
            Rgb(0xA7A9B8),
            [Blow.Bite, Blow.Volley]
        )
        {
            // Purple is repeated for the eyes, face, tint, shots and trim, so the kind keeps one
            // colour only while all five agree. The tatters start at 0.35 and are 0.2 long, which
            // brings them to 0.15, just past the skirt's hem at 0.2.
            Reach = 1.8f,
            Debuff = 3,
            Gait = Gait.Shamble with { Period = 0.9f, Sway = 12 },
            Stance = Pose.Rest.Feet(0.07f).Lean(-8).Look(-25, tilt: 10).Arms(20, spread: 35, elbow: 25),
            Eyes = Purple,
            Tint = Purple,
            Impact = "SFX_Enemy_Orb_pfb",
            Volley = new()
            {
                Count = 5,
                Spread = 16,
                Speed = 10,
                Seconds = 1.3f,
                Bursts = true,
                Blast = 2.2f,
                Colour = Purple,
            },
            Dress = f =>
                f.Head(jaw: 1.25f)
                    .DeadFace(Purple, gape: 0.16f)
                    .Hair(Rgb(0xD9D2C6), length: 0.42f, crown: false)
                    .Top(Rgb(0x3A2F45), cuff: 1.1f)
                    .Skirt(Rgb(0x3A2F45), hem: 0.2f, flare: 0.1f, trim: Purple)
                    .Tatters(Rgb(0x3A2F45), y: 0.35f, length: 0.2f)
                    .Claws(0.2f),
        },
        new("40006", Brain.Bomber, Physique.Stout with { Size = 1.15f }, Rgb(0x909C7A), [Blow.Bomb, Blow.Volley])
        {
            // The one entry here driven by Brain.Bomber. Its Reach of 10 makes it stop far out,
            // where the other elites close to between 1.8 and 2.2; its bomb is planted under the
            // player and its volley flies, so neither needs contact.
            Reach = 10,
            Debuff = 3,
            Gait = Gait.Stomp with { Period = 1.15f },
            Stance = Braced.Arms(35, spread: 16, elbow: 65),
            Eyes = Fire,
            Tint = Fire,
            Impact = "SFX_Enemy_Missile_pfb",
            Volley = new()
            {
                Count = 2,
                Spread = 6,
                Speed = 12,
                Seconds = 1.8f,
                Bullet = 2,
                Blast = 2.5f,
                Colour = Fire,
            },
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Fire)
                    .Helmet(Olive.Shade(0.8f), brim: 0.06f)
                    .Top(Rgb(0x59633F))
                    .Patch(Olive.Shade(0.7f), (1.1f, -1, 1), (1.55f, -1, 1), grow: 0.05f)
                    .Backpack(Rgb(0x4A5234), new(0.46f, 0.6f, 0.3f), Leather)
                    .Trousers(Rgb(0x4A5234))
                    .Belt(Leather, Brass)
                    .Shoes(Charcoal, top: 0.3f),
        },
    ];

    /// <summary>
    /// The bosses come in two pairs. 50009 and 51009 fight close, with the same blows and Reach,
    /// and both explode; 50010 and 51010 attack from 8 with Venom and Thorns, and theirs are the
    /// names IsTeleporter tests. IsBoss reads the leading 5, so renaming an entry can change its
    /// behaviour without an error.
    /// </summary>
    private static readonly EnemyKind[] bosses =
    [
        new(
            "50009",
            Brain.Melee,
            Physique.Stout with
            {
                Size = 1.45f,
                Belly = 1.5f,
                ArmGirth = 1.4f,
            },
            Rgb(0xB89A88),
            [Blow.Slam, Blow.Swipe]
        )
        {
            // The blade in the right hand spans 0.07 to 0.57 along z and its handle -0.08 to 0.12,
            // so they overlap by 0.05 and leave no gap at the join.
            Explodes = true,
            Reach = 2.8f,
            Power = 1.3f,
            Shake = 0.4f,
            Gait = Gait.Stomp with { Period = 1.3f },
            Stance = Hulking.Lean(-8),
            Eyes = Alarm,
            Tint = Fire,
            Impact = "SFX_Enemy_HeavySwing_pfb",
            Dress = f =>
                f.Head(jaw: 1.2f)
                    .DeadFace(Alarm)
                    .Top(White.Shade(0.9f), cuff: 1.45f)
                    .Patch(Rgb(0xE8E2D6), (0.7f, -0.8f, 0.8f), (1.5f, -0.8f, 0.8f), grow: 0.05f)
                    .Splash(Blood, 0.15f, 1.3f, 0.3f)
                    .Splash(Blood, -0.2f, 1.0f, 0.25f)
                    .Splash(Blood, 0.0f, 1.4f, 0.3f, back: true)
                    .Trousers(Rgb(0x3D3530))
                    .Shoes(Black)
                    .On(
                        Joint.RightHand,
                        m =>
                            m.Paint(Steel)
                                .Box(new(0, 0, 0.32f), new(0.04f, 0.28f, 0.5f))
                                .Paint(DarkWood)
                                .Box(new(0, 0, 0.02f), new(0.05f, 0.06f, 0.2f))
                    ),
        },
        new(
            "51009",
            Brain.Melee,
            Physique.Broad with
            {
                Size = 1.5f,
                Shoulders = 1.3f,
                Head = 0.9f,
            },
            Rgb(0x6B4A3A),
            [Blow.Slam, Blow.Swipe]
        )
        {
            // The skin colour is written again for the trunk and arms and must follow the
            // constructor's. The darker band from 1.05 to 1.5 is given 0.05 against the skin
            // layer's 0.02, which keeps it on the outside.
            Explodes = true,
            Reach = 2.8f,
            Power = 1.3f,
            Shake = 0.4f,
            Gait = Gait.Stomp with { Period = 1.4f, Lift = 0.3f },
            Stance = Hulking,
            Eyes = Fire,
            Tint = Fire,
            Impact = "SFX_Enemy_Slam_pfb",
            Dress = f =>
                f.Head(jaw: 1.3f)
                    .DeadFace(Fire, gape: 0.12f)
                    .Trunk(Rgb(0x6B4A3A), 0.95f, 1.74f, 0.02f)
                    .Arm(Rgb(0x6B4A3A), 0.95f, 1.75f)
                    .Trunk(Rgb(0x3A2A22), 1.05f, 1.5f, 0.05f)
                    .Splash(Fire, 0.1f, 1.4f, 0.22f)
                    .Splash(Orange, -0.15f, 1.2f, 0.2f)
                    .Splash(Fire, 0.0f, 1.35f, 0.25f, back: true)
                    .Trousers(Rgb(0x2A211C))
                    .Belt(Iron, Fire)
                    .Fists(Gunmetal, 1.3f),
        },
        new(
            "50010",
            Brain.Melee,
            Physique.Slender with
            {
                Size = 1.42f,
                Arms = 1.15f,
                Neck = 0.1f,
            },
            Rgb(0xC8CDBA),
            [Blow.Swipe, Blow.Venom, Blow.Thorns]
        )
        {
            // No Shake is given, so it stays 0, unlike for the other three bosses. Tint repeats
            // the default, which keeps this kind's colour even if the default changes.
            Reach = 8,
            Power = 1.1f,
            Gait = Gait.Walk with { Period = 1.2f, ArmSwing = 5, Sway = 6 },
            Stance = Pose.Rest.Feet(0.06f).Lean(6).Look(-8, tilt: 8).RightArm(70, elbow: 30).LeftArm(20, elbow: 60),
            Eyes = Toxic,
            Tint = Toxic,
            Impact = "SFX_Enemy_Blade_pfb",
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Toxic, gape: 0.06f)
                    .Hair(Rgb(0x3B3330), length: 0.3f)
                    .Cap(White)
                    .Top(Rgb(0x2E4F4A), cuff: 1.0f)
                    .Skirt(Rgb(0x2E4F4A), hem: 0.25f, flare: 0.12f, trim: White)
                    .Patch(White, (0.8f, -0.6f, 0.6f), (1.35f, -0.6f, 0.6f), grow: 0.04f)
                    .Splash(Toxic.Shade(0.6f), 0.1f, 1.1f, 0.25f)
                    .Claws(0.3f, fingers: Rgb(0x3A5A2A)),
        },
        new(
            "51010",
            Brain.Melee,
            Physique.Gaunt with
            {
                Size = 1.55f,
                Shoulders = 1.2f,
                Head = 1.1f,
            },
            Rgb(0x6F6A4F),
            [Blow.Slam, Blow.Venom, Blow.Thorns]
        )
        {
            // Tint is a violet of its own while the eyes, face, trim and stains are shades of
            // Lime, so the splashes don't follow the figure's colour. Of the three horns the outer
            // two end at 0.42 + 0.3 = 0.72 and the middle one at 0.46 + 0.36 = 0.82, so it stands
            // tallest.
            Reach = 8,
            Power = 1.2f,
            Shake = 0.3f,
            Gait = Gait.Stomp with { Period = 1.5f, Sway = 10 },
            Stance = Hulking.Lean(-10).Look(-10),
            Eyes = Lime,
            Tint = Rgb(0x7E3FA8),
            Impact = "SFX_Enemy_Slam_pfb",
            Dress = f =>
                f.Head(jaw: 1.2f, crown: false)
                    .DeadFace(Lime, gape: 0.1f)
                    .Hood(Rgb(0x3B2A45), lining: Rgb(0x1E1524))
                    .Top(Rgb(0x3B2A45), cuff: 1.05f)
                    .Skirt(Rgb(0x3B2A45), hem: 0.1f, flare: 0.14f, trim: Lime.Shade(0.6f))
                    .Tatters(Rgb(0x3B2A45), y: 0.2f, length: 0.2f)
                    .Splash(Lime.Shade(0.6f), 0.15f, 1.4f, 0.25f)
                    .Claws(0.32f, fingers: Rgb(0x2E2A1E))
                    .On(
                        Joint.Head,
                        m =>
                            m.Paint(Bone)
                                .Cone(new(0.14f, 0.42f, -0.02f), 0.05f, 0.3f, 5)
                                .Cone(new(-0.14f, 0.42f, -0.02f), 0.05f, 0.3f, 5)
                                .Cone(new(0, 0.46f, -0.08f), 0.05f, 0.36f, 5)
                    ),
        },
    ];
}

/*
 * Describes the common enemies as data: shared poses and gaits, then a table naming each kind's
 * controller, build, skin, blows, tuning numbers and clothes. EnemyKinds.All joins the table with
 * the hound and the other lists, and Of finds a kind by name. EnemyPrefab turns a kind into
 * skills, effects and a figure, and EnemyMoves turns its blows into clips. The poses and gaits
 * must stand above the table, because static fields of one file are set in written order and the
 * table reads them at once. The Dress functions are stored here and run later, when LookOf first
 * builds the figure.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

// The ordinary kinds, 300NN: the infected of the suburb, the docks, the hospital and the army camp.
public static partial class EnemyKinds
{
    // The common zombie's reaching stoop, which most of the ordinary kinds bend further.
    private static readonly Pose Hunched = Shambler.Stance;

    /// <summary>
    /// The body leans forward by 28 while the look goes down by -24, so the face comes back up
    /// against the lean instead of pointing at the ground. The sprinting 30002 starts from it.
    /// </summary>
    private static readonly Pose Poised = Pose
        .Rest.Feet(0.1f, stagger: 0.14f)
        .Crouch(0.14f)
        .Lean(28)
        .Look(down: -24)
        .Arms(35, spread: 22, elbow: 55);

    /// <summary>
    /// The arms are posed one by one, 12 on the right against 40 on the left, and trunk and head
    /// tilt opposite ways, so the figure hangs unevenly. 30004, 30007 and 30009 start from it, and
    /// a change here moves them together.
    /// </summary>
    private static readonly Pose Slumped = Pose
        .Rest.Feet(0.05f)
        .Lean(8)
        .Tilt(-9)
        .Look(down: 20, tilt: 22)
        .RightArm(12, spread: 8, elbow: 12)
        .LeftArm(40, elbow: 40);

    /// <summary>
    /// Both throwers in the table, 30006 and 30014, start from this pose. Their lob swings out of
    /// it too, because Strike hands the kind's stance to the clip.
    /// </summary>
    private static readonly Pose Hurler = Pose.Rest.Feet(0.09f, stagger: 0.1f).Lean(10).Look(-8).Arms(25, 14, 60);

    /// <summary>
    /// The with expression changes a copy, so Gait.Shamble keeps its own numbers for 30008 and
    /// 30010, which also build on it. 30006 and 30009 share this copy.
    /// </summary>
    private static readonly Gait Lurch = Gait.Shamble with { Period = 1.3f, Stride = 0.6f, Limp = 0.9f, Sway = 10 };
    /// <summary>
    /// A Period of 0.5 against Lurch's 1.3 repeats the step more than twice as often, which makes
    /// the low 30012 scuttle.
    /// </summary>
    private static readonly Gait Scramble = Gait.Jog with { Period = 0.5f, Lift = 0.22f, ArmSwing = 18 };

    /// <summary>
    /// Order counts. All takes the first four entries, then the hound 30005, then the rest, so an
    /// entry inserted among the first four would push 30004 behind the hound. Names must be unique,
    /// since ToDictionary throws on a repeated key. The last character of a name also seeds the
    /// figure, so 30001 and 30011 get the same seed.
    /// </summary>
    private static readonly EnemyKind[] ordinary =
    [
        new(
            "30001",
            Brain.Melee,
            Physique.Standard with
            {
                Arms = 1.08f,
                Belly = 0.95f,
                LegGirth = 0.95f,
            },
            DeadSkin,
            [Blow.Swipe]
        )
        {
            // LookOf runs Dress when the name is first asked for and caches the mesh, so later
            // copies of this enemy share one look. The single Swipe has position 0, so it plays as
            // "Attack" and swings with side 1.
            Stance = Hunched,
            Dress = f =>
                f.Head()
                    .DeadFace(Yellow)
                    .Hair(Rgb(0x3B3630), length: 0.2f)
                    .Top(Rgb(0xB9B39A), cuff: 1.26f)
                    .Tatters(Rgb(0xB9B39A))
                    .Claws()
                    .Splash(Blood, 0.15f, 1.53f)
                    .Splash(Blood, -0.2f, 1.52f, back: true)
                    .Trousers(Denim.Shade(0.85f))
                    .Shoes(Mud),
        },
        new("30002", Brain.Melee, Physique.Slender with { Legs = 1.06f }, Rgb(0x9DB08A), [Blow.Bite, Blow.Swipe])
        {
            // The position in the blow list names the clip: Bite is "Attack" and Swipe is
            // "Attack1". An odd position also turns the swipe to side -1, so this one mirrors the
            // swipe of 30001.
            Stance = Poised,
            Gait = Gait.Sprint,
            Eyes = Orange,
            Dress = f =>
                f.Head(jaw: 1.1f, crown: false)
                    .DeadFace(Orange, gape: 0.12f)
                    .Hood(Rgb(0xC94F3D), lining: Charcoal)
                    .Top(Rgb(0xC94F3D))
                    .Trousers(Charcoal, hem: 0.3f)
                    .Splash(Blood, 0.1f, 1.3f)
                    .Claws(0.2f)
                    .Shoes(White, sole: Rubber),
        },
        new("30003", Brain.Melee, Physique.Gaunt, Rgb(0x7F8F77), [Blow.Swipe, Blow.Bite])
        {
            Hides = true,
            Stance = Hunched.Crouch(0.1f),
            Dress = f =>
                f.Head()
                    .DeadFace(Lime)
                    .Hair(Rgb(0x2A2620), length: 0.3f, crown: false)
                    .Top(Mud.Shade(1.2f), cuff: 1.2f)
                    .Tatters(Mud, y: 1.0f, length: 0.3f)
                    .Splash(Dirt, 0.1f, 1.2f, 0.2f)
                    .Splash(Dirt, -0.15f, 0.7f, 0.2f)
                    .Trousers(Mud)
                    .Claws(0.22f),
        },
        new(
            "30004",
            Brain.Melee,
            Physique.Stout with
            {
                Belly = 1.7f,
                Hips = 1.25f,
                Head = 0.92f,
            },
            Rgb(0xA7B26E),
            [Blow.Slam]
        )
        {
            // Explodes makes Skills give skill 1 a radius of 3.2 times Size and a multiple of 2,
            // and Arm sizes the warning and blast from it; a boss would use skill 2. Tint colours
            // the fuse and the blast. The Slam is the ordinary blow and still goes through skill
            // 0.
            Explodes = true,
            Gait = Gait.Stomp with { Period = 1.4f, Stride = 0.55f },
            Stance = Slumped.Lean(-6),
            Eyes = Toxic,
            Tint = Toxic,
            Impact = "SFX_Enemy_Slam_pfb",
            Dress = f =>
                f.Head()
                    .DeadFace(Toxic)
                    // Bare skin above and below a paler paunch that hangs over the trousers.
                    .Trunk(Rgb(0xA7B26E), 0.95f, 1.05f, 0.03f)
                    .Trunk(Rgb(0xC3C97A), 1.05f, Skeleton.Ribs, 0.06f)
                    .Trunk(Rgb(0xA7B26E), Skeleton.Ribs, 1.74f, 0.03f)
                    .Arm(Rgb(0xA7B26E), 0.95f, 1.75f)
                    .Splash(Toxic.Shade(0.7f), 0.15f, 1.2f, 0.22f)
                    .Splash(Toxic.Shade(0.7f), -0.2f, 1.35f, 0.18f)
                    .Splash(Rgb(0x6F7A3C), 0.1f, 1.25f, 0.25f, back: true)
                    .Trousers(Rgb(0x5B5F6A), hem: 0.4f)
                    .Shoes(Mud),
        },
        new("30006", Brain.Thrower, Physique.Slender with { Neck = 0.08f, Head = 1.08f }, Rgb(0x95B25C), [Blow.Lob])
        {
            // Reach is the distance of the attack, not the width of the splash. For a thrower
            // Skills replaces skill 0's radius with 1.8, where the usual sum at Size 1 would give
            // 11.6. It also fixes that skill's sound, so Impact is heard through the third skill's
            // settings alone.
            Reach = 11,
            Debuff = 5,
            Stance = Hurler,
            Gait = Lurch,
            Eyes = Toxic,
            Tint = Toxic,
            Impact = "SFX_Enemy_Splash_pfb",
            Dress = f =>
                f.Head(jaw: 1.2f)
                    .DeadFace(Toxic, gape: 0.14f)
                    .Top(Rgb(0x5E7F8C), cuff: 1.2f)
                    .Splash(Toxic, 0.05f, 1.45f, 0.2f)
                    .Splash(Toxic, 0.02f, 1.1f, 0.16f)
                    .Trousers(Rgb(0x3F4A52))
                    .Shoes(Charcoal),
        },
        new("30007", Brain.Melee, Physique.Broad with { Arms = 1.1f }, Rgb(0x8C9C7E), [Blow.Slam, Blow.Swipe])
        {
            // Debuff is copied into the skills, and both Slam and Swipe call skill 0, so either
            // blow carries the 3. Shake goes into skill 0 as well; the extra ShakeBoss call in the
            // clip is keyed for bosses only.
            Debuff = 3,
            Gait = Gait.Stomp,
            Stance = Slumped,
            Shake = 0.2f,
            Impact = "SFX_Enemy_HeavySwing_pfb",
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Yellow)
                    .Cap(Orange, peak: Orange.Shade(0.8f))
                    .Beard(Rgb(0x4A3A2C), 0.08f)
                    .Top(Navy, cuff: Skeleton.Elbow)
                    .Trousers(Rgb(0x2F3D52))
                    .Belt(Leather, Brass)
                    .Fists(Rgb(0x8A6A3A), 1.1f)
                    .Shoes(Rgb(0x3A2A1E)),
        },
        new("30008", Brain.Melee, Physique.Standard, Rgb(0x97A585), [Blow.Swipe, Blow.Bite])
        {
            Debuff = 4,
            Gait = Gait.Shamble with { Period = 0.95f, Limp = 0.2f },
            Stance = Hunched.Lean(-6),
            Eyes = Amber,
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Amber)
                    .Cap(Charcoal)
                    // A plum tracksuit top, which no other kind of the street wears.
                    .Top(Rgb(0x6E4775))
                    .Pouch(Rgb(0x7A5B3A), 0, 1.3f, 0.36f, 0.4f, 0.2f, back: true)
                    .Trousers(Rgb(0x545048))
                    .Claws()
                    .Shoes(Mud),
        },
        new("30009", Brain.Melee, Physique.Standard with { Belly = 1.15f, Head = 1.05f }, Rgb(0x7D9FA0), [Blow.Swipe])
        {
            // A kind in this table that sets Eyes gives DeadFace the same colour, here Sky. Eyes
            // colours the glow and DeadFace the modelled face, so change the two together.
            Debuff = 1,
            Gait = Lurch,
            Stance = Slumped.Arms(55, spread: 14, elbow: 20),
            Eyes = Sky,
            Tint = Water,
            Dress = f =>
                f.Head()
                    .DeadFace(Sky, gape: 0.11f)
                    .Hair(Rgb(0x2B3A33), length: 0.3f)
                    .Top(Rgb(0xE0B33A), cuff: 1.0f)
                    .Splash(Rgb(0x4F6B55), 0.1f, 1.4f, 0.22f)
                    .Splash(Rgb(0x4F6B55), -0.1f, 1.1f, 0.2f, back: true)
                    .Trousers(Rgb(0x3D4F4A))
                    .Shoes(Rubber, top: 0.35f),
        },
        new("30010", Brain.Melee, Physique.Slender with { Shoulders = 0.8f }, Rgb(0xB7C2A6), [Blow.Swipe, Blow.Bite])
        {
            // Top and Skirt share one colour and so read as a single gown. The bare legs repeat
            // the skin colour and run from 0.1 up to 0.62, exactly the skirt's hem; if the hem is
            // raised, the top of the legs has to rise with it or a gap opens.
            Debuff = 2,
            Gait = Gait.Shamble with { Period = 1.2f, Sway = 9, Limp = 0.3f },
            Stance = Hunched.Lean(-8).Arms(70, spread: 10, elbow: 10),
            Eyes = ColdLight,
            Dress = f =>
                f.Head()
                    .DeadFace(ColdLight)
                    .Hair(Rgb(0x8A857C), length: 0.12f)
                    .Top(Rgb(0xA9CBD6), cuff: 1.4f)
                    .Skirt(Rgb(0xA9CBD6), hem: 0.62f, flare: 0.06f)
                    .Splash(Blood, 0.0f, 1.2f, 0.18f)
                    .Patch(White, (1.12f, -0.3f, 0.3f), (1.2f, -0.3f, 0.3f), back: true)
                    .Leg(Rgb(0xB7C2A6), 0.1f, 0.62f),
        },
        new("30011", Brain.Melee, Physique.Slender, Rgb(0xC9CCB8), [Blow.Swipe, Blow.Bite])
        {
            Debuff = 2,
            Gait = Gait.Walk with { Period = 0.8f, ArmSwing = 6, Sway = 5 },
            Stance = Pose.Rest.Feet(0.03f).Lean(4).Look(-4, tilt: 12).RightArm(92, elbow: 4).LeftArm(92, elbow: 4),
            Eyes = Alarm,
            Dress = f =>
                f.Head()
                    .DeadFace(Alarm, gape: 0.05f)
                    .Ponytail(Rgb(0x2A211C), tie: White)
                    .Top(White, cuff: Skeleton.Elbow)
                    .Skirt(White, hem: 0.55f, trim: Red)
                    .Splash(Blood, 0.1f, 1.3f, 0.2f)
                    .Leg(Rgb(0xD9D2C6), 0.1f, Skeleton.Knee)
                    .Shoes(White),
        },
        new("30012", Brain.Melee, Physique.Gaunt with { Legs = 0.8f }, Rgb(0x889878), [Blow.Bite])
        {
            // This kind crawls by its pose alone. OnAllFours would make LookOf take the hound's
            // model and graph and ignore Dress, so it is left unset. Hides adds the buried and
            // emerging states and the burst of dirt. At Size 1 the Reach of 1.4 gives skill 0 a
            // radius of 2.
            Hides = true,
            Reach = 1.4f,
            Gait = Scramble,
            Stance = Pose.Rest.Crouch(0.75f).Lean(70).Look(-55).Arms(95, spread: 30, elbow: 30).Legs(45, 95, 12),
            Eyes = Lime,
            Dress = f =>
                f.Head(jaw: 1.15f)
                    .DeadFace(Lime, gape: 0.13f)
                    .Top(Rgb(0x6D6452), cuff: 1.3f)
                    .Tatters(Rgb(0x6D6452), y: 1.05f, length: 0.25f)
                    .Trousers(Rgb(0x45423A), hem: 0.5f)
                    .Claws(0.24f),
        },
        // A soldier fights at close quarters: a rifle butt, a grenade at the feet, or a burst.
        new(
            "30013",
            Brain.Bomber,
            Physique.Broad with
            {
                Shoulders = 1.08f,
            },
            Rgb(0x8A9A75),
            [Blow.Swipe, Blow.Bomb, Blow.Volley]
        )
        {
            // The order of the blows matches the calls keyed into their clips: Swipe plays as
            // "Attack" with skill 0, Bomb as "Attack1" with 1, and Volley as "Attack2" with 2.
            // Reordering them would part the state names from those numbers. Skills gives a
            // bomber's skill 0 the swing sound, so Impact goes to the third skill. The volley's
            // three shots leave at -8, 0 and 8 degrees.
            Reach = 2.2f,
            Gait = Gait.Walk with { Period = 1.0f, Limp = 0.35f, ArmSwing = 10 },
            Stance = Pose.Rest.Feet(0.08f).Lean(12).Look(-10).RightArm(40, elbow: 70).LeftArm(25, elbow: 40),
            Eyes = Orange,
            Tint = Fire,
            Impact = "SFX_Enemy_Boom_pfb",
            Volley = new()
            {
                Count = 3,
                Spread = 8,
                Speed = 18,
                Seconds = 1.2f,
                Colour = Amber,
            },
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Orange)
                    .Helmet(Olive)
                    .Top(Rgb(0x5E6B45))
                    .Strap(Leather, 1, 0.95f)
                    .Pouch(Olive.Shade(0.8f), 0.18f, 1.05f)
                    .Pouch(Olive.Shade(0.8f), -0.18f, 1.05f)
                    .Trousers(Rgb(0x4F5A3C))
                    .Belt(Leather, Brass)
                    .Splash(Blood, 0.1f, 1.45f)
                    .Shoes(Charcoal, top: 0.3f),
        },
        new("30014", Brain.Thrower, Physique.Stout with { Arms = 1.12f }, Rgb(0x8A8C72), [Blow.Lob])
        {
            // Tint colours the thrown balls, their drips and the splash, so it is kept close to
            // the tar painted on the clothes, fists and shoes. As with 30006, the long Reach
            // leaves the splash radius at 1.8.
            Reach = 12,
            Debuff = 1,
            Stance = Hurler.Lean(6),
            Gait = Gait.Stomp with { Period = 1.3f, Stride = 0.6f },
            Eyes = Amber,
            Tint = Rgb(0x2B241E),
            Impact = "SFX_Enemy_Splash_pfb",
            Dress = f =>
                f.Head(crown: false)
                    .DeadFace(Amber)
                    .Cap(Rgb(0x3A332C))
                    // Work clothes in a mid canvas, so that the tar on them and on its hands shows, and it does not sink
                    // into a dark road.
                    .Top(Rgb(0x7A6A55))
                    .Splash(Rgb(0x1C1813), 0.1f, 1.3f, 0.25f)
                    .Splash(Rgb(0x1C1813), -0.2f, 1.0f, 0.2f)
                    .Trousers(Rgb(0x51483E))
                    .Fists(Rgb(0x1C1813))
                    .Shoes(Rgb(0x1C1813), top: 0.3f),
        },
    ];
}

/*
 * Registers the sounds of all weapons and of what they fire. Register calls Weapon once for each,
 * and that turns one row of settings into five sounds: the shot, the reload, the draw in the world
 * and on screen, and the dry click. The reload methods at the end, Magazine to Tube, are passed in
 * as Handling and only return layers, which Weapon then tunes and sets in a room. Loops, spin-ups,
 * grenade handling and blasts fit no such pattern, so Register adds them one by one after the
 * weapons.
 */
using static Duskhold.Content.Sounds.SoundBank;
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>Every weapon's shot, reload, draw and dry click, and the sounds of their projectiles.</summary>
public sealed class WeaponSounds : IContentPack
{
    /// <summary>Shots sit this far under their own level, or under their peaks where those bind, below the blasts.</summary>
    private const float ShotHeadroom = 3;

    /// <summary>
    /// Returns bare layers, not a finished recipe, so that Weapon can put the same tuning and room
    /// on every kind of reload. Weapons that load alike share one method and differ by pitch.
    /// </summary>
    private delegate IEnumerable<SoundLayer> Handling();

    /// <summary>
    /// Each Weapon call gives the name, the pitch of the moving parts, the way of reloading, the
    /// shot's level in decibels and the shot itself. The name becomes part of four further keys, so
    /// changing it renames the whole set.
    /// </summary>
    public void Register()
    {
        // A light gun snaps high and short; the rotary gun below it is as short but darker, and whines as it spins.
        Weapon("5000001", 1.25f, Magazine, -19, () => Gestures.Shot(150, 2100, 0.07f, 0.2f));
        Weapon("5000002", 0.9f, Shells, -13, () => Gestures.Shot(62, 800, 0.32f, 0.8f));
        Weapon(
            "5000003",
            1.15f,
            Cylinder,
            -14,
            () => Gestures.Shot(95, 1250, 0.2f, 0.9f).With([Metal(1900, 0.25f).Gain(0.1f)])
        );
        Weapon("5000004", 1, Magazine, -17, () => Gestures.Shot(98, 1150, 0.13f, 0.4f));
        // The latch comes 0.12 s behind the bang, so that the action is heard apart from the shot.
        Weapon(
            "5000005",
            0.82f,
            Magazine,
            -15,
            () => Gestures.Shot(74, 680, 0.2f, 0.45f).With(Latch(700).After(0.12f).Gain(0.3f))
        );
        // Two latches at 0.5 s and 0.66 s work the bolt while the long shot is still dying away.
        Weapon(
            "AWP",
            0.95f,
            Bolt,
            -13,
            () => Gestures.Shot(80, 2000, 0.24f, 1.5f).With(Repeat(2, 0.16f, Latch(1100)).After(0.5f).Gain(0.25f))
        );
        // This shot is a short burst of the motor heard in the chainsaw loops below, at 135 Hz
        // against their 128 and 42. Engine's layers have no envelope of their own, so each is
        // shaped here.
        Weapon(
            "5000007",
            0.7f,
            Canister,
            -20,
            () => Recipe.Of(Engine(135).Select(layer => layer.Shape(0.02f, 0.14f, 0.14f)))
        );
        Weapon(
            "5000008",
            1.1f,
            Winch,
            -18,
            () =>
                Recipe.Of(
                    // The string's thrum rings on well after the bolt has flown, which no gun's bang does.
                    Click(1500),
                    Saw(190, 120).Glide(0.02f).Low(1500, 260, 3).Fade(0.5f),
                    Triangle(95).Shape(0.004f, 0.05f, 0.35f).Gain(0.5f),
                    Whoosh(2600, 900, 0.3f).Gain(0.3f)
                )
        );
        Weapon(
            "5000009",
            0.72f,
            Shells,
            -15,
            () =>
                Recipe
                    .Of(
                        Sine(120, 340).Glide(0.03f).Fade(0.17f),
                        Thump(65, 0.22f),
                        Noise().Band(380, 200, 4).Fade(0.22f),
                        Click(1500).Gain(0.2f)
                    )
                    .Room(0.2f, 0.5f)
        );
        Weapon(
            "Flamethrower",
            0.85f,
            Canister,
            -25,
            () =>
                Recipe.Of(
                    Noise().Low(1100, 450).Rough(0.7f).Shape(0.04f, 0.08f, 0.25f),
                    Crackle(120).High(1800).Fade(0.3f).Gain(0.4f)
                )
        );
        Weapon(
            "M134",
            0.75f,
            Belt,
            -19,
            () =>
                Gestures
                    .Shot(100, 750, 0.06f, 0.2f)
                    .Tune(0.8f)
                    .With([
                        Square(520).Band(1500, q: 3).Shape(0.002f, 0.04f, 0.14f).Gain(0.5f),
                        Metal(640, 0.15f).Gain(0.15f),
                    ])
        );
        Weapon(
            "5000012",
            1.3f,
            Cell,
            -20,
            () =>
                Recipe
                    .Of(
                        // Bright and glassy, with a shimmer that outlasts the sweep: no powder in it at all.
                        Saw(3400, 700).Glide(0.06f).Low(8000, 2400, 3).Fade(0.24f),
                        Sine(2400, 1700).Ring(1.5f, 2).Fade(0.45f).Gain(0.5f),
                        Thump(110, 0.08f).Gain(0.5f)
                    )
                    .Room(0.2f, 0.4f)
        );
        Weapon(
            "FlashBall",
            0.9f,
            Cell,
            -17,
            () =>
                Recipe
                    .Of([.. Gestures.Zap(0.4f), Sine(160, 620).Wobble(28, 0.2f).Fade(0.4f).Gain(0.6f)])
                    .Room(0.2f, 0.6f)
        );
        Weapon(
            "M82A1",
            0.68f,
            Bolt,
            -11,
            () => Gestures.Shot(48, 1000, 0.42f, 1.8f).With([Metal(520, 0.4f).At(0.08f).Gain(0.15f)])
        );
        // The rising noise far outlasts the thump, 1.11 s against 0.3, and carries the sound of
        // the rocket flying off after the launch.
        Weapon(
            "RPG",
            0.6f,
            Tube,
            -14,
            () =>
                Recipe
                    .Of(
                        Thump(58, 0.3f),
                        Noise().Low(2500, 500).Drive(2).Fade(0.2f),
                        Noise().Band(700, 2600).Rough(0.6f).Shape(0.06f, 0.15f, 0.9f).Gain(0.7f)
                    )
                    .Room(0.2f, 0.9f)
        );

        // Layers that must run through a whole loop end in Bed, where a single sound would take
        // Shape or Fade and die away.
        Effect(
            "SFX_Weapon_Flamethrower_Loop_pfb",
            -19,
            () =>
                Recipe.Loop(
                    3,
                    Noise().Low(650).Rough(0.7f).Bed(),
                    Noise().Band(2800).Bed().Gain(0.22f),
                    Crackle(60).High(1500).Bed().Gain(0.5f)
                )
        );
        Effect("SFX_Weapon_Chainsaw_Loop_pfb", -21, () => Recipe.Loop(2, Engine(128).Select(layer => layer.Bed())));
        // The idle is the same motor at a third of the speed, with an added flutter on every layer
        // to make it chug.
        Effect(
            "SFX_Weapon_Chainsaw_Idle_pfb",
            -29,
            () => Recipe.Loop(2, Engine(42).Select(layer => layer.Flutter(14, 0.6f).Bed()))
        );
        // The saw climbs from 70 to 420 Hz as the barrels gather speed, and the click marks the
        // moment it starts.
        Effect(
            "SFX_Weapon_M134_Prewarm_pfb",
            -24,
            () =>
                Recipe.Of(
                    Saw(70, 420).Glide(0.25f).Band(500, 1700).Flutter(31, 0.5f).Shape(0.15f, 0.5f, 0.3f),
                    Click(1400)
                )
        );
        // With no hold between its rise and fall, the tone swells for 0.25 s and drops away at
        // once.
        Effect(
            "SFX_Weapon_Infrared_Prewarm_pfb",
            -30,
            () => Recipe.Of(Sine(1200, 3200).Shape(0.25f, 0, 0.15f), Click(2500))
        );
        Effect(
            "SFX_Weapon_Grenade_Equip_pfb",
            -24,
            () => Recipe.Of([.. Latch(1500), Bell(3100, 0.25f).At(0.09f).Gain(0.4f)])
        );
        Effect(
            "SFX_Weapon_Grenade_Shoot_pfb",
            -23,
            () => Recipe.Of(Whoosh(400, 1500, 0.32f), Metal(2400, 0.15f).Gain(0.3f))
        );
        Effect(
            "SFX_Weapon_Grenade_Cancel_pfb",
            -26,
            () => Recipe.Of([Gestures.Rustle(0.18f).Gain(0.5f), .. Latch(900).After(0.1f)])
        );
        // The four blasts keep less headroom than the 3 that shots get, and the louder the blast
        // the less it keeps: none at -5, 1 at -7, 1.5 at -8 and 2.5 at -9. Their order of loudness
        // therefore holds even where peaks set the limit. Keep the two numbers in step when
        // changing either.
        Effect("SFX_Weapon_Grenade_Boom_pfb", -7, () => Gestures.Blast(1, 1).Headroom(1), range: 70);
        Effect(
            "SFX_Weapon_BoomCrossbow_Boom_pfb",
            -9,
            () => Gestures.Blast(0.65f, 2).Tune(1.25f).Headroom(2.5f),
            range: 70
        );
        Effect("SFX_Weapon_5000009_Boom_pfb", -8, () => Gestures.Blast(0.85f, 3).Headroom(1.5f), range: 70);
        Effect("SFX_Weapon_RPG_Boom_pfb", -5, () => Gestures.Blast(1.35f, 4), range: 70);
        Effect(
            "SFX_Weapon_FlashBall_Boom_pfb",
            -18,
            () => Recipe.Of([.. Gestures.Zap(0.3f).Tune(1.3f), Thump(90, 0.15f).Gain(0.6f)]).Room(0.2f, 0.5f)
        );
    }

    /// <param name="pitch">Of its moving parts: small guns click high.</param>
    private static void Weapon(string name, float pitch, Handling reload, float shotDecibels, Func<Recipe> shot)
    {
        // Shared by the world sound and the screen cue below, so that drawing a weapon sounds the
        // same in both. A rustle comes first, then latches at 0.12 s and 0.24 s, the second
        // higher.
        Recipe Draw() =>
            Recipe
                .Of([Gestures.Rustle(0.2f).Gain(0.4f), .. Latch(950).After(0.12f), .. Latch(1250).After(0.24f)])
                .Tune(pitch);

        // The shot goes by the weapon's bare name, which is what holstering stops. Shots leave headroom under the
        // blasts, which must stand out of a barrage of them.
        Effect(name, shotDecibels, () => shot().Headroom(ShotHeadroom), range: 60);
        // The weapon's pitch is applied to the reload, the draw and the dry click but not to the
        // shot, whose own recipe sets how deep it is.
        Effect($"SFX_Weapon_{name}_Reload_pfb", -23, () => Recipe.Of(reload()).Tune(pitch).Room(0.08f, 0.3f));
        Effect($"SFX_Weapon_{name}_Equip_pfb", -24, Draw);
        // Two small hits 0.03 s apart, with no thump or noise beneath them, so that it can't be
        // taken for a shot.
        Effect(
            $"SFX_Weapon_{name}_Empty_pfb",
            -28,
            () => Recipe.Of(Click(2600), Metal(1500, 0.05f).At(0.03f).Gain(0.5f)).Tune(pitch)
        );
        Cue($"UI_Weapon_{name}_Equip_pfb", -23, Draw);
    }

    /// <summary>
    /// Everything follows from hz: 128 gives a saw at 128, a square at 256 and noise fluttering 64
    /// times a second, so the parts stay locked together at any speed. No layer has an envelope
    /// here, and the caller must add Shape or Bed to each.
    /// </summary>
    private static SoundLayer[] Engine(float hz) =>
        [
            Saw(hz).Rough(0.25f).Low(2400, q: 2).Drive(3),
            Square(hz * 2).Band(1500).Gain(0.4f),
            Noise().Band(3600).Flutter(hz / 2, 0.9f).Gain(0.4f),
        ];

    /// <summary>
    /// Out, in and rack: the old magazine leaves at once, the new one seats at 0.55 s, where latch
    /// and thump must share a time to sound like one blow, and the slide follows at 0.85 s and 0.98
    /// s. At moves a single layer, After a whole group with its inner spacing kept.
    /// </summary>
    private static IEnumerable<SoundLayer> Magazine() =>
        [
            .. Latch(1000),
            Whoosh(2200, 1200, 0.16f).At(0.05f).Gain(0.3f),
            .. Latch(720).After(0.55f),
            Thump(140, 0.07f).At(0.55f),
            .. Repeat(2, 0.13f, Latch(1300)).After(0.85f),
        ];

    /// <summary>
    /// Two shells go in at 0.32 s and 0.56 s, each a click with a rising chirp, before the gun
    /// closes at 0.9 s.
    /// </summary>
    private static IEnumerable<SoundLayer> Shells() =>
        [
            .. Latch(800),
            .. Repeat(2, 0.24f, Click(1200), Sine(420, 620).Fade(0.06f).Gain(0.6f)).After(0.32f),
            .. Latch(620).After(0.9f),
            Thump(120, 0.09f).At(0.9f),
        ];

    /// <summary>
    /// The seven clicks of the spin run from 0.6 s to 0.84 s, which leaves a short gap before the
    /// cylinder locks at 0.95 s.
    /// </summary>
    private static IEnumerable<SoundLayer> Cylinder() =>
        [
            .. Latch(1200),
            .. Gestures.Coins(4, 0.25f).After(0.15f).Gain(0.25f),
            .. Repeat(7, 0.04f, Click(2800).Gain(0.5f)).After(0.6f),
            .. Latch(950).After(0.95f),
        ];

    /// <summary>
    /// The two whooshes mirror each other, sweeping up as the bolt opens and down as it closes. The
    /// last latches land at 1.12 s and 1.23 s.
    /// </summary>
    private static IEnumerable<SoundLayer> Bolt() =>
        [
            .. Latch(1150),
            Whoosh(1500, 2800, 0.16f).At(0.08f).Gain(0.4f),
            .. Latch(700).After(0.6f),
            Whoosh(2800, 1500, 0.14f).At(1).Gain(0.4f),
            .. Repeat(2, 0.11f, Latch(1000)).After(1.12f),
        ];

    /// <summary>
    /// A hiss at 0.1 s, bubbles from 0.4 s and a clank at 1 s tell of venting, filling and sealing
    /// in turn.
    /// </summary>
    private static IEnumerable<SoundLayer> Canister() =>
        [
            .. Latch(800),
            Noise().High(3500).Shape(0.02f, 0.1f, 0.3f).At(0.1f).Gain(0.3f),
            .. Gestures.Bubbles(5, 0.5f).After(0.4f).Gain(0.4f),
            .. Gestures.Clank(520, 0.2f).After(1),
        ];

    /// <summary>
    /// Nine ratchet clicks end at 0.6 s, just when the straining saw, 0.4 s of rise and 0.2 s of
    /// hold, begins to let go. Change the number or spacing of the clicks and the saw's shape must
    /// follow.
    /// </summary>
    private static IEnumerable<SoundLayer> Winch() =>
        [
            .. Repeat(9, 0.075f, Click(1900).Gain(0.7f)),
            Saw(70, 150).Band(800, q: 4).Rough(0.5f).Shape(0.4f, 0.2f, 0.1f).Gain(0.25f),
            .. Latch(900).After(0.8f),
        ];

    /// <summary>
    /// Twelve light ticks are strewn over the 0.7 s from 0.25 s, so the belt rattles unevenly, and
    /// all fall before the cover shuts at 1.1 s.
    /// </summary>
    private static IEnumerable<SoundLayer> Belt() =>
        [
            .. Gestures.Clank(480, 0.15f),
            .. Scatter(12, 0.7f, 5, Metal(1900, 0.06f).Gain(0.4f)).After(0.25f),
            .. Gestures.Clank(400, 0.2f).After(1.1f),
            .. Latch(1100).After(1.35f),
        ];

    /// <summary>
    /// A falling tone powers the old cell down and a rising one charges the new. The rise starts at
    /// 0.5 s and lasts 0.55 s, so it ends at 1.05 s, exactly where the blip reports it full.
    /// </summary>
    private static IEnumerable<SoundLayer> Cell() =>
        [
            .. Latch(1100),
            Sine(900, 200).Fade(0.3f).Gain(0.3f),
            .. Latch(850).After(0.45f),
            Triangle(240, 1500).Flutter(24, 0.4f).Shape(0.4f, 0.05f, 0.1f).At(0.5f).Gain(0.3f),
            Blip(1760).At(1.05f).Gain(0.3f),
        ];

    /// <summary>
    /// The sliding noise starts at 0.35 s and lasts 0.5 s, so that the clank at 0.85 s falls where
    /// the rocket stops against the tube.
    /// </summary>
    private static IEnumerable<SoundLayer> Tube() =>
        [
            Gestures.Rustle(0.3f).Gain(0.4f),
            Noise().Band(700, 1400, 7).Shape(0.3f, 0.1f, 0.1f).At(0.35f).Gain(0.5f),
            .. Gestures.Clank(460, 0.25f).After(0.85f),
            .. Latch(1600).After(1.15f),
        ];
}

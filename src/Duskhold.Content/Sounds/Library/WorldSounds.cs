/*
 * Registers the sounds of the level itself, as opposed to those of its people and weapons.
 * Register runs through turrets, supplies and weather by a method each, then adds three sizes of
 * fire and the door. Loops are built either from steady Bed layers or from events timed to fit
 * inside the loop's length. Weather is put in the World mixer group, and Thunder is public so that
 * it can be used beyond this class.
 */
using static Duskhold.Content.Sounds.SoundBank;
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>Turrets, crates, air drops, doors, fires and weather.</summary>
public sealed class WorldSounds : IContentPack
{
    public void Register()
    {
        AddTurrets();
        AddSupplies();
        AddWeather();
        // As a fire grows it gets louder, carries further, roars lower and crackles more often.
        // All four numbers move together so that size can be told by ear.
        Fire("Small", -33, range: 10, roarHz: 500, crackles: 9);
        Fire("Middle", -29, range: 15, roarHz: 360, crackles: 18);
        Fire("Large", -25, range: 22, roarHz: 240, crackles: 34);
        // The grinding saw fades out at 0.7 s, so the second, lower clank at 0.55 s cuts in over
        // its tail and closes the movement without a gap.
        Effect(
            "EAX_Build_Door_pfb",
            -17,
            () =>
                Recipe
                    .Of([
                        .. Gestures.Clank(210, 0.4f),
                        Saw(48, 75).Rough(0.6f).Band(520, 900, 3).Flutter(19, 0.7f).Shape(0.1f, 0.4f, 0.2f),
                        .. Gestures.Clank(160, 0.8f).After(0.55f),
                    ])
                    .Room(0.3f, 1),
            folder: Surroundings
        );
    }

    private static void AddTurrets()
    {
        // The first attack also serves as the lightning strike, so turrets fire with an electric crack.
        Variants(
            "SFX_Tower_Attack_0{0}_pfb",
            -19,
            n => Gestures.Shot(90, 1300, 0.14f, 0.5f).With(Gestures.Zap(0.22f).Gain(0.7f)).Tune(0.85f + 0.08f * n)
        );
        // Each variant rings 55 Hz above the one before: 295 for the first, 350 for the second.
        Variants("SFX_Tower_Hit_0{0}_pfb", -23, n => Recipe.Of(Gestures.Clank(240 + 55 * n, 0.35f)));
        Effect(
            "SFX_Tower_Break_pfb",
            -15,
            () =>
                Gestures
                    .Blast(0.6f, 11)
                    .With([.. Gestures.Zap(0.7f), Saw(420, 40).Low(1200).Shape(0.05f, 0.3f, 0.9f).Gain(0.4f)])
        );
        Effect(
            "SFX_Tower_Working_Loop_pfb",
            -35,
            () => Recipe.Loop(2, Saw(60).Low(380).Bed(), Sine(480).Flutter(3, 0.6f).Bed().Gain(0.12f)),
            range: 16
        );
        // The sparks are scattered over 4 s, the same as the loop, so they can fall anywhere in
        // it. Change both lengths together.
        Effect(
            "SFX_Tower_Break_Loop_pfb",
            -31,
            () => Recipe.Loop(4, [Noise().Band(3000).Bed().Gain(0.06f), .. Scatter(5, 4, 12, Gestures.Zap(0.16f))]),
            range: 18
        );
        // Six quick clicks from 0.03 s and two clanks at 0.7 s and 1.05 s make one round of work.
        // The rest of the 1.6 s is left as a pause before it comes round again.
        Effect(
            "SFX_RepicTower_01_pfb",
            -26,
            () =>
                Recipe.Loop(
                    1.6f,
                    [
                        .. Repeat(6, 0.055f, Click(2400).Gain(0.6f)).After(0.03f),
                        .. Repeat(2, 0.35f, Gestures.Clank(820, 0.2f)).After(0.7f),
                    ]
                ),
            range: 22
        );
    }

    private static void AddSupplies()
    {
        Cue(
            "SFX_Battle_Supply_Renewal_pfb",
            -22,
            () =>
                Gestures
                    .Beeps("A5 A5 E6", 0.11f)
                    .With([Noise().Band(2200).Rough(1).Shape(0.01f, 0.3f, 0.1f).Gain(0.3f)]),
            Effects
        );
        Effect("SFX_Battle_Supply_Hint_pfb", -25, () => Gestures.Chime("E6 B6", 0.13f, 0.7f));
        // The two rustles start 0.9 s apart in a 1.8 s loop, so their beat stays even across the
        // join. The latches are scattered over the same 1.8 s.
        Effect(
            "SFX_Battle_Supply_Unlocking_lp_pfb",
            -27,
            () =>
                Recipe.Loop(
                    1.8f,
                    [.. Scatter(9, 1.8f, 13, Latch(1200)), .. Repeat(2, 0.9f, Gestures.Rustle(0.5f).Gain(0.3f))]
                )
        );
        // The creaking lid starts at 0.06 s and lasts 0.32 s, so it gives way to the bells at 0.38
        // s, just after the thump of its opening.
        Effect(
            "SFX_Battle_Supply_Unpack_pfb",
            -20,
            () =>
                Recipe
                    .Of([
                        .. Latch(700),
                        Saw(85, 150).Rough(0.5f).Band(950, q: 5).Shape(0.1f, 0.12f, 0.1f).At(0.06f).Gain(0.4f),
                        Thump(95, 0.2f).At(0.36f),
                        .. Melody("C6 E6 G6", 0.06f, hz => Bell(hz, 0.5f)).After(0.38f).Gain(0.3f),
                    ])
                    .Room(0.2f, 0.6f)
        );
        // The two saws lie 3 Hz apart at first and 2 Hz at the end, and that slow beating gives
        // the drone of engines. Their pitch falls over a long swell and fade, as of a plane
        // passing overhead. All three layers share one envelope so that they come and go as one.
        Cue(
            "SFX_Battle_AirDrop_Plane_pfb",
            -22,
            () =>
                Recipe.Of(
                    Saw(98, 70).Low(800, 260).Flutter(23, 0.5f).Shape(2.2f, 0.5f, 3),
                    Saw(101, 72).Low(600, 240).Shape(2.2f, 0.5f, 3).Gain(0.6f),
                    Noise().Band(900, 300).Shape(2.2f, 0.5f, 3).Gain(0.6f)
                ),
            Effects
        );
        Effect(
            "SFX_Battle_AirDrop_Land_pfb",
            -16,
            () =>
                Recipe
                    .Of([
                        Thump(52, 0.45f),
                        Noise().Low(1100, 160).Fade(0.4f),
                        .. Gestures.Clank(260, 0.25f).Gain(0.4f),
                        Gestures.Rustle(0.9f).At(0.2f).Gain(0.25f),
                    ])
                    .Room(0.2f, 0.8f),
            range: 70
        );
        // The clank begins at 0.05 s, before the 0.06 s swish is over, so the jaws seem to shut at
        // the end of the swing.
        Effect(
            "SFX_Battle_Trap_Snap_pfb",
            -19,
            () => Recipe.Of([Whoosh(1500, 4000, 0.06f), .. Gestures.Clank(700, 0.35f).After(0.05f)])
        );
    }

    private static void AddWeather()
    {
        // Separate layers for left and right make the rain wide, which is why the loop is made
        // stereo, while the low rumble is left in the middle.
        Add(
            Surroundings,
            "EAX_Weather_Rain_pfb",
            -28,
            () => Recipe.Loop(8, [.. Rain(-0.9f), .. Rain(0.9f), Noise().Low(260).Bed().Gain(0.5f)]).Stereo(),
            source => source.Group = Mixers.World
        );
        // The number is also the distance: thunder 1 plays at -15 with its crack at full gain,
        // thunder 3 at -19 with a third of it and a swell three times as slow. Each pass of the
        // loop has its own n, so a function called later still sees the right one.
        foreach (int n in (int[])[1, 2, 3])
            Add(
                Surroundings,
                $"EAX_Weather_Thunder0{n}_pfb",
                -13 - n * 2,
                () => Thunder(n),
                source => source.Group = Mixers.World
            );
    }

    /// <summary>
    /// Builds one side only, a steady hiss with drops over it, and puts both at the same place so
    /// that they move together.
    /// </summary>
    private static SoundLayer[] Rain(float side) =>
        [Noise().Band(3400, q: 0.45f).Bed().Pan(side), Crackle(260).Band(2400, q: 3).Bed().Pan(side).Gain(0.9f)];

    /// <param name="distance">Far thunder has lost its crack and swells slowly.</param>
    public static Recipe Thunder(int distance) =>
        Recipe
            .Of([
                Crackle(3000, 100)
                    .Low(6000f / distance, 600)
                    .Drive(3)
                    .Shape(0.01f * distance, 0.08f, 0.9f)
                    .Gain(1f / distance),
                Noise().Low(1300f / distance, 90).Glide(0.6f).Rough(1).Shape(0.05f * distance, 0.2f, 3.5f),
                .. Scatter(6, 2.6f, distance, Noise().Low(190, 80).Rough(1).Shape(0.15f, 0.05f, 1.5f).Gain(0.6f)),
            ])
            .Stereo()
            .Room(0.4f, 2);

    /// <summary>
    /// Crackles is a float, so the deeper pops at a quarter of the rate keep their fraction: 9
    /// gives 2.25. Both rates thus grow in step with the size of the fire.
    /// </summary>
    private static void Fire(string size, float decibels, float range, float roarHz, float crackles) =>
        Effect(
            $"EAX_Fire_{size}_pfb",
            decibels,
            () =>
                Recipe.Loop(
                    6,
                    Noise().Low(roarHz).Rough(0.6f).Flutter(0.5f, 0.3f).Bed().Gain(0.4f),
                    Crackle(crackles).Band(2600).Bed(),
                    Crackle(crackles / 4).Band(900, q: 3).Bed().Gain(0.7f)
                ),
            range,
            Surroundings
        );
}

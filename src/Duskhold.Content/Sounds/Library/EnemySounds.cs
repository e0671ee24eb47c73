/*
 * Registers the voices of the enemies and the sounds of their attacks. Register first walks the
 * Kinds table and derives each kind's names, levels and hearing range from its name and Throat,
 * then adds attack sounds that belong to no single kind. A new row in the table is therefore
 * enough to give a kind its whole voice. The lambdas and Throat methods are handed over uncalled,
 * and SoundBank invokes them to get a recipe.
 */
using static Duskhold.Content.Sounds.SoundBank;
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>A voice for every kind of enemy, and the sounds of their attacks.</summary>
public sealed class EnemySounds : IContentPack
{
    /// <summary>
    /// Each name goes into the registered sound names as it stands, and its first character also
    /// sets the rank. It must start with 3, 4 or 5: a 2 would give rank -1, which lowers the
    /// levels, halves the range to 15 and leaves out the roar.
    /// </summary>
    private static readonly (string Name, Throat Voice)[] Kinds =
    [
        ("30001", new(92, 1.1f, 0.6f, 0.2f)),
        ("30002", new(165, 0.92f, 0.8f)),
        ("30003", new(74, 1.2f, 0.8f, 0.6f)),
        ("30004", new(66, 1.4f, 0.5f, 1)),
        ("30005", new(210, 0.75f, 1)),
        ("30006", new(140, 0.9f, 0.7f, 1)),
        ("30007", new(80, 1.2f, 0.6f)),
        ("30008", new(150, 0.98f, 0.5f)),
        ("30009", new(84, 1.15f, 0.4f, 1)),
        ("30010", new(128, 1, 0.35f, 0.2f)),
        ("30011", new(250, 0.85f, 0.5f)),
        ("30012", new(185, 0.7f, 1, 0.5f)),
        ("30013", new(100, 1.08f, 0.8f)),
        ("30014", new(70, 1.25f, 0.7f, 0.9f)),
        ("40001", new(56, 1.5f, 0.9f)),
        ("40002", new(86, 1.35f, 0.6f)),
        ("40003", new(72, 1.45f, 0.5f, 0.7f)),
        ("40004", new(172, 1, 0.9f, 0.3f)),
        ("40005", new(480, 0.75f, 0.55f)),
        ("40006", new(78, 1.3f, 0.75f)),
        ("50009", new(52, 1.7f, 1, 0.4f)),
        ("51009", new(43, 1.95f, 1)),
        ("50010", new(225, 1.25f, 0.8f, 0.5f)),
        ("51010", new(60, 1.8f, 0.85f, 0.8f)),
    ];

    public void Register()
    {
        foreach (var (name, voice) in Kinds)
        {
            // The first digit is the class: 3 ordinary, 4 elite, 5 boss.
            int rank = name[0] - '3';
            // Each rank adds 3 to the level and 15 to the range. A boss such as 50009 has rank 2,
            // so it gets 6 and 60, and its moan is registered at -21 where an ordinary enemy's is
            // at -27.
            float louder = rank * 3,
                range = 30 + rank * 15;
            // The doubled braces survive interpolation as a plain {0}, which Variants then fills
            // with the variant's number. Single braces would put a 0 in the name at once and leave
            // no place for the number.
            Variants($"SFX_{name}_Vox0{{0}}_pfb", -27 + louder, voice.Moan, range);
            Variants($"SFX_{name}_Hurt0{{0}}_pfb", -25 + louder, voice.Hurt, range);
            Effect($"SFX_{name}_Attack_pfb", -23 + louder, voice.Snarl, range);
            Effect($"SFX_{name}_Dead_pfb", -23 + louder, voice.Death, range);
            // Ordinary kinds have rank 0 and get no roar, so no SFX_3…_Roar_pfb name is registered
            // here.
            if (rank > 0)
                Effect($"SFX_{name}_Roar_pfb", -20 + louder, voice.Roar, range);
        }

        Effect("SFX_Enemy_Swing_pfb", -25, () => Recipe.Of(Whoosh(1500, 500, 0.22f)));
        Effect(
            "SFX_Enemy_HeavySwing_pfb",
            -20,
            () => Recipe.Of(Whoosh(800, 180, 0.42f), Whoosh(2200, 700, 0.3f).Gain(0.3f))
        );
        // The ring enters at 0.06 seconds, just before the whoosh reaches its peak at 0.072.
        Effect(
            "SFX_Enemy_Blade_pfb",
            -23,
            () => Recipe.Of(Whoosh(4200, 1800, 0.18f), Metal(2700, 0.3f).At(0.06f).Gain(0.25f))
        );
        Effect("SFX_Enemy_Bite_pfb", -22, () => Recipe.Of([Click(1800), .. Gestures.Splat(0.14f).After(0.02f)]));
        // The level of -5 matches BossBoom below, and the range of 60 is that of a boss's voice.
        Effect(
            "SFX_Enemy_Slam_pfb",
            -5,
            () =>
                Recipe
                    .Of(
                        // A boss's whole weight meeting the ground: it outweighs a grenade.
                        Thump(46, 0.6f).Drive(2).Gain(1.2f),
                        Noise().Low(1400, 120).Glide(0.1f).Shape(0.002f, 0.08f, 0.5f),
                        Crackle(400, 30).Band(1400).Fade(0.8f).Gain(0.4f)
                    )
                    .Compress(12)
                    .Room(0.2f, 0.9f),
            range: 60
        );
        // Five footfalls start at 0, 0.16, 0.32, 0.48 and 0.64 seconds, under a rush of air that
        // lasts 0.9 and so outlives the last step.
        Effect(
            "SFX_Enemy_Charge_pfb",
            -19,
            () =>
                Recipe.Of([
                    .. Repeat(5, 0.16f, Thump(60, 0.16f), Noise().Low(700).Fade(0.1f).Gain(0.5f)),
                    Whoosh(250, 900, 0.9f).Gain(0.5f),
                ])
        );
        Effect(
            "SFX_Enemy_Spit_pfb",
            -23,
            () =>
                Recipe.Of([
                    Noise().Band(900, 2600, 3).Rough(0.8f).Shape(0.03f, 0.03f, 0.2f),
                    .. Gestures.Bubbles(3, 0.15f).Gain(0.6f),
                ])
        );
        Effect(
            "SFX_Enemy_Splash_pfb",
            -21,
            () =>
                Recipe.Of([
                    .. Gestures.Splat(0.3f),
                    Noise().High(4000).Shape(0.1f, 0.1f, 0.6f).Gain(0.2f),
                    .. Gestures.Bubbles(6, 0.6f).Gain(0.3f),
                ])
        );
        Effect("SFX_Enemy_Dart_pfb", -24, () => Recipe.Of(Click(2000), Whoosh(5000, 2200, 0.2f)));
        // Seven metal ticks of 0.05 seconds follow at a gap of 0.04, close enough to blend into a
        // rattle that runs for about 0.3.
        Effect(
            "SFX_Enemy_Harpoon_pfb",
            -19,
            () =>
                Recipe.Of([
                    .. Gestures.Clank(340, 0.3f),
                    Noise().High(2500).Fade(0.3f).Gain(0.5f),
                    .. Repeat(7, 0.04f, Metal(1800, 0.05f).Gain(0.2f)),
                ])
        );
        Effect(
            "SFX_Enemy_Orb_pfb",
            -23,
            () => Recipe.Of(Sine(880, 330).Wobble(13, 0.08f).Ring(1.5f, 1.5f).Shape(0.05f, 0.1f, 0.5f)).Room(0.5f, 0.9f)
        );
        Effect(
            "SFX_Enemy_Missile_pfb",
            -19,
            () => Recipe.Of(Thump(75, 0.2f), Noise().Band(900, 3000).Rough(0.6f).Shape(0.04f, 0.1f, 0.7f))
        );
        // Both layers have the same Shape, so hiss and whine swell together over 0.7 seconds and
        // stop together. Change the times in both or they drift apart.
        Effect(
            "SFX_Enemy_Fuse_pfb",
            -22,
            () =>
                Recipe.Of(
                    Noise().Band(1500, 6000, 3).Shape(0.7f, 0.1f, 0.1f),
                    Triangle(200, 900).Flutter(12, 0.8f).Shape(0.7f, 0.1f, 0.1f).Gain(0.5f)
                )
        );
        // The three explosions below and here use seeds 5, 6 and 7, so their debris falls in
        // different patterns.
        Effect(
            "SFX_Enemy_Burst_pfb",
            -11,
            () => Gestures.Blast(0.6f, 5).With(Gestures.Splat(0.5f)).Headroom(2.5f),
            range: 60
        );
        Effect("SFX_Enemy_Boom_pfb", -8, () => Gestures.Blast(1.1f, 6), range: 70);
        // A larger size lowers the thump as well as stretching the body: 44 / sqrt(1.9) is about
        // 32 Hz, against 42 Hz for the size of 1.1 above.
        Effect("SFX_Enemy_BossBoom_pfb", -5, () => Gestures.Blast(1.9f, 7), range: 90);
        Effect(
            "SFX_Enemy_Emerge_pfb",
            -22,
            () =>
                Recipe.Of(
                    Noise().Low(220, 600).Rough(1).Shape(0.25f, 0.2f, 0.5f),
                    Crackle(250, 40).Band(1300).Shape(0.2f, 0.2f, 0.7f).Gain(0.7f)
                )
        );
        // Noise and click go through one Scatter call, so each of the six thorns has both at the
        // same moment, pitch and side.
        Effect(
            "SFX_Enemy_Thorns_pfb",
            -18,
            () =>
                Recipe.Of([
                    Thump(70, 0.3f),
                    .. Scatter(6, 0.3f, 8, Noise().Band(900, 2600, 4).Fade(0.12f), Click(1300)),
                ])
        );
        // The sweep climbs for 0.45 seconds and is gone 0.1 later. The thump at 0.47 lands as it
        // collapses, so its time has to move with the length of the rise.
        Effect(
            "SFX_Enemy_Teleport_pfb",
            -19,
            () =>
                Recipe
                    .Of(
                        Saw(90, 1100).Band(300, 3200, 5).Flutter(21, 0.6f).Shape(0.45f, 0, 0.1f),
                        Thump(60, 0.4f).At(0.47f)
                    )
                    .Room(0.5f, 1.1f),
            range: 60
        );
        // Loop length and scatter span are both 4 seconds, which spreads the seven bites over the
        // whole loop, one in each slot of about 0.57. Change the two together, or the loop gains a
        // silent stretch or bites beyond its end.
        Effect("SFX_Enemy_Eat_Loop_pfb", -31, () => Recipe.Loop(4, Scatter(7, 4, 9, Gestures.Splat(0.18f))), range: 20);
    }
}

/*
 * Registers the sounds of a fight under the names they are looked up by. Register runs four
 * groups, and each entry hands SoundBank a name, a level and a lambda that builds the recipe, so a
 * recipe is only put together when its lambda is called. Levels are negative, and one nearer zero
 * is louder. Variants passes its lambda a number that also fills the {0} in the name, while Effect
 * and Cue take a single recipe.
 */
using static Duskhold.Content.Sounds.SoundBank;
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>Impacts, loot, consumables and what befalls the player in a fight.</summary>
public sealed class BattleSounds : IContentPack
{
    public void Register()
    {
        AddImpacts();
        AddLoot();
        AddItems();
        AddConditions();
    }

    private static void AddImpacts()
    {
        // A higher number gives a longer and deeper splat: 1 lasts 0.13 seconds at a tuning of
        // 1.15, and 2 lasts 0.15 at 1.0.
        Variants(
            "SFX_Impact_Flesh0{0}_pfb",
            -24,
            n => Recipe.Of(Gestures.Splat(0.11f + 0.02f * n)).Tune(1.3f - 0.15f * n)
        );
        // Only the tuning changes between variants, by 0.2 a step: 0.9 for number 1 and 1.1 for
        // number 2.
        Variants(
            "SFX_Impact_Wall0{0}_pfb",
            -28,
            n =>
                Recipe
                    .Of(
                        Click(1700),
                        Noise().Band(900, 500).Fade(0.08f),
                        Crackle(700, 60).High(2200).Fade(0.25f).Gain(0.4f)
                    )
                    .Tune(0.7f + 0.2f * n)
        );
        // The number raises the tuning and also lengthens the falling whine, whose decay is 0.12
        // seconds for number 1 and 0.24 for number 2. A number of 0 would leave the whine no decay
        // at all.
        Variants(
            "SFX_Impact_Metal0{0}_pfb",
            -26,
            n =>
                Recipe
                    .Of([.. Gestures.Clank(950, 0.22f), Sine(3600, 1500).Shape(0.02f, 0, 0.12f * n).Gain(0.15f)])
                    .Tune(0.7f + 0.2f * n)
        );
        Variants(
            "SFX_Impact_Role0{0}_pfb",
            -19,
            n =>
                Recipe
                    .Of(Thump(72, 0.2f).Drive(2), Noise().Low(2200, 300).Fade(0.13f), Gestures.Rustle(0.14f).Gain(0.3f))
                    .Tune(0.8f + 0.13f * n)
        );
        // Size 1.25 gives the blast a compression of 8 + 4 * 1.25 = 13. The range is set by name
        // here, which the other entries in this class do not do.
        Effect(
            "SFX_Battle_Bangalore_pfb",
            -6,
            () => Gestures.Blast(1.25f, 10).With(Gestures.Clank(190, 0.9f).Gain(0.6f)),
            range: 80
        );
    }

    private static void AddLoot()
    {
        Effect("SFX_Loot_CoinFall_pfb", -33, () => Recipe.Of(Gestures.Coins(2, 0.18f)));
        // Tune applies to the coins alone, so they ring lower than in CoinFall while the thump
        // keeps its pitch.
        Effect(
            "SFX_Loot_GoldFall_pfb",
            -30,
            () => Recipe.Of([Thump(150, 0.07f), .. Gestures.Coins(5, 0.25f).Tune(0.8f)])
        );
        Effect("SFX_Loot_GemFall_pfb", -29, () => Gestures.Chime("B6 F#7", 0.09f, 0.3f));
        Effect("SFX_Loot_GoldPickup_pfb", -27, () => Gestures.Chime("G6 D7", 0.05f, 0.22f));
        Effect("SFX_Loot_GemPickup_pfb", -23, () => Gestures.Chime("E6 B6 E7 G#7", 0.05f));
        Pickup("Battery", [.. Gestures.Zap(0.1f).Gain(0.4f), Triangle(400, 1600).Shape(0.1f, 0, 0.06f).Gain(0.5f)]);
        Pickup("Can", Gestures.Clank(640, 0.13f));
        // Repeat yields a lazy sequence and Pickup wants an array, so the spread inside brackets
        // turns one into the other.
        Pickup("Cure", [.. Repeat(3, 0.05f, Crackle(1500).Band(3800, q: 3).Fade(0.06f))]);
        Pickup("Bullet", [.. Latch(900), .. Latch(1300).After(0.08f)]);
        Pickup("Energy", [Bell(1500, 0.15f).Gain(0.5f), .. Gestures.Bubbles(3, 0.15f)]);
        Pickup("Grenade", [Thump(150, 0.08f), .. Latch(650)]);
    }

    /// <summary>
    /// Puts the same two rising notes behind each kind of handling noise, so that pickups sound
    /// related. After moves the notes to 0.06 and 0.13 seconds, which lets the handling be heard
    /// first. The kind becomes part of the registered name, and the handling layers are built
    /// during Register, before the lambda is called.
    /// </summary>
    private static void Pickup(string kind, SoundLayer[] handling) =>
        Effect(
            $"SFX_Loot_{kind}Pickup_pfb",
            -23,
            () => Recipe.Of([.. handling, .. Melody("E5 A5", 0.07f, hz => Blip(hz, 0.16f)).After(0.06f).Gain(0.4f)])
        );

    private static void AddItems()
    {
        // After shifts the whole run of bites past the opening latch, so they fall at 0.2, 0.4 and
        // 0.6 seconds.
        Effect(
            "SFX_Item_FoodUse_pfb",
            -24,
            () =>
                Recipe.Of([
                    .. Latch(1400),
                    .. Repeat(3, 0.2f, Crackle(2500, 300).Band(1700, 900).Fade(0.14f), Thump(130, 0.06f).Gain(0.4f))
                        .After(0.2f),
                ])
        );
        // The opening click and hiss come first, then three rising gulps at 0.3, 0.5 and 0.7
        // seconds.
        Effect(
            "SFX_Item_EnergyUse_pfb",
            -24,
            () =>
                Recipe.Of([
                    Click(2400),
                    Noise().High(4500).Fade(0.3f).Gain(0.5f),
                    .. Repeat(3, 0.2f, Sine(170, 420).Shape(0.02f, 0, 0.12f).Gain(0.7f)).After(0.3f),
                ])
        );
        Effect(
            "SFX_Item_CureUse_pfb",
            -23,
            () =>
                Gestures
                    .Chime("C5 G5 E6", 0.12f, 0.7f)
                    .With([Noise().Band(2200, 4500, 2).Flutter(55, 0.8f).Shape(0.05f, 0.12f, 0.08f)])
        );
        // Switching on ticks upward in pitch and switching off, below, ticks downward, so the two
        // can be told apart by ear.
        Effect("SFX_Item_LightUse_pfb", -28, () => Recipe.Of(Click(2200), Click(3300).At(0.05f)));
        Effect("SFX_Item_LightClose_pfb", -29, () => Recipe.Of(Click(2800), Click(1600).At(0.05f)));
    }

    private static void AddConditions()
    {
        Effect(
            "SFX_Battle_Revive_pfb",
            -17,
            () =>
                Gestures
                    .Chime("D4 A4 D5 F#5 A5 D6", 0.08f, 1.2f)
                    .With([Whoosh(300, 4000, 0.9f).Gain(0.7f), Thump(55, 0.5f)])
        );
        Effect("SFX_Battle_Hunger_Mild_pfb", -26, () => Stomach(0.7f));
        Effect("SFX_Battle_Hunger_Severe_pfb", -22, () => Stomach(1.4f));
        // This name and SFX_Buff_Blind_pfb below are separate entries with different recipes, so a
        // change to one does not reach the other.
        Effect(
            "SFX_Battle_BuffBlind_pfb",
            -19,
            () =>
                Recipe.Of([
                    .. Gestures.Clank(420, 0.3f),
                    .. Gestures.Splat(0.2f).After(0.03f),
                    Sine(3100).Shape(0.1f, 0, 0.8f).Gain(0.08f),
                ])
        );
        Effect(
            "SFX_Buff_Slow_pfb",
            -24,
            () => Recipe.Of(Triangle(520, 110).Wobble(9, 0.05f).Shape(0.02f, 0.2f, 0.5f)).Room(0.3f, 0.6f)
        );
        Effect(
            "SFX_Buff_Blind_pfb",
            -23,
            () => Recipe.Of([.. Gestures.Splat(0.3f), Noise().Low(2500, 150).Shape(0.1f, 0.1f, 0.7f).Gain(0.6f)])
        );
        // The four chirps start 0.17 seconds apart and each lasts 0.19, so they run into one
        // another without a gap.
        Effect(
            "SFX_Buff_Dizzy_pfb",
            -25,
            () =>
                Recipe.Of([
                    Thump(110, 0.15f),
                    .. Repeat(4, 0.17f, Sine(1900, 2500).Wobble(18, 0.06f).Shape(0.03f, 0, 0.16f).Gain(0.4f)),
                ])
        );
        // The notes fall, as in SFX_Buff_End_pfb, while SFX_Buff_Gain_pfb rises.
        Effect("SFX_Buff_Steal_pfb", -24, () => Gestures.Chime("D7 A6 F6 D6", 0.06f, 0.2f));
        Effect(
            "SFX_Buff_Poison_pfb",
            -25,
            () => Recipe.Of([.. Gestures.Bubbles(9, 0.7f), Noise().High(4500).Shape(0.1f, 0.2f, 0.5f).Gain(0.2f)])
        );
        Effect(
            "SFX_Buff_Burn_pfb",
            -23,
            () =>
                Recipe.Of(
                    Noise().Low(400, 1600).Rough(0.7f).Shape(0.1f, 0.1f, 0.6f),
                    Crackle(90).High(1800).Fade(0.9f).Gain(0.6f)
                )
        );
        Effect(
            "SFX_Buff_Root_pfb",
            -22,
            () =>
                Recipe.Of([
                    .. Gestures.Clank(560, 0.2f),
                    Saw(60, 95).Rough(0.8f).Band(700, q: 4).Shape(0.1f, 0.2f, 0.2f).Gain(0.5f),
                ])
        );
        Effect(
            "SFX_Buff_Gain_pfb",
            -22,
            () => Gestures.Chime("A4 E5 A5 C#6").With([Whoosh(500, 3500, 0.4f).Gain(0.6f)])
        );
        Effect("SFX_Buff_End_pfb", -28, () => Gestures.Chime("A5 E5", 0.1f, 0.3f));
        // A heartbeat whose pace is the loop length: 0.85 seconds gives about 71 a minute. The
        // beats sit at 0.02 and 0.27, leaving 0.6 seconds before the next pair, so a shorter loop
        // eats into that rest and not into the gap between the two beats.
        Cue(
            "SFX_Battle_Crises_pfb",
            -24,
            () =>
                Recipe.Loop(0.85f, Thump(58, 0.24f).Drive(2).At(0.02f), Thump(50, 0.3f).Drive(2).At(0.27f).Gain(0.75f)),
            Effects
        );
        Cue("SFX_Battle_Hint_1000_pfb", -23, () => Gestures.Chime("G5 D6", 0.11f), Effects);
        // The two saws stay about a semitone apart through their whole glide (233 / 220 and 349 /
        // 330 are both near 1.06), which makes the siren harsh. Each call lasts 0.95 seconds
        // against a gap of 0.9, so the first is still fading as the second begins.
        Cue(
            "SFX_EnemyComming_01_pfb",
            -19,
            () =>
                Recipe
                    .Of(
                        Repeat(
                            2,
                            0.9f,
                            Saw(220, 330).Glide(0.2f).Band(900).Drive(2).Shape(0.1f, 0.45f, 0.4f),
                            Saw(233, 349).Glide(0.2f).Band(700).Shape(0.1f, 0.45f, 0.4f).Gain(0.6f),
                            Thump(50, 0.6f)
                        )
                    )
                    .Room(0.4f, 1.4f),
            Effects
        );
        // 103.8 / 73.4 is about 1.41, a tritone, which gives the brass its menace. The brackets
        // join three groups into one array, so each of the three strokes, at 0, 0.7 and 1.4
        // seconds, carries all of them.
        Cue(
            "SFX_Battle_BossWarning_pfb",
            -16,
            () =>
                Recipe
                    .Of(
                        Repeat(
                            3,
                            0.7f,
                            [
                                .. Instruments.Brass(73.4f, 0.4f),
                                .. Instruments.Brass(103.8f, 0.4f),
                                .. Instruments.Tom(55, 0),
                            ]
                        )
                    )
                    .Room(0.4f, 1.6f),
            Effects
        );
    }

    /// <summary>
    /// The growl's three times add up to 1.1 * seconds: 0.77 for the mild hunger of 0.7 and 1.54
    /// for the severe one of 1.4. Bubbles takes its seed from its count, so both have the same five
    /// bubbles, only spread wider in the longer sound.
    /// </summary>
    private static Recipe Stomach(float seconds) =>
        Recipe.Of([
            Saw(46, 30).Arc(0.7f).Rough(0.6f).Band(260, 170, 4).Shape(seconds * 0.3f, seconds * 0.3f, seconds * 0.5f),
            .. Gestures.Bubbles(5, seconds).Tune(0.6f).Gain(0.4f),
        ]);
}

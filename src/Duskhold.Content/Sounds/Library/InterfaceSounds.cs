/*
 * Registers the sounds of the battle's menus, rewards, timed tasks, story beats and end screens.
 * Each entry gives Cue a name, a level and a way to build the recipe, which is mostly a stock
 * gesture with extra layers added through With. Reward sounds go through Award so that they share
 * one chime. As a rule of thumb for reading the note strings, openings and successes climb while
 * exits and failures fall.
 */
using static Duskhold.Content.Sounds.SoundBank;
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>What the battle's menus, missions and results sound like.</summary>
public sealed class InterfaceSounds : IContentPack
{
    public void Register()
    {
        Cue("UI_General_Select_pfb", -26, () => Gestures.Tap(760));
        Cue("UI_General_Restrict_pfb", -25, () => Gestures.Beeps("D3 C#3", 0.11f));
        Cue("UI_General_Coin_pfb", -24, () => Recipe.Of(Gestures.Coins(7, 0.35f)).Room(0.15f, 0.4f));
        Cue("UI_General_Gem_pfb", -23, () => Gestures.Chime("B5 E6 G#6 B6", 0.05f, 0.6f));
        Cue("UI_Pause_Into_pfb", -25, () => Gestures.Slide(true, 523));
        // Same pitch argument as the entry sound, but a closing slide plays its note at three
        // quarters: 392 Hz where opening gives 523.
        Cue("UI_Pause_Exit_pfb", -26, () => Gestures.Slide(false, 523));
        Cue("UI_Map_Into_pfb", -26, () => Gestures.Slide(true, 784).With([Gestures.Rustle(0.35f)]));
        Cue("UI_Map_Exit_pfb", -27, () => Gestures.Slide(false, 784).With([Gestures.Rustle(0.22f)]));

        Cue("UI_Machine_Into_pfb", -24, () => Gestures.Beeps("C5 E5 G5 C6").With(Latch(600)));
        Cue("UI_Machine_Exit_pfb", -25, () => Gestures.Beeps("G5 E5 C5"));
        // Five quick latches start between 0 and 0.24 seconds, then a lower latch and a thump land
        // together at 0.4 to close the action. Move those two as a pair.
        Cue(
            "UI_Machine_Bullet_pfb",
            -22,
            () =>
                Recipe.Of([
                    .. Repeat(5, 0.06f, Latch(1500)).Gain(0.6f),
                    .. Latch(750).After(0.4f),
                    Thump(120, 0.1f).At(0.4f),
                ])
        );
        // Three stages follow one another: coins within the first 0.18 seconds, a motor hum from
        // 0.15 to 0.41, and the clank of the goods dropping at 0.42. Lengthening the hum means
        // moving the clank too.
        Cue(
            "UI_Machine_Buy_pfb",
            -22,
            () =>
                Recipe.Of([
                    .. Gestures.Coins(3, 0.18f).Gain(0.5f),
                    Saw(90).Low(700).Shape(0.03f, 0.18f, 0.05f).At(0.15f).Gain(0.3f),
                    .. Gestures.Clank(230, 0.2f).After(0.42f),
                ])
        );

        Cue(
            "UI_Award_Into_pfb",
            -19,
            () => Gestures.Chime("G4 C5 E5 G5 C6 E6", 0.065f, 0.9f).With([Whoosh(400, 4000, 0.6f).Gain(0.7f)])
        );
        // The pips start 0.16 seconds apart but fade over 0.3, so each rings on into the next.
        Award("GPS", Repeat(3, 0.16f, Sine(1568).Fade(0.3f).Gain(0.6f)));
        Award("Battery", [Saw(180, 1400).Low(2500).Shape(0.3f, 0, 0.08f).Gain(0.5f)]);
        Award("Machine", Gestures.Coins(5, 0.3f));
        Award("Debuff", Gestures.Clank(440, 0.6f));
        Award("Supply", Repeat(3, 0.09f, Latch(900)));
        Award("Grenade", [Thump(60, 0.4f), Noise().Low(1800, 200).Fade(0.4f)]);
        Cue("tower_Attack_Up_pfb", -21, () => Gestures.Beeps("C4 G4 C5", 0.09f).With(Gestures.Clank(330, 0.4f)));
        Cue("tower_Speed_Up_pfb", -22, () => Gestures.Beeps("C5 E5 G5 C6 E6", 0.045f).With([Whoosh(600, 4000, 0.35f)]));
        Cue(
            "rep_Tower_Finsh_pfb",
            -21,
            () =>
                Gestures
                    .Chime("G5 C6", 0.14f)
                    .With([.. Latch(700), Saw(50, 220).Low(900).Shape(0.3f, 0.1f, 0.3f).Gain(0.5f)])
        );

        Cue("UI_TimeTask_Begin_pfb", -22, () => Gestures.Beeps("E5 E5 A5", 0.12f));
        Cue("UI_TimeTask_Succeed_pfb", -20, () => Gestures.Chime("A4 C#5 E5 A5", 0.09f, 0.9f));
        // Note names may carry a flat or a sharp, as Eb4 here and C#5 above.
        Cue("UI_TimeTask_Defeated_pfb", -23, () => Gestures.Beeps("E4 Eb4 D4 A3", 0.15f));
        Cue("UI_TimeTask_Last_pfb", -25, () => Gestures.Tap(1320));
        Cue("UI_Story_Kill_pfb", -21, () => Gestures.Chime("D5 A5", 0.1f).With([Thump(70, 0.3f)]));
        Cue("UI_Story_Box_pfb", -22, () => Gestures.Chime("F5 A5 C6").With(Latch(800)));
        Cue("UI_Story_Run_pfb", -22, () => Gestures.Chime("G5 D6", 0.1f).With([Whoosh(500, 3000, 0.35f)]));
        Cue(
            "UI_Story_Achieve_pfb",
            -19,
            () => Gestures.Chime("D5 F#5 A5 D6 F#6", 0.08f, 1).With(Instruments.Brass(293.7f, 0.5f).Gain(0.4f))
        );

        Cue(
            "UI_Death_Into_pfb",
            -18,
            () =>
                Recipe
                    .Of([Thump(42, 1.2f), Metal(110, 2).Gain(0.5f), Noise().Low(3000, 100).Fade(1.2f).Gain(0.4f)])
                    .Room(0.4f, 1.8f)
        );
        // One clip holds the whole countdown, with ticks at 0, 1, 2, 3 and 4 seconds, whereas
        // UI_TimeTask_Last_pfb is a single tap.
        Cue(
            "UI_Death_Last_pfb",
            -25,
            () => Recipe.Of(Repeat(5, 1, Click(1400), Sine(660).Fade(0.18f), Thump(60, 0.2f)))
        );
        // Eighteen blips climb by 35 Hz from 880 to 1475, the last starting at 0.935 seconds. Each
        // lasts about 0.058 against a step of 0.055, so the run sounds unbroken.
        Cue(
            "UI_GameOver_Clearing_pfb",
            -28,
            () => Recipe.Of(Enumerable.Range(0, 18).Select(i => Blip(880 + i * 35, 0.04f).At(i * 0.055f)))
        );
        // The eight notes start from 0 to 0.56 seconds, and the cymbal is held back to 0.5 so that
        // it swells under the final ones.
        Cue(
            "UI_GameOver_NewRecord_pfb",
            -18,
            () =>
                Gestures
                    .Chime("C5 E5 G5 C6 G5 C6 E6 G6", 0.08f, 1)
                    .With(Instruments.Cymbal(0, 0).After(0.5f).Gain(0.3f))
        );
        Cue("UI_GameOver_Succeed_pfb", -17, Stingers.Victory);
        Cue("UI_GameOver_Defeated_pfb", -19, Stingers.Defeat);
    }

    /// <summary>
    /// The mark starts together with the chime and is what tells one reward from another. It may be
    /// a lazy sequence, enumerated only once the lambda runs, so it has to give the same layers
    /// whenever it is read.
    /// </summary>
    private static void Award(string kind, IEnumerable<SoundLayer> mark) =>
        Cue($"UI_Award_{kind}_pfb", -21, () => Gestures.Chime("E5 B5 E6", 0.08f).With(mark));
}

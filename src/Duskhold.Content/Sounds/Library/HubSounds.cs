/*
 * Makes the hub's numbered interface sounds and hands them out as an array. Register files a
 * factory for each number under the name that Id gives, and All asks for clips by those same names
 * in the same order, so an index in the array is the sound's number. Sound holds the recipes and
 * is called only when a factory runs.
 */
using static Duskhold.Content.Sounds.SoundBank;
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>The hub's interface sounds, which its buttons and windows ask for by number.</summary>
public sealed class HubSounds : IContentPack
{
    /// <summary>
    /// Numbers run from 0 to 45. A new arm in Sound for 46 or above is not reached until this is
    /// raised.
    /// </summary>
    private const int Count = 46;

    public static SoundClip[] All() => [.. Enumerable.Range(0, Count).Select(number => Clip(Id(number)))];

    public void Register()
    {
        // Each pass has its own number variable, so the factories stay tied to their own sound
        // even when they run later. Four sounds are filed at -20, louder than the usual -26.
        foreach (int number in Enumerable.Range(0, Count))
            Resources.Add(
                Clips + Id(number),
                () => Sound(number).ToClip(Id(number), number is 28 or 39 or 43 or 44 ? -20 : -26)
            );
    }

    private static string Id(int number) => $"Hub_{number}";

    /// <summary>
    /// Where one arm serves two numbers through Slide, the higher one opens and the lower one
    /// closes; 37 and 38 are separate arms and go the other way round. Closing reverses the sweep
    /// and drops the note to three quarters, so 3 ends on 698 Hz and 2 on about 524. Numbers
    /// without an arm, such as 8 to 15, share the plain tap.
    /// </summary>
    private static Recipe Sound(int number) =>
        number switch
        {
            0 => Gestures.Chime("E6 C6", 0.13f, 0.6f),
            1 => Gestures.Slide(true, 330).With(new Throat(80, 1.2f, 0.8f).Hurt(0).Layers.After(0.1f).Gain(0.4f)),
            2 or 3 => Gestures.Slide(number == 3, 698).With([Gestures.Rustle(0.3f).Gain(0.7f)]),
            4 or 5 => Gestures.Slide(number == 5, 587),
            6 => Recipe.Of([.. Latch(800), .. Latch(1100).After(0.12f), Thump(55, 0.5f).At(0.12f)]).Room(0.3f, 0.8f),
            7 => Recipe.Of(Whoosh(1200, 3200, 0.14f), Click(2000).At(0.08f).Gain(0.5f)),
            16 or 17 => Gestures.Slide(number == 17, 440),
            18 or 19 => Gestures.Slide(number == 19, 494).With([Thump(80, 0.15f).At(0.2f).Gain(0.6f)]),
            20 or 21 => Gestures.Slide(number == 21, 659).With(Repeat(4, 0.045f, Click(2600).Gain(0.5f))),
            25 or 26 => Gestures.Slide(number == 26, 392).With(Latch(900).After(0.15f)),
            28 => Gestures.Chime("G5 C6 E6 G6").With(Gestures.Coins(6, 0.3f).Gain(0.5f)),
            36 => Recipe.Of(Repeat(2, 0.09f, Latch(620))),
            37 => Gestures.Slide(true, 784).With(Melody("G6 B6 D7", 0.05f, hz => Bell(hz, 0.35f)).Gain(0.3f)),
            38 => Gestures.Slide(false, 784),
            39 => Gestures.Chime("C5 G5 C6", 0.08f).With(Gestures.Clank(880, 0.4f)),
            40 => Gestures.Tap(520).With([Gestures.Rustle(0.2f).Gain(0.6f)]),
            41 => Recipe.Of([.. Latch(1000), .. Latch(1350).After(0.08f)]),
            42 => Gestures.Tap(980),
            43 => Recipe
                .Of([
                    .. Repeat(2, 0.18f, Gestures.Clank(700, 0.3f)),
                    Whoosh(400, 5000, 0.7f).Gain(0.6f),
                    .. Melody("D5 A5 D6 F#6", 0.06f, hz => Bell(hz, 0.9f)).After(0.4f),
                ])
                .Room(0.3f, 1),
            44 => Gestures.Chime("F5 A5 C6 F6 A6", 0.06f, 0.9f).With([Thump(90, 0.2f)]),
            45 => Recipe.Of([Gestures.Rustle(0.18f).Gain(0.7f), .. Latch(760).After(0.1f)]),
            _ => Gestures.Tap(760),
        };
}

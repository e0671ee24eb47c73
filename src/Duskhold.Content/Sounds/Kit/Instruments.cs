/*
 * Builds the layers of one note, in the form that Score's Instrument delegate expects: a pitch in
 * hertz and the seconds the note is held. Score then shifts the layers to their step and scales
 * them, so the gains here only balance the layers of one voice against each other. The voices from
 * Kick onward ignore both arguments, because Score passes a pitch of 0 for "x" and "o" steps.
 */
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>The band that plays the game's music.</summary>
public static class Instruments
{
    /// <summary>
    /// The saws sit 0.6% apart, so at 220 Hz they beat about 1.3 times a second, while their
    /// filters sweep in opposite directions. The shape adds up to 1.7 times the held time, so a pad
    /// overlaps the note after it.
    /// </summary>
    public static SoundLayer[] Pad(float hz, float seconds) =>
        [
            Saw(hz * 0.997f).Low(500, 1100).Shape(seconds * 0.4f, seconds * 0.5f, seconds * 0.8f).Pan(-0.7f),
            Saw(hz * 1.003f).Low(1100, 500).Shape(seconds * 0.4f, seconds * 0.5f, seconds * 0.8f).Pan(0.7f),
        ];

    public static SoundLayer[] Choir(float hz, float seconds) =>
        [
            Saw(hz).Say(Vowel.Oo, Vowel.Ah).Wobble(4.8f, 0.005f).Shape(seconds * 0.5f, seconds * 0.4f, 1.5f).Pan(-0.5f),
            Saw(hz * 1.005f)
                .Say(Vowel.Oh, Vowel.Oo)
                .Wobble(5.3f, 0.006f)
                .Shape(seconds * 0.5f, seconds * 0.4f, 1.5f)
                .Pan(0.5f),
        ];

    /// <summary>
    /// The cutoff follows the pitch, so every note dulls alike: at 110 Hz it falls from 990 towards
    /// 176 Hz. There is no hold; a longer note only decays more slowly.
    /// </summary>
    public static SoundLayer[] Guitar(float hz, float seconds) =>
        [
            Saw(hz).Low(hz * 9, hz * 1.6f).Glide(0.12f).Shape(0.003f, 0, 1.6f + seconds).Pan(-0.3f),
            Triangle(hz * 1.002f).Shape(0.003f, 0, 1.2f + seconds).Gain(0.5f).Pan(0.1f),
        ];

    public static SoundLayer[] Keys(float hz, float seconds) =>
        [
            Sine(hz).Ring(1, 1.3f).Shape(0.004f, 0, 1.5f + seconds).Flutter(4.2f, 0.15f).Pan(0.25f),
            Sine(hz * 4).Fade(0.2f).Gain(0.08f),
        ];

    public static SoundLayer[] MusicBox(float hz, float seconds) => [Bell(hz, 1.3f + seconds).Pan(0.35f)];

    public static SoundLayer[] Flute(float hz, float seconds) =>
        [
            Triangle(hz).Wobble(5, 0.006f).Low(2400).Shape(0.08f, seconds * 0.7f, 0.5f).Pan(0.2f),
            Noise().Band(hz * 2, q: 9).Shape(0.04f, seconds * 0.4f, 0.4f).Gain(0.18f),
        ];

    public static SoundLayer[] Brass(float hz, float seconds) =>
        [
            Saw(hz).Low(hz * 1.5f, hz * 6, 1).Glide(0.09f).Shape(0.03f, seconds * 0.8f, 0.35f).Pan(-0.3f),
            Saw(hz * 1.004f).Low(hz * 1.5f, hz * 4).Glide(0.14f).Shape(0.05f, seconds * 0.8f, 0.35f).Pan(0.3f),
        ];

    public static SoundLayer[] Bass(float hz, float seconds) =>
        [
            Sine(hz).Shape(0.008f, seconds * 0.6f, seconds * 0.6f),
            Saw(hz).Low(700, 180, 1.2f).Glide(0.1f).Shape(0.005f, seconds * 0.5f, seconds * 0.6f).Gain(0.7f),
        ];

    public static SoundLayer[] Pulse(float hz, float seconds) =>
        [Saw(hz).Low(hz * 10, hz * 2, 2).Glide(0.04f).Shape(0.003f, seconds * 0.2f, seconds * 1.4f).Pan(-0.25f)];

    /// <summary>
    /// The ratio 1.498 is a fifth, seven semitones up. Each note is a layer of its own and so is
    /// overdriven alone, which keeps the two from distorting each other.
    /// </summary>
    public static SoundLayer[] PowerChord(float hz, float seconds) =>
        [
            Saw(hz).Low(1500, 700, 1.3f).Drive(4).Shape(0.004f, seconds * 0.6f, 0.18f).Pan(-0.7f),
            Saw(hz * 1.498f).Low(1500, 700, 1.3f).Drive(4).Shape(0.004f, seconds * 0.6f, 0.18f).Pan(0.7f),
        ];

    /// <summary>
    /// Unlike the other drums this one takes its pitch from hz, so its patterns need note names.
    /// </summary>
    public static SoundLayer[] Tom(float hz, float seconds) =>
        [Thump(hz, 0.55f), Noise().Low(1200, 300).Fade(0.12f).Gain(0.4f)];

    public static SoundLayer[] Kick(float hz, float seconds) => [Thump(50, 0.35f).Drive(1.5f), Click(2200).Gain(0.15f)];

    public static SoundLayer[] Snare(float hz, float seconds) =>
        [Noise().Band(2600, q: 0.5f).Fade(0.22f), Triangle(240, 170).Fade(0.12f).Gain(0.6f)];

    public static SoundLayer[] Rim(float hz, float seconds) =>
        [Click(1700).Pan(-0.3f), Sine(440).Fade(0.04f).Gain(0.5f)];

    public static SoundLayer[] Hat(float hz, float seconds) => [Noise().High(7500).Fade(0.06f).Pan(0.4f)];

    /// <summary>
    /// Noise layers are rendered separately even when they are alike, so the two sides differ and
    /// sound wide.
    /// </summary>
    public static SoundLayer[] Cymbal(float hz, float seconds) =>
        [Noise().High(5000, 7000).Fade(2).Pan(-0.5f), Noise().High(4200, 7000).Fade(2.2f).Pan(0.5f)];
}

/*
 * Builds the background layers that play under the level music. Each place lays a steady bed of
 * wind, and at times crickets or a hum, then scatters calls and noises across the seconds it is
 * given, with night choosing which creatures are heard. The caller must pass the length of the
 * loop that the layers will go into, since the scattered sounds are spread over just that span.
 * The private methods each make one creature or one bed, and the places share them.
 */
using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>What each kind of place sounds like by day and by night, spread over a loop of a given length.</summary>
public static class Soundscapes
{
    /// <summary>
    /// The counts are fixed, so a longer loop has the same calls further apart.
    /// </summary>
    public static IEnumerable<SoundLayer> Suburb(float seconds, bool night) =>
        night
            ? [.. Wind(320, 0.5f), .. Crickets(), .. Scatter(2, seconds, 1, Howl())]
            : [.. Wind(480, 0.6f), .. Scatter(9, seconds, 2, Sparrow()), .. Scatter(2, seconds, 3, Crow())];

    /// <summary>
    /// Waves do keep pace with the loop, one for every full 4 s: 24 s gives six, and less than 4 s
    /// gives none.
    /// </summary>
    public static IEnumerable<SoundLayer> Docks(float seconds, bool night) =>
        [
            .. Wind(380, 0.5f),
            .. Scatter((int)(seconds / 4), seconds, 4, Noise().Low(1100, 350).Shape(1.4f, 0.2f, 3).Gain(0.8f)),
            .. Scatter(4, seconds, 5, Saw(62, 88).Rough(0.4f).Band(620, q: 9).Shape(0.5f, 0.3f, 0.6f).Gain(0.25f)),
            .. night
                ? Scatter(2, seconds, 6, Saw(87).Low(380).Shape(0.4f, 1.4f, 1.5f).Gain(0.4f))
                : Scatter(5, seconds, 7, Gull()),
        ];

    /// <summary>
    /// The hum and the slow wavering tone sound by day and night alike. Night lowers the wind from
    /// 620 to 280 Hz and trades crows for short rising drips.
    /// </summary>
    public static IEnumerable<SoundLayer> Hospital(float seconds, bool night) =>
        [
            .. Wind(night ? 280 : 620, 0.5f),
            Saw(100).Low(420).Flutter(0.2f, 0.5f).Bed().Gain(0.08f),
            .. Scatter(2, seconds, 8, Triangle(640).Wobble(0.6f, 0.22f).Low(1000).Shape(2, 1, 3).Gain(0.1f)),
            .. night
                ? Scatter(12, seconds, 9, Sine(900, 1900).Fade(0.06f).Gain(0.3f))
                : Scatter(3, seconds, 10, Crow()),
        ];

    /// <summary>
    /// The paired hoots and the nine-click drumming are gathered into arrays so that each is
    /// scattered as one call with its inner rhythm kept.
    /// </summary>
    public static IEnumerable<SoundLayer> Forest(float seconds, bool night) =>
        [
            .. Wind(420, 0.5f),
            .. Scatter(6, seconds, 11, Noise().Band(3600, q: 0.6f).Rough(0.4f).Shape(2, 0.3f, 3).Gain(0.25f)),
            .. night
                ?
                [
                    .. Crickets(),
                    .. Scatter(
                        4,
                        seconds,
                        12,
                        [.. Repeat(2, 0.45f, Sine(390, 350).Shape(0.06f, 0.12f, 0.25f).Gain(0.3f))]
                    ),
                ]
                : Scatter(14, seconds, 13, Sparrow())
                    .Concat(Scatter(3, seconds, 14, [.. Repeat(9, 0.06f, Click(950).Gain(0.35f))])),
        ];

    /// <summary>
    /// The right side is pitched 1.3 times higher, 624 Hz against 480, and sways at other rates, so
    /// the two never settle into moving as one.
    /// </summary>
    private static SoundLayer[] Wind(float hz, float gain) =>
        [
            Noise().Band(hz).Wobble(0.09f, 0.35f).Flutter(0.13f, 0.6f).Bed().Pan(-0.8f).Gain(gain),
            Noise().Band(hz * 1.3f).Wobble(0.06f, 0.3f).Flutter(0.08f, 0.6f).Bed().Pan(0.8f).Gain(gain),
        ];

    /// <summary>
    /// Pitch, wobble and flutter all differ between the sides, so they sound like separate insects
    /// and not one in the middle.
    /// </summary>
    private static SoundLayer[] Crickets() =>
        [
            Sine(4300).Wobble(34, 0.03f).Flutter(2.3f, 1).Bed().Pan(-0.6f).Gain(0.03f),
            Sine(4750).Wobble(41, 0.03f).Flutter(3.1f, 1).Bed().Pan(0.7f).Gain(0.02f),
        ];

    private static SoundLayer[] Sparrow() =>
        [.. Repeat(3, 0.12f, Sine(3100, 4200).Arc(0.15f).Shape(0.015f, 0.02f, 0.05f).Gain(0.16f))];

    /// <summary>
    /// The vowel stays the same but the throat grows from 0.7 to 0.8, which darkens each caw as its
    /// pitch falls.
    /// </summary>
    private static SoundLayer[] Crow() =>
        [
            .. Repeat(
                2,
                0.4f,
                Saw(430, 340)
                    .Rough(0.6f)
                    .Say(Vowel.Ah.From(0.7f), Vowel.Ah.From(0.8f))
                    .Shape(0.03f, 0.12f, 0.15f)
                    .Gain(0.3f)
            ),
        ];

    private static SoundLayer[] Gull() =>
        [.. Repeat(3, 0.3f, Saw(1250, 900).Arc(0.25f).Band(2100, q: 3).Shape(0.03f, 0.08f, 0.16f).Gain(0.18f))];

    private static SoundLayer Howl() => Triangle(340, 290).Arc(0.4f).Low(900).Shape(0.6f, 0.9f, 1.2f).Gain(0.14f);
}

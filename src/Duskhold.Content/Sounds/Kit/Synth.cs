/*
 * Builds the layers that recipes are made of. The private Tone creates the raw waves, the stock
 * gestures chain shaping calls onto them, and the sequence helpers copy, move or alter whole
 * groups. Those helpers are lazy: the work happens when the result is enumerated, and happens
 * again on a second pass.
 */
namespace Duskhold.Content.Sounds;

/// <summary>The words recipes are written in: raw waves, a few stock gestures, and ways to arrange them in time.</summary>
public static class Synth
{
    public static SoundLayer Sine(float hz, float endHz = 0) => Tone(Wave.Sine, hz, endHz);

    public static SoundLayer Triangle(float hz, float endHz = 0) => Tone(Wave.Triangle, hz, endHz);

    public static SoundLayer Saw(float hz, float endHz = 0) => Tone(Wave.Saw, hz, endHz);

    public static SoundLayer Square(float hz, float endHz = 0) => Tone(Wave.Square, hz, endHz);

    public static SoundLayer Noise() => Tone(Wave.Noise, 1, 0);

    public static SoundLayer Crackle(float perSecond, float endPerSecond = 0) =>
        Tone(Wave.Crackle, perSecond, endPerSecond);

    /// <summary>The low punch of a hit.</summary>
    public static SoundLayer Thump(float hz, float decay) => Sine(hz * 2.6f, hz).Glide(decay / 9).Fade(decay);

    /// <summary>A dry tick of plastic or steel.</summary>
    public static SoundLayer Click(float hz) => Noise().Band(hz, q: 3).Fade(0.025f);

    public static SoundLayer Bell(float hz, float decay) => Sine(hz).Ring(3.5f, 0.9f).Shape(0.002f, 0, decay);

    public static SoundLayer Metal(float hz, float decay) => Sine(hz).Ring(1.414f, 3.2f).Fade(decay);

    public static SoundLayer Blip(float hz, float decay = 0.1f) => Triangle(hz).Shape(0.003f, 0.015f, decay);

    /// <summary>
    /// The rise takes 40% of the time and the fall 60%, so a whoosh of 0.9 seconds climbs for 0.36
    /// and dies away over 0.54.
    /// </summary>
    public static SoundLayer Whoosh(float hz, float endHz, float seconds) =>
        Noise().Band(hz, endHz, 1.6f).Shape(seconds * 0.4f, 0, seconds * 0.6f);

    /// <summary>Two steel parts meeting, as in a bolt or a lock.</summary>
    public static SoundLayer[] Latch(float hz) =>
        [
            Click(hz * 2.2f),
            Metal(hz, 0.07f).Gain(0.35f),
            Noise().Band(hz * 0.45f, q: 2).Fade(0.05f).At(0.012f).Gain(0.8f),
        ];

    /// <summary>Notes such as "C5 E5 G5", one after another.</summary>
    public static IEnumerable<SoundLayer> Melody(string notes, float gap, Func<float, SoundLayer> voice) =>
        notes.Split(' ').Select((note, i) => voice(Note.Hz(note)).At(i * gap));

    /// <summary>
    /// The gap runs from start to start, so layers longer than it overlap. The first copy is not
    /// moved: three copies at a gap of 0.2 are shifted by 0, 0.2 and 0.4 seconds.
    /// </summary>
    public static IEnumerable<SoundLayer> Repeat(int count, float gap, params SoundLayer[] layers) =>
        Enumerable.Range(0, count).SelectMany(i => layers.After(i * gap));

    /// <summary>Copies at uneven times, pitches, levels and sides: birds, drips, falling debris.</summary>
    public static IEnumerable<SoundLayer> Scatter(int count, float seconds, int seed, params SoundLayer[] layers)
    {
        // Seeding here gives the same scatter on each enumeration. The four draws per copy come
        // from one stream, so adding or reordering a draw changes the scatters built on it.
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // Each copy starts in the first nine tenths of its own slot, which keeps the copies in
            // order. With 6 copies in 0.3 seconds a slot is 0.05, and copy 2 starts between 0.1
            // and 0.145.
            float start = (i + random.NextSingle() * 0.9f) * seconds / count;
            float tune = 0.82f + random.NextSingle() * 0.4f;
            float gain = 0.45f + random.NextSingle() * 0.55f;
            float side = random.NextSingle() * 1.6f - 0.8f;
            foreach (var layer in layers)
                yield return layer.At(layer.Start + start).Tune(tune).Gain(gain).Pan(side);
        }
    }

    /// <summary>
    /// Adding to the layer's own Start keeps the spacing inside a group, such as the 0.012 second
    /// lag in Latch.
    /// </summary>
    public static IEnumerable<SoundLayer> After(this IEnumerable<SoundLayer> layers, float seconds) =>
        layers.Select(layer => layer.At(layer.Start + seconds));

    public static IEnumerable<SoundLayer> Gain(this IEnumerable<SoundLayer> layers, float gain) =>
        layers.Select(layer => layer.Gain(gain));

    public static IEnumerable<SoundLayer> Tune(this IEnumerable<SoundLayer> layers, float ratio) =>
        layers.Select(layer => layer.Tune(ratio));

    /// <summary>
    /// An end of zero or less means a steady pitch, which is why the callers can leave it at 0.
    /// </summary>
    private static SoundLayer Tone(Wave wave, float hz, float endHz) => new(wave, hz, endHz > 0 ? endHz : hz);
}

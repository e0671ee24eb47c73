using static Duskhold.Content.Sounds.Synth;

namespace Duskhold.Content.Sounds;

/// <summary>Gestures that many sounds are made of.</summary>
public static class Gestures
{
    /// <summary>A gunshot: the muzzle's crack, the powder's bark, the punch, and the street's answer.</summary>
    public static Recipe Shot(float punchHz, float barkHz, float body, float tail) =>
        Recipe
            .Of(
                Noise().High(2800).Fade(0.03f).Gain(0.7f),
                Noise().Low(barkHz * 4, barkHz * 0.6f, 1.1f).Glide(body / 4).Drive(3).Shape(0.001f, body / 12, body),
                Thump(punchHz, body * 1.2f).Drive(2).Gain(0.8f),
                Noise().Band(barkHz, barkHz / 4, 0.6f).Shape(0.02f, 0, tail).Gain(0.22f),
                Click(3400).At(0.045f).Gain(0.2f)
            )
            .Room(0.18f, tail);

    /// <summary>
    /// An explosion; size 1 is a grenade. Its crack is short and its body compressed, so that it is heard as the
    /// loudest thing in a fight for the length of its roar rather than for a millisecond; bigger ones hold longer.
    /// </summary>
    public static Recipe Blast(float size, int seed) =>
        Recipe
            .Of([
                Noise().High(1500).Fade(0.07f).Gain(0.6f),
                Noise().Low(3800, 140).Glide(0.16f * size).Drive(3).Shape(0.002f, 0.05f + 0.08f * size, 1.1f * size),
                Thump(44 / MathF.Sqrt(size), 0.9f * size).Drive(2).Gain(1.2f),
                Noise().Low(240, 70).Rough(0.7f).Shape(0.1f, 0.1f, 1.7f * size).Gain(0.55f),
                Crackle(500, 20).Band(2400, 1100).Shape(0.1f, 0, 1.3f * size).Gain(0.35f),
                .. Scatter(6, 0.8f * size, seed, Click(1500).Gain(0.12f)).After(0.35f),
            ])
            .Compress(8 + 4 * size)
            .Room(0.25f, 1.3f);

    public static SoundLayer[] Splat(float seconds) =>
        [
            Thump(85, seconds * 0.7f).Gain(0.8f),
            Noise().Band(1500, 320, 2).Rough(0.8f).Fade(seconds),
            Crackle(900, 100).Band(1900, 700, 5).Shape(0.01f, 0, seconds * 1.3f).Gain(0.6f),
        ];

    public static SoundLayer[] Clank(float hz, float ring) =>
        [
            Click(hz * 3),
            Metal(hz, ring).Gain(0.6f),
            Metal(hz * 2.31f, ring * 0.6f).Gain(0.3f),
            Thump(130, 0.08f).Gain(0.5f),
        ];

    public static SoundLayer[] Zap(float seconds) =>
        [
            Saw(120, 70).Rough(1).High(500).Drive(5).Flutter(47, 0.7f).Fade(seconds).Gain(0.7f),
            Crackle(2500, 200).High(2500).Fade(seconds),
            Saw(3200, 260).Glide(0.03f).Fade(0.14f).Gain(0.5f),
        ];

    public static SoundLayer Rustle(float seconds) =>
        Noise().Band(2000, 1200, 0.8f).Rough(0.9f).Shape(seconds * 0.3f, 0, seconds * 0.7f);

    public static IEnumerable<SoundLayer> Coins(int count, float seconds) =>
        Scatter(count, seconds, count, Bell(2900, 0.22f), Click(6000).Gain(0.4f));

    public static IEnumerable<SoundLayer> Bubbles(int count, float seconds) =>
        Scatter(count, seconds, count, Sine(260, 720).Shape(0.006f, 0, 0.09f));

    public static Recipe Chime(string notes, float gap = 0.07f, float ring = 0.5f) =>
        Recipe.Of(Melody(notes, gap, hz => Bell(hz, ring))).Room(0.25f, 0.8f);

    public static Recipe Beeps(string notes, float gap = 0.07f) =>
        Recipe.Of(Melody(notes, gap, hz => Square(hz).Low(hz * 4).Shape(0.003f, gap * 0.5f, 0.1f))).Room(0.12f, 0.4f);

    /// <summary>A panel sliding in or out, ending on a soft note.</summary>
    public static Recipe Slide(bool opens, float hz) =>
        Recipe
            .Of(
                Whoosh(opens ? 450 : 2200, opens ? 2200 : 450, 0.26f).Gain(0.8f),
                Blip(opens ? hz : hz * 0.75f, 0.16f).At(0.11f).Gain(0.45f),
                Thump(120, 0.09f).At(0.11f).Gain(0.4f)
            )
            .Room(0.15f, 0.4f);

    public static Recipe Tap(float hz) =>
        Recipe.Of(Click(hz * 3).Gain(0.5f), Sine(hz * 1.3f, hz).Glide(0.008f).Fade(0.08f));
}

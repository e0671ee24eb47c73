namespace Duskhold.Content.Sounds;

/// <summary>Levels sounds by how loud they seem, so that a recipe's gains only have to balance its own layers.</summary>
internal static class Loudness
{
    private const float Ceiling = 0.92f;
    private const int Window = SoundClip.SampleRate / 10;

    public static void ScaleToPeak(float[] samples, float peak)
    {
        float highest = Peak(samples);
        if (highest > 0)
            Scale(samples, peak / highest);
    }

    /// <summary>
    /// Brings the loudest tenth of a second to <paramref name="decibels"/>, or as near as the peaks allow, and then
    /// <paramref name="headroom"/> decibels under that.
    /// </summary>
    public static void Match(float[][] channels, float decibels, float headroom = 0)
    {
        float gain = MathF.Pow(10, decibels / 20) / channels.Max(Loudest);
        gain = MathF.Min(gain, Ceiling / channels.Max(Peak)) * MathF.Pow(10, -headroom / 20);
        foreach (var channel in channels)
            Scale(channel, gain);
    }

    private static float Loudest(float[] samples)
    {
        // The ear makes little of deep bass.
        var ear = new Resonator();
        ear.Tune(110, 0.5f);
        float power = 0,
            loudest = 0;
        foreach (float sample in samples)
        {
            float heard = ear.Filter(sample, Pass.High);
            power += (heard * heard - power) / Window;
            loudest = MathF.Max(loudest, power);
        }
        return MathF.Sqrt(loudest);
    }

    private static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static void Scale(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}

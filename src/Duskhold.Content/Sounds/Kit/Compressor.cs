namespace Duskhold.Content.Sounds;

/// <summary>
/// Holds a sound's loudest moments down towards its body and rounds off the single waves that still stand out, so that
/// once it is levelled the body sits nearer its peak: a blast is then heard as heavy, not only as sharp.
/// </summary>
internal static class Compressor
{
    // It looks a little ahead, so the gain is already down when a peak arrives, and lets go over a short while.
    private const int Ahead = SoundClip.SampleRate / 500;
    private const float Release = 1 / (0.08f * SoundClip.SampleRate);
    private const float Overdrive = 2.5f;

    /// <param name="decibels">How far under the peak everything louder is held; all channels share one gain.</param>
    public static void Apply(float[][] channels, float decibels)
    {
        int frames = channels[0].Length;
        var level = new float[frames];
        foreach (var channel in channels)
        {
            for (int i = 0; i < frames; i++)
                level[i] = MathF.Max(level[i], MathF.Abs(channel[i]));
        }
        float threshold = level.Max() * MathF.Pow(10, -decibels / 20);
        if (threshold <= 0)
            return;

        float gain = 1;
        for (int i = 0; i < frames; i++)
        {
            float coming = 0;
            for (int j = i; j < Math.Min(frames, i + Ahead); j++)
                coming = MathF.Max(coming, level[j]);
            float wanted = coming > threshold ? threshold / coming : 1;
            gain = MathF.Min(wanted, gain + (1 - gain) * Release);
            // What still pokes out of a held-down stretch is rounded off, as an overdriven speaker would.
            foreach (var channel in channels)
                channel[i] = threshold * MathF.Tanh(channel[i] * gain * Overdrive / threshold);
        }
    }
}

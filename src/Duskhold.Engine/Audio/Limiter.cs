namespace Duskhold.Engine.Audio;

/// <summary>
/// Keeps the output under full scale without flattening a wave: it listens two milliseconds ahead, so that its gain is
/// already down, along a smooth ramp, when a peak arrives; and it comes back slowly, so that a barrage gets denser
/// instead of distorting. The output runs those two milliseconds late.
/// </summary>
internal sealed class Limiter
{
    public const int Ahead = SoundClip.SampleRate / 500;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.15f * SoundClip.SampleRate);

    // The gain each of the latest samples needs, the lowest of those over the look-ahead, and the samples themselves.
    private readonly float[] needs = [.. Enumerable.Repeat(1f, Ahead + 1)];
    private readonly float[] lows = [.. Enumerable.Repeat(1f, Ahead)];
    private readonly Vector2[] waiting = new Vector2[Ahead];
    private int need,
        at;
    private double lowSum = Ahead;
    private float gain = 1;

    public void Process(Span<Vector2> frames)
    {
        for (int i = 0; i < frames.Length; i++)
        {
            Vector2 frame = frames[i];
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            needs[need] = peak > Ceiling ? Ceiling / peak : 1;
            need = need == Ahead ? 0 : need + 1;
            float low = 1;
            foreach (float each in needs)
                low = MathF.Min(low, each);

            // The mean of the lows ramps down over the look-ahead and is never above what the sample leaving needs.
            lowSum += low - lows[at];
            lows[at] = low;
            gain = MathF.Min((float)(lowSum / Ahead), gain + (1 - gain) * Recovery);
            frames[i] = waiting[at] * gain;
            waiting[at] = frame;
            at = at + 1 == Ahead ? 0 : at + 1;
        }
    }
}

namespace Duskhold.Playtest;

/// <summary>What a meter reads off a stereo recording: peaks, clipping, loudness, seams and when sounds begin.</summary>
public static class MixFigures
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>A sample this near full scale has been flattened by the converter, and is heard as a crackle.</summary>
    public const float FullScale = 0.999f;

    public static float Peak(IReadOnlyList<float> stereo)
    {
        float peak = 0;
        for (int i = 0; i < stereo.Count; i++)
            peak = MathF.Max(peak, MathF.Abs(stereo[i]));
        return peak;
    }

    /// <summary>
    /// Samples at full scale, and those that a limiter has flattened: three samples in a row of one ear held at the
    /// recording's loud peak, where a wave left alone turns within two.
    /// </summary>
    public static int Clipped(IReadOnlyList<float> stereo)
    {
        float peak = Peak(stereo),
            held = peak - 1e-6f;
        bool Held(int i) => MathF.Abs(stereo[i]) >= held;
        int clipped = 0;
        for (int i = 0; i < stereo.Count; i++)
        {
            bool flat = peak > 0.5f && i >= 4 && Held(i) && Held(i - 2) && Held(i - 4);
            clipped += MathF.Abs(stereo[i]) >= FullScale || flat ? 1 : 0;
        }
        return clipped;
    }

    /// <summary>The loudest tenth of a second between two frames of samples, in decibels of full scale.</summary>
    public static float Loudest(IReadOnlyList<float> stereo, int from = 0, int to = int.MaxValue)
    {
        const int Window = Rate / 10,
            Hop = Rate / 200;
        to = Math.Min(to, stereo.Count / 2);
        double loudest = 1e-12;
        for (int start = from; start + Window <= to || start == from; start += Hop)
        {
            double power = 0;
            int end = Math.Min(start + Window, to);
            for (int i = start; i < end; i++)
                power += (stereo[2 * i] * stereo[2 * i] + stereo[2 * i + 1] * stereo[2 * i + 1]) / 2;
            loudest = Math.Max(loudest, power / Window);
            if (end == to)
                break;
        }
        return (float)(10 * Math.Log10(loudest));
    }

    /// <summary>
    /// How far the step across a loop's seam, at sample frame <paramref name="seam"/>, exceeds the largest step of the
    /// 300 samples either side: above 1 the seam stands out from the wave around it.
    /// </summary>
    public static float SeamJump(IReadOnlyList<float> stereo, int seam)
    {
        float jump = 0;
        for (int c = 0; c < 2; c++)
        {
            float Step(int i) => MathF.Abs(stereo[2 * i + c] - stereo[2 * (i - 1) + c]);
            float nearby = 1e-3f;
            for (int i = 1; i < 300; i++)
                nearby = MathF.Max(nearby, MathF.Max(Step(seam - i), Step(seam + i)));
            jump = MathF.Max(jump, Step(seam) / nearby);
        }
        return jump;
    }

    /// <summary>The longest time between two frames in which a sound began, from the first such frame up to a frame.</summary>
    public static float LongestGapMs(IReadOnlyList<int> starts, int from, int to)
    {
        int last = -1,
            longest = 0;
        for (int frame = from; frame < Math.Min(to, starts.Count); frame++)
        {
            if (starts[frame] == 0)
                continue;
            if (last >= 0)
                longest = Math.Max(longest, frame - last);
            last = frame;
        }
        return longest * MixTape.Tick * 1000;
    }

    public static int MostStartsInAFrame(IReadOnlyList<int> starts)
    {
        int most = 0;
        foreach (int count in starts)
            most = Math.Max(most, count);
        return most;
    }
}

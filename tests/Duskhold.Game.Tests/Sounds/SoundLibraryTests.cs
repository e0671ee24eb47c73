/*
 * Synthesises the registered sound clips and looks for faults in the samples: wrong loudness,
 * wrong length or a click where the end meets the start. Clips are checked in parallel and the
 * faults gathered, so one failure lists all the bad clips by name.
 */
using Duskhold.Content;

namespace Duskhold.Game.Tests.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EverySoundIsAudibleDoesNotClipAndEndsOrLoopsWithoutAClick()
    {
        ContentCatalog.Register();
        List<SoundClip> clips = [.. Resources.PathsOf<SoundClip>().Select(Resources.Require<SoundClip>)];

        Assert.NotEmpty(clips);
        Assert.Empty(
            clips.AsParallel().Select(clip => Fault(clip) is { } fault ? $"{clip.Name} {fault}" : null).OfType<string>()
        );
    }

    /// <summary>
    /// Returns the first fault found, or null for a good clip. Samples of the channels are
    /// interleaved, so neighbours in one channel lie stride apart.
    /// </summary>
    private static string? Fault(SoundClip clip)
    {
        float[] samples = clip.Synthesise();
        int stride = clip.Channels;
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        // Written as a negated range so that a NaN peak, which fails every comparison, is reported
        // too.
        if (peak is not (> 0.02f and < 0.95f))
            return $"peaks at {peak}";
        if (MathF.Abs(samples.Length / (float)(stride * SoundClip.SampleRate) - clip.Seconds) > 0.001f)
            return "is not as long as it says";

        // Played round, the step from the last sample to the first must be no steeper than its neighbours.
        float steepest = 0.002f;
        // Measures the steps in the 300 frames at either end, so a clip must be at least that
        // long. The small starting value keeps near-silent ends from being called a click.
        for (int i = stride; i < 300 * stride; i++)
            steepest = MathF.Max(
                steepest,
                MathF.Max(
                    MathF.Abs(samples[i] - samples[i - stride]),
                    MathF.Abs(samples[^(i + 1)] - samples[^(i + 1 - stride)])
                )
            );
        // The seam may be a fifth steeper than the steepest neighbour: with 0.01 nearby, 0.012
        // still passes.
        return MathF.Abs(samples[0] - samples[^stride]) > steepest * 1.2f ? "clicks at its seam" : null;
    }
}

/*
 * Checks sound playback by stepping frames by hand and reading the samples that the software mixer
 * writes, so no sound hardware is needed. Hum starts a looping constant tone on a shared mixer,
 * Run lets frames pass, and Listen steps one frame and returns the settled levels. The output
 * device is static state created on demand, so Dispose clears it after each test; the first test
 * relies on there being none.
 */
namespace Duskhold.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    public SoundTests() => ProcessState.Reset();

    public void Dispose() => SoundSystem.Output = null;

    [Fact]
    public void WithoutADeviceSoundsKeepRealTimeAndAreNeverSynthesised()
    {
        var source = new Node().Add<SoundSource>();
        source.Clip = new SoundClip("never", 1, 1, () => throw new InvalidOperationException());
        source.Pitch = 2;
        Time.Scale = 0;

        // One second of clip at pitch 2 lasts 0.5 s and the delay adds 0.5 s, so the sound ends at
        // 1 s: still playing at 0.9, over at 1.1. The time scale of 0 must not hold it up, and the
        // clip's delegate throws if its samples are asked for.
        source.Play(delay: 0.5f);
        Run(0.9f);
        Assert.True(source.IsPlaying);
        Run(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Run(3);
        Assert.True(source.IsPlaying);
        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APlacedSoundIsPannedFadesWithDistanceAndComesBack()
    {
        SoundSource source = Hum(0.5f);
        source.Range = 40;

        source.Node.Position = new(5, 0, 0);
        Vector2 near = Listen();
        source.Node.Position = new(-25, 0, 0);
        Vector2 far = Listen();
        source.Node.Position = new(0, 0, 41);
        Vector2 beyond = Listen();
        source.Node.Position = new(5, 0, 0);

        // X is left and Y is right. The far source is louder on the left, yet weaker there than
        // the near one on the right; 41 m lies beyond the range of 40, hence silence.
        Assert.True(near.Y > near.X && far.X > far.Y && far.X < near.X);
        Assert.Equal(Vector2.Zero, beyond);
        Assert.Equal(near.Y, Listen().Y, 0.001f);
    }

    [Fact]
    public void ManyLoudSoundsAreLimitedAndAllEndWhenStopped()
    {
        List<SoundSource> sources = [.. Enumerable.Range(0, 150).Select(_ => Hum(0.9f))];
        // Simply added, 150 tones of 0.9 would come to 135.
        Assert.InRange(Listen().X, 0.9f, 1);

        sources.ForEach(source => source.Stop());
        Assert.Equal(Vector2.Zero, Listen());
    }

    [Fact]
    public void ALoudPileUpStaysUnderFullScaleWithoutFlatteningItsWaves()
    {
        SoundSystem.Output = new SoftwareMixer();
        var tone = new SoundClip(
            "tone",
            1,
            1,
            () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.9f * MathF.Sin(i * 0.0313f))]
        );
        tone.PrepareNow();
        // Four equal sines started together would crest at 3.6 if simply added. One wave takes
        // about 200 samples, so the 8192 samples per channel hold some forty waves.
        for (int i = 0; i < 4; i++)
            new Node().Add(new SoundSource { Clip = tone }).Play();
        FrameLoop.Step(0.02f);
        var buffer = new float[16384];
        SoundSystem.Output.Fill(buffer);

        float peak = buffer.Max(MathF.Abs);
        Assert.True(peak is > 0.9f and < 0.9501f, $"{peak}");
        // A crest may fall between two samples, but a wave held flat for three has been clipped.
        for (int i = 4; i < buffer.Length; i++)
            Assert.False(
                buffer[i] == buffer[i - 2] && buffer[i] == buffer[i - 4] && MathF.Abs(buffer[i]) > 0.9f,
                $"{i}"
            );
    }

    [Fact]
    public void PausingFadesTheOutputInAFewMillisecondsAndResumingFadesItBack()
    {
        Hum(0.5f);
        Vector2 playing = Listen();
        var buffer = new float[2048];
        SoundSystem.Output!.Paused = true;
        SoundSystem.Output.Fill(buffer);

        // Every step is a small one, and silence comes within 300 samples.
        Assert.Equal(playing.X, buffer[0], 0.01f);
        // Left and right samples alternate, so steps of 2 follow the left channel alone, and index
        // 600 is its sample 300.
        for (int i = 2; i < buffer.Length; i += 2)
            Assert.InRange(buffer[i - 2] - buffer[i], -0.01f, 0.01f);
        Assert.Equal(0, buffer[600]);
        SoundSystem.Output.Fill(buffer);
        Assert.All(buffer, sample => Assert.Equal(0, sample));

        SoundSystem.Output.Paused = false;
        SoundSystem.Output.Fill(buffer);
        Assert.InRange(buffer[0], 0, 0.01f);
        Assert.Equal(playing.X, buffer[^2], 0.01f);
    }

    [Fact]
    public void SnapshotsAreCrossFadedByWeightFromWhereTheLastFadeGot()
    {
        SoundMixer mixer = new SoundMixer()
            .AddGroup("Day")
            .AddSnapshot("On", new GroupSetting(1))
            .AddSnapshot("Off", new GroupSetting(0));
        MixerSnapshot[] both = [mixer.Snapshot("On"), mixer.Snapshot("Off")];
        Hum(0.5f).Group = mixer.Group("Day");

        // Weights [0, 1] aim at volume 0 over 4 s, so 2 s bring it from 1 to 0.5. Weights [3, 1]
        // then aim at 3/4 * 1 + 1/4 * 0 = 0.75 over 2 s, so 1 s later it stands halfway, at 0.625.
        mixer.BlendTo(both, [0, 1], 4);
        Run(2);
        mixer.BlendTo(both, [3, 1], 2);
        Run(1);
        Assert.Equal(0.625f, mixer.Group("Day").Current.Volume, 0.01f);
        Run(2);
        Assert.Equal(0.5f * 0.75f, Listen().X, 0.01f);
    }

    /// <summary>
    /// With the same level in each sample, any one sample shows the level and the loop has no seam.
    /// A mixer already in place is kept, so several hums add up in it.
    /// </summary>
    private static SoundSource Hum(float level)
    {
        SoundSystem.Output ??= new SoftwareMixer();
        var clip = new SoundClip("hum", 0.1f, 1, () => [.. Enumerable.Repeat(level, SoundClip.SampleRate / 10)]);
        clip.PrepareNow();
        return new Node().Add(
            new SoundSource
            {
                Clip = clip,
                Loop = true,
                PlayWhenEnabled = true,
            }
        );
    }

    /// <summary>The left and right levels once they have settled.</summary>
    private static Vector2 Listen()
    {
        FrameLoop.Step(0.02f);
        var buffer = new float[16384];
        SoundSystem.Output!.Fill(buffer);
        Assert.All(buffer, sample => Assert.InRange(sample, -1, 1));
        // The first buffer takes up any gain still gliding to its new value; only the end of the
        // second is read.
        SoundSystem.Output.Fill(buffer);
        return new(buffer[^2], buffer[^1]);
    }

    private static void Run(float seconds)
    {
        // Rounding keeps a float quotient just off a whole number from adding or losing a frame:
        // 0.9 s is 45 frames.
        for (int i = 0; i < MathF.Round(seconds / 0.02f); i++)
            FrameLoop.Step(0.02f);
    }
}

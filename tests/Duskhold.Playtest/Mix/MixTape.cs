namespace Duskhold.Playtest;

/// <summary>
/// Records what the game's own mixer would send to a sound device, frame by frame, with no device: every clip is made
/// as it starts, so the recording is what a player hears, only faster than real time.
/// </summary>
public sealed class MixTape : IDisposable
{
    public const float Tick = 1 / 60f;

    /// <summary>The samples of one frame, for each ear.</summary>
    public const int FrameSamples = SoundClip.SampleRate / 60;

    private readonly SoftwareMixer mixer = new(synthesisesAtOnce: true);
    private readonly List<float> samples = [];
    private readonly List<int> starts = [];
    private readonly float[] buffer = new float[FrameSamples * 2];

    public MixTape() => SoundSystem.Output = mixer;

    /// <summary>Left and right samples, interleaved.</summary>
    public IReadOnlyList<float> Samples => samples;

    /// <summary>How many clips began to sound in each frame.</summary>
    public IReadOnlyList<int> Starts => starts;

    public int Frames => starts.Count;

    public float Seconds => Frames * Tick;

    /// <summary>Plays one frame of the game and records its sound; <paramref name="before"/> runs first, as the rules would.</summary>
    public void Step(Action? before = null)
    {
        before?.Invoke();
        long started = mixer.Started;
        FrameLoop.Step(Tick);
        mixer.Fill(buffer);
        starts.Add((int)(mixer.Started - started));
        samples.AddRange(buffer);
    }

    public void Run(float seconds, Action<int>? eachFrame = null)
    {
        int first = Frames;
        for (int frame = 0; frame < MathF.Round(seconds / Tick); frame++)
            Step(eachFrame is null ? null : () => eachFrame(Frames - first));
    }

    public void Dispose() => SoundSystem.Output = null;
}

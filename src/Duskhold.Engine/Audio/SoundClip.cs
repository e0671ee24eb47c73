namespace Duskhold.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if something will play them.</summary>
/// <param name="synthesise">Gives interleaved samples from -1 to 1. It runs on a worker thread.</param>
/// <param name="audibleSeconds">
/// How long it can be heard over a fight; what follows, such as a room's tail, is too faint to count. 0 is the whole clip.
/// </param>
public sealed class SoundClip(
    string name,
    float seconds,
    int channels,
    Func<float[]> synthesise,
    float audibleSeconds = 0
)
{
    public const int SampleRate = 44100;

    private volatile short[]? samples;
    private bool requested;

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;
    public float AudibleSeconds => audibleSeconds > 0 ? MathF.Min(audibleSeconds, seconds) : seconds;

    /// <summary>Null until the worker has finished.</summary>
    internal short[]? Samples => samples;

    /// <summary>Makes the samples afresh, on the calling thread.</summary>
    public float[] Synthesise() => synthesise();

    internal void Prepare()
    {
        if (requested)
            return;
        requested = true;
        if (samples is null)
            ThreadPool.QueueUserWorkItem(static clip => Log.Guard(clip.PrepareNow), this, preferLocal: false);
    }

    /// <summary>Makes the samples on the calling thread, for a host that renders ahead instead of keeping time.</summary>
    public void PrepareNow()
    {
        requested = true;
        samples ??= Array.ConvertAll(
            synthesise(),
            static sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)
        );
    }
}

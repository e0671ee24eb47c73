namespace Duskhold.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if something will play them.</summary>
/// <param name="synthesise">Gives interleaved samples from -1 to 1. It runs on a worker thread.</param>
public sealed class SoundClip(string name, float seconds, int channels, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private volatile short[]? samples;
    private bool requested;

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;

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

    internal void PrepareNow() =>
        samples = Array.ConvertAll(synthesise(), static sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}

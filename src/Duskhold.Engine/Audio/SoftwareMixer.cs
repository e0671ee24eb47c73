using System.Runtime.InteropServices;

namespace Duskhold.Engine.Audio;

/// <summary>Sums the playing clips into stereo for a sound device, which calls <see cref="Fill"/> on its own thread.</summary>
/// <param name="synthesisesAtOnce">
/// Makes each clip's samples on the calling thread as it starts, for a mixer that renders to a file rather than keep
/// pace with a device: nothing then starts late.
/// </param>
public sealed class SoftwareMixer(bool synthesisesAtOnce = false)
{
    private const int ChannelCount = 96;

    // Pausing fades the whole output over a few milliseconds, because stopping it mid-wave would click.
    private const float PauseFade = 1 / (0.006f * SoundClip.SampleRate);

    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private readonly Lock gate = new();
    private readonly Limiter limiter = new();
    private long starts;
    private float level = 1;

    /// <summary>Silences the output, as while the window is minimised; the channels wait where they are.</summary>
    public bool Paused { get; set; }

    /// <summary>How many sample frames late the output runs, so that the limiter can hear a peak coming.</summary>
    public const int Latency = Limiter.Ahead;

    /// <summary>How many clips have begun to sound since the mixer was made.</summary>
    public long Started => Interlocked.Read(ref starts);

    /// <summary>Overwrites the buffer with the next left and right samples, interleaved.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        bool paused = Paused;
        if (paused && level <= 0)
            return;
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (gate)
        {
            foreach (MixerChannel channel in channels)
                channel.AddTo(frames);
        }

        limiter.Process(frames);
        float fade = paused ? -PauseFade : PauseFade;
        foreach (ref Vector2 frame in frames)
        {
            level = Math.Clamp(level + fade, 0, 1);
            frame *= level;
        }
    }

    /// <summary>Gives a ticket that is good until the channel ends, or 0 when every channel is busy.</summary>
    internal long Start(SoundClip clip, float seconds, ChannelMix mix)
    {
        if (synthesisesAtOnce)
            clip.PrepareNow();
        else
            clip.Prepare();
        lock (gate)
        {
            int free = Array.FindIndex(channels, static channel => channel.Clip is null);
            if (free < 0)
                return 0;
            channels[free].Start(++starts * ChannelCount + free, clip, seconds, mix);
            return channels[free].Ticket;
        }
    }

    internal void Adjust(long ticket, ChannelMix mix)
    {
        lock (gate)
            Holder(ticket)?.Mix = mix;
    }

    internal void Release(long ticket)
    {
        lock (gate)
            Holder(ticket)?.Release();
    }

    private MixerChannel? Holder(long ticket) =>
        ticket > 0 && channels[ticket % ChannelCount] is var channel && channel.Ticket == ticket ? channel : null;
}

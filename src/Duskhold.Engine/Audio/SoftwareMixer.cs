using System.Runtime.InteropServices;

namespace Duskhold.Engine.Audio;

/// <summary>Sums the playing clips into stereo for a sound device, which calls <see cref="Fill"/> on its own thread.</summary>
public sealed class SoftwareMixer
{
    private const int ChannelCount = 96;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.15f * SoundClip.SampleRate);

    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private readonly Lock gate = new();
    private long starts;
    private float limiter = 1;

    /// <summary>Silences the output, as while the window is minimised; the channels wait where they are.</summary>
    public bool Paused { get; set; }

    /// <summary>Overwrites the buffer with the next left and right samples, interleaved.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        if (Paused)
            return;
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (gate)
        {
            foreach (MixerChannel channel in channels)
                channel.AddTo(frames);
        }

        // The limiter ducks at once under a peak and comes back slowly, so a barrage gets denser instead of distorting.
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter += (1 - limiter) * Recovery;
            if (peak * limiter > Ceiling)
                limiter = Ceiling / peak;
            frame *= limiter;
        }
    }

    /// <summary>Gives a ticket that is good until the channel ends, or 0 when every channel is busy.</summary>
    internal long Start(SoundClip clip, float seconds, ChannelMix mix)
    {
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

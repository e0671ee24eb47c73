/*
 * Reads one clip at a fractional cursor and adds it, filtered and scaled, to the output. Start
 * sets it up, Mix may change while it plays, and Release begins a fade. AddTo clears Clip when the
 * sound ends, which is how SoftwareMixer knows the channel is free; the mixer makes these calls
 * under its lock.
 */
namespace Duskhold.Engine.Audio;

/// <summary>One clip being read into the output.</summary>
internal sealed class MixerChannel
{
    // Gains glide over a few milliseconds, because a jump would click.
    private const float Glide = 0.004f;
    private const float Silence = 1e-4f;

    private double cursor;
    private Vector2 gain,
        muffled;
    private bool released;

    public SoundClip? Clip { get; private set; }
    public ChannelMix Mix { get; set; }
    public long Ticket { get; private set; }

    public void Start(long ticket, SoundClip clip, float seconds, ChannelMix mix)
    {
        (Ticket, Clip, Mix, released, muffled) = (ticket, clip, mix, false, default);
        cursor = seconds * (double)SoundClip.SampleRate;
        // A one-shot from its beginning gets full gain at once to keep its attack; a loop or a
        // start midway glides up from silence.
        gain = seconds > 0 || mix.Loops ? default : new(mix.Left, mix.Right);
    }

    public void Release() => released = true;

    public void AddTo(Span<Vector2> output)
    {
        // A clip that is still being synthesised starts a moment late rather than lose its attack.
        if (Clip?.Samples is not { } samples)
        {
            // Nothing has sounded yet, so there is nothing to fade.
            if (released)
                Clip = null;
            return;
        }

        int stride = Clip.Channels,
            frames = samples.Length / stride;
        (float left, float right, float pitch, float muffle, bool loops) = Mix;
        Vector2 target = released ? default : new(left, right);
        // Share of the way the low-pass moves per frame: 1 at muffle 0, which leaves the sample
        // unchanged, and 0.07 at muffle 1.
        float clarity = MathF.Pow(0.07f, muffle);
        for (int i = 0; i < output.Length; i++, cursor += pitch)
        {
            if (cursor >= frames)
            {
                if (!loops)
                {
                    Clip = null;
                    return;
                }
                // The remainder keeps the fraction, so a loop's join does not shift its timing.
                cursor %= frames;
            }
            int frame = (int)cursor;
            // The last frame blends into the first in a loop, and into itself otherwise. In a mono
            // clip both sides read the same sample.
            int here = frame * stride,
                next = frame + 1 < frames ? here + stride
                : loops ? 0
                : here;
            var sample = Vector2.Lerp(
                new(samples[here], samples[here + stride - 1]),
                new(samples[next], samples[next + stride - 1]),
                (float)(cursor - frame)
            );
            muffled += (sample / short.MaxValue - muffled) * clarity;
            gain += (target - gain) * Glide;
            output[i] += muffled * gain;
        }
        // From a summed gain of 1 this takes about 2,300 frames, or 52 ms.
        if (released && gain.X + gain.Y < Silence)
            Clip = null;
    }
}

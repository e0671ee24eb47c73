/*
 * Samples a value function at steps + 1 even points when made; Sample then interpolates between
 * the two nearest.
 */
namespace Duskhold.Engine.Animation;

/// <summary>One property of one node over a clip, baked to evenly spaced samples so that reading it needs no search.</summary>
internal sealed class Track
{
    private readonly Vector4[] samples;

    public Track(string path, Channel channel, int steps, Func<float, Vector4> valueAtProgress)
    {
        Path = path;
        Channel = channel;
        samples = new Vector4[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            Vector4 value = valueAtProgress((float)i / steps);
            // A quaternion and its negative are the same rotation, but interpolating between
            // opposite signs would swing the long way round.
            bool flipped = i > 0 && channel == Channel.Rotation && Vector4.Dot(samples[i - 1], value) < 0;
            samples[i] = flipped ? -value : value;
        }
        // A constant track keeps one sample, which Sample returns at once.
        if (samples.All(sample => sample == samples[0]))
            samples = [samples[0]];
    }

    public string Path { get; }
    public Channel Channel { get; }

    public Vector4 Sample(float progress)
    {
        // With 5 samples, progress 0.3 gives position 1.2: samples 1 and 2, mixed by 0.2.
        float position = progress * (samples.Length - 1);
        int index = (int)position;
        return index >= samples.Length - 1
            ? samples[^1]
            : Vector4.Lerp(samples[index], samples[index + 1], position - index);
    }
}

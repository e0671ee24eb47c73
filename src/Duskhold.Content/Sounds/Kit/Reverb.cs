/*
 * Adds a room's tail to one channel in place: six echoes of the dry sound are summed, smeared, and
 * mixed in. The tail is cut at the end of the array, so Recipe makes room for it beforehand.
 */
namespace Duskhold.Content.Sounds;

/// <summary>A room's tail: parallel damped echoes, smeared by two all-pass stages.</summary>
internal static class Reverb
{
    private static readonly int[] EchoLengths = [1229, 1451, 1693, 1949, 2273, 2591];
    private static readonly int[] SmearLengths = [557, 223];

    /// <param name="channel">Each channel gets slightly different echoes, which widens a stereo sound.</param>
    public static void Apply(float[] samples, float mix, float seconds, int channel)
    {
        var wet = new float[samples.Length];
        foreach (int length in EchoLengths)
            AddEcho(samples, wet, length + channel * 37, seconds);
        foreach (int length in SmearLengths)
            Smear(wet, length + channel * 13);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * mix * 0.35f;
    }

    private static void AddEcho(float[] dry, float[] wet, int length, float seconds)
    {
        // Chosen so that the echo falls by 60 dB over the given time: if one pass takes a tenth of
        // it, the feedback is about 0.5, and ten passes leave 0.001.
        float feedback = MathF.Pow(0.001f, length / (seconds * SoundClip.SampleRate));
        var line = new float[length];
        float dulled = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            // The slot must be read before it is overwritten, as it holds the sound from one
            // length ago. The smoothing makes each repeat duller.
            dulled += (line[at] - dulled) * 0.45f;
            wet[i] += dulled;
            line[at] = dry[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = samples[i] + delayed * 0.6f;
            samples[i] = delayed - line[at] * 0.6f;
        }
    }
}

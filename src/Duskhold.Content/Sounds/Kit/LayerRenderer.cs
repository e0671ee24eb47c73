/*
 * Renders a layer in two passes: the raw wave, block by block, and then its overdrive and
 * envelope. For each block Steer sets the pitch step and tunes the filters, and FillBlock runs the
 * oscillator through them. Phase, filter memory and noise state carry over from block to block, so
 * the blocks must run in order and an instance serves for one Render. Recipe's mix creates the
 * renderers and applies level, pan and start time itself.
 */
namespace Duskhold.Content.Sounds;

/// <summary>Turns one layer into mono samples that peak at 1.</summary>
internal sealed class LayerRenderer(SoundLayer layer, float loopSeconds, uint seed)
{
    /// <summary>How far a bed runs past its loop's end, to be cross-faded with its own beginning.</summary>
    public const float BedOverlap = 0.5f;

    // Pitch, filters and envelope change slowly, so they are worked out once per block.
    private const int Block = 16;
    private const float Rate = SoundClip.SampleRate;

    /// <summary>
    /// An 8 second loop gives a bed of 8.5 seconds; Recipe folds the last half second onto the
    /// beginning, where the two fades overlap.
    /// </summary>
    private readonly float length = layer.IsBed ? loopSeconds + BedOverlap : layer.Length;
    private Resonator filter,
        first,
        second,
        third;
    /// <summary>
    /// The lowest bit is forced on because a state of 0 would make NextNoise return 0 for ever.
    /// </summary>
    private uint noise = seed * 2654435761u | 1;
    private double phase,
        clangPhase;
    /// <summary>
    /// The step is in cycles per sample, and drift is a slow random wander shared by pitch and
    /// loudness.
    /// </summary>
    private float step,
        clangDepth,
        drift;

    public float[] Render()
    {
        var samples = new float[(int)(length * Rate)];
        for (int from = 0; from < samples.Length; from += Block)
        {
            Steer(from / Rate);
            FillBlock(samples.AsSpan(from, Math.Min(Block, samples.Length - from)));
        }
        // Scaling before the envelope gives the overdrive the same input level whatever the
        // filters did. The second scaling makes up for what overdrive and envelope changed, so
        // that Level really is the layer's peak.
        Loudness.ScaleToPeak(samples, 1);
        ApplyEnvelope(samples);
        Loudness.ScaleToPeak(samples, 1);
        return samples;
    }

    private void Steer(float time)
    {
        float progress = time / length;
        // With a glide time the move is 63% done after that time and then slows down. Without one
        // it spreads evenly in ratio: from 100 to 400 Hz, half way is 200.
        float glide = layer.GlideTime > 0 ? 1 - MathF.Exp(-time / layer.GlideTime) : progress;
        drift += (NextNoise() * 4 - drift) * 0.05f;

        float hz = layer.Hz * MathF.Pow(layer.EndHz / layer.Hz, glide);
        // The square root puts the top of the arc a quarter of the way in, since the root of 0.25
        // is 0.5, where the sine is 1. It is back at zero by the end.
        float bend = 1 + layer.PitchArc * MathF.Sin(MathF.PI * MathF.Sqrt(progress));
        bend *= 1 + layer.Vibrato.Depth * MathF.Sin(MathF.Tau * Fit(layer.Vibrato.Hz) * time);
        step = Fit(hz) * bend * (1 + drift * layer.Roughness * 0.3f) / Rate;
        clangDepth = layer.Clang.Depth * (layer.IsBed ? 1 : MathF.Sqrt(Envelope(time)));

        if (layer.Pass != Pass.All)
        {
            // Noise has no pitch to bend, so its filter bends instead.
            float cutoff = layer.Cutoff * MathF.Pow(layer.EndCutoff / layer.Cutoff, glide);
            filter.Tune(layer.Wave == Wave.Noise ? cutoff * bend : cutoff, layer.Resonance);
        }
        if (layer.Mouth is var (open, close))
        {
            first.Tune(float.Lerp(open.First, close.First, progress), 5);
            second.Tune(float.Lerp(open.Second, close.Second, progress), 7);
            third.Tune(float.Lerp(open.Third, close.Third, progress), 8);
        }
    }

    private void FillBlock(Span<float> block)
    {
        bool hasMouth = layer.Mouth.HasValue;
        var (wave, pass) = (layer.Wave, layer.Pass);
        float unsteady = 1 + drift * layer.Roughness;
        for (int i = 0; i < block.Length; i++)
        {
            float sample = Oscillate(wave) * unsteady;
            if (hasMouth)
            {
                // Roughness adds breath ahead of the three mouth filters, so that it takes on the
                // vowel too.
                sample += NextNoise() * layer.Roughness * 0.7f;
                sample =
                    first.Filter(sample, Pass.Band)
                    + second.Filter(sample, Pass.Band) * 0.8f
                    + third.Filter(sample, Pass.Band) * 0.5f;
            }
            block[i] = pass == Pass.All ? sample : filter.Filter(sample, pass);
        }
    }

    private float Oscillate(Wave wave)
    {
        phase += step;
        if (phase >= 1)
            phase -= 1;
        float at = (float)phase;
        switch (wave)
        {
            case Wave.Sine when clangDepth > 0:
                clangPhase = (clangPhase + step * layer.Clang.Ratio) % 1;
                return MathF.Sin(MathF.Tau * at + clangDepth * MathF.Sin(MathF.Tau * (float)clangPhase));
            case Wave.Sine:
                return MathF.Sin(MathF.Tau * at);
            case Wave.Triangle:
                return 1 - 4 * MathF.Abs(at - 0.5f);
            case Wave.Saw:
                return Ramp(at);
            case Wave.Square:
                // Two saws half a cycle apart leave a square: at 0.25 it is -0.5 - 0.5 = -1, and
                // at 0.75 it is 1. Both jumps are rounded by Ramp.
                return Ramp(at) - Ramp(at < 0.5f ? at + 0.5f : at - 0.5f);
            case Wave.Crackle:
                // The step serves as the chance of a click in each sample, so the layer's pitch is
                // the average number of clicks per second.
                return (NextNoise() + 1) * 0.5f < step ? NextNoise() : 0;
            default:
                return NextNoise();
        }
    }

    // A saw whose jump is rounded over two samples, or high notes would alias.
    private float Ramp(float at)
    {
        // The edge runs up to 1 just before the jump and starts from -1 just after it, so both
        // sides meet at 0 instead of leaping from 1 to -1.
        float edge =
            at < step ? at / step - 1
            : at > 1 - step ? (at - 1) / step + 1
            : 0;
        return 2 * at - 1 - edge * MathF.Abs(edge);
    }

    private void ApplyEnvelope(float[] samples)
    {
        float drive = layer.Overdrive;
        float gain = 0;
        for (int from = 0; from < samples.Length; from += Block)
        {
            int to = Math.Min(from + Block, samples.Length);
            float time = to / Rate;
            float dip = layer.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Fit(layer.Tremolo.Hz) * time));
            // The gain heads in a straight line for the envelope's value at the block's end, which
            // avoids steps between blocks. Overdrive is applied before it, so a fading note keeps
            // its distortion.
            float slope = (Envelope(time) * (1 - dip) - gain) / (to - from);
            for (int i = from; i < to; i++)
            {
                // The gain moves after the sample, so a layer's first sample is silent and its onset cannot click.
                samples[i] = (drive > 0 ? MathF.Tanh(samples[i] * drive) : samples[i]) * gain;
                gain += slope;
            }
        }
    }

    private float Envelope(float time)
    {
        if (layer.IsBed)
        {
            // Noise overlaps by power; a tone meets itself in phase and overlaps by amplitude.
            float fade = Math.Clamp(MathF.Min(time, length - time) / BedOverlap, 0, 1);
            return layer.Wave >= Wave.Noise || layer.Roughness > 0 ? MathF.Sin(fade * MathF.PI / 2) : fade;
        }
        if (time < layer.Attack)
            return MathF.Pow(time / layer.Attack, 1.5f);
        float fallen = Math.Clamp((time - layer.Attack - layer.Hold) / layer.Decay, 0, 1);
        // The second factor brings the end to exactly zero, where the exponential alone would stop
        // at 0.03. Audibility.Heard searches this same curve, so the two must change together.
        return MathF.Exp(-3.5f * fallen) * (1 - fallen);
    }

    // In a bed everything periodic must fit the loop a whole number of times.
    private float Fit(float hz) =>
        layer.IsBed && hz > 0 ? MathF.Max(1, MathF.Round(hz * loopSeconds)) / loopSeconds : hz;

    /// <summary>
    /// A xorshift generator giving values from -1 to 1. Every draw moves the state on, so an added
    /// or dropped call changes all the noise after it.
    /// </summary>
    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}

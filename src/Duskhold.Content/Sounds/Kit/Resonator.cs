/*
 * Filters one sample at a time, with Tune called before the first one. Tune leaves the two states
 * alone, so a sweep runs on without a break; a copy of the struct would have states of its own.
 */
namespace Duskhold.Content.Sounds;

/// <summary>A two-pole state-variable filter that stays stable while its cutoff is swept.</summary>
internal struct Resonator
{
    private float damping,
        a1,
        a2,
        a3,
        state1,
        state2;

    public void Tune(float hz, float q)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(hz, 10, 18000) / SoundClip.SampleRate);
        damping = 1 / q;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Filter(float input, Pass pass)
    {
        float drive = input - state2;
        float band = a1 * state1 + a2 * drive;
        float low = state2 + a2 * state1 + a3 * drive;
        state1 = 2 * band - state1;
        state2 = 2 * low - state2;
        // Scaling by the damping keeps the band's peak at 1 for any q.
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}

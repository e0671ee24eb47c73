namespace Duskhold.Content.Sounds;

/// <summary>One strand of a sound: a wave, shaped by a filter and an envelope. Each method returns a changed copy.</summary>
public sealed record SoundLayer(Wave Wave, float Hz, float EndHz)
{
    public float Start { get; private init; }
    public float Attack { get; private init; } = 0.001f;
    public float Hold { get; private init; }
    public float Decay { get; private init; } = 0.2f;

    /// <summary>The layer's peak, relative to the other layers of its sound.</summary>
    public float Level { get; private init; } = 1;
    public float Side { get; private init; }
    public Pass Pass { get; private init; }
    public float Cutoff { get; private init; }
    public float EndCutoff { get; private init; }
    public float Resonance { get; private init; }

    /// <summary>How quickly pitch and cutoff reach their end values; 0 spreads the glide over the whole layer.</summary>
    public float GlideTime { get; private init; }
    public float PitchArc { get; private init; }
    public (float Hz, float Depth) Vibrato { get; private init; }
    public (float Hz, float Depth) Tremolo { get; private init; }
    public (float Ratio, float Depth) Clang { get; private init; }
    public (Vowel From, Vowel To)? Mouth { get; private init; }
    public float Roughness { get; private init; }
    public float Overdrive { get; private init; }

    /// <summary>A bed sounds all the way round a loop instead of following an envelope.</summary>
    public bool IsBed { get; private init; }

    public float Length => Attack + Hold + Decay;

    public SoundLayer At(float seconds) => this with { Start = seconds };

    public SoundLayer Fade(float decay) => this with { Decay = decay };

    public SoundLayer Shape(float attack, float hold, float decay) =>
        this with
        {
            Attack = attack,
            Hold = hold,
            Decay = decay,
        };

    public SoundLayer Gain(float gain) => this with { Level = Level * gain };

    public SoundLayer Pan(float side) => this with { Side = side };

    public SoundLayer Low(float hz, float endHz = 0, float q = 0.7f) => Filter(Pass.Low, hz, endHz, q);

    public SoundLayer Band(float hz, float endHz = 0, float q = 1.2f) => Filter(Pass.Band, hz, endHz, q);

    public SoundLayer High(float hz, float endHz = 0, float q = 0.7f) => Filter(Pass.High, hz, endHz, q);

    public SoundLayer Glide(float seconds) => this with { GlideTime = seconds };

    /// <summary>Lifts the pitch by a share in the middle of the layer, as a cry does.</summary>
    public SoundLayer Arc(float share) => this with { PitchArc = share };

    public SoundLayer Wobble(float hz, float depth) => this with { Vibrato = (hz, depth) };

    public SoundLayer Flutter(float hz, float depth) => this with { Tremolo = (hz, depth) };

    /// <summary>Frequency modulation that dies with the envelope; uneven ratios ring like metal or glass.</summary>
    public SoundLayer Ring(float ratio, float depth) => this with { Clang = (ratio, depth) };

    public SoundLayer Say(Vowel from, Vowel to) => this with { Mouth = (from, to) };

    /// <summary>Random unsteadiness of pitch and loudness, from 0 to 1.</summary>
    public SoundLayer Rough(float amount) => this with { Roughness = amount };

    public SoundLayer Drive(float amount) => this with { Overdrive = amount };

    public SoundLayer Bed() => this with { IsBed = true };

    /// <summary>Moves pitch and filter together, which makes a variant of a sound or a larger or smaller one.</summary>
    public SoundLayer Tune(float ratio) =>
        this with
        {
            Hz = Hz * ratio,
            EndHz = EndHz * ratio,
            Cutoff = Cutoff * ratio,
            EndCutoff = EndCutoff * ratio,
        };

    /// <summary>The layer without its place in the mix: layers with equal timbres render to equal samples.</summary>
    internal SoundLayer Timbre => this with { Start = 0, Level = 1, Side = 0 };

    private SoundLayer Filter(Pass pass, float hz, float endHz, float q) =>
        this with
        {
            Pass = pass,
            Cutoff = hz,
            EndCutoff = endHz > 0 ? endHz : hz,
            Resonance = q,
        };
}

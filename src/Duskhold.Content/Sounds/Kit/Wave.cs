namespace Duskhold.Content.Sounds;

/// <summary>The raw signal a sound layer starts from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random ticks; the layer's frequency is how many come each second.</summary>
    Crackle,
}

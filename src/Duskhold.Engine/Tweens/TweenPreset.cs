namespace Duskhold.Engine.Tweens;

/// <summary>
/// A movement set up on a node in advance, to be played in and out again: a panel's entrance. The node is authored
/// where it ends up; the preset puts it at the start and holds it there until played.
/// </summary>
public sealed class TweenPreset : Component
{
    private float progress;
    private float shown = 1;

    /// <summary>Where the node starts, relative to where it ends.</summary>
    public Vector3 FromOffset { get; set; }

    /// <summary>The scale it starts at, for a node that ends at 1.</summary>
    public float FromScale { get; set; } = 1;

    /// <summary>Fades in through the node's <see cref="FadeGroup"/>.</summary>
    public bool Fades { get; set; }

    public float Duration { get; set; } = 0.35f;
    public Ease Ease { get; set; } = Ease.OutCubic;

    /// <summary>Plays in a paused game too.</summary>
    public bool Unscaled { get; set; } = true;

    public void PlayForward() => Play(to: 1);

    public void PlayBackwards() => Play(to: 0);

    /// <summary>Jumps to the start.</summary>
    public void Rewind()
    {
        Tween.KillAll(this);
        Show(0);
    }

    protected override void OnCreate() => Show(progress);

    private void Play(float to)
    {
        Tween tween = Tween
            .To(this, "progress", () => progress, Show, to, Duration * MathF.Abs(to - progress))
            .Eased(Ease.Linear);
        if (Unscaled)
            tween.Unscaled();
    }

    private void Show(float value)
    {
        progress = value;
        float eased = Ease.At(value);
        // Moved by the difference, so that a layout or a resized window may shift the node meanwhile.
        if (FromOffset != default)
            Node.LocalPosition += FromOffset * (shown - eased);
        shown = eased;
        if (FromScale != 1)
            Node.LocalScale = new Vector3(float.Lerp(FromScale, 1, eased));
        if (Fades)
            Node.GetOrAdd<FadeGroup>().Alpha = Maths.Clamp01(eased);
    }
}

namespace Duskhold.Engine.UI;

/// <summary>Fades its node and everything under it as one.</summary>
public sealed class FadeGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, pointers pass through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;
}

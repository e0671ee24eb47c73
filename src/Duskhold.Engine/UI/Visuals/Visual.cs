namespace Duskhold.Engine.UI;

/// <summary>Something drawn in its node's rectangle: after the visuals added before it, and before the children.</summary>
public abstract class Visual : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops pointers from reaching what lies behind, even when fully transparent.</summary>
    public bool BlocksPointer { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}

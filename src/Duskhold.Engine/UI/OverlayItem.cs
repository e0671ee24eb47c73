namespace Duskhold.Engine.UI;

/// <summary>One line of text, sprite or plain box of the <see cref="Overlay"/>, in screen pixels from the bottom-left.</summary>
public readonly record struct OverlayItem(UiBounds Area, Color Color)
{
    public string? Text { get; init; }
    public float FontSize { get; init; }
    public bool Centered { get; init; }
    public Sprite? Sprite { get; init; }
}

namespace Duskhold.Engine.UI;

/// <summary>A sprite, or without one a plain shape in its colour: rounded, graded, bordered and shadowed at will.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Draws nothing, in place of the plain shape, while there is no sprite.</summary>
    public bool NeedsSprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Draws the sprite without its colours, as for something locked.</summary>
    public bool Greyed { get; set; }

    public ShapeStyle Shape { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;
}

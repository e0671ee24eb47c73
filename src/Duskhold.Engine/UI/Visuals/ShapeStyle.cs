namespace Duskhold.Engine.UI;

/// <summary>The look of an image's plain shape. The radius also rounds a sprite's corners.</summary>
public readonly record struct ShapeStyle
{
    /// <summary>Half the shorter side or more gives a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>How much darker the bottom edge is than the top, from 0 to 1; negative darkens the top.</summary>
    public float Shade { get; init; }

    /// <summary>Leaves the inside empty: only the border and the shadow are drawn.</summary>
    public bool Hollow { get; init; }

    public float BorderWidth { get; init; }
    public Color BorderColor { get; init; }

    /// <summary>The height of a darker edge along the bottom that makes the shape look raised.</summary>
    public float Lip { get; init; }

    /// <summary>How far the shadow, or the glow, spreads.</summary>
    public float ShadowSize { get; init; }
    public float ShadowDrop { get; init; }
    public Color ShadowColor { get; init; }
}

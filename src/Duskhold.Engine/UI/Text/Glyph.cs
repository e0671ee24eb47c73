namespace Duskhold.Engine.UI;

/// <summary>One character of a label, styled and placed.</summary>
public struct Glyph
{
    public int CodePoint;
    public bool Bold;

    /// <summary>The font size before any shrinking.</summary>
    public float Size;

    /// <summary>The width before any shrinking.</summary>
    public float Advance;

    /// <summary>The colour a tag gave it; otherwise it takes the label's.</summary>
    public Color? Color;

    /// <summary>Where it starts on its baseline, in the label's own space.</summary>
    public Vector2 Position;
}

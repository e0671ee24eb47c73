namespace Duskhold.Engine.UI;

/// <summary>The widths of a typical sans-serif face, so that text is laid out the same on any machine without a window.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(int codePoint, bool bold)
    {
        if (LineBreaks.IsWide(codePoint))
            return codePoint is >= 0xAC00 and <= 0xD7A3 ? 0.92f : 1;
        float width = codePoint switch
        {
            ' ' or '\u00A0' or 'i' or 'j' or 'l' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.26f,
            'f' or 't' or 'r' or 'I' or 'J' or '(' or ')' or '-' or '/' => 0.36f,
            'c' or 's' or 'v' or 'x' or 'y' or 'z' => 0.49f,
            'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.89f,
            >= 'A' and <= 'Z' => 0.65f,
            _ => 0.59f,
        };
        return bold ? width * 1.07f : width;
    }

    /// <summary>Knows no faces, so it takes every character on trust.</summary>
    public bool Covers(int codePoint, bool bold) => true;
}

namespace Duskhold.Engine.UI;

/// <summary>Breaks glyphs into lines and places them.</summary>
internal static class TextFlow
{
    /// <summary>Absorbs rounding, so that text measured to a width also fits that width.</summary>
    public const float Slack = 0.05f;

    /// <summary>The size of the text when broken at <paramref name="width"/>.</summary>
    public static Vector2 Measure(ReadOnlySpan<Glyph> glyphs, float width)
    {
        Vector2 total = default;
        while (!glyphs.IsEmpty)
        {
            int count = LineLength(glyphs, width);
            (float lineWidth, float fontSize) = MeasureLine(glyphs[..count]);
            total = new Vector2(MathF.Max(total.X, lineWidth), total.Y + fontSize * Fonts.LineHeight);
            glyphs = glyphs[count..];
        }
        return total;
    }

    /// <summary>Breaks at <paramref name="width"/>, then scales the lines and aligns them in the box.</summary>
    public static void Place(Span<Glyph> glyphs, float width, float scale, UiBounds box, Vector2 align)
    {
        float top = box.Max.Y - (box.Size.Y - Measure(glyphs, width).Y * scale) * (1 - align.Y);
        while (!glyphs.IsEmpty)
        {
            Span<Glyph> line = glyphs[..LineLength(glyphs, width)];
            (float lineWidth, float fontSize) = MeasureLine(line);
            var pen = new Vector2(
                box.Min.X + (box.Size.X - lineWidth * scale) * align.X,
                top - fontSize * scale * Fonts.Ascent
            );
            foreach (ref Glyph glyph in line)
            {
                glyph.Position = pen;
                pen.X += glyph.Advance * scale;
            }
            top -= fontSize * scale * Fonts.LineHeight;
            glyphs = glyphs[line.Length..];
        }
    }

    private static int LineLength(ReadOnlySpan<Glyph> glyphs, float width)
    {
        float used = 0;
        int lastBreak = 0;
        // Names and descriptions join their words with no-break spaces. When nothing else lets the line end, ending
        // it after one of those still beats cutting a word in two.
        int lastJoin = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            int codePoint = glyphs[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > 0 && LineBreaks.AllowedBetween(glyphs[i - 1].CodePoint, codePoint))
                lastBreak = i;
            else if (i > 0 && LineBreaks.Joins(glyphs[i - 1].CodePoint) && !LineBreaks.IsBlank(codePoint))
                lastJoin = i;
            used += glyphs[i].Advance;
            if (i > 0 && !LineBreaks.IsBlank(codePoint) && used > width + Slack)
                return lastBreak > 0 ? lastBreak
                    : lastJoin > 0 ? lastJoin
                    : i;
        }
        return glyphs.Length;
    }

    private static (float Width, float FontSize) MeasureLine(ReadOnlySpan<Glyph> line)
    {
        float pen = 0;
        float width = 0;
        float fontSize = 0;
        foreach (ref readonly Glyph glyph in line)
        {
            pen += glyph.Advance;
            if (!LineBreaks.IsBlank(glyph.CodePoint) && glyph.CodePoint != '\n')
                width = pen;
            fontSize = MathF.Max(fontSize, glyph.Size);
        }
        return (width, fontSize);
    }
}

/*
 * Turns a string into a flat list of styled glyphs in one pass from front to back. Parse offers
 * each bracketed stretch to ApplyTag, which changes the open styles, and gives every other
 * character the innermost colour and size and the current boldness. Positions are left for later.
 * The open styles are static and cleared at the start of Parse, so calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Duskhold.Engine.UI;

/// <summary>Reads text with nestable colour, size and bold tags into glyphs. Anything else in brackets is plain text.</summary>
internal static class RichText
{
    private static readonly Stack<Color> colors = [];
    private static readonly Stack<float> sizes = [];
    private static int boldDepth;

    private static readonly (string Name, uint Rgb)[] namedColors =
    [
        ("white", 0xFFFFFF),
        ("black", 0x000000),
        ("red", 0xFF4040),
        ("green", 0x40C040),
        ("lime", 0x40FF40),
        ("blue", 0x4080FF),
        ("yellow", 0xFFFF00),
        ("orange", 0xFFA500),
        ("purple", 0xB060F0),
        ("cyan", 0x00FFFF),
        ("grey", 0x909090),
    ];

    public static void Parse(ReadOnlySpan<char> text, float size, bool bold, bool readTags, List<Glyph> glyphs)
    {
        glyphs.Clear();
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            // When ApplyTag refuses the tag, only the '<' becomes a glyph here and the rest is
            // read on as usual.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and int end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character and still consumes input,
            // so the loop moves on.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            // Dropping '\r' makes "\r\n" a single break; the newline stays as a glyph of no width.
            if (Rune.IsControl(rune) && rune.Value != '\n')
                continue;
            var glyph = new Glyph
            {
                CodePoint = rune.Value,
                Bold = bold || boldDepth > 0,
                Size = sizes.TryPeek(out float tagSize) ? tagSize : size,
                Color = colors.TryPeek(out Color color) ? color : null,
            };
            glyph.Advance = rune.Value == '\n' ? 0 : Fonts.Metrics.Advance(rune.Value, glyph.Bold) * glyph.Size;
            glyphs.Add(glyph);
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> name = equals < 0 ? tag : tag[..equals];
        // Without '=' the value is the whole tag, so a bare "color" or "size" fails to parse and
        // shows as text.
        ReadOnlySpan<char> value = tag[(equals + 1)..].Trim("\"' ");
        if (Is(name, "color") && TryParseColor(value, out Color color))
            colors.Push(color);
        else if (
            Is(name, "size")
            && float.TryParse(value, CultureInfo.InvariantCulture, out float size)
            && size is > 0 and < 500
        )
            sizes.Push(size);
        else if (Is(tag, "b"))
            boldDepth++;
        else if (Is(tag, "/color"))
            colors.TryPop(out _);
        else if (Is(tag, "/size"))
            sizes.TryPop(out _);
        else if (Is(tag, "/b"))
            boldDepth = Math.Max(0, boldDepth - 1);
        else
            return false;
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        foreach ((string name, uint rgb) in namedColors)
        {
            if (!Is(text, name))
                continue;
            color = FromRgba(rgb << 8 | 0xFF);
            return true;
        }
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits)
        )
            return false;
        // Six digits get an opaque alpha appended: #FF8000 becomes 0xFF8000FF.
        color = FromRgba(digits.Length == 6 ? bits << 8 | 0xFF : bits);
        return true;
    }

    /// <summary>
    /// Takes red from the top byte down to alpha in the lowest; each cast keeps just the low eight
    /// bits.
    /// </summary>
    private static Color FromRgba(uint bits) =>
        new((byte)(bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);

    private static bool Is(ReadOnlySpan<char> text, string word) =>
        text.Equals(word, StringComparison.OrdinalIgnoreCase);
}

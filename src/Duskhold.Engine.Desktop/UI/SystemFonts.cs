/*
 * Chooses a typeface for each character and measures and builds fonts from it. Advance, Covers and
 * FontFor go through FaceFor, which tries the Latin face, then the faces already found for the
 * current language and weight, and only then asks the system. Faces and advances are kept for the
 * life of the object.
 */
using SkiaSharp;

namespace Duskhold.Engine.Desktop.UI;

/// <summary>Finds an installed face for each character, preferring the current language's forms.</summary>
internal sealed class SystemFonts : IFontMetrics
{
    /// <summary>
    /// Advances are measured at this size and divided by it, so they hold per unit of font size:
    /// 128 here is stored as 0.5 and gives 10 at size 20.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly string[] latinFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    private readonly SKTypeface regular = Latin(SKFontStyle.Normal);
    private readonly SKTypeface heavy = Latin(SKFontStyle.Bold);
    private readonly Dictionary<(string Language, bool Bold), List<SKTypeface>> fallbacks = [];
    private readonly Dictionary<(int CodePoint, bool Bold), float> advances = [];

    public float Advance(int codePoint, bool bold)
    {
        if (advances.TryGetValue((codePoint, bold), out float advance))
            return advance;
        using SKFont font = FontFor(codePoint, bold, MeasuringSize);
        return advances[(codePoint, bold)] = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }

    /// <summary>
    /// FaceFor falls back to the Latin face when nothing fits, so its answer has to be tested
    /// again.
    /// </summary>
    public bool Covers(int codePoint, bool bold) => Covers(FaceFor(codePoint, bold), codePoint);

    /// <summary>
    /// Each call makes a new font, which the caller disposes; the face inside it is shared and must
    /// outlive it.
    /// </summary>
    public SKFont FontFor(int codePoint, bool bold, float size) =>
        new(FaceFor(codePoint, bold), size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
            LinearMetrics = true,
        };

    private static SKTypeface Latin(SKFontStyle style) =>
        latinFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face != null)
        ?? SKTypeface.Default;

    private static bool Covers(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private SKTypeface FaceFor(int codePoint, bool bold)
    {
        SKTypeface latin = bold ? heavy : regular;
        if (Covers(latin, codePoint))
            return latin;

        // Asking the system takes milliseconds, so faces that it has already offered are tried first.
        if (!fallbacks.TryGetValue((Fonts.Language, bold), out List<SKTypeface>? known))
            fallbacks[(Fonts.Language, bold)] = known = [];
        foreach (SKTypeface face in known)
        {
            if (Covers(face, codePoint))
                return face;
        }

        (string region, string tag) = Fonts.Language switch
        {
            "zh-Hant" => ("TC", "zh-TW"),
            "ja" => ("JP", "ja"),
            "ko" => ("KR", "ko"),
            _ => ("SC", "zh-CN"),
        };
        // The tag matters because one code point can have different regional forms in Chinese,
        // Japanese and Korean.
        SKFontStyle style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter("Noto Sans CJK " + region, style, [tag], codePoint) is not { } found)
            return latin;
        known.Add(found);
        return found;
    }
}

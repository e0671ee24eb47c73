namespace Duskhold.Engine.UI;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）】」』》…ー～・っゃゅょッャュョァィゥェォ,.!?:;)%";
    private const string NeverLast = "（【「『《(";

    private const int NoBreakSpace = 0xA0;

    /// <summary>A space of either kind: it may hang past the end of a line and is not measured there.</summary>
    public static bool IsBlank(int codePoint) => codePoint is ' ' or NoBreakSpace;

    /// <summary>A space that joins two words, which a line ends after only when no other break is left.</summary>
    public static bool Joins(int codePoint) => codePoint == NoBreakSpace;

    public static bool IsWide(int codePoint) => codePoint is (>= 0x2E80 and <= 0xFF60) or >= 0x1F000;

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return before == ' ' || IsUnspaced(before) || IsUnspaced(after);
    }

    // Korean is wide too, but it puts spaces between its words.
    private static bool IsUnspaced(int codePoint) => IsWide(codePoint) && codePoint is not (>= 0xAC00 and <= 0xD7A3);

    private static bool IsAmong(int codePoint, string set) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

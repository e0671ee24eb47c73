namespace Duskhold.Engine.UI;

/// <summary>Measures the characters that labels are set in.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves on, as a fraction of the font size.</summary>
    float Advance(int codePoint, bool bold);

    /// <summary>Whether a face can draw the character in the current language, rather than a blank box.</summary>
    bool Covers(int codePoint, bool bold);
}

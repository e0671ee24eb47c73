namespace Duskhold.Engine.UI;

/// <summary>Measures the characters that labels are set in.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves on, as a fraction of the font size.</summary>
    float Advance(int codePoint, bool bold);
}

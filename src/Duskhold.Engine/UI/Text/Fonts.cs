namespace Duskhold.Engine.UI;

/// <summary>What every label is measured and drawn with.</summary>
public static class Fonts
{
    /// <summary>The distance between baselines, as a fraction of the font size.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>From the top of a line down to its baseline; centres capitals and ideographs alike.</summary>
    public const float Ascent = 1.02f;

    static Fonts() => ProcessState.OnReset(() => Language = "en");

    public static IFontMetrics Metrics { get; set; } = new EstimatedFontMetrics();

    /// <summary>The language tag ("zh-Hans", "zh-Hant", "ja", "ko"...) that picks the regional form of ideographs.</summary>
    public static string Language { get; set; } = "en";
}

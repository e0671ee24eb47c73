using System.Globalization;

namespace Duskhold.Game.Data;

/// <summary>A label and its value as the current language writes them: "Kills: 3", "击杀数：3".</summary>
public static class LabelText
{
    // Each language spaces its colon its own way, so the pattern is a text; one that is missing keeps a plain colon.
    public static string Of(string labelId, string value)
    {
        var texts = Language.Instance;
        string pattern = texts.GetText("CatalogueLabel");
        if (pattern == Language.Undefined || !pattern.Contains("{0}", StringComparison.Ordinal))
            pattern = "{0}: {1}";
        return string.Format(CultureInfo.InvariantCulture, pattern, texts.GetText(labelId), value);
    }

    /// <summary>A label text that ends in its own colon, then the value; a full-width colon needs no space after it.</summary>
    public static string After(string labelId, string value)
    {
        string label = Language.Instance.GetText(labelId);
        return label.EndsWith('：') ? label + value : label + " " + value;
    }
}

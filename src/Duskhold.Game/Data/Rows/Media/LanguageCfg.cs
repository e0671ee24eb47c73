/*
 * Holds one text's translations side by side, and In picks the one for a given language.
 */
namespace Duskhold.Game.Data;

/// <summary>One text in all six languages.</summary>
public sealed class LanguageCfg
{
    public string Id = null!;
    public string? Chinese;
    public string? HongKong;
    public string? English;
    public string? Korean;
    public string? Japanese;
    public string? Spanish;

    /// <summary>
    /// Null means either that the column was not filled or that the language has no case here, so a
    /// caller has to handle it. A new language needs both a field and a case.
    /// </summary>
    public string? In(LangugeType language) =>
        language switch
        {
            LangugeType.Chinese => Chinese,
            LangugeType.HongKong => HongKong,
            LangugeType.English => English,
            LangugeType.Japanese => Japanese,
            LangugeType.Korean => Korean,
            LangugeType.Spanish => Spanish,
            _ => null,
        };
}

namespace Duskhold.Game.Data;

/// <summary>Every text the player reads, by id, in the current language.</summary>
public sealed class Language : HxSingleton<Language>
{
    public const string Undefined = "Undefined";

    private Dictionary<string, Dictionary<string, string?>> textDic = [];
    private string? languageStr = "";

    /// <summary>Setting it does not refresh the interface; <see cref="UserSetLanguage"/> does.</summary>
    public string LanguageStr
    {
        get => string.IsNullOrEmpty(languageStr) ? nameof(LangugeType.English) : languageStr;
        set
        {
            languageStr = value;
            Fonts.Language = value switch
            {
                nameof(LangugeType.Chinese) => "zh-Hans",
                nameof(LangugeType.HongKong) => "zh-Hant",
                nameof(LangugeType.Japanese) => "ja",
                nameof(LangugeType.Korean) => "ko",
                _ => "en",
            };
        }
    }

    public void LanguageInit()
    {
        textDic = [];
        for (var language = LangugeType.Chinese; language < LangugeType.End; language++)
            textDic.Add(language.ToString(), []);
        Log.Info("---------------------------LanguageInit");
    }

    /// <summary>Whether the name is one of the languages the texts come in, exactly as stored.</summary>
    public static bool IsKnown(string? name) =>
        Enum.TryParse(name, out LangugeType language)
        && language is >= LangugeType.Chinese and < LangugeType.End
        && language.ToString() == name;

    /// <summary>"Undefined" for an unknown id or language.</summary>
    public string GetText(string? id) => Find(LanguageStr, id);

    public string GetCNText(string? id) => Find(nameof(LangugeType.Chinese), id);

    public void UserSetLanguage(string name)
    {
        Log.Info("设置语言=" + name);
        if (name == languageStr)
            return;
        LanguageStr = name;
        HxEventCenter.Instance.SendEvent("EveID_RefText");
    }

    internal void AddTexts(List<LanguageCfg> rows)
    {
        foreach (var (name, texts) in textDic)
        {
            var language = Enum.Parse<LangugeType>(name);
            foreach (var row in rows)
                texts.Add(row.Id, row.In(language));
        }
    }

    // An empty cell comes back absent. The content sweep keeps those out of the game, so callers need no null checks.
    private string Find(string language, string? id) =>
        id is not null && textDic.TryGetValue(language, out var texts) && texts.TryGetValue(id, out var text)
            ? text!
            : Undefined;
}

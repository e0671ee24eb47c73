/*
 * Builds one button for each language by copying a template, and moves the selection mark when a
 * button reports its language through the Sele event. The buttons are keyed by the enum member's
 * name, the same text the settings record stores, so the stored value finds its button directly.
 */
namespace Duskhold.Game.Economy;

/// <summary>The six languages, one button each, the stored one marked.</summary>
public sealed class OptionsCountry : BaseList
{
    /// <summary>Each language's caption in its own words; the first keeps the template's.</summary>
    private static readonly string?[] Captions = [null, "繁体中文", "English", "日本語", "한국어", "Español"];

    /// <summary>Authored hidden, so that it binds no click of its own before it is copied.</summary>
    public SetWindow_SetLangueBtn template = null!;
    public Node trContens = null!;
    public Dictionary<string, SetWindow_SetLangueBtn> dicSetLangueBtn = [];

    protected override void bindUIListener() => Init();

    protected override void addEventListener() =>
        this.Listen<LangugeType>(Define.EvtId_SetWindow_SetLangueBtn_Sele, OnSele);

    public override void Init()
    {
        // A second call would otherwise add another set of buttons under trContens.
        if (dicSetLangueBtn.Count > 0)
            return;
        for (var language = LangugeType.Chinese; language < LangugeType.End; language++)
        {
            Node copy = template.Node.Copy(trContens);
            copy.Name = language + "LangueBtn";
            copy.SetActive(true);
            SetWindow_SetLangueBtn button = copy.Require<SetWindow_SetLangueBtn>();
            button.myLangue = language;
            // Captions is indexed by the enum's value, so its entries must stay in LangugeType's
            // order, with one for each language.
            if (Captions[(int)language] is { } caption)
                button.Title.Text = caption;
            button.IsSele.SetActive(false);
            dicSetLangueBtn[language.ToString()] = button;
        }
        dicSetLangueBtn.GetValueOrDefault(RecorderCenter.Instance.GetSettingCurLanguage())?.IsSele.SetActive(true);
    }

    private void OnSele(LangugeType language)
    {
        RecorderCenter record = RecorderCenter.Instance;
        string name = language.ToString();
        string current = record.GetSettingCurLanguage();
        if (name == current)
            return;
        // The old mark is found by the name read before the record is overwritten below.
        dicSetLangueBtn.GetValueOrDefault(current)?.IsSele.SetActive(false);
        record.SetSettingCurLanguage(name);
        dicSetLangueBtn.GetValueOrDefault(name)?.IsSele.SetActive(true);
    }
}

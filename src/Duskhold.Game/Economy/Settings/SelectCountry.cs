namespace Duskhold.Game.Economy;

/// <summary>
/// A screen of its own on which a player picks English, simplified or traditional Chinese and goes on to the hub. The
/// choice applies at once, so the screen reads in the language being chosen.
/// </summary>
public sealed class SelectCountry : Component
{
    private static readonly string[] Choices =
    [
        nameof(LangugeType.English),
        nameof(LangugeType.Chinese),
        nameof(LangugeType.HongKong),
    ];

    public Label selectText = null!;
    public Label sureText = null!;

    /// <summary>Each choice's plain face, hidden while that choice is made.</summary>
    public Node[] ons = [];
    public Node? thisOns;
    public string currectLangue = nameof(LangugeType.English);

    protected override void OnStart()
    {
        Log.Info(Node.Name);
        Choose(0);
    }

    public void Choose(int index)
    {
        if (index >= 0 && index < Choices.Length)
            currectLangue = Choices[index];
        RecorderCenter.Instance.SetSettingCurLanguage(currectLangue);
        selectText.Text = Language.Instance.GetText("SelectLangueText");
        sureText.Text = Language.Instance.GetText("SureText");
        if (index < 0 || index >= ons.Length)
            return;
        thisOns?.SetActive(true);
        thisOns = ons[index];
        thisOns.SetActive(false);
    }

    public void Sure()
    {
        RecorderCenter.Instance.SetSettingCurLanguage(currectLangue);
        HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }
}

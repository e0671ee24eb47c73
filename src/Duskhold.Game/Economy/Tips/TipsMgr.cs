/*
 * Drives the message dialog, which other code reaches only through the bus or the static Show.
 * Opening fills in the text and shows the panel; the button and the close event share closeTips,
 * which also runs the waiting callbacks. The same component translates a set of fixed labels and
 * switches a mask that is independent of the dialog.
 */
namespace Duskhold.Game.Economy;

/// <summary>The one message dialog of the whole program. A new message replaces the one on show.</summary>
public sealed class TipsMgr : Component
{
    public const string EvtId_CloseTips = "TipsMgr_closeTips";
    public const string EvtId_SetMask = "Shop_SetMask";

    public Node tipsBG = null!;
    public Label tipsText = null!;
    public Button tipsBtn = null!;
    public List<Label> textList = [];
    public Node goMask = null!;

    /// <summary>Asks the dialog, over the bus, to show a message.</summary>
    public static void Show(TipsType kind, string text) =>
        HxEventCenter.Instance.SendEvent(Define.TipsMgr_OpenTips, kind, text);

    protected override void OnCreate()
    {
        Node.Persistent = true;
        tipsBtn.Clicked += closeTips;
        this.Listen<TipsType, string?>(Define.TipsMgr_OpenTips, openTips);
        this.Listen(Define.EveID_RefText, RefText);
        this.Listen(EvtId_CloseTips, closeTips);
        this.Listen<bool>(EvtId_SetMask, SetMask);
        // Gives the labels their text at once, without waiting for the first language event.
        RefText();
    }

    /// <summary>
    /// Custom never gets here, because openTips handles it first; Unknown takes the default text.
    /// </summary>
    private static string TextId(TipsType kind) =>
        kind switch
        {
            TipsType.VideoFailed => "VideoFailedTips",
            TipsType.ServerConnectionError => "UITM_ServerConnectIsError",
            TipsType.NetworkNotConnected => "UITM_NetworkIsNotReachalbe",
            TipsType.InitError => "InitError",
            TipsType.LoginError => "TipsType_Login",
            _ => "TipsType_Unknown",
        };

    /// <summary>
    /// A given text becomes a suffix for the fixed kinds: LoginError with "12" shows the translated
    /// message followed by (12). Custom shows the text alone, and null as nothing.
    /// </summary>
    private void openTips(TipsType kind, string? text)
    {
        Log.Info($"打开提示={(int)kind}/{text}");
        tipsText.Text =
            kind == TipsType.Custom
                ? text ?? ""
                : Language.Instance.GetText(TextId(kind)) + (string.IsNullOrEmpty(text) ? "" : $"({text})");
        tipsBG.SetActive(true);
    }

    private void closeTips()
    {
        // Callbacks serve one closing only: the listeners are told, then all are removed, so the
        // next message starts with none.
        HxEventCenter.Instance.SendEvent(Define.TipsMgr_CallBack);
        HxEventCenter.Instance.RemoveAllListener(Define.TipsMgr_CallBack);
        tipsBG.SetActive(false);
    }

    /// <summary>
    /// A label's node name is its text id, so renaming the node changes the text that is looked up.
    /// </summary>
    private void RefText()
    {
        foreach (Label label in textList)
            label.Text = Language.Instance.GetText(label.Node.Name);
    }

    private void SetMask(bool shown) => goMask.SetActive(shown);
}

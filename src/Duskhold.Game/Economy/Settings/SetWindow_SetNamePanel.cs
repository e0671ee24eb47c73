/*
 * Lets the player type a new name and stores it once it passes two checks. The button and the
 * field's own submit both lead to enterSetName, which either sends a tip and leaves the panel
 * open, or writes the name to the recorder, UIMgr and local storage, announces it and closes.
 */
namespace Duskhold.Game.Economy;

/// <summary>Asks for a new player name. Any text is a name, as long as it is not empty and not the current one.</summary>
public sealed class SetWindow_SetNamePanel : BaseUI
{
    public const string LocalNameKey = "playName";
    private const float ScaleTime = 0.1f;

    public Node backBG = null!;
    public Node BG = null!;
    public TextField field = null!;
    public Button enterBtn = null!;
    public Button escBtn = null!;

    protected override void bindUIListener()
    {
        enterBtn.Wired = enterSetName;
        escBtn.Wired = Close;
        field.Submitted += _ => enterSetName();
    }

    protected override void addEventListener() => this.Listen(Define.EvtId_SetName_OpenPanel, Open);

    public override void Open()
    {
        backBG.SetActive(true);
        BG.LocalScale = Vector3.Zero;
        BG.ScaleTo(1, ScaleTime);
        field.Focus();
    }

    public override void Close() =>
        BG.ScaleTo(0, ScaleTime)
            .Then(() =>
            {
                // Runs after the shrink has ended, so the text doesn't vanish while the panel is
                // still visible. A refused name never gets here and stays in the field for
                // editing.
                field.Text = "";
                backBG.SetActive(false);
            });

    public void enterSetName()
    {
        string input = field.Text;
        RecorderCenter record = RecorderCenter.Instance;
        // Nothing is trimmed: a single space has length 1 and passes.
        if (input.Length == 0)
            Refuse("EmptyNameTips");
        else if (input == record.GetStringVal(RecorderKey.SV_PlayerName))
            Refuse("DuplicateNameTips");
        else
        {
            record.SetStringVal(RecorderKey.SV_PlayerName, input);
            UIMgr.Instance.uiNameStr = input;
            LocalStorage.SetString(LocalNameKey, input);
            // Sent after the three writes, so a listener that reads the name back gets the new
            // one.
            HxEventCenter.Instance.SendEvent(Define.EvtId_SetWindow_RefNameID);
            Close();
        }
    }

    private static void Refuse(string textId) =>
        HxEventCenter.Instance.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, Language.Instance.GetText(textId));
}

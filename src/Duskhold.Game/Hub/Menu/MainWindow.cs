namespace Duskhold.Game.Hub;

/// <summary>The main menu: the window the hub returns to between all others.</summary>
public sealed class MainWindow : BaseWindow
{
    /// <summary>The button lists, filled once when the window binds.</summary>
    public List<BaseList> baseLists = [];

    /// <summary>The player's name on the profile button.</summary>
    public Label? UserName;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Open()
    {
        // The name may have changed in the settings since the menu last showed.
        UserName?.Text = UIMgr.Instance.uiNameStr;
        base.Open();
        StartRoutine(IE_AfterOpen());
    }

    public override void Close()
    {
        Bus.SendEvent("Case_Eve_SetTips", false);
        base.Close();
    }

    /// <summary>The user-centre button's action.</summary>
    public void DoUserCenter() => Bus.SendEvent(PubSDKAgent3.EvtId_DoUserCenter);

    protected override void bindUIListener()
    {
        base.bindUIListener();
        foreach (BaseList list in baseLists)
            list.Init();
        // Back from a won story level the story window comes first, and the menu waits behind it.
        if (UIMgr.Instance.isFilmWin)
            Window.SetActive(false);
    }

    protected override void OnStart() => UIMgr.Instance.SetUIWidth(Node.Rect.Width);

    // Announcements and the chest's tip wait until the menu has settled.
    private IEnumerator<Wait> IE_AfterOpen()
    {
        yield return Wait.Seconds(MoveTime);
        Bus.SendEvent("Try_NewFuntionsList");
        Bus.SendEvent("Case_Eve_SetTips", true);
    }
}

namespace Duskhold.Game.Economy;

/// <summary>The window the hub opens with. It asks to be closed at once, which brings in the main menu.</summary>
public sealed class StartWindow : BaseWindow
{
    public Button StartBtn = null!;
    public Image Logo = null!;
    public Label Version = null!;
    public Node Tips = null!;

    public override void Open() => Sele();

    public override void Close()
    {
        float seconds = UIMgr.Instance.MainUITweenTimesX1;
        StartBtn.Node.SetActive(false);
        Logo.Node.MoveLocalY(0, seconds).Eased(Ease.InOutElastic);
        Version.Node.MoveLocalX(0, seconds).Eased(Ease.InOutElastic);
        Tips.MoveLocalY(0, seconds).Eased(Ease.InOutElastic);
        StartRoutine(IE_Close());
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        Version.Text = $"V{App.Version}";
        Logo.Sprite = Resources.Load<Sprite>("Textures\\GameLogo");
        StartBtn.Clicked += Sele;

        // After a won story level the story window is current, and nothing would ever close this one.
        Window.SetActive(!UIMgr.Instance.isFilmWin);
        Open();
    }

    private void Sele()
    {
        if (!UIMgr.Instance.IsMainUITween && !UIMgr.Instance.isFilmWin)
            HxEventCenter.Instance.SendEvent(MainCity.EvtId_CloseWindow);
    }
}

namespace Duskhold.Game.Economy;

/// <summary>
/// The shop: a row of tabs beside the chosen tab's area. It opens from the main menu, or over any window that is short
/// of something, which then stays current.
/// </summary>
public sealed class ShopWindow : BaseWindow
{
    public const string EvtId_Open = "ShopWindow_Open";
    public const string EvtId_Closed = "MainWindow_ResourcesList_CloseShopWindow";

    private const float FadeTime = 0.1f;
    private const float AreaShownY = 700;
    private const float CloseShownY = 200;
    private const float CloseMargin = 60;

    /// <summary>The dimmer behind the panel; it fades as a group, so its own tint is kept.</summary>
    public Image BG = null!;

    /// <summary>The panel that slides up into view.</summary>
    public Node Area = null!;
    public Button CloseBtn = null!;

    private Routine? closingShop;

    public override void Open()
    {
        closingShop?.Stop();
        base.Open();
        Tween.KillAll(Fader);
        BG.Node.ScaleTo(1, FadeTime).Eased(Ease.Linear);
        Fader.FadeTo(1, FadeTime).Eased(Ease.Linear);
        Area.MoveLocalY(AreaShownY, MoveTime).Eased(Ease.InOutElastic);
        CloseBtn.Node.MoveLocalY(CloseShownY, MoveTime).Eased(Ease.InOutElastic);
    }

    // The parts stay as they are: the tab row starts over on the first tab at the next opening.
    public override void Close()
    {
        Area.MoveLocalY(0, MoveTime).Eased(Ease.InOutElastic);
        CloseBtn.Node.MoveLocalY(0, MoveTime).Eased(Ease.InOutElastic);
        closingShop?.Stop();
        closingShop = StartRoutine(IE_Close());
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        BG.Node.LocalScale = new Vector3(1.5f);
        Fader.Alpha = 0;
        if (UIMgr.Instance.UIX > CloseMargin)
            CloseBtn.Node.LocalPosition = CloseBtn.Node.LocalPosition with { X = UIMgr.Instance.UIX - CloseMargin };
        CloseBtn.Clicked += AskToClose;
    }

    protected override void addEventListener() => this.Listen(EvtId_Open, Open);

    protected override IEnumerator<Wait> IE_Close()
    {
        yield return Wait.Seconds(MoveTime - FadeTime);
        BG.Node.ScaleTo(1.5f, FadeTime).Eased(Ease.Linear);
        Fader.FadeTo(0, FadeTime).Eased(Ease.Linear).Then(Hide);
    }

    // A close while the router still opens the shop would leave it open over the main menu.
    private static void AskToClose()
    {
        if (!UIMgr.Instance.IsMainUITween)
            HxEventCenter.Instance.SendEvent(MainCity.EvtId_ClsoeShop);
    }

    private FadeGroup Fader => BG.Node.GetOrAdd<FadeGroup>();

    private void Hide()
    {
        HxEventCenter.Instance.SendEvent(EvtId_Closed);
        Window.SetActive(false);
    }
}

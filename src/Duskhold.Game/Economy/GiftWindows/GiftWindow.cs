namespace Duskhold.Game.Economy;

/// <summary>
/// The daily boxes, opened by tapping the television in the safehouse. The chest lifts its lid before the window shows
/// and shuts it as the window goes.
/// </summary>
public sealed class GiftWindow : BaseUI
{
    public const string EvtId_SetCanOpen = Define.EveId_GiftWindow_SetCanOpen;

    // Taps through the safehouse reach only as far as its back wall.
    private const float TapReach = 60;

    public Node Window = null!;
    public Button CloseBG = null!;
    public Node DailyBG = null!;

    /// <summary>Shown while a box opens: it keeps every tap off the hub until the reward popup closes.</summary>
    public Node OpenCase = null!;
    public bool isCanOpen;
    public bool isFilm;
    public float doTimes = 0.3f;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static UIMgr Ui => UIMgr.Instance;

    public override void Open()
    {
        if (Ui.IsMainUITween)
            return;
        Ui.SetIsMainUITween(1);
        isCanOpen = false;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 37);
        Bus.SendEvent("Case_Eve_PlayOpen");
    }

    public void Btn_Close()
    {
        if (Ui.IsMainUITween)
            return;
        Ui.SetIsMainUITween(1);
        DailyBG.ScaleTo(0, doTimes).Then(CloseWindow);
        StartRoutine(IE_PlayClose());
    }

    public void SetCanOpen(bool canOpen) => isCanOpen = canOpen;

    public void SetOpenCase(bool opening)
    {
        OpenCase.SetActive(opening);
        // The chest opens in the world behind the reward popup, so the boxes make way for it meanwhile.
        MenuMotion.Fade(Window, opening ? 0 : 1, doTimes);
        if (!opening)
            Bus.SendEvent("Try_NewFuntionsList");
    }

    /// <summary>The chest's lid is up.</summary>
    public void Eve_Open()
    {
        Window.SetActive(true);
        DailyBG.ScaleTo(1, doTimes);
    }

    protected override void addEventListener()
    {
        this.Listen<bool>(EvtId_SetCanOpen, SetCanOpen);
        this.Listen("Case_Eve_Open", Eve_Open);
        this.Listen<bool>("Case_SetOpenCase", SetOpenCase);
    }

    protected override void bindUIListener()
    {
        CloseBG.Clicked += Btn_Close;
        DailyBG.LocalScale = Vector3.Zero;
        GiftMgr.Instance.SetCanOpen(0);
        isFilm = RecorderCenter.Instance.GetFilmLevel(1) != 0;
    }

    protected override void OnUpdate()
    {
        if (!isCanOpen || !isFilm)
            return;
        Pointer pointer = Pointers.Mouse;
        if (!pointer.WentDown || !ReachesTheRoom(pointer.Position))
            return;
        if (Camera.Main is not { } camera)
            return;
        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(pointer.Position);
        if (
            Colliders.Ray(origin, direction, TapReach, Colliders.AnyLayer, out RayHit hit)
            && hit.Collider.Tag is Tags.MainCityTv or Tags.MainCityCase
        )
            Open();
    }

    // A press on the interface belongs to it, not to the television behind; only the role's turntable, which covers
    // the middle of the room, lets it through.
    private static bool ReachesTheRoom(Vector2 pixel) =>
        HitTest.At(pixel) is not { } hit || hit.Get<TouchRoteta>() is not null;

    private void CloseWindow()
    {
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 38);
        Window.SetActive(false);
        isCanOpen = true;
    }

    private IEnumerator<Wait> IE_PlayClose()
    {
        yield return Wait.Seconds(doTimes * 0.5f);
        Bus.SendEvent("Case_Eve_PlayClose");
    }
}

/*
 * Keeps the hub's windows by id and moves between them on events from the bus. Each change closes
 * the old window at once, then runs a routine that waits out part of the tween before opening the
 * next; Begin lets only one such routine live. Opening sets CurrWindow straight away, whereas
 * closing and jumping set it when their routine ends. Windows have to be registered through
 * AddWindow before they are asked for.
 */
namespace Duskhold.Game.Hub;

/// <summary>The hub's router: it knows every window by its id, and takes the player from one to the next.</summary>
public sealed class MainCity : Component
{
    public const string EvtId_AddWindow = "MainCity_AddWindow";
    public const string EvtId_OpenWindow = "MainCity_OpenWindow";
    public const string EvtId_CloseWindow = "MainCity_CloseWindow";
    public const string EvtId_JumpWindow = "MainCity_JumpWindow";
    public const string EvtId_ClsoeShop = "MainCity_Gift_ClsoeShop";

    private const MainCityWindowEnum MainWindow = MainCityWindowEnum.Main;

    /// <summary>
    /// The first window registered under an id stays. The main window must be among them before
    /// another opens, since OpenWindow closes it through the indexer, which throws on a missing
    /// key.
    /// </summary>
    private readonly Dictionary<MainCityWindowEnum, BaseWindow> WindowDic = [];

    // The change under way. A request that comes before it has ended, which no button sends but a guide or a close
    // button that ignores the busy flag can, replaces it: the old one would otherwise finish later and bring back the
    // main menu, or its window, under the one now current.
    private Routine? transition;

    public MainCityWindowEnum CurrWindow { get; private set; }

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static float TweenTime => UIMgr.Instance.MainUITweenTimesX1;

    protected override void OnCreate()
    {
        this.Listen<MainCityWindowEnum, BaseWindow>(EvtId_AddWindow, AddWindow);
        this.Listen<MainCityWindowEnum>(EvtId_OpenWindow, OpenWindow);
        this.Listen(EvtId_CloseWindow, CloseWindow);
        this.Listen<MainCityWindowEnum>(EvtId_JumpWindow, JumpWindow);
        this.Listen(EvtId_ClsoeShop, ClsoeShop);
        // This only names the current window and tells the gift window whether it may open; no
        // window is opened or closed here.
        MakeCurrent(UIMgr.Instance.isFilmWin ? MainCityWindowEnum.Film : MainCityWindowEnum.Start);
    }

    /// <summary>
    /// Null means that no page view is recorded for the window.
    /// </summary>
    private static string? PageKey(MainCityWindowEnum window) =>
        window switch
        {
            MainCityWindowEnum.Set => AppLoggerKey.UI_Setting,
            MainCityWindowEnum.Shop => AppLoggerKey.UI_Shop,
            MainCityWindowEnum.RenWu => AppLoggerKey.UI_Task,
            MainCityWindowEnum.Sign => AppLoggerKey.UI_SignIn,
            MainCityWindowEnum.Monstar => AppLoggerKey.UI_Monster,
            MainCityWindowEnum.Role => AppLoggerKey.UI_Role,
            MainCityWindowEnum.Weapon => AppLoggerKey.UI_Weapon,
            MainCityWindowEnum.GaiZao => AppLoggerKey.UI_Refine,
            MainCityWindowEnum.Bag => AppLoggerKey.UI_Bag,
            MainCityWindowEnum.Film => AppLoggerKey.UI_Film,
            MainCityWindowEnum.Def => AppLoggerKey.UI_Fuben,
            MainCityWindowEnum.Survival => AppLoggerKey.UI_Survive,
            MainCityWindowEnum.WIFI => AppLoggerKey.UI_Wifi,
            _ => null,
        };

    private static void PlaySound(MainCityWindowEnum window, bool opens) =>
        Bus.SendEvent("MainCitySound_PlaySoundOfWindow", window, opens);

    private static void PoseCamera(MainCityWindowEnum window) =>
        Bus.SendEvent("MianCity_MainCamera_AniSetTrigger", window);

    /// <summary>
    /// Started on its own and not through Begin, so that a replaced transition cannot cut it off
    /// between the start and the end of the view.
    /// </summary>
    private static IEnumerator<Wait> RecordAppLoggerView(string pageName)
    {
        AppLoggerAgent.Instance.OnSubStart(pageName);
        yield return Wait.Seconds(0.1f);
        AppLoggerAgent.Instance.OnSubEnd(pageName);
    }

    private void AddWindow(MainCityWindowEnum key, BaseWindow value)
    {
        if (!WindowDic.TryAdd(key, value))
            Log.Info($"{key}重复");
    }

    private void OpenWindow(MainCityWindowEnum NewWindow)
    {
        if (!WindowDic.ContainsKey(NewWindow))
        {
            Log.Error($"找不到需要调用的窗口：{NewWindow}");
            return;
        }
        if (NewWindow == MainCityWindowEnum.Shop && CurrWindow != MainWindow)
        {
            // The shop opens over the window that is short of something, which stays current.
            Bus.SendEvent("ShopWindow_Open");
            return;
        }

        if (PageKey(NewWindow) is { } page)
            StartRoutine(RecordAppLoggerView(page));
        // A window asked for over another, as a guide's hint can, replaces it as it would replace the main window.
        if (CurrWindow != MainWindow && CurrWindow != NewWindow && WindowDic.ContainsKey(CurrWindow))
            CloseCurrent();
        // Set before the wait, because the sound, the camera and IE_OpenWindow after its pause all
        // read CurrWindow.
        MakeCurrent(NewWindow);
        bool hidesResources =
            NewWindow is MainCityWindowEnum.Set or MainCityWindowEnum.Sign or MainCityWindowEnum.Monstar;
        // Sent on every opening, so a window outside these three sends false and takes back an
        // earlier true.
        Bus.SendEvent("MainWindow_ResourcesList_SetIsTween", hidesResources);
        PlaySound(CurrWindow, opens: true);
        PoseCamera(CurrWindow);
        WindowDic[MainWindow].Close();
        Begin(IE_OpenWindow());
    }

    /// <summary>
    /// The window starts to leave now but stays current until the routine ends, so gifts remain
    /// barred until the main menu is back.
    /// </summary>
    private void CloseWindow()
    {
        CloseCurrent();
        Begin(IE_CloseWindow());
    }

    private void JumpWindow(MainCityWindowEnum NewWindow)
    {
        // The name is made from the window being left, so a jump from Role to Bag sends
        // "CloseWindowRole".
        Bus.SendEvent($"CloseWindow{CurrWindow}");
        CloseCurrent();
        Begin(IE_JumpWindow(NewWindow));
    }

    private void ClsoeShop()
    {
        WindowDic[MainCityWindowEnum.Shop].Close();
        // A shop opened over another window never became current: over Role, CurrWindow is still
        // Role, so closing the shop just uncovers it. Only a current shop leads back to the main
        // menu.
        if (CurrWindow == MainCityWindowEnum.Shop)
            Begin(IE_CloseWindow());
    }

    private void Begin(IEnumerator<Wait> change)
    {
        // A stopped close or jump leaves CurrWindow at the window it was leaving. If Bag is then
        // opened while Role is still closing, OpenWindow closes Role again, so a window's Close
        // has to bear two calls in a row.
        transition?.Stop();
        transition = StartRoutine(change);
    }

    private IEnumerator<Wait> IE_OpenWindow()
    {
        UIMgr.Instance.SetIsMainUITween(1);
        // The old window gets most of the tween to leave before the new one enters: a TweenTime of
        // 0.5 waits 0.35 seconds.
        yield return Wait.Seconds(TweenTime * 0.7f);
        WindowDic[CurrWindow].Open();
    }

    private IEnumerator<Wait> IE_CloseWindow()
    {
        UIMgr.Instance.SetIsMainUITween(1);
        // The wait is split so that the camera turns back halfway; the two halves add up to one
        // full TweenTime before the main menu opens.
        yield return Wait.Seconds(TweenTime * 0.5f);
        PoseCamera(MainWindow);
        yield return Wait.Seconds(TweenTime * 0.5f);
        WindowDic.GetValueOrDefault(MainWindow)?.Open();
        MakeCurrent(MainWindow);
    }

    private IEnumerator<Wait> IE_JumpWindow(MainCityWindowEnum NewWindow)
    {
        UIMgr.Instance.SetIsMainUITween(1);
        yield return Wait.Seconds(TweenTime * 0.7f);
        PoseCamera(NewWindow);
        WindowDic[NewWindow].Open();
        // Until here CurrWindow still names the window left behind, which is why the target
        // travels as a parameter.
        MakeCurrent(NewWindow);
    }

    private void CloseCurrent()
    {
        PlaySound(CurrWindow, opens: false);
        WindowDic[CurrWindow].Close();
    }

    /// <summary>
    /// The only place that sets CurrWindow, so the gift window hears of each change; it may open
    /// only over the main window.
    /// </summary>
    private void MakeCurrent(MainCityWindowEnum window)
    {
        CurrWindow = window;
        Gift_SetCanOpen();
    }

    private void Gift_SetCanOpen() => Bus.SendEvent(Define.EveId_GiftWindow_SetCanOpen, CurrWindow == MainWindow);
}

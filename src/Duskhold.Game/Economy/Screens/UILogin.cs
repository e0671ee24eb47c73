/*
 * Runs the login as soon as the component is created: Login checks the network, IE_Login waits for
 * the SDK to be initialised and asks it to log in, and SetPlayGame picks the next scene when the
 * go-ahead event arrives. When the network or the SDK fails, a tip is shown, and the login button
 * comes back only with the TipsMgr_CallBack event, after which the player can try again.
 */
namespace Duskhold.Game.Economy;

/// <summary>Asks the publisher's SDK for a login, and sends the player on once the record has arrived.</summary>
public sealed class UILogin : Component
{
    private const float CallbackPatience = 5;
    private const int TutorialScene = 10;
    private const string TutorialLevel = "9999999";

    public Label version = null!;
    public Node InLoading = null!;
    public Button loginBtn = null!;

    /// <summary>
    /// Tells whether the loading node shows, not whether the network is down: an offline Login
    /// returns before showing it.
    /// </summary>
    public bool isNotReachable => InLoading.ActiveSelf;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void OnUserCenter() => Bus.SendEvent(PubSDKAgent3.EvtId_DoUserCenter);

    public void OnOpenKefu() => Bus.SendEvent(PubSDKAgent3.EvtId_OpenKeFu, false);

    public void OnSwitchAccount() => Bus.SendEvent(PubSDKAgent3.EvtId_DoSwitchAccount);

    protected override void OnCreate()
    {
        version.Text = $"V{App.Version}";
        loginBtn.Clicked += Login;
        // Listens before Login starts, so that the go-ahead cannot come unheard.
        this.Listen(Define.EvtId_Login_CanPlayGame, SetPlayGame);
        Login();
    }

    protected override void OnDestroy() => Bus.RemoveListener(Define.TipsMgr_CallBack, SetLoginBtn);

    private void Login()
    {
        Bus.AddListener(Define.TipsMgr_CallBack, SetLoginBtn);
        loginBtn.Node.SetActive(false);
        if (!Network.IsReachable)
        {
            TipsMgr.Show(TipsType.NetworkNotConnected, "5");
            return;
        }
        InLoading.SetActive(true);
        StartRoutine(IE_Login());
    }

    private IEnumerator<Wait> IE_Login()
    {
        // Adds up frame time on each pass and gives up at 5 seconds; an SDK that is ready already
        // skips the loop and is asked at once.
        for (float waited = 0; !PubSDKAgent3.IsCallbackInited; )
        {
            waited += Time.Delta;
            if (waited >= CallbackPatience)
            {
                Log.Info("---------初始化失败？？？？");
                TipsMgr.Show(TipsType.InitError, "2");
                InLoading.SetActive(false);
                yield break;
            }
            yield return Wait.Seconds(Time.Delta);
        }
        Bus.SendEvent(PubSDKAgent3.EvtId_DoLogin);
    }

    private void SetLoginBtn()
    {
        InLoading.SetActive(false);
        loginBtn.Node.SetActive(true);
    }

    private void SetPlayGame()
    {
        Bus.SendEvent(PubSDKAgent3.EvtId_EnterGame);
        if (RecorderCenter.Instance.GetIntVal(RecorderKey.IV_NewUser) == 0)
        {
            Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
            return;
        }
        AttributionAgent.Instance.TraceEvent(AttributionAgent.E_Reg);
        // Set before the scene change is sent, so that the level is already chosen when the
        // fighting scene loads.
        DataCenter.Instance.m_UserArgs.selcetLevelSceneID = TutorialScene;
        DataCenter.Instance.m_UserArgs.levelXmlName = TutorialLevel;
        Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }
}

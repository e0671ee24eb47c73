/*
 * Connects the event bus, the publisher's account SDK and the game's stored user. InitCallback
 * adds the bus listeners and sets the SDK callbacks, and must come before DoInit so that the
 * answers find a handler. Requests go out through Account, and the answers come back later to
 * OnInit, OnLogin and OnLogout. These keep IsSdkLogou, the id fields and LocalStorage in step, so
 * a change to one usually concerns the others.
 */
namespace Duskhold.Game.Services;

/// <summary>Turns the screens' requests into calls of the publisher's SDK, and its answers into logins and logouts.</summary>
public sealed class PubSDKAgent3 : HxSingleton<PubSDKAgent3>
{
    public const string EvtId_DoInit = "PubSdk_DoInit";
    public const string EvtId_DoUserCenter = "PubSdk_DoUserCenter";
    public const string EvtId_DoSwitchAccount = "PubSdk_DoSwitchAccount";
    public const string EvtId_DoLogin = "PubSdk_DoLogin";
    public const string EvtId_DoLogout = "PubSdk_DoLogout";
    public const string EvtId_EnterGame = "PubSdk_EnterGame";
    public const string EvtId_OpenKeFu = "OpenKeFu";

    private const string playerLevel = "1",
        serverId = "1",
        serverName = "1",
        vipLevel = "0";

    /// <summary>
    /// The ids are filled by OnLogin and the player fields by eh_EnterGame; "" means not known yet,
    /// and ForgetAccount empties all four.
    /// </summary>
    private string openId = "",
        unionId = "",
        playerId = "",
        playerName = "";

    static PubSDKAgent3() => ProcessState.OnReset(() => (IsCallbackInited, IsSdkLogou) = (false, true));

    public static bool IsCallbackInited { get; private set; }

    /// <summary>True while no account is logged in.</summary>
    public static bool IsSdkLogou { get; private set; } = true;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static IPubCombine Account => PubCombineBridge.Instance;

    public void DoStart() => PubGameReport2Bridge.Instance.Start(App.Version, "", "", "");

    public void InitCallback()
    {
        Bus.AddListener(EvtId_DoUserCenter, eh_DoUserCenter);
        Bus.AddListener(EvtId_DoSwitchAccount, eh_DoSwitchAccount);
        Bus.AddListener(EvtId_DoLogin, doLogin);
        Bus.AddListener(EvtId_DoLogout, eh_DoLogout);
        Bus.AddListener(EvtId_EnterGame, eh_EnterGame);
        Bus.AddListener<bool>(EvtId_OpenKeFu, OpenKeFu);

        Account.PubCombineInitCallback = OnInit;
        Account.PubCombineLoginCallback = new(
            OnLogin,
            _ => RefuseLogin("Tips_LoginError_1"),
            _ => RefuseLogin("Tips_LoginError_2")
        );
        // The game quits whatever the bool says.
        Account.PubCombineExitGameCallback = _ => App.Quit();
        Account.PubCombineLogoutCallback = OnLogout;
        IsCallbackInited = true;
        Log.Info("PubSDK初始化回调添加完成");
    }

    public void DoInit() => Account.DoInit(App.Version);

    public void eh_DoExitGame() => Account.DoExitGame();

    private void doLogin() => Account.DoLogin();

    private void eh_DoLogout() => Account.DoLogout();

    /// <summary>
    /// Does nothing when no account is logged in. Otherwise both requests go out one after the
    /// other, without waiting for the logout's answer.
    /// </summary>
    private void eh_DoSwitchAccount()
    {
        if (IsSdkLogou)
            return;
        eh_DoLogout();
        Account.DoSwitchAccount();
    }

    private void eh_DoUserCenter() =>
        Account.DoUserCenter(playerId, playerName, playerLevel, serverId, serverName, vipLevel);

    private void eh_EnterGame()
    {
        // The account id doubles as the player id, so this event has to come after a login; before
        // it, the user centre is opened with an empty player id.
        playerId = openId;
        playerName = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_PlayerName);
        PubGameReport2Bridge.Instance.EnterGame(playerId, serverId, playerLevel, vipLevel);
    }

    private void accountLogin() => PubGameReport2Bridge.Instance.AccountLogin(openId, unionId);

    /// <summary>
    /// Chooses the page by progress: in play it sends the role data, with a known openId and
    /// LocalStorage.isLogin set it sends the id, and otherwise only the version.
    /// </summary>
    private void OpenKeFu(bool isPlayGame)
    {
        IPubService service = PubServiceBridge.Instance;
        if (isPlayGame)
        {
            // A nameless player is shown by id: playerId "u42" with an empty name gives the name
            // "u42".
            if (string.IsNullOrEmpty(playerName))
                playerName = playerId;
            service.AfterEnterGame(
                App.Version,
                openId,
                serverId,
                serverName,
                playerId,
                playerName,
                playerLevel,
                vipLevel
            );
        }
        else if (openId != "" && LocalStorage.isLogin)
            service.BeforeEnterGame(App.Version, openId);
        else
            service.BeforeLogin(App.Version);
    }

    /// <summary>
    /// Ads start only after the SDK has initialised; a failure shows a tip instead.
    /// </summary>
    private static void OnInit(bool succeeded)
    {
        Log.Info(succeeded ? "PubSDK初始化成功" : "PubSDK初始化失败");
        if (succeeded)
            AdsAgent.Init();
        else
            TipsMgr.Show(TipsType.InitError, "1");
    }

    private void OnLogin(LoginSuccessInfo info)
    {
        // The id becomes a prefix of preference keys and part of file names.
        if (info.openId == "" || !info.openId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
        {
            // Refused ids, such as "" or "a/b", leave openId and unionId as they were; "ab-12_x"
            // would pass.
            RefuseLogin("Tips_LoginError_2");
            return;
        }
        // This is only logged: the login goes on, and the new account replaces the old one.
        if (!IsSdkLogou)
            Log.Error("登陆异常：登陆状态中又进行了登录回调");

        // Also after a refused login, which leaves the account before it in the record store.
        if (openId != "")
            ForgetAccount();
        // The steps from here need ForgetAccount to be done, as it empties the fields and the
        // stored user that are now filled.
        IsSdkLogou = false;
        Log.Info($"-----------SDK--登录成功 {info}");
        (openId, unionId) = (info.openId, info.unionId);
        // Sends the openId and unionId fields, so it must follow their assignment.
        accountLogin();
        LocalStorage.SetUserId(openId);
    }

    /// <summary>
    /// textId is a key for Language, not the text to show.
    /// </summary>
    private static void RefuseLogin(string textId)
    {
        IsSdkLogou = true;
        TipsMgr.Show(TipsType.LoginError, Language.Instance.GetText(textId));
    }

    /// <summary>
    /// A failed logout leaves the ids and the stored user alone, and the account still counts as
    /// logged in.
    /// </summary>
    private void OnLogout(bool isLogout)
    {
        IsSdkLogou = isLogout;
        if (!isLogout)
        {
            Log.Info("登出失败");
            TipsMgr.Show(TipsType.LoginError, "3");
            return;
        }
        LocalStorage.isLogin = false;
        Bus.SendEvent(TipsMgr.EvtId_CloseTips);
        ForgetAccount();
        // With no current stage the comparison is also true, so the login scene is requested; if
        // it is already showing, it is not loaded again.
        if (HxStageMgr.Instance.CurStage?.Id != Define.SceneId_Login)
            Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Login);
    }

    private void ForgetAccount()
    {
        openId = unionId = playerId = playerName = "";
        LocalStorage.ResetUser();
    }
}

/*
 * Starts the program's services from OnCreate and then reacts to events. Once the configuration is
 * ready, eh_dataInited asks HxStageMgr for the logo scene; later, each stage's load event reaches
 * eh_sceneLoadOver, which builds an interface for the hub and the battle only. Leaving a battle
 * clears its model, pool and started flag. The third-party SDKs start separately, in a routine
 * that waits for the network.
 */
namespace Duskhold.Game.Framework;

/// <summary>Brings the game up, in order, and builds the hub's or the battle's interface when its scene arrives.</summary>
public sealed class GameRoot : Component
{
    public const string HubInterface = @"Textures\UI\Prefabs\UIMainCityX";
    public const string BattleInterface = @"Textures\UI\Prefabs\UILevel";

    protected override void OnCreate()
    {
        Log.Info("-----调试相关参数在这里修改-----");
        Log.Info("-----启动应用-----");
        Node.Persistent = true;
        Node.Add<GameLauncher>();
        // Subscribed before DataCenter.Init is called below, so the event is caught even if it is
        // raised during that call.
        this.Listen(Define.EvtId_OnCfgDataInited, eh_dataInited);
        this.Listen<int>(Define.EvtId_OnSceneLoadOver_0i, eh_sceneLoadOver);
        this.Listen(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
        App.PauseChanged += AdsAgent.OnApplicationPause;

        // The bus calls the newest listener first, so this order also decides who hears of a login first.
        HxStageMgr.Instance.Init();
        FightingObjectsManager.Instance.Init();
        EffectMgr.Instance.Init();
        UIMgr.Instance.Init();
        TaskMgr.Instance.Init();
        BagMgr.Instance.Init();
        GiftMgr.Instance.Init();
        FunctionUnlockingMgr.Instance.Init();
        PropMgr.Instance.Init();
        RedDotMgr.Instance.Init();
        SurviveTaskMgr.Instance.Init();

        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        RecorderCenter.Instance.initSetting();
        StartRoutine(DoInitSDK());
    }

    /// <summary>
    /// Checks the network once a frame, so an offline start delays only the SDKs. After that the
    /// steps run in sequence without yielding, and one that throws keeps the later ones from
    /// running.
    /// </summary>
    private static IEnumerator<Wait> DoInitSDK()
    {
        while (!Network.IsReachable)
            yield return Wait.Frame;
        Log.Info("---------初始化第三方sdk--");
        Start("InitSdk", MobileAnalyticsMgr.Instance.InitSdk);
        Start("InitAgent", AppLoggerAgent.Instance.InitAgent);
        Start("InitAttribution", AttributionAgent.Instance.InitAttribution);
        Start("DoStart", PubSDKAgent3.Instance.DoStart);
        Start("InitCallback", PubSDKAgent3.Instance.InitCallback);
        Start("DoInit", PubSDKAgent3.Instance.DoInit);

        static void Start(string name, Action step)
        {
            step();
            Log.Info($"---------{name}--End");
        }
    }

    /// <summary>
    /// The request is answered by HxStageMgr, whose Init must already have registered the logo
    /// stage; an unknown id is ignored there.
    /// </summary>
    private static void eh_dataInited()
    {
        Log.Info("---------初始化完成--切换场景--");
        HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Logo);
    }

    private static void eh_sceneLoadOver(int stageId)
    {
        if (stageId == Define.SceneId_MainCity)
            Resources.Instantiate(HubInterface).Require<UIMainCity>().Init();
        else if (stageId == Define.SceneId_Fighting)
            Resources.Instantiate(BattleInterface).Require<UILevel>().InitLevel();
    }

    private static void eh_leaveFightingScene()
    {
        MVC.RemoveModel(Consts.M_LevelModel);
        PoolBase.Instance.RemoveAll();
        // HxFightingStage.Exit has already asked for a collection before sending this event, but
        // the model and the pool were still held then, so another is requested now.
        HxBaseStage.ReleaseUnused();
        DataCenter.Instance.m_GameArgs.isStart = false;
    }
}

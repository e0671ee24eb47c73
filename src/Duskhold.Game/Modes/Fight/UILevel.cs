namespace Duskhold.Game.Modes;

/// <summary>
/// The battle's HUD and the builder of every battle: made when a fighting scene has loaded, it sets up the mode's
/// player, spawners and referees, brings the controls in and follows the fight until its results.
/// </summary>
public sealed partial class UILevel : ViewBase
{
    /// <summary>The HUD of the current fight; never cleared.</summary>
    public static UILevel s_Singleton = null!;

    // Set on the HUD's template. Parts whose behaviour the game does not have yet are held by the node that hosts them.
    public Node? towerTr;
    public Node BattleFontPos = null!;
    public LevelInfo levelInfoText = null!;
    public Node? noviceBootUI;
    public Node? uiDef;

    /// <summary>Where a defence fight's referee and its panel are made: among the top controls, so that the panel
    /// slides away with them under the pause panel, a window or the results.</summary>
    public Node? defRefereeHost;
    public UI_FilmType? uiFilmType;
    public Node? autoMatManager;
    public Image HP = null!;
    public Node damageRed = null!;
    public Image Vit = null!;
    public ReviveDead? revi;
    public Image Hunger = null!;
    public Node hungerWarring = null!;
    private Color fedHungerColor;
    public LevelUp? levelUp;
    public GrenadeUI? grenadeUI;
    public RunWalkUI? runwalk;
    public KillStatistics? killStatic;
    public Node? timeSystemUI;
    public Node? flashlight;
    public Node? ambb;
    public UIAnimator uiAni = null!;
    public Node bigMask = null!;
    public LevelOptions levelOptions = null!;
    public Image? doDamageAni;
    public Node? minMap;
    public Node? startGameAni;
    public RoleBase? role;
    public string levelName = "";
    public EnemyFactoryManager? EnemyFactoryMgr;
    public readonly float standard_width = Screen.ReferenceWidth;
    public readonly float standard_height = Screen.ReferenceHeight;
    public Camera? uiCamra;

    /// <summary>True while a story level waits for its buff choice; its referee judges nothing meanwhile.</summary>
    public bool IsStop { get; set; }

    public override string Name => Consts.UI_Level;

    public override void RegisterEvent() => attationEvent.Add(Consts.E_ExitScene);

    public override void HandleEvent(string eventName, object? data) { }

    protected override void OnCreate()
    {
        s_Singleton = this;
        RegisterEvent();
        this.Listen<float>(Define.EvtId_UILevel_UpdateHp_0f, eh_UpdateHp);
        this.Listen<float>(Define.EvtId_UILevel_UpdateVit_0f, eh_UpdateVit);
        this.Listen<float>(Define.EvtId_UILevel_UpdateHunger_0f, eh_UpdateHunger);
        this.Listen<Color>(Define.EvtId_UILevel_UpdateHungerColor_0C, eh_UpdateHungerColor);
        this.Listen(Define.EvtId_UILevel_OpenHungerWaring, eh_OpenHungerWaring);
        this.Listen(Define.EvtId_UILevel_CloseHungerWaring, eh_CloseHungerWaring);
        this.Listen(Define.EvtId_UILevel_ShowDodamageAni, eh_ShowDoDamage);
        this.Listen<int>(Define.EvtId_UILevel_DeadIng_0i, eh_DeadIng);
        this.Listen(Define.EvtId_UILevel_RevivePash, eh_RevivePash);
        this.Listen(Define.EvtId_UILevel_ShowLevelup, eh_ShowLevelUp);
        this.Listen(Define.EvtId_Even_CloseBuy, CloseShop);
        this.Listen(Define.EvtId_UILevel_GoAccounts, eh_GoAccounts);
        this.Listen(Define.EvtId_UILevel_OpenAddBuff, OpenAddBuff);
        this.Listen(Define.EvtId_UILevel_AddBuffCallBack, AddBuffCallBack);
        this.Listen(Define.EvtId_UILevel_CloseOptions, CloseOptions);
        this.Listen(Define.EvtId_UILevel_VictoryFilm, VictoryFilm);
        this.Listen(Define.EvtId_UILevel_IntoGoAccounts, IntoGoAccounts);
        this.Listen<int>(Define.EvtId_Plot_Dia_Start, eh_DialogueStart);
        this.Listen(Define.EvtId_Plot_Dia_End, eh_DialogueEnd);
        fedHungerColor = Hunger.Color;
        uiCamra?.OrthographicSize = Screen.Height / 2f;
        Node.LocalPosition = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
    }

    public void InitLevel()
    {
        Log.Info("进入战斗");
        DataCenter data = DataCenter.Instance;
        data.m_UserArgs.NewGame();
        levelName = data.m_UserArgs.levelXmlName;
        FitCanvas();

        startGameAni = Scene.FindByTag(Tags.StartGameAni);
        uiAni = Require<UIAnimator>();
        UseBattleFont.Init(BattleFontPos);
        MobileAnalyticsMgr.Instance.LogEvent_LevelStart(levelName);
        Log.Info("当前模式：" + data.m_GameArgs.Mode);
        switch (data.m_GameArgs.Mode)
        {
            case GameMode.Wifi:
                NoviceBootFun();
                break;
            case GameMode.Defense:
                DefModelFun();
                break;
            case GameMode.Survival:
                LevelFun();
                break;
            default:
                InitFilmModel();
                break;
        }
    }

    /// <summary>A screen narrower than the reference keeps its width in view, any other its height.</summary>
    public static float CanvasMatch(int width, int height)
    {
        float reference = (float)Screen.ReferenceWidth / Screen.ReferenceHeight;
        float screen = height == 0 ? 0 : (float)width / height;
        return reference > screen ? 0 : 1;
    }

    /// <summary>Called by the HUD's animations.</summary>
    public void CloseBigMask() => bigMask.SetActive(false);

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private static DataCenter Data => DataCenter.Instance;
}

/*
 * Builds the battle for one of four modes; `InitLevel` picks the method and has already set
 * `levelName`. Each makes the player first among the parts that read `role`, then fills the bars,
 * starts the widgets and prepares the pause panel, and last starts the opening routine that brings
 * the controls in. Survival and defence start the clock during set-up, while a story level holds
 * `IsStop` until `AddBuffCallBack` starts its clock.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

// The set-up of each mode's battle, in the order its parts depend on each other.
public sealed partial class UILevel
{
    /// <summary>
    /// Assigned in `InitFilmModel`; it stays null in the other modes and for an unknown story
    /// level, so `AddBuffCallBack` reads it with a null check.
    /// </summary>
    private FilmArgs? film;

    /// <summary>A survival map.</summary>
    public void LevelFun()
    {
        // `levelName` only finds the row; the obstacles, factories, minimap and pause panel are
        // keyed by `row.Name`.
        LevelInfoArgs row = Data.GetLevelInfo(levelName);
        Data.m_UserArgs.playTimes++;
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "Init", row.TimeIndex);
        Data.m_GameArgs.isStart = false;
        var obstacles = new LevelInfoBase();
        obstacles.InitEnvironmentArgs(row.Name);
        InitObstacle(obstacles.obstacleInfolist, GetGos(Tags.ObstaclePoint));
        InitRolePrefabs(CurrentRole, Scene.FindByTag(Tags.PlayerBirthPoint));

        // The clock receives its factories by member name, so renaming one of those members means
        // changing the string here. They are all written before `StartTime` is called below.
        Component? clock = Peer.Find(timeSystemUI, BattleWidgets.TimeSystemUI);
        Component? enemies = InitEnemyFacroy();
        Peer.Write(clock, "enemyFactoryMgr", enemies);
        Peer.Write(clock, "propFactoryMgr", initPropFacroy(row.Name));
        Peer.Write(clock, "oilFactoryMgr", InitOilFactory(row.Name));
        Peer.Write(clock, "supplyFactoryMgr", InitSupplyFactory(row.Name));
        Peer.Write(clock, "trapFactoryMgr", initTrapFactory(row.Name));

        createDefTower();
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 0);
        revi?.Init();
        levelInfoText.Init();
        InitHpAndVitUI();
        grenadeUI?.InitUI();
        Peer.Call(flashlight, BattleWidgets.Flashligh, "Init");
        runwalk?.Init();

        InitAreaManager(row.Name);
        Peer.Call(ambb, BattleWidgets.AutoMatBuyButton, "Init");
        initAutoMatManager();
        killStatic?.Init();
        Peer.Call(minMap, BattleWidgets.MinMap, "Init", row.Name);
        // Follows the set-up of the minimap and the buy button because the picker is handed both,
        // along with the role made earlier.
        levelUp?.Init(
            this,
            role,
            Peer.Find(minMap, BattleWidgets.MinMap),
            Peer.Find(ambb, BattleWidgets.AutoMatBuyButton),
            grenadeUI,
            null
        );
        OpenOptions(row.Name);
        // Needs `OpenOptions` first: that loads the mixer and its snapshots, and without them the
        // blend to day or night would do nothing.
        levelOptions.InitMusic();
        Peer.Call(clock, "StartTime");
        // `StartGame` calls `WaitWar` later, once the camera is released; the defence and story
        // set-ups call it themselves.
        role?.HideWeapon();
        StartRoutine(StartGame());
    }

    /// <summary>A defence map.</summary>
    public void DefModelFun()
    {
        Log.Info("单机副本");
        FuBen map = Data.m_GameArgs.FuBenConfig;
        Data.m_UserArgs.playTimes++;
        bigMask.SetActive(true);
        // The map's scenery is a template named by its ID, so 12 would load
        // `Environment/Fuben/F12`. It must exist before the player is made, because the birth
        // point is read from it; with no point and no saved run the player starts at the world
        // origin.
        Node? scene = Instantiate("Environment/Fuben/F" + map.ID);
        Component? env = Peer.Find(scene, BattleWidgets.FubenEnv);
        InitRolePrefabs(CurrentRole, Peer.Read<Node?>(env, "playerBornPoint", null));
        InitOilFactory(map.ID);
        createDefTower();
        InitEnemyFacroy();
        initPropFacroy(map.ID);
        Peer.Call(env, "Init");

        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 0);
        revi?.Init();
        InitHpAndVitUI();
        grenadeUI?.InitUI();
        runwalk?.Init();
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "Init", map.TimeIndex);
        Peer.Call(ambb, BattleWidgets.AutoMatBuyButton, "Init");
        initAutoMatManager();

        Peer.Call(minMap, BattleWidgets.MinMap, "Init", map.ID);
        OpenOptions(map.ID);
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "StartTime");
        Peer.Call(flashlight, BattleWidgets.Flashligh, "Init");
        role?.WaitWar();
        StartRoutine(DefModelIE());
    }

    /// <summary>The tutorial, and any level outside the three modes.</summary>
    public void NoviceBootFun()
    {
        Log.Info("新手？");
        if (Instantiate(@"Audio\EAX\EAX_Join_" + levelName + "_pfb") is { } join)
        {
            join.Get<SoundSource>()?.Play();
            // The 15 seconds equal the first wait in `NoviceBootIE`, so the joining sound is
            // removed about when the controls come in.
            Tween.Delay(join, 15, () => join.Get<SoundSource>()?.Destroy());
        }
        noviceBootUI?.SetActive(true);
        Peer.Call(noviceBootUI, BattleWidgets.UINoviceBoot, "Init");
        InitRolePrefabs(TutorialRole, Scene.FindByTag(Tags.PlayerBirthPoint));
        InitHpAndVitUI();
        grenadeUI?.InitUI();
        Peer.Call(flashlight, BattleWidgets.Flashligh, "Init");
        runwalk?.Init();
        // No `StartTime` follows here; `NoviceBootIE` sets `isStart` itself after its waits of 15
        // and 0.3 seconds.
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "Init", -1);
        Peer.Call(ambb, BattleWidgets.AutoMatBuyButton, "Init");
        initAutoMatManager();
        // A fixed name picks the pause panel's assets, such as `1000Quality`, whatever `levelName`
        // is.
        OpenOptions("1000");
        StartRoutine(NoviceBootIE());
    }

    /// <summary>A story level. Its spawner and traps wait for the opening plot and the buff choice.</summary>
    public void InitFilmModel()
    {
        film = Data.GetFilmArge(levelName);
        // An unknown level stops here, before a player is made or the opening routine starts.
        if (film is null)
        {
            Log.Error("没有剧情关卡" + levelName);
            return;
        }
        Data.m_UserArgs.playTimes++;
        bigMask.SetActive(true);
        startGameAni?.SetActive(false);
        levelInfoText.Init();

        initPropFacroy(film.SceneName);
        uiFilmType?.Node.SetActive(true);
        Peer.Call(uiFilmType, "Init");

        InitRolePrefabs(CurrentRole, Scene.FindByTag(Tags.FilmPlayerPoint));
        createDefTower();
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 0);
        revi?.Init();
        InitHpAndVitUI();
        grenadeUI?.InitUI();
        runwalk?.Init();

        string index = film.Index.ToString(CultureInfo.InvariantCulture);
        AppLoggerAgent.Instance.OnSubStart(index);
        LocalStorage.SetInt(AppLoggerKey.RunningFilm, film.Index);

        // Set before the events below: with a story index of 10 or less, `OpenAddBuff` goes
        // straight to `AddBuffCallBack`, which clears the flag. Raised after that, it would hold
        // the fight stopped.
        IsStop = true;
        Peer.Call(ambb, BattleWidgets.AutoMatBuyButton, "Init");
        initAutoMatManager();
        Peer.Call(minMap, BattleWidgets.MinMap, "Init", film.SceneName);
        OpenOptions(film.SceneName);
        // Must also come before those events, since `AddBuffCallBack` starts this clock.
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "Init", film.TimeIndex);

        // A level whose successor is open has been won before: its plot does not play again.
        if (RecorderCenter.Instance.GetFilmLevel(film.GDKIndex + 1) != 0)
        {
            Log.Info("打开BUFF界面");
            Bus.SendEvent(Define.EvtId_UILevel_OpenAddBuff);
        }
        else
        {
            Log.Info("进入剧情");
            Bus.SendEvent(Define.EvtId_PlayEven);
        }

        Peer.Call(flashlight, BattleWidgets.Flashligh, "Init");
        Peer.Call(uiFilmType, "StartUpdateEnemy");
        role?.WaitWar();
        grenadeUI?.LVFilm(film.Index);
        StartRoutine(FilmIE());
    }

    /// <summary>
    /// Read from the record at each use; a name missing from the role table is dealt with in
    /// `InitRolePrefabs`.
    /// </summary>
    private static string CurrentRole => RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole);

    /// <summary>The pause panel, hidden, with its settings, presets and ambience; then the level's ambience.</summary>
    private void OpenOptions(string name)
    {
        // Hidden before `Init`, which runs the same handlers as real clicks; `OnClickSound` stays
        // silent only while the panel is inactive.
        levelOptions.Node.SetActive(false);
        levelOptions.Init(name);
        // The sound manager gets `levelName`, not `name`, and also the vending machine, so the
        // set-ups call `initAutoMatManager` before this method.
        Peer.Call(Instantiate(@"Environment\Eax"), BattleWidgets.EaxManager, "Init", levelName, FindAutoMat());
    }

    private void InitHpAndVitUI()
    {
        // Without a role the bars keep their present fill; later changes arrive through the HUD's
        // health and stamina events.
        if (role is null)
            return;
        HP.FillAmount = role.HPScale;
        Vit.FillAmount = role.VitScale;
    }
}

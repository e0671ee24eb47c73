using Duskhold.Journeys.Yard;
using Duskhold.Playtest;

namespace Duskhold.Journeys;

public sealed class Defence
{
    [Fact, Pictures("defence")]
    public void TheDefenceWindowShowsTheMapItsDropsAndItsDifficulties()
    {
        // With a map open the story's first guide is over, so it no longer dims the hub.
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        // The first map opened to its second difficulty; the second still shut.
        game.Record.SetIntVal(RecorderKey.IV_DefMapsUnlock1, 2);
        game.WaitFor("DefBtn");
        game.Click("DefBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the window to open");
        game.Wait(1);
        game.Picture("selection");
        Assert.Equal(1, DataCenter.Instance.m_GameArgs.FuBenDifficulty);

        game.Click("ArrowRightBtn");
        game.Wait(0.5f);
        game.Picture("locked");
        Assert.Equal(0, DataCenter.Instance.m_GameArgs.FuBenDifficulty);
    }

    [Fact, Pictures("defence")]
    public void TheDefencePanelCountsTheScoreTowardsEachThreshold()
    {
        using var battle = new TestBattle();
        using var game = PlayedGame.InHub();
        TestBattle.Enter("2001001");
        game.WaitFor("PauseBtn", seconds: 15);
        var panel = Scene.FindFirst<Def_UI>()!;
        Assert.True(panel.UI.ActiveSelf);

        foreach (int hp in (int[])[60, 80])
            HxEventCenter.Instance.SendEvent(Define.EvtId_KillOneDefEnemy, hp);
        game.Wait(1);
        game.Picture("panel");
        Assert.Equal(("140/300", "x1"), (panel.Txt_Score.Text, panel.CaseNum.Text));
    }

    /// <summary>
    /// On a narrow screen the pause panel reaches the corner of the defence panel, which must slide away with the
    /// other controls rather than stand over the panel's words.
    /// </summary>
    [Fact]
    public void TheDefencePanelGoesAwayWithTheControlsWhileThePausePanelIsOpen()
    {
        using var battle = new TestBattle();
        using var game = PlayedGame.InHub(new PlayOptions { ScreenSize = (1000, 750) });
        TestBattle.Enter("2001001");
        game.WaitFor("PauseBtn", seconds: 15);
        Node panel = Scene.FindFirst<Def_UI>()!.UI;
        game.WaitUntil(() => panel.ActiveSelf && Controls.IsVisible(panel), what: "the defence panel");

        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
        game.Wait(0.6f);
        Assert.False(Controls.IsVisible(panel));

        game.Press(Key.Escape);
        game.WaitUntil(() => !game.Shows("LevelOptions"), what: "the pause to close");
        game.Wait(0.6f);
        Assert.True(Controls.IsVisible(panel));
    }

    private const int FirstMapUnlockKey = 3051;
    private const int ChosenRoleKey = 10003;

    /// <summary>Opens the defence window from the hub, on the first map at its first difficulty.</summary>
    private static void OpenWindow(PlayedGame game)
    {
        game.WaitFor("DefBtn");
        game.Wait(1);
        game.Click("DefBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the window to open");
        game.Wait(1);
    }

    [Fact, Pictures("defence-first-map")]
    public void TheFirstMapIsClearedByTheControlsAndPaysOnlyTheFirstWin()
    {
        // A player who has the map open has come some way through the story, so its first guide is over.
        using var game = PlayedGame.InHub(
            Seeded.PastFirstLevel(new() { [FirstMapUnlockKey] = 1, [ChosenRoleKey] = "4000001" })
        );
        OpenWindow(game);
        game.Picture("selection");
        Assert.Equal(("2001001", 0), (Scene.FindFirst<FuBenGrid>()!.GetData?.FunctionUnlockID, Difficulty));
        int killed = 0;
        HxEventCenter.Instance.AddListener<int>(Define.EvtId_KillOneDefEnemy, hp => killed += hp);
        List<DropCfg> paid = [];
        HxEventCenter.Instance.AddListener<List<DropCfg>>(Define.EvtId_Accounts_InitProp, paid.AddRange);

        game.Click(Scene.FindFirst<FuBenWindow_StartBtn>()!);
        game.WaitFor("PauseBtn", seconds: 30);
        game.WaitUntil(() => Scene.FindFirst<ModeMgr_Def>() is not null, seconds: 15, what: "the referee");
        bool pictured = false;
        Assert.True(
            new Fighter(game).FightUntil(
                () =>
                {
                    if (!pictured && EnemyMgr.Instance.GetNearestEnemy(12) is not null)
                    {
                        pictured = true;
                        game.Picture("siege");
                    }
                    return game.Shows("GoManCityBtn");
                },
                seconds: 300
            )
        );
        game.Wait(1);
        game.Picture("results");

        var firstWin = PropMgr
            .Instance.GetAllDropCfgsByGroupIdWithoutRate("firstFB")
            .Select(line => line.LinkId)
            .ToHashSet();
        Assert.NotEmpty(paid);
        Assert.All(paid, line => Assert.Contains(line.LinkId, firstWin));
        Assert.Equal(2, game.Record.GetIntVal(RecorderKey.IV_DefMapsUnlock1));
        Assert.Equal(1, game.Record.GetIntVal(RecorderKey.IV_DefFirstWin));
        Assert.True(killed > 0);
        Assert.Equal(killed, game.Record.GetDefMaxWave(0));

        // Again, at the difficulty the win opened, leaving once two thresholds are passed: two rolls, no unlock.
        game.Click("GoManCityBtn");
        game.ReachHub();
        OpenWindow(game);
        Assert.Equal(1, Difficulty);
        paid.Clear();
        game.Click(Scene.FindFirst<FuBenWindow_StartBtn>()!);
        game.WaitFor("PauseBtn", seconds: 30);
        game.WaitUntil(() => Scene.FindFirst<ModeMgr_Def>() is not null, seconds: 15, what: "the referee");
        ModeMgr_Def referee = Scene.FindFirst<ModeMgr_Def>()!;
        Assert.True(new Fighter(game).FightUntil(() => referee.scoreIndex >= 2, seconds: 300));
        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.Equal((2, false), (referee.scoreIndex, referee.isFinsh));
        Assert.NotEmpty(paid);
        Assert.Equal(2, game.Record.GetIntVal(RecorderKey.IV_DefMapsUnlock1));
    }

    /// <summary>
    /// Each map at its endless difficulty, where every difficulty's waves run at once: the player holds the position
    /// with the aim key until the turrets are firing at the crowd, and then leaves.
    /// </summary>
    [Fact, Pictures("defence-siege")]
    public void EveryMapStartsAtItsTopDifficultyAndItsTurretsFireAtTheCrowd()
    {
        using var game = PlayedGame.InHub(new PlayOptions { Record = { [ChosenRoleKey] = "4000001" } });
        DataCenter data = DataCenter.Instance;
        List<string> dropped = [];
        HxEventCenter.Instance.AddListener<string, Node>(
            Define.EvtId_PropFactoryManager_CreateProp,
            (prop, _) => dropped.Add(prop)
        );
        foreach (FuBen map in data.FuBenList)
        {
            data.m_UserArgs.levelXmlName = map.FunctionUnlockID;
            data.m_UserArgs.selcetLevelSceneID = map.SceneIndex;
            data.m_GameArgs.FuBenConfig = map;
            data.m_GameArgs.FuBenDifficulty = 3;
            data.CurBattleProgress = null;
            HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
            game.WaitFor("PauseBtn", seconds: 30);
            game.WaitUntil(() => Scene.FindFirst<ModeMgr_Def>() is not null, seconds: 15, what: "the referee");
            Assert.Equal("∞", Scene.FindFirst<Def_UI>()!.MaxEnemyNumTxt.Text[^1..]);
            Assert.Equal(4, Scene.FindFirst<ModeMgr_Def>()!.InitEnemyList.Count);
            // The endless crowd would soon end the fight; the player is spared, so that the siege can be watched.
            FightingObjectsManager.Instance.TheMainRole!.isInvincible = true;

            // The picture is retaken whenever a volley meets a bigger crowd at the walls than before.
            int best = 0;
            for (int round = 0; round < 800 && best < 5; round++)
            {
                if (EnemyMgr.Instance.GetNearestEnemy(14) is not null)
                    game.Hold(Key.Space, 0.25f);
                else
                    game.Wait(0.25f);
                if (TurretsFiring() && Crowd() > best)
                {
                    best = Crowd();
                    game.Picture(map.FunctionUnlockID);
                }
            }
            Assert.True(best > 0, map.FunctionUnlockID);
            if (map.GDKIndex == 0)
            {
                BreakAndRepairATurret(game);
                game.WaitUntil(() => dropped.Count > 0, seconds: 60, what: "an air drop to land");
                // The endless waves never run out, so the countdown ends the fight, as a win.
                ModeMgr_Def referee = Scene.FindFirst<ModeMgr_Def>()!;
                game.WaitFor("GoManCityBtn", seconds: map.Times + 30);
                Assert.Equal((0, true), (referee.CountTime, referee.isFinsh));
            }
            else
            {
                game.Click("PauseBtn");
                game.Click("LeaveFightTextBtn");
                game.WaitFor("GoManCityBtn", seconds: 15);
            }
            game.Click("GoManCityBtn");
            game.ReachHub();
        }
    }

    /// <summary>Holds out until a turret has spent its charges, then stands beside it until it is mended.</summary>
    private static void BreakAndRepairATurret(PlayedGame game)
    {
        RoleBase role = FightingObjectsManager.Instance.TheMainRole!;
        DefTower? broken = null;
        for (int round = 0; round < 600 && broken is null; round++)
        {
            if (EnemyMgr.Instance.GetNearestEnemy(14) is not null)
                game.Hold(Key.Space, 0.25f);
            else
                game.Wait(0.25f);
            broken = Scene.FindAll<DefTower>().Find(tower => tower.Data?.State == TowerState.Broken);
        }
        Assert.NotNull(broken);
        game.Picture("broken");
        role.Node.Position = broken.Node.Position + new Vector3(0, 0, broken.Node.Position.Z > 0 ? -2 : 2);
        game.WaitUntil(() => broken.Data!.State == TowerState.InUse, seconds: 20, what: "the repair");
        Assert.Empty(broken.listRole);
    }

    private static int Crowd() => EnemyMgr.Instance.GetEnemyInRange(Vector3.Zero, 24 * 24).Count;

    private static bool TurretsFiring()
    {
        foreach (DefTower tower in Scene.FindAll<DefTower>())
        {
            if (tower.lineEffect is { Node.ActiveSelf: true })
                return true;
        }
        return false;
    }

    private static int Difficulty => DataCenter.Instance.m_GameArgs.FuBenDifficulty;

    /// <summary>The wave panel, which a defence fight keeps asleep, woken on the first map: its first wave and banner.</summary>
    [Fact, Pictures("defence-wave-panel")]
    public void TheWavePanelCountsDownToItsFirstWaveAndAnnouncesIt()
    {
        using var game = PlayedGame.InHub(
            new PlayOptions { Record = { [FirstMapUnlockKey] = 1, [ChosenRoleKey] = "4000001" } }
        );
        DataCenter data = DataCenter.Instance;
        FuBen map = data.FuBenList[0];
        data.m_UserArgs.levelXmlName = map.FunctionUnlockID;
        data.m_UserArgs.selcetLevelSceneID = map.SceneIndex;
        data.m_GameArgs.FuBenConfig = map;
        data.m_GameArgs.FuBenDifficulty = 0;
        data.CurBattleProgress = null;
        HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
        game.WaitFor("PauseBtn", seconds: 30);
        game.WaitUntil(() => data.m_GameArgs.isStart, seconds: 15, what: "the fight to start");

        // The wave panel times its own waves in place of the referee's panel, which shares its corner, so that one sleeps.
        HxEventCenter.Instance.SendEvent(Define.EvtId_Def_UI_SetEnabled, false);
        Node host = Scene.FindFirst<UILevel>()!.uiDef!;
        host.SetActive(true);
        UIDefModelType panel = host.GetInChildren<UIDefModelType>()!;
        panel.Init();
        game.WaitUntil(() => panel.wave == 1, seconds: 15, what: "the first wave");
        game.Wait(1.2f);
        game.Picture("first-wave");
        Assert.Equal(("1", "x100"), (panel.waveText!.Text, panel.goldNumberText!.Text));
        Assert.True(panel.enemyCommingText!.Node.ActiveSelf);
        Assert.InRange(panel.waveTime, 78, 80);
    }
}

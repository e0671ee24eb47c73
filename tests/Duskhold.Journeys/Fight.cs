/*
 * Plays fights on a test battle inside the running game and checks the screens, the record and the
 * server's answers. Each test gets its own instance: the fields build the battle and then a game
 * already in its hub, and the constructor hooks two listeners onto the shared event bus. A test
 * enters a level, drives it with clicks, keys and bus events, and waits for the results screen to
 * read what was paid. Story wins take their stars from the `stars` field, which is read only when
 * the results ask for them, so a test sets it before it sends the win. Disposal unhooks the
 * listeners before it closes the game and the battle.
 */
using Duskhold.Journeys.Yard;
using Duskhold.Protocol;

namespace Duskhold.Journeys;

/// <summary>A story fight on the test battle: the HUD, the pause panel, a death and the results, through the input.</summary>
public sealed class Fight : IDisposable
{
    /// <summary>
    /// Raw record keys for the seed below. With level 0 at 1 and no stars, a win stores 1 plus its
    /// stars: 3 for two stars, 4 for three.
    /// </summary>
    private const int FilmLevelKey = 2001;
    private const int StoryProgressKey = 6;
    private const int ChosenRoleKey = 10003;

    /// <summary>
    /// Field initializers run in the order written, so the battle exists before the game starts.
    /// Dispose takes them down the other way round.
    /// </summary>
    private readonly TestBattle battle = new();
    private readonly PlayedGame game = PlayedGame.InHub(
        new PlayOptions
        {
            Record =
            {
                [FilmLevelKey] = 1,
                [StoryProgressKey] = 1,
                [ChosenRoleKey] = "4000005",
            },
        }
    );

    /// <summary>
    /// Two stars unless a test says otherwise, which the record writes as "1_0_1". The gem tests
    /// set all three before the fight ends.
    /// </summary>
    private bool[] stars = [true, false, true];

    public Fight()
    {
        // In place of the level's plot and of its referee, which judge the real levels.
        Bus.AddListener(Define.EvtId_PlayEven, TestBattle.SkipPlot);
        // The handler reads `stars` when the event comes, not now, so a test can still change them
        // after this constructor has run.
        Bus.AddListener(Define.EvtId_UILevel_DoAccounts, JudgeStars);
    }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// Looked up in the scene on each use, so it finds the results of the current fight even after
    /// a replay. Use it only once the results are open, as before that there may be nothing to
    /// find.
    /// </summary>
    private static Accounts Results => Scene.FindFirst<Accounts>()!;

    private static RoleBase Player => FightingObjectsManager.Instance.TheMainRole!;

    /// <summary>
    /// Takes the pause panel through both ways of closing it, the button and Escape, then leaves
    /// the fight. Time must stand at 0 while the panel is open and return to 1 each time, and the
    /// lost fight must leave level 0 at 1.
    /// </summary>
    [Fact, Pictures("fight")]
    public void APausedFightTakesASettingAndLeavingItEndsInTheLostResults()
    {
        StartFight();
        Assert.False(UILevel.s_Singleton.IsStop);
        game.Picture("battle");

        Hurt(0.75f);
        game.Wait(0.5f);
        Assert.True(game.Shows("DamageRed"));

        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
        Assert.Equal(0, Time.Scale);
        Assert.False(game.Shows("SaveRow"));
        game.Wait(0.5f);
        game.Picture("pause");
        game.Click("MusicTextRow/Switch");
        Assert.Equal(0, game.Record.GetSettingMusic());
        game.Click("HighPresetBtn");
        // Checks the stored choice and the detail level in force together, since a preset that was
        // only saved, or only applied, would pass one half.
        Assert.Equal((2, DetailLevel.High), (game.Record.GetSettingQuality(), Detail.Level));
        game.Click("ResumeBtn");
        Assert.Equal(1, Time.Scale);
        game.Wait(1);
        Assert.False(game.Shows("LevelOptions"));

        game.Press(Key.Escape);
        game.WaitFor("LevelOptions");
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.WaitUntil(() => !game.Shows("LevelOptions"), seconds: 2);
        Assert.Equal(1, Time.Scale);

        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn");
        Assert.True(game.Shows("FilmFaild"));
        Assert.False(game.Shows("PropList"));
        game.Picture("results-lost");
        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.Equal(1, game.Record.GetFilmLevel(0));
    }

    /// <summary>
    /// The first verdict must stand. After the win come a deadly hit, a death event, a lost
    /// verdict, further calls for results and a press on pause, and the payout must still be that
    /// of one two-star win.
    /// </summary>
    [Fact, Pictures("fight-won")]
    public void AWinPaysItsStarsOnceAndNothingLaterUndoesIt()
    {
        StartFight();
        int gold = game.Gold;
        int energy = game.Energy;
        float health = Player.HPScale;

        Bus.SendEvent(Define.EvtId_UILevel_VictoryFilm);
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        Hurt(1);
        Bus.SendEvent(Define.EvtId_UILevel_DeadIng_0i, 2);
        Bus.SendEvent(Define.EvtId_PlayAccounts, false);
        Bus.SendEvent(Define.EvtId_UILevel_GoAccounts);
        Bus.SendEvent(Define.EvtId_UILevel_ShowLevelup);
        UILevel.s_Singleton.PashAndOptionOnClick();
        // The hit for full health was dealt after the win, so an unchanged health share shows that
        // it was ignored.
        Assert.Equal(health, Player.HPScale);

        game.WaitFor("FilmClearText", seconds: 5);
        game.Picture("closing");
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(game.Shows("FilmFinish"));
        game.Wait(1);
        game.Picture("results-won");
        Assert.Equal("1_0_1", game.Record.GetFilmLevelStart(0));
        Assert.Equal(3, game.Record.GetFilmLevel(0));
        // The win also sets the following level to 1, the value level 0 was seeded with.
        Assert.Equal(1, game.Record.GetFilmLevel(1));
        Assert.Equal(energy + Accounts.FirstClearEnergy, game.Energy);
        Assert.Equal(gold + 150, game.Gold);
        Assert.Equal(1, Time.Scale);

        game.WaitUntil(AdsAgent.GetVideo);
        game.Click("DoubleRewardTextBtn");
        // Doubling pays the same reward once more on top: 150 gold from the win and 150 from the
        // video make 300 over the starting gold, and the energy doubles likewise.
        game.WaitUntil(() => game.Gold == gold + 300, seconds: 30);
        Assert.Equal(energy + 2 * Accounts.FirstClearEnergy, game.Energy);
        Assert.False(game.Shows("DoubleRewardTextBtn"));
        Assert.Equal(1, game.Record.GetStatisticsValue(StatisticsKey.SK_DoubleRewardTimes));

        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.Equal(3, game.Record.GetFilmLevel(0));
    }

    /// <summary>
    /// The first three-star win pays 20 gems, which are listed after the balance has moved. The
    /// replay starts from a stored 4, so it adds 150 gold, leaves the gems at the same total and
    /// has no gem line.
    /// </summary>
    [Fact]
    public void ThreeStarsListTheirGemsOnceTheServerAgreesAndAReplayPaysGold()
    {
        stars = [true, true, true];
        int gems = game.Gems;
        StartFight();
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.WaitUntil(() => game.Gems == gems + 20);
        game.Step(2);
        Assert.Contains(Results.myDropList, line => line is { LinkId: "9002", myNum: 20, gemKey: TestBattle.GemKey });
        Assert.Equal(4, game.Record.GetFilmLevel(0));
        game.Click("GoManCityBtn");
        game.ReachHub();

        int gold = game.Gold;
        StartFight();
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.Wait(1);
        Assert.Equal(gems + 20, game.Gems);
        Assert.Equal(gold + 150, game.Gold);
        Assert.DoesNotContain(Results.myDropList, line => line.LinkId == "9002");
        Assert.Equal("1_1_1", game.Record.GetFilmLevelStart(0));
    }

    /// <summary>The yard's second level is its last chapter's boss, as the final boss is the real story's.</summary>
    [Theory, Pictures("story-end")]
    [InlineData(TestBattle.Level, false)]
    [InlineData("1000102", true)]
    public void OnlyTheWinOfTheStorysLastLevelClosesTheStoryOnTheResults(string level, bool last)
    {
        StartFight(level);
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(game.Shows("FilmWinText"));
        Assert.Equal(last, game.Shows("StoryEndText"));
        Assert.Empty(ScreenFaults.Find());
        if (last)
            game.Picture("results");
    }

    /// <summary>
    /// The refusal comes as a tip with the text of code 1. The results must still open behind it,
    /// with the balance unchanged and no gem line.
    /// </summary>
    [Fact]
    public void ARefusedGemPaymentShowsTheServersReasonAndListsNoGems()
    {
        stars = [true, true, true];
        int gems = game.Gems;
        StartFight("1000102");
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("TipsBG", seconds: 15);
        Assert.Equal(Language.Instance.GetText("SvrOptCode1"), game.TextOf("TipsText"));
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.DoesNotContain(Results.myDropList, line => line.LinkId == "9002");
        Assert.Equal(gems, game.Gems);
    }

    [Fact]
    public void GemsTheServerHasAlreadyPaidAreRefusedThereAndTheResultsGoOnWithoutThem()
    {
        // The device still thinks the level's gems are due; the server has paid them out before.
        stars = [true, true, true];
        int gems = game.Gems;
        int allowed = DataCenter.Instance.GetIDRCCfg(TestBattle.GemKey)!.Times;
        // Only the server's count is raised to the limit, for example to 1 where `Times` is 1. The
        // device's own record is left alone, which the check after the start confirms, so the
        // claim is really sent and refused.
        game.Server.Admin.SetValue(
            LocalStorage.UserId,
            (int)RecorderKey.SV_GemIORecord,
            $"{{\"{TestBattle.GemKey}\":{allowed}}}"
        );
        StartFight();
        Assert.True(game.Record.IDRCHasNum(TestBattle.GemKey, 1));

        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("TipsBG", seconds: 15);
        Assert.Equal(Language.Instance.GetText("SvrOptCode" + OptCode.UsedUp), game.TextOf("TipsText"));
        // The refusal holds nothing up: the first clear's energy is listed and the way back offered.
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.Contains(Results.myDropList, line => line.LinkId == "9003");
        Assert.Contains(Results.propList, cell => cell.Node.IsActive);
        Assert.DoesNotContain(Results.myDropList, line => line.LinkId == "9002");
        Assert.Equal(gems, game.Gems);
        Assert.Equal(4, game.Record.GetFilmLevel(0));
    }

    /// <summary>
    /// The fall has already slowed time to 0.2 when the win arrives. The win must put it back to 1
    /// and keep the revive offer away, or the results would crawl or stop.
    /// </summary>
    [Fact]
    public void AWinWhileThePlayerFallsCountsAndDoesNotFreezeTheResults()
    {
        StartFight();
        Hurt(1);
        Assert.Equal(0.2f, Time.Scale);

        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(game.Shows("FilmFinish"));
        Assert.False(game.Shows("ReviveFreeBtn"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AFallSlowsTimeThenStopsItAndARevivedPlayerGetsTheControlsBack()
    {
        StartFight();
        var heartbeat = new List<string>();
        Bus.AddListener(Define.EvtId_Eax_OpenHpLowSound, () => heartbeat.Add("on"));
        Bus.AddListener(Define.EvtId_Eax_CloseHpLowSound, () => heartbeat.Add("off"));
        Hurt(0.75f);
        // The two hits take about 90% together, so the player is still alive and low on health.
        // The second must not start the heartbeat sound again, hence a single "on".
        Hurt(0.15f);
        Assert.Equal(["on"], heartbeat);
        Assert.True(game.Shows("DamageRed"));

        // Measured in real time because the fall runs at a fifth of the speed and then stops, so
        // game time would show far less than the three seconds expected.
        double fellAt = Time.RealNow;
        Hurt(1);
        Assert.Equal(["on", "off"], heartbeat);
        Assert.True(game.Shows("BigMask"));
        game.WaitUntil(() => Time.Scale == 0, seconds: 5);
        Assert.InRange(Time.RealNow - fellAt, 2.9, 3.3);

        game.Click("ReviveFreeBtn");
        game.WaitUntil(() => !game.Shows("BigMask"), seconds: 5);
        Assert.Equal(1, Player.HPScale);
        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
    }

    /// <summary>
    /// A fresh survival run types its time, place and goal. Saving and leaving must then win over a
    /// death that arrives on the way out, and the continued run must start from the saved state
    /// without typing the opening again.
    /// </summary>
    [Fact, Pictures("fight-survival")]
    public void ASurvivalRunTypesWhereItIsAndASavedRunLeavesWithoutResults()
    {
        TestBattle.Enter(TestBattle.SurvivalMap);
        game.WaitUntil(() => Scene.FindFirst<LevelInfo>() is { targetText.Text.Length: > 0 }, seconds: 30);
        game.Wait(1.5f);
        game.Picture("opening");
        LevelInfo info = Scene.FindFirst<LevelInfo>()!;
        Assert.Equal("Time: 08:00 a.m.", info.timeText.Text);
        Assert.Equal("Place: " + Language.Instance.GetText("Name3001001"), info.addresText.Text);
        Assert.StartsWith("Goal: ", info.targetText.Text);

        game.WaitFor("PauseBtn", seconds: 15);
        game.Wait(1);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        Hurt(1);
        Bus.SendEvent(Define.EvtId_UILevel_DeadIng_0i, 0);
        game.ReachHub();
        Assert.Equal(1, Time.Scale);
        Assert.True(SnapshotFile.Exists(TestBattle.SurvivalMap));

        BattleProgress saved = SnapshotFile.Read(TestBattle.SurvivalMap);
        saved.AreaIndex = 2;
        // No area has this index, so the check fails if the event never comes. The listener goes
        // in before the level is entered, as the area is set while it loads.
        int zone = -1;
        Bus.AddListener<int>(Define.EvtId_AreaManager_SetAreaIndex, index => zone = index);
        TestBattle.Enter(TestBattle.SurvivalMap, saved);
        game.WaitFor("PauseBtn", seconds: 30);
        Assert.Equal(2, zone);
        Assert.Equal(saved.RoleInfo!.PosX, Player.Node.Position.X, 2);
        Assert.NotNull(Scene.FindByTag(Tags.StartGameAni));
        Assert.Empty(UILevel.s_Singleton.levelInfoText.timeText.Text ?? "");
    }

    /// <summary>
    /// Giving up at the death panel ends the run for good: the score is stored as the best, the
    /// reward listed is the number of boxes held, and no save is left to continue.
    /// </summary>
    [Fact, Pictures("fight-survival-end")]
    public void ASurvivalRunEndedByItsDeathPanelShowsTheTimeAndScore()
    {
        TestBattle.Enter(TestBattle.SurvivalMap);
        game.WaitFor("PauseBtn", seconds: 30);
        game.Wait(8);
        Bus.SendEvent(Define.EvtId_AddScoreBySurviveTask_0i, 3500);
        Hurt(1);
        game.Click("ReviveGiveUpBtn");

        game.WaitFor("GoManCityBtn", seconds: 10);
        Assert.True(game.Shows("Mode_Level"));
        Assert.Equal("0H", game.TextOf("Txt_SurvivalTime"));
        Assert.Equal("3500", game.TextOf("Txt_AllScore"));
        Assert.True(game.Shows("Mode_Level/Badge"));
        Assert.Equal(3500, game.Record.GetLevelMaxScores(0));
        Assert.Equal(2, Assert.Single(Results.propList).myNum);
        Assert.Equal(2, game.Record.GetGiftNum(0));
        Assert.False(SnapshotFile.Exists(TestBattle.SurvivalMap));
        game.Wait(1);
        game.Picture("results");
        game.Click("GoManCityBtn");
        game.ReachHub();
    }

    [Theory]
    [InlineData("2001001", 7)]
    [InlineData("2001002", 0.1f)]
    public void ADefenceMapHandsOverTheControlsWhenItsCameraOpeningEnds(string map, float opening)
    {
        TestBattle.Enter(map);
        // The level object of an earlier scene may still be referenced, so the wait asks for one
        // that is alive and carries this map's name before the clock starts.
        game.WaitUntil(() => UILevel.s_Singleton is { IsDestroyed: false, levelName: var name } && name == map);
        double started = Time.Now;
        game.WaitFor("PauseBtn", seconds: 15);
        Assert.InRange(Time.Now - started, opening, opening + 0.5);
        Assert.Equal(GameMode.Defense, DataCenter.Instance.m_GameArgs.Mode);
        Assert.False(game.Shows("BigMask"));
    }

    [Fact]
    public void TheTutorialPlaysItsOwnRoleIgnoresTheBuffChoiceAndEndsWithoutResults()
    {
        // Collects each event that would open results or the buff choice. The list must still be
        // empty two seconds after results are asked for.
        var told = new List<string>();
        foreach (
            string name in (string[])
                [Define.EvtId_Accounts_Mode_Film, Define.EvtId_Accounts, Define.EvtId_AddBuffUI_Open]
        )
            Bus.AddListener(name, () => told.Add(name));
        Bus.AddListener<int, int>(Define.EvtId_Accounts_Mode_Level, (_, _) => told.Add("level"));

        TestBattle.Enter("9999999");
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 30);
        Assert.Equal(GameMode.Wifi, DataCenter.Instance.m_GameArgs.Mode);
        // The record chose role 4000005, so 4000001 shows that the tutorial brings its own.
        Assert.Equal("4000001", Player.roleArgs.FunctionUnlockID);

        Bus.SendEvent(Define.EvtId_UILevel_GoAccounts);
        game.Wait(2);
        Assert.Empty(told);
        Assert.False(game.Shows("Window"));
    }

    public void Dispose()
    {
        // The bus is shared beyond this instance, so handlers left on it would go on answering in
        // later tests.
        Bus.RemoveListener(Define.EvtId_PlayEven, TestBattle.SkipPlot);
        Bus.RemoveListener(Define.EvtId_UILevel_DoAccounts, JudgeStars);
        game.Dispose();
        battle.Dispose();
    }

    /// <summary>A hit of a share of the player's hit points, as a trap deals it.</summary>
    private static void Hurt(float share) => Player.DoDamage((int)MathF.Ceiling(share * Player.MaxHp), "Trap", 0, 0, 1);

    /// <summary>
    /// Hands over a copy, so the game cannot change the test's own array.
    /// </summary>
    private void JudgeStars() => DataCenter.Instance.m_UserArgs.Stars = [.. stars];

    private void StartFight(string level = TestBattle.Level)
    {
        TestBattle.Start(game, level);
        // Fails here, with a clear cause, rather than later in `Player`, which takes the main role
        // to be present.
        Assert.NotNull(FightingObjectsManager.Instance.TheMainRole);
    }
}

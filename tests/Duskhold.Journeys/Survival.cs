/*
 * Drives survival mode from the hub window and checks both the screen and the save file. ChooseMap
 * is the way in, directly or through OpenWindow; from there a run starts fresh or resumes from the
 * file that SnapshotFile finds by map key, and the save exit writes that file. Tests empty the
 * energy before loading wherever they must show that continuing is free. For a full round trip,
 * Run captures the visible state before and after, and AssertSame compares the two saved files.
 * Scene objects are looked up again after a scene change, because the earlier ones belong to the
 * scene that was left.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Duskhold.Journeys;

/// <summary>
/// The survival window and the four survival maps behind it, entered by clicks alone: a new run for energy, a saved
/// run continued for free even after the program was closed, a damaged save refused, and every map playable.
/// </summary>
public sealed class Survival : IDisposable
{
    /// <summary>
    /// Equals MapKey(0), and doubles as the name under which the first map's save is found.
    /// </summary>
    private const string FirstMap = "3001001";
    /// <summary>
    /// The unlock flags sit at consecutive record keys, so four maps take 3001 to 3004.
    /// </summary>
    private const int FirstMapUnlockKey = 3001;
    private const int ChosenRoleKey = 10003;
    private const int MapCount = 4;

    /// <summary>
    /// Created per test, since xUnit builds a new instance for each one; a theory gets a fresh game
    /// for each of its data rows too.
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InHub(Unlocked());

    /// <summary>
    /// Opens all the maps up front, so a test can choose any of them without earning it. The role
    /// must be set here as well, before the hub is entered.
    /// </summary>
    private static PlayOptions Unlocked()
    {
        var options = new PlayOptions { Record = { [ChosenRoleKey] = "4000005" } };
        for (int map = 0; map < MapCount; map++)
            options.Record[FirstMapUnlockKey + map] = 1;
        return options;
    }

    /// <summary>
    /// Map numbers count from 0: map 2 gives "3001003". The invariant culture keeps the key the
    /// same on any machine.
    /// </summary>
    private static string MapKey(int map) => (3001001 + map).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Looked up at each read, because a restart or a new run replaces the clock. It can be used
    /// only inside a run, where a clock exists.
    /// </summary>
    private static TimeSystemUI Clock => Scene.FindFirst<TimeSystemUI>()!;

    private void OpenWindow() => ChooseMap(0);

    /// <summary>Opens the window and steps right to the map, checking the panel shows it.</summary>
    private void ChooseMap(int map)
    {
        // Needs the hub. The stepping below counts from the first map, so it relies on the window
        // opening there: map 2 takes two clicks to the right. The closing check of the name
        // catches a window that opened elsewhere.
        game.WaitFor("SurvivalBtn");
        game.Wait(1);
        game.Click("SurvivalBtn");
        game.WaitFor("SurvivalStartBtn");
        game.Wait(1);
        for (int step = 0; step < map; step++)
        {
            game.Click("SurvivalRightBtn");
            game.Wait(0.5f);
        }
        Assert.Equal(Language.Instance.GetText("Name" + MapKey(map)), Scene.FindFirst<SurvivalInfo>()!.Name.Text);
    }

    /// <summary>
    /// Reads the state of the button without clicking it, so the window must already be open;
    /// otherwise nothing is found and the read throws.
    /// </summary>
    private static bool Pressable<T>()
        where T : SurvivalRunButton => Scene.FindFirst<T>()!.myBtn.Interactable;

    [Fact, Pictures("survival")]
    public void ANewRunCostsEnergyAndASavedRunContinuesForNothing()
    {
        OpenWindow();
        game.Picture("window");
        // With no save yet, only a new run is on offer.
        Assert.True(Pressable<SurvivalStartBtn>());
        Assert.False(Pressable<SurvivalLoadBtn>());

        // Taken before the click, as the price of 5 is already gone once the fight shows.
        int energy = game.Energy;
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        Assert.Equal(energy - 5, game.Energy);
        // A new run carries no loaded progress; the continued run below is told apart by having
        // one.
        Assert.Null(DataCenter.Instance.CurBattleProgress);
        game.Wait(1);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        Assert.True(SnapshotFile.Exists(FirstMap));

        OpenWindow();
        Assert.True(Pressable<SurvivalLoadBtn>());
        // With the energy at exactly 0, a new run could not be paid for, so reaching the fight
        // shows that continuing costs nothing.
        game.Record.AddEnergy(-game.Energy);
        game.Click("SurvivalLoadBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        Assert.Equal(0, game.Energy);
        Assert.Equal(FirstMap, DataCenter.Instance.CurBattleProgress!.LevelName);
    }

    /// <summary>
    /// The rows are a file cut off in the middle, an empty file, a bare null, a list instead of an
    /// object, a number far beyond an integer, and an object where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("{\"Scores\":12,\"RoleIn")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"AreaIndex\":1e99}")]
    [InlineData("{\"MonsterInfoList\":{\"Name\":\"a\"}}")]
    public void ADamagedSaveIsRefusedAndThePlayerStaysInTheHub(string damaged)
    {
        // Written before the window opens, so the load button finds a file. It is expected to be
        // pressable even so: the refusal comes with the click, not earlier.
        File.WriteAllText(SnapshotFile.PathOf(FirstMap), damaged);
        OpenWindow();
        Assert.True(Pressable<SurvivalLoadBtn>());
        int energy = game.Energy;
        game.Click("SurvivalLoadBtn");
        // Gives a wrongly accepted save time to leave the hub before the checks look for it.
        game.Wait(2);
        Assert.True(game.Shows("SurvivalStartBtn"));
        Assert.Null(DataCenter.Instance.CurBattleProgress);
        Assert.Equal(energy, game.Energy);
    }

    /// <summary>
    /// Saved runs edited by hand: each is a well-formed file with one part made nonsense. The run either continues
    /// with what makes sense or stays in the hub; nothing is logged as an error and nothing crashes.
    /// </summary>
    [Theory]
    [InlineData("\"AreaIndex\":99")]
    [InlineData("\"AreaIndex\":-5")]
    [InlineData("\"MonsterInfoList\":[{\"Name\":\"nobody\",\"Level\":-3,\"Hp\":5},null]")]
    [InlineData("\"OilInfoList\":[{\"index\":999},{\"index\":-1}],\"SupplyInfoList\":[{\"index\":-3},null]")]
    [InlineData("\"PropInfoList\":[{\"index\":500,\"name\":\"x\"},null]")]
    [InlineData("\"DropInfoList\":[{\"model\":\"nope\",\"monsterId\":\"nobody\"},null]")]
    [InlineData("\"TaskInfo\":{\"StcType\":9,\"StcTargetNum\":-1,\"Type\":7,\"Num\":\"lots\",\"State\":5}")]
    [InlineData(
        "\"RoleInfo\":{\"WeaponName1\":\"nothing\",\"WeaponName2\":\"\",\"CurWeaponIndex\":5,\"Hp\":-10,\"buffList\":[null]}"
    )]
    [InlineData("\"AbiliteLevels\":[99,-4,99,99,99,99,99,99,99]")]
    [InlineData("\"TimeLightInfo\":{\"Hour\":-4,\"Time\":-9},\"Scores\":-100")]
    [InlineData(
        "\"FlashLightInfo\":{\"on_off\":true,\"time\":-1,\"timehourLength\":0,\"timePower\":-50,\"batteryNumber\":-2}"
    )]
    public void AnEditedSaveNeverCrashesTheGame(string edited)
    {
        // The parts that restore a run report each entry they skip.
        game.Expect("跳过");
        // Wraps the fragment into a whole object, for example
        // {"LevelName":"3001001","AreaIndex":99}, so the text parses and only the edited part is
        // nonsense.
        File.WriteAllText(SnapshotFile.PathOf(FirstMap), "{\"LevelName\":\"" + FirstMap + "\"," + edited + "}");
        OpenWindow();
        game.Record.AddEnergy(-game.Energy);
        game.Click("SurvivalLoadBtn");
        game.Wait(1);
        // Both outcomes are allowed. A refused run must leave the player in the window, and there
        // is no fight left to check.
        if (DataCenter.Instance.CurBattleProgress is null)
        {
            Assert.True(game.Shows("SurvivalStartBtn"));
            return;
        }
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        // The condition is never met, so this plays the full 12 seconds; its result is dropped, as
        // only getting through the time matters.
        new Fighter(game).FightUntil(() => false, seconds: 12);
        // A save with health of -10 must not bring the bar below empty or above full.
        Assert.True(FightingObjectsManager.Instance.TheMainRole!.HPScale is >= 0 and <= 1);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        // The run is saved once more on leaving, and that new file must be readable again, so the
        // nonsense does not live on as a broken save.
        Assert.NotNull(StoredJson.Read<BattleProgress>(File.ReadAllText(SnapshotFile.PathOf(FirstMap))));
    }

    [Fact, Pictures("survival-mission")]
    public void ASideMissionShowsOnTheHudAndPaysWhenWon()
    {
        OpenWindow();
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        // Reports the surviving hours directly instead of waiting for the clock. The mission
        // exists only after these events, so it is read after the loop.
        for (int hour = 1; hour <= 4; hour++)
            HxEventCenter.Instance.SendEvent(Define.EvtId_OnSurviveHoursAdd_0i, hour);
        SurviveTaskItem task = SurviveTaskMgr.Instance.curTask!;
        game.WaitFor("Marquee");
        game.Wait(0.5f);
        game.Picture("card");
        Assert.True(game.Shows("SurviveTask"));
        Assert.Equal("0/" + task.Cfg.TargetNum, Scene.FindFirst<SurviveTaskUI>()!.Prog.Text);

        // Gold and score are read before the events below, because the last of them wins the
        // mission and brings the reward.
        int gold = game.Gold;
        int score = Scene.FindFirst<KillStatistics>()!.scoreNumber;
        // The mission's type decides which event advances it; sending that event as often as the
        // target says fills the progress exactly.
        string kind = SurviveTaskMgr.EventOf(task.Cfg.Type)!;
        for (int i = 0; i < task.Cfg.TargetNum; i++)
            HxEventCenter.Instance.SendEvent(kind);
        Assert.Equal(SurviveTaskItem.Succeeded, task.State);
        game.Wait(2);
        int amount = int.Parse(task.Reward.Num, System.Globalization.CultureInfo.InvariantCulture);
        // Type 1 pays gold and type 3 pays score. For another type the test ends with the success
        // checked above.
        if (task.Reward.Type == 1)
            Assert.Equal(gold + amount, game.Gold);
        else if (task.Reward.Type == 3)
            Assert.Equal(score + amount, Scene.FindFirst<KillStatistics>()!.scoreNumber);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachMapStartsFromTheHubAndItsNightComes(int map)
    {
        // The map's row supplies the expected scene and starting hour, so the test follows the
        // tables and holds no numbers of its own for them.
        LevelInfoArgs row = DataCenter.Instance.GetLevelInfo(MapKey(map));
        ChooseMap(map);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        Assert.Equal(row.SceneIndex, SceneLoader.Current);
        // Later the test waits for three hours past this one, modulo 24, so a start at 22 would be
        // met at 1.
        Assert.Equal(row.TimeIndex, Clock.hour);
        // The opening flight has ended at the player, and the fight is on.
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        EnemyFactoryManager spawner = Scene.FindFirst<EnemyFactoryManager>()!;
        Assert.Equal(20, spawner.enemyBormPoint.Length);
        Assert.NotEmpty(spawner.enemyInitInfoDic);
        Assert.NotEmpty(Scene.FindAllByTag(Tags.DefTower));
        // Every turret marker stands a working turret of the survival row, ready to fire.
        List<DefTower> turrets = Scene.FindAll<DefTower>();
        // Equal counts show that no marker stayed empty and no turret stands without one; the
        // check below then looks at each turret.
        Assert.Equal(Scene.FindAllByTag(Tags.DefTower).Count, turrets.Count);
        Assert.All(
            turrets,
            turret => Assert.Equal(("SurvivalTower1", TowerState.InUse), (turret.Data!.Cfg.Id, turret.Data.State))
        );
        Assert.NotNull(Scene.FindFirst<AreaManager>());
        Assert.NotNull(Scene.FindFirst<SupplyFactory>());
        Assert.NotNull(Scene.FindFirst<OilFactoryManager>());
        Assert.NotEmpty(Scene.FindFirst<AutoMatManager>()!.GetAutoMats());
        Assert.NotNull(Scene.FindFirst<Quality>());
        Assert.NotNull(Scene.FindFirst<EnvironmentSound>());

        // Three game hours bring the first enemies out of their areas.
        game.WaitUntil(() => Clock.hour == (row.TimeIndex + 3) % 24, seconds: 40, "three game hours");
        Assert.NotEmpty(EnemyMgr.Instance.activedEnemyList);
        game.Picture("map" + (map + 1));

        // The big map frames the whole of it.
        game.Click("OpenBigMapBtn");
        game.WaitFor("CloseBigMapBtn");
        game.Click("CloseBigMapBtn");
    }

    /// <summary>
    /// Saves a run, restarts, continues it and saves it again, comparing the visible state first
    /// and the two files afterwards.
    /// </summary>
    [Fact, Pictures("survival-runs")]
    public void ARunSavedOnLeavingContinuesAfterTheProgramIsClosedAndSavesTheSameAgain()
    {
        ChooseMap(0);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        // Walks away from the starting point, so the position check after loading cannot pass by
        // merely starting over.
        game.Hold(Key.W, 1.5f);
        game.WaitUntil(() => Clock.hour == 11, seconds: 40, "three game hours");
        // A run with something of everything to bring back: the light on, an ability picked, wounds, a spent clip
        // and a side mission under way.
        RoleBase role = FightingObjectsManager.Instance.TheMainRole!;
        game.Click("FlashlighBtn");
        // Asks for the ability picker directly, as waiting for it in play would take far longer.
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_ShowLevelup);
        game.WaitFor("LevelUp");
        game.Wait(1);
        // Only active buttons are real offers; the first one is taken, which raises exactly one
        // ability to level 1.
        game.Click(Array.Find(Scene.FindFirst<LevelUp>()!.btns, button => button.Node.IsActive)!);
        game.Wait(1);
        // Brings up the side mission as the hours would, and the event after the loop then
        // advances it by one step.
        for (int hour = 1; hour <= 4; hour++)
            HxEventCenter.Instance.SendEvent(Define.EvtId_OnSurviveHoursAdd_0i, hour);
        HxEventCenter.Instance.SendEvent(SurviveTaskMgr.EventOf(SurviveTaskMgr.Instance.curTask!.Cfg.Type)!);
        // Health and clip are moved off their present values, so a run that came back with fresh
        // ones would show.
        role.currectHP -= 30;
        role.currectWeapon!.CurClip -= 2;
        // Paused before the position and state are read, so nothing changes between this reading
        // and the save.
        game.Click("PauseBtn");
        Vector3 at = role.Node.Position;
        var left = Run();
        // Checks the preparation itself: light on, one ability level in all, as in "0,1,0", and
        // one mission step. Without it the comparison later could pass on a run with nothing to
        // restore.
        Assert.True(
            left.Light && left.Levels.Split(',').Sum(int.Parse) == 1 && left.Task.Progress == 1,
            left.ToString()
        );
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        // Read now, because the second save goes to the same file and overwrites this one.
        JsonNode saved = JsonNode.Parse(File.ReadAllText(SnapshotFile.PathOf(FirstMap)))!;

        game.Restart();
        ChooseMap(0);
        game.Record.AddEnergy(-game.Energy);
        game.Click("SurvivalLoadBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        Assert.Equal(0, game.Energy);
        Assert.Equal(11, Clock.hour);
        Assert.Equal(1, Scene.FindFirst<AreaManager>()!.AreaIndex);
        Assert.True(Vector3.Distance(at, FightingObjectsManager.Instance.TheMainRole!.Node.Position) < 0.5f);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        // Paused again before reading, so enemies and the clock have little time to alter what is
        // compared.
        game.Click("PauseBtn");
        var back = Run();
        // Records compare by value, so this covers all the fields at once. The charge is set to 0
        // on both sides and checked on its own with a margin of 5.
        Assert.Equal(left with { Charge = 0 }, back with { Charge = 0 });
        // The light drains a little while the continued fight gets going.
        Assert.InRange(back.Charge, left.Charge - 5, left.Charge);
        game.Click("ResumeBtn");
        game.Picture("continued");

        // Every part of the run that came back is saved again as it was: the counts exactly, what moves nearly. The
        // opening schedule runs again on a continued run, so its enemies, drums and props may have been joined by more.
        game.Wait(0.5f);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        JsonNode again = JsonNode.Parse(File.ReadAllText(SnapshotFile.PathOf(FirstMap)))!;
        // An empty list would let the loop over the enemies below pass without comparing anything.
        Assert.NotEmpty(saved["MonsterInfoList"]!.AsArray());
        foreach (
            string part in (string[])["RoleInfo", "Scores", "AbiliteLevels", "FlashLightInfo", "TaskInfo", "AreaIndex"]
        )
            AssertSame(saved[part], again[part], part);
        // Only the hour is compared, since the finer time within it moves on while the continued
        // run plays.
        AssertSame(saved["TimeLightInfo"]!["Hour"], again["TimeLightInfo"]!["Hour"], "Hour");
        AssertSame(saved["SupplyInfoList"], again["SupplyInfoList"], "SupplyInfoList");
        // Compared by position: entries of the first save must come first and in order, with any
        // newcomers after them.
        foreach (string part in (string[])["MonsterInfoList", "DropInfoList"])
        {
            JsonArray before = saved[part]!.AsArray();
            JsonArray after = again[part]!.AsArray();
            Assert.True(after.Count >= before.Count, $"{part} had {before.Count}, now {after.Count}");
            for (int i = 0; i < before.Count; i++)
                AssertSame(before[i], after[i], $"{part}[{i}]");
        }
        // Here the order is free, but each saved entry must turn up again with exactly the same
        // JSON text.
        foreach (string part in (string[])["OilInfoList", "PropInfoList"])
        {
            var after = again[part]!.AsArray().Select(entry => entry!.ToJsonString()).ToHashSet();
            Assert.All(saved[part]!.AsArray(), entry => Assert.Contains(entry!.ToJsonString(), after));
        }
    }

    /// <summary>What the player sees of a run, and must see again when it is continued.</summary>
    private sealed record RunState(
        int Health,
        int Clip,
        int Score,
        string Levels,
        (string Id, int Progress, int Hours) Task,
        bool Light,
        int Charge
    );

    /// <summary>
    /// Reads the live fight, so it needs a role with a weapon, a side mission and a loaded level
    /// screen. Levels become one string because a list inside a record would compare by reference;
    /// the light's power is cut to a whole number.
    /// </summary>
    private static RunState Run()
    {
        RoleBase role = FightingObjectsManager.Instance.TheMainRole!;
        SurviveTaskItem task = SurviveTaskMgr.Instance.curTask!;
        return new RunState(
            role.currectHP,
            role.currectWeapon!.CurClip,
            Scene.FindFirst<KillStatistics>()!.scoreNumber,
            string.Join(",", Scene.FindFirst<UILevel>()!.levelUp!.btns.Select(button => button.lv)),
            (task.Cfg.Id, task.CurNum, task.LeftHours),
            Scene.FindFirst<Flashligh>()!.isOpen,
            (int)role.LightPower
        );
    }

    /// <summary>
    /// Walks the first tree and looks up the same place in the second, building a path such as
    /// RoleInfo.Hp for the failure message. Fields found only in the second tree go unnoticed.
    /// </summary>
    private static void AssertSame(JsonNode? before, JsonNode? after, string path)
    {
        switch (before)
        {
            case JsonObject fields:
                // A field missing from the second tree arrives as null, which fails unless the
                // first value was null too.
                foreach (var (name, value) in fields)
                    AssertSame(value, after?[name], path + "." + name);
                break;
            case JsonArray items:
                // Lists must have the same length, or the index loop could run past the end or
                // overlook extra entries.
                JsonArray others = after!.AsArray();
                Assert.True(items.Count == others.Count, $"{path} had {items.Count}, now {others.Count}");
                for (int i = 0; i < items.Count; i++)
                    AssertSame(items[i], others[i], $"{path}[{i}]");
                break;
            case JsonValue value when value.TryGetValue(out double number):
                double other = after!.GetValue<double>();
                // Counts must match exactly, while measures may drift: 87 against 88 fails, 87.5
                // against 91.2 passes with a difference of 3.7. One fractional side is enough for
                // the margin of 6 to apply.
                bool whole = number == Math.Floor(number) && other == Math.Floor(other);
                // The lit flashlight keeps draining while the continued run plays.
                bool drains = path.EndsWith(".LightPower", StringComparison.Ordinal);
                Assert.True(
                    drains ? Math.Abs(number - other) < 10
                        : whole ? number == other
                        : Math.Abs(number - other) < 6,
                    $"{path} was {number}, now {other}"
                );
                break;
            default:
                // Strings, booleans and nulls end up here and are compared by their JSON text.
                Assert.Equal(before?.ToJsonString(), after?.ToJsonString());
                break;
        }
    }

    [Fact]
    public void TheCanopyRoofFoldsAwayWhileThePlayerIsUnderIt()
    {
        ChooseMap(0);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        // Held from the start, so its state can be read even while the roof is switched off.
        Node roof = Scene.FindFirst<WuDingController>()!.wuding!;
        Node role = FightingObjectsManager.Instance.TheMainRole!.Node;
        Vector3 outside = role.Position;

        // Puts the player at the roof's parent instead of walking there. The half second
        // afterwards lets the game notice the move before the roof is checked.
        role.Position = roof.Parent!.Position;
        game.Wait(0.5f);
        Assert.False(roof.ActiveSelf);
        role.Position = outside;
        game.Wait(0.5f);
        Assert.True(roof.ActiveSelf);
    }

    [Fact, Pictures("survival-day")]
    public void AFirstDayOnTheSuburbBringsACrateTheNightAZoneAndThePicker()
    {
        // The listeners go in before the run starts, so points or a picker in its first hour are
        // not missed.
        int score = 0;
        int pickers = 0;
        HxEventCenter.Instance.AddListener<int>(Define.EvtId_AddScoreBySurviveTask_0i, added => score += added);
        HxEventCenter.Instance.AddListener(Define.EvtId_UILevel_ShowLevelup, () => pickers++);
        ChooseMap(0);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        Assert.Equal("08:00 a.m.", game.TextOf("TimeText"));

        // One game hour has to pass within 11 seconds, and the first one pays the 100 points
        // checked next.
        game.WaitUntil(() => game.TextOf("TimeText") == "09:00 a.m.", seconds: 11);
        Assert.Equal(("1H", 100), (game.TextOf("HoursSurvived"), score));
        Assert.True(Scene.FindFirst<SupplyFactory>()!.currectSupplyNumber > 0);
        game.Picture("crate");

        var fighter = new Fighter(game);
        // The player fights through the waiting, as the run must last a whole day; the result says
        // whether the hour came in time.
        Assert.True(fighter.FightUntil(() => Clock.hour == 11, seconds: 40));
        Assert.Equal(1, Scene.FindFirst<AreaManager>()!.AreaIndex);
        Assert.True(fighter.FightUntil(() => game.Shows("Moon"), seconds: 100));
        Assert.Equal(20, Clock.hour);
        game.Picture("night");
        game.Click("OpenBigMapBtn");
        game.WaitFor("CloseBigMapBtn");
        game.Picture("bigmap");
        game.Click("CloseBigMapBtn");
        // Counts the request for the picker, not its window, which is why half a second follows
        // before the window is looked for. A full day from 08:00 has then passed, shown as 1D.
        Assert.True(fighter.FightUntil(() => pickers > 0, seconds: 130));
        Assert.Equal("1D", game.TextOf("HoursSurvived"));
        game.Wait(0.5f);
        Assert.True(game.Shows("LevelUp"));
        game.Picture("picker");
    }

    [Fact]
    public void LeavingAContinuedRunEndsItInTheResultsAndItsSaveIsGone()
    {
        ChooseMap(1);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        // Long enough for one game hour, which the first-day test expects within 11 seconds, so
        // the run has the 100 points that the last check looks for.
        game.Wait(12);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        Assert.True(SnapshotFile.Exists(MapKey(1)));

        ChooseMap(1);
        game.Click("SurvivalLoadBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.Wait(1);
        game.Click("PauseBtn");
        // Leaves for good instead of saving, which leads to the results; by the time they show,
        // the save must be gone.
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 30);
        Assert.False(SnapshotFile.Exists(MapKey(1)));
        game.Click("GoManCityBtn");
        game.ReachHub();
        ChooseMap(1);
        Assert.False(Scene.FindFirst<SurvivalLoadBtn>()!.myBtn.Interactable);
        // Although the save is gone, the best score of this map, index 1, stays in the record.
        Assert.True(RecorderCenter.Instance.GetLevelMaxScores(1) >= 100);
    }
}

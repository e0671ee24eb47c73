/*
 * Drives the game through the hub's survival window and then asserts on the live scene objects and
 * singletons. The tests share one path: ChooseMap picks the map, a click starts or loads the run,
 * and the pause button's appearance marks the map as loaded. Tests that need the fight itself also
 * wait for isStart. The test framework builds a new instance for each case, so each has its own
 * game, made by the field initializer and ended by Dispose.
 */
using System.Globalization;

namespace Duskhold.Journeys;

/// <summary>
/// The real survival maps, entered from the hub's survival window by clicks alone: each one starts, and a run saved on
/// leaving comes back after the program is closed and opened again.
/// </summary>
public sealed class SurvivalRuns : IDisposable
{
    private const int FirstMapUnlockKey = 3001;
    private const int ChosenRoleKey = 10003;
    private const int MapCount = 4;

    private readonly PlayedGame game = PlayedGame.InHub(Unlocked());

    public SurvivalRuns() => game.Expect("Audio not config SFX_100");

    public void Dispose() => game.Dispose();

    private static PlayOptions Unlocked()
    {
        // The role is recorded as text and the unlocks as numbers; the four maps take keys 3001 to
        // 3004.
        var options = new PlayOptions { Record = { [ChosenRoleKey] = "4000005" } };
        for (int map = 0; map < MapCount; map++)
            options.Record[FirstMapUnlockKey + map] = 1;
        return options;
    }

    /// <summary>
    /// Map 0 gives "3001001" and map 3 "3001004". The same key finds the level's row and, after
    /// "Name", its title.
    /// </summary>
    private static string MapKey(int map) => (3001001 + map).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Looked up on each read, so a clock from before a restart is not kept.
    /// </summary>
    private static TimeSystemUI Clock => Scene.FindFirst<TimeSystemUI>()!;

    /// <summary>Opens the window and steps right to the map, checking the panel shows it.</summary>
    private void ChooseMap(int map)
    {
        game.WaitFor("SurvivalBtn");
        game.Wait(1);
        game.Click("SurvivalBtn");
        game.WaitFor("SurvivalStartBtn");
        game.Wait(1);
        // Counts from the first map: map 2 takes two clicks. If the window opened on another map,
        // the name check below would fail before a run starts.
        for (int step = 0; step < map; step++)
        {
            game.Click("SurvivalRightBtn");
            game.Wait(0.5f);
        }
        Assert.Equal(Language.Instance.GetText("Name" + MapKey(map)), Scene.FindFirst<SurvivalInfo>()!.Name.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachMapStartsFromTheHubAndItsNightComes(int map)
    {
        LevelInfoArgs row = DataCenter.Instance.GetLevelInfo(MapKey(map));
        ChooseMap(map);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        Assert.Equal(row.SceneIndex, SceneLoader.Current);
        Assert.Equal(row.TimeIndex, Clock.hour);
        // The opening flight has ended at the player, and the fight is on.
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        EnemyFactoryManager spawner = Scene.FindFirst<EnemyFactoryManager>()!;
        Assert.Equal(20, spawner.enemyBormPoint.Length);
        Assert.NotEmpty(spawner.enemyInitInfoDic);
        Assert.NotEmpty(Scene.FindAllByTag(Tags.DefTower));
        Assert.NotNull(Scene.FindFirst<AreaManager>());
        Assert.NotNull(Scene.FindFirst<SupplyFactory>());
        Assert.NotNull(Scene.FindFirst<OilFactoryManager>());
        Assert.NotEmpty(Scene.FindFirst<AutoMatManager>()!.GetAutoMats());

        // Three game hours bring the first enemies out of their areas.
        game.WaitUntil(() => Clock.hour == (row.TimeIndex + 3) % 24, seconds: 40, "three game hours");
        Assert.NotEmpty(EnemyMgr.Instance.activedEnemyList);
        game.Picture("map" + (map + 1));
    }

    [Fact, Pictures("survival-runs")]
    public void ARunSavedOnLeavingContinuesAfterTheProgramIsClosed()
    {
        ChooseMap(0);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        // Walking off and letting the clock reach 10 make the saved state differ from a fresh
        // start, so a new run cannot pass for the loaded one.
        game.Hold(Key.W, 1.5f);
        game.WaitUntil(() => Clock.hour == 10, seconds: 30, "two game hours");
        Vector3 at = FightingObjectsManager.Instance.TheMainRole!.Node.Position;
        int opened = Scene.FindFirst<AreaManager>()!.AreaIndex;
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();

        game.Restart();
        ChooseMap(0);
        // Adding the negative of the balance leaves zero, so the load must work without energy,
        // and the zero checked afterwards shows that none was added or taken.
        game.Record.AddEnergy(-game.Energy);
        game.Click("SurvivalLoadBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        Assert.Equal(0, game.Energy);
        Assert.Equal(10, Clock.hour);
        Assert.Equal(opened, Scene.FindFirst<AreaManager>()!.AreaIndex);
        Assert.True(Vector3.Distance(at, FightingObjectsManager.Instance.TheMainRole!.Node.Position) < 0.5f);
        game.Picture("continued");
    }

    [Fact]
    public void TheCanopyRoofFoldsAwayWhileThePlayerIsUnderIt()
    {
        ChooseMap(0);
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        Node roof = Scene.FindFirst<WuDingController>()!.wuding!;
        Node role = FightingObjectsManager.Instance.TheMainRole!.Node;
        Vector3 outside = role.Position;

        // The roof's parent gives the spot to stand on, while the roof's own active flag is what
        // the test reads.
        role.Position = roof.Parent!.Position;
        game.Wait(0.5f);
        Assert.False(roof.ActiveSelf);
        role.Position = outside;
        game.Wait(0.5f);
        Assert.True(roof.ActiveSelf);
    }
}

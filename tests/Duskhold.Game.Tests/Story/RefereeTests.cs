/*
 * Drives one story level's referee through its events and clock, and checks what it announces,
 * counts and spawns. Start rewrites the shared level row, builds a referee with three star-task
 * rows and starts its waves; the test then sends bus events or pumps frames. Results are read from
 * the inherited told list, the counter text, the stars in the user data, and the spawned list that
 * Spawner fills. A second Start within a test reuses both lists, so earlier entries must be
 * cleared or expected.
 */
namespace Duskhold.Game.Tests.Story;

public sealed class RefereeTests() : StoryTest(Levels, Waves)
{
    // One level, rewritten per test by its kind and number; waves at 0, 60 and 30 seconds, in that table order.
    private const string Levels = "1000101,0,1,A,1,5,5#7#1,3#0#0";
    /// <summary>
    /// The three rows at 30 seconds form one random wave of six drawn from their three names, so
    /// the level sends 2 + 1 + 6 = 9 enemies, not 21.
    /// </summary>
    private const string Waves = "A,0,0,2,30001,1 A,60,0,1,30002,1 A,30,1,6,30001,1 A,30,1,6,30003,1 A,30,1,6,30004,1";

    private readonly List<string> spawned = [];
    private UI_FilmType referee = null!;

    private void Start(int kind, int goal, Node? hud = null)
    {
        // The row belongs to the loaded tables, so the kind and goal have to be in place before
        // Init.
        FilmArgs film = DataCenter.Instance.GetFilmArge("1000101")!;
        (film.Type, film.AccountNum) = (kind, goal);
        referee = new Node("Referee", hud).Add(
            new UI_FilmType
            {
                numberText = new Node("Counter").Add<Label>(),
                tickImg = new Node("Panel").Add<Image>(),
                mFilmStartTasks = [TaskRow(), TaskRow(), TaskRow()],
            }
        );
        referee.Init();
        // The recording spawner has to be set before the waves start, or the wave at 0 seconds
        // would not reach the list.
        referee.enemyFactoryManger = new Spawner(spawned);
        referee.StartUpdateEnemy();
    }

    [Fact]
    public void WavesComeInTableOrderOnePerCheckAndNotWhilePaused()
    {
        bool paused = false;
        Start(kind: 1, goal: 0);
        referee.IsStop = () => paused;
        Frames(10);
        Assert.Equal(["30001", "30001"], spawned);

        paused = true;
        // 2000 frames are about 67 seconds, enough to pass the 60-second mark if the pause did not
        // hold the clock.
        Frames(2000);
        Assert.Equal(2, spawned.Count);

        // The 30-second wave is listed after the 60-second one, so it waits for it.
        paused = false;
        Frames((int)(50 / Tick));
        Assert.Equal(2, spawned.Count);
        // About 61 unpaused seconds have now run. Index 2 must be the 60-second enemy although the
        // overdue 30-second wave is waiting behind it.
        Frames((int)(11 / Tick));
        Assert.Equal("30002", spawned[2]);
        Frames(30);
        Assert.Equal(9, spawned.Count);
        // The six random picks may repeat or miss a name, so only membership is checked, not order
        // or share.
        Assert.All(spawned[3..], name => Assert.Contains(name, (string[])["30001", "30003", "30004"]));
        Assert.Equal(9, referee.filmArgs.GetTotalMonsterNumber());
    }

    [Fact]
    public void TheHudsPauseHoldsTheWaveClock()
    {
        var hud = new Node("Hud");
        UILevel level = hud.Add(new UILevel { IsStop = true });
        Start(kind: 1, goal: 0, hud);
        Frames((int)(70 / Tick));
        // The wave at 0 seconds comes even though the HUD was paused from the start; the 70 paused
        // seconds bring nothing more.
        Assert.Equal(2, spawned.Count);
        level.IsStop = false;
        Frames((int)(70 / Tick));
        Assert.Equal(9, spawned.Count);
    }

    [Fact]
    public void KillingTheGoalWinsOnceAndTheCounterRunsOn()
    {
        Start(kind: 3, goal: 5);
        // The sixth kill comes after the win at five: it must raise the counter to 6/5 without a
        // second announcement.
        for (int kill = 0; kill < 6; kill++)
            Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        Assert.Equal(["won"], told);
        Assert.Equal("6/5", referee.numberText.Text);
    }

    [Fact]
    public void TheCounterBesideAGoalCountsThatGoalAndNotTheKills()
    {
        Start(kind: 4, goal: 4);
        Assert.Equal("0/4", referee.numberText.Text);
        Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        // The clock event carries the value itself: 3 puts the counter at 3/4 at once, and the
        // kills around it leave no trace.
        Bus.SendEvent(Define.EvtId_UpdateTime_0i, 3);
        Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        Assert.Equal("3/4", referee.numberText.Text);
        Bus.SendEvent(Define.EvtId_UpdateTime_0i, 4);
        Assert.Equal(["won"], told);
        Assert.Equal("4/4", referee.numberText.Text);

        // A place to reach has nothing to count.
        Start(kind: 5, goal: 0);
        Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        Assert.False(referee.numberText.Enabled);
    }

    [Fact]
    public void TheStarsAreJudgedAsTheLevelIsWon()
    {
        // The first star asks for three kills; the level is won at two.
        Start(kind: 3, goal: 2);
        for (int kill = 0; kill < 3; kill++)
            Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        // Settling the accounts comes after the third kill, so the star stays unearned only if the
        // tasks were judged at the second.
        Bus.SendEvent(Define.EvtId_UILevel_DoAccounts);
        Assert.Equal(["won"], told);
        Assert.False(DataCenter.Instance.m_UserArgs.Stars![0], "A kill after the win earned a star");
    }

    [Fact]
    public void EscapesBelowTheLimitCountAsDealtWithAndTheLimitLoses()
    {
        Start(kind: 7, goal: 3);
        // Ten enemies in all: 2 escapes and 8 kills add up to 10, and the win follows because 2 is
        // below the limit of 3.
        referee.number = 10;
        for (int i = 0; i < 2; i++)
            Bus.SendEvent(Define.EvtId_EnemyEscape);
        for (int kill = 0; kill < 8; kill++)
            Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        Assert.Equal(["won"], told);

        // Nothing destroys the first referee, so the exact list below also requires it to stay
        // silent after its win.
        told.Clear();
        Start(kind: 7, goal: 3);
        for (int i = 0; i < 3; i++)
            Bus.SendEvent(Define.EvtId_EnemyEscape);
        for (int kill = 0; kill < 20; kill++)
            Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        Assert.Equal(["lost"], told);
        // isFinsh marks a win, not just an end, so it stays false after a loss even with 20 kills
        // on top.
        Assert.False(referee.isFinsh);
    }

    [Theory]
    [InlineData(0.31f, false)]
    [InlineData(0.30f, true)]
    [InlineData(0.29f, true)]
    public void TheBossLevelIsWonAtItsHitPointThreshold(float fraction, bool wins)
    {
        // The goal is a percentage while the event carries a fraction: 30 means 0.30, and the
        // threshold itself already wins.
        Start(kind: 9, goal: 30);
        Bus.SendEvent(Define.EvtId_UI_FilmType_MonitorHP, fraction);
        Assert.Equal(wins, referee.isFinsh);
    }

    [Fact]
    public void ABossBarInALaterLevelCannotWinAGoneReferee()
    {
        Start(kind: 9, goal: 30);
        referee.Node.Destroy();
        Frames(1);
        // The bus outlives the node, and 0.1 is below the 0.30 threshold, so a listener left
        // behind would announce a win.
        Bus.SendEvent(Define.EvtId_UI_FilmType_MonitorHP, 0.1f);
        Assert.Empty(told);
    }

    [Fact]
    public void TheFirstOutcomeStands()
    {
        Start(kind: 4, goal: 12);
        // This event closes the level without an announcement; neither reaching hour 12 nor the
        // victory event may win it afterwards.
        Bus.SendEvent(Define.EvtId_UILevel_GoAccounts);
        for (int hour = 1; hour <= 12; hour++)
            Bus.SendEvent(Define.EvtId_UpdateTime_0i, hour);
        Bus.SendEvent(Define.EvtId_UI_FilmType_VictoryFilm);
        Assert.Empty(told);

        Start(kind: 2, goal: 2);
        Bus.SendEvent(Define.EvtId_UI_FilmType_VictoryFilm);
        // Two opened supplies would meet the goal of 2, but the level is already won, so no second
        // announcement may follow.
        Bus.SendEvent(Define.EvtId_UI_FilmType_OpenSupply);
        Bus.SendEvent(Define.EvtId_UI_FilmType_OpenSupply);
        Assert.Equal(["won"], told);
    }

    [Fact]
    public void TheResultsGetOneFlagPerStarTaskInPanelOrder()
    {
        Start(kind: 4, goal: 12);
        Bus.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        Bus.SendEvent(Define.EvtId_UILevel_DoAccounts);
        Bus.SendEvent(Define.EvtId_UILevel_DoAccounts);
        // One kill is short of the first task's three, kills do not complete kind 7, and kind 1
        // holds while no drug is used. The repeated accounts event must not add flags beyond these
        // three.
        Assert.Equal([false, false, true], DataCenter.Instance.m_UserArgs.Stars);
    }

    [Fact]
    public void TheFoldButtonBeforeTheAutomaticFoldKeepsThePanelAsThePlayerLeftIt()
    {
        Start(kind: 1, goal: 0);
        referee.tickImg.Rect.Size = new(300, 200);
        Bus.SendEvent(StoryEvents.UI_FilmType_AutoStow);
        // Two presses fold the panel and open it again, leaving it as it was but no longer
        // untouched; the pending automatic fold must then be dropped.
        referee.Shouqi();
        referee.Shouqi();
        Frames((int)(6 / Tick));
        Assert.False(referee.isShouqi);
        Assert.Equal(200, referee.tickImg.Rect.Height, 0.01f);

        Start(kind: 1, goal: 0);
        referee.tickImg.Rect.Size = new(300, 200);
        Bus.SendEvent(StoryEvents.UI_FilmType_AutoStow);
        Frames((int)(6 / Tick));
        Assert.True(referee.isShouqi);
        // Without a press, the panel has folded from 200 to a height of 60 within the six seconds.
        Assert.Equal(60, referee.tickImg.Rect.Height, 0.01f);
    }

    // Stands in for the fighting HUD, which the referee knows only by its name and its pause flag.
    private sealed class UILevel : Component
    {
        public bool IsStop { get; set; }
    }

    private sealed class Spawner(List<string> spawned) : IFilmEnemySpawner
    {
        /// <summary>
        /// Keeps just the name, in call order, so the list shows both how many enemies came and in
        /// which sequence.
        /// </summary>
        public void CreatFilmEnemy(string monsterName) => spawned.Add(monsterName);
    }
}

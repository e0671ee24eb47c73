/*
 * Drives Def_InitEnemy frame by frame with rows built here, and checks the WaveCondition texts
 * that decide when a wave may start. The constructor listens on the bus, so tests can read each
 * spawn from placed and count the end events in ends. Start makes a spawner, Step and StepFor move
 * time, and Kill reports deaths on the bus. The bus, clock and random source are shared by the
 * process, so state is reset before and after each test.
 */
namespace Duskhold.Game.Tests.Defence;

public sealed class WaveSpawnerTests : IDisposable
{
    private const float Tick = 1 / 30f;
    private readonly List<(int Area, string Kind, double At)> placed = [];
    private readonly List<LogEntry> log = [];
    private int ends;

    public WaveSpawnerTests()
    {
        ProcessState.Reset();
        Log.Written += log.Add;
        HxRandomUtil.Instance.SetSeed(3);
        Bus.AddListener<int, string, bool>(
            Define.EvtId_EnemyFactoryManager_InitEnemy,
            (area, kind, aimed) =>
            {
                Assert.False(aimed);
                placed.Add((area, kind, Time.Now));
            }
        );
        Bus.AddListener(Define.EvtId_ModeMgr_Def_InitEnemyEnd, () => ends++);
    }

    public void Dispose()
    {
        // Makes a logged error fail the test that caused it, so a test that expects one has to
        // clear the log first.
        Assert.DoesNotContain(log, entry => entry.Level >= LogLevel.Error);
        ProcessState.Reset();
    }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// Key 0 reads the time since the wave, 1 the time since the start, 2 the wave's kills and 3
    /// all kills. &amp; needs both sides, | needs one, and reaching the number exactly is enough.
    /// With 0#20|2#15, 16 wave kills hold after 5 seconds, but 14 fail even with 99 kills in all.
    /// The unknown key 9 holds at once.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0, 0, true)]
    [InlineData("1#30", 30, 29.9f, 0, 0, false)]
    [InlineData("1#30", 0, 30, 0, 0, true)]
    [InlineData("0#20|2#15", 5, 5, 16, 16, true)]
    [InlineData("0#20|2#15", 5, 5, 14, 99, false)]
    [InlineData("2#5&1#60", 30, 30, 6, 6, false)]
    [InlineData("2#5&1#60", 60, 60, 6, 6, true)]
    [InlineData("3#40&0#10", 10, 99, 0, 40, true)]
    [InlineData("3#40&0#10", 9, 99, 0, 40, false)]
    [InlineData("9#1", 0, 0, 0, 0, true)]
    [InlineData("1#0.5", 0, 0.5f, 0, 0, true)]
    public void ConditionsReadTimesAndKills(
        string text,
        float sinceWave,
        float sinceStart,
        int waveKills,
        int allKills,
        bool holds
    ) => Assert.Equal(holds, WaveCondition.Parse(text).Holds(sinceWave, sinceStart, waveKills, allKills));

    // A known key with no number stops the condition for good once the reading reaches it, whatever holds later.
    [Theory]
    [InlineData("1#", false, false)]
    [InlineData("1#|9#1", false, false)]
    [InlineData("2#x&9#1", false, false)]
    [InlineData("1#30|2#", false, false)]
    [InlineData("1#0&0#|9#1", false, false)]
    [InlineData("9#1|1#", true, true)]
    [InlineData("1#30&2#|9#1", true, false)]
    public void ABrokenItemOnceReachedKeepsTheWaveFromEverStarting(string text, bool atFirst, bool later)
    {
        WaveCondition condition = WaveCondition.Parse(text);
        Assert.Equal(atFirst, condition.Holds(0, 0, 0, 0));
        Assert.Equal(later, condition.Holds(99, 99, 99, 99));
        // 1#30&2#|9#1 holds at zero, where 1#30 fails before 2# is reached, and fails at 99, where
        // 2# is read. Holds runs twice, yet a broken item is logged once.
        Assert.Equal(atFirst && later ? 0 : 1, log.Count(entry => entry.Level == LogLevel.Error));
        log.Clear();
    }

    [Fact]
    public void CountsGoByDrawOrderAndEachKindIsSpreadOverASecond()
    {
        // Two of the three kinds are drawn. The first drawn gets 5 and the second 3, whichever
        // they are, and the 1 goes unused, so 8 are placed.
        Start([Row("", "30001:1#30002:2#30003:1", "5#3#1", idNum: 2, area: 2)]);

        StepFor(3);

        Assert.Equal(8, placed.Count);
        Assert.All(placed, spawn => Assert.Equal(2, spawn.Area));
        string first = placed[0].Kind;
        string second = placed[5].Kind;
        Assert.NotEqual(first, second);
        Assert.All(placed.Take(5), spawn => Assert.Equal(first, spawn.Kind));
        Assert.All(placed.Skip(5), spawn => Assert.Equal(second, spawn.Kind));
        // Five in a second are 0.2 s apart, three are a third of a second apart, and 0.04 allows
        // for one frame of about 0.033 s.
        Assert.Equal(0.2, placed[1].At - placed[0].At, 0.04);
        Assert.Equal(1 / 3.0, placed[6].At - placed[5].At, 0.04);
    }

    [Fact]
    public void AWaveWaitsWhileTheMapIsTooCrowdedAndEmptyConditionsFollowAtOnce()
    {
        Def_InitEnemy spawner = Start(
            [Row("", "30001:1", "10"), Row("", "30002:1", "1"), Row("1#1.5", "30003:1", "1")],
            maxLive: 10
        );

        Step();
        // The second wave starts in the same frame as the first.
        Assert.Equal(2, spawner.Wave);
        StepFor(2);
        // The third wave was due at 1.5 s, but 11 live enemies are over the limit of 10. One kill
        // brings them down to the limit, which is enough, and the new wave's enemy makes 11 again
        // in the same step.
        Assert.Equal((11, 2), (spawner.CurrEnemyNum, spawner.Wave));
        Kill(1);
        Step();
        Assert.Equal((11, 3), (spawner.CurrEnemyNum, spawner.Wave));
        Assert.Equal((1, 1), (spawner.AllKill, spawner.WaveKill));
    }

    [Fact]
    public void TheEndComesOnlyWhenTheMapIsClearAndNoWaveIsStillPlacing()
    {
        // The short second wave finishes long before the first: the end must wait for the first.
        Def_InitEnemy spawner = Start([Row("", "30001:1#30002:1#30003:1", "4#4#4", idNum: 3), Row("", "30004:1", "1")]);
        // The map is cleared every frame, so a spawner that looked only at live enemies would end
        // before all 4 + 4 + 4 + 1 = 13 were placed.
        for (int frame = 0; frame < 150; frame++)
        {
            Step();
            Kill(spawner.CurrEnemyNum);
            if (ends > 0)
                Assert.Equal(13, placed.Count);
        }
        Assert.Equal(1, ends);
        Assert.False(spawner.isInitEnemy);

        Def_InitEnemy crowded = Start([Row("", "30001:1", "2")]);
        StepFor(3);
        Assert.Equal(1, ends);
        Kill(crowded.CurrEnemyNum);
        Step();
        Assert.Equal(2, ends);
    }

    [Fact]
    public void AnEndlessSpawnerGoesBackToTheFirstWaveAndNeverEnds()
    {
        Def_InitEnemy spawner = Start([Row("1#1", "30001:1", "1"), Row("0#2", "30002:1", "1")], endless: true);

        // The first wave comes at about 1 s, then both rows together at about 3, 5 and 7 s, which
        // makes seven spawns. The next are due at 9 s, after the last step.
        StepFor(7.6f);
        Kill(spawner.CurrEnemyNum);
        StepFor(1);

        // The first row's start condition holds for good, so after the loop only the second row's two seconds pace it.
        Assert.Equal(["30001", "30002", "30001", "30002", "30001", "30002", "30001"], placed.Select(p => p.Kind));
        Assert.Equal(0, ends);
    }

    [Fact]
    public async Task AnEndlessRoundThatPlacesNobodyStillLetsTheFrameEnd()
    {
        // Run aside, so that a spawner spinning within the frame fails the test instead of stopping it.
        Task play = Task.Run(() =>
        {
            Start([Row("", "30001:1", "0"), Row("", "30002:1", "0")], endless: true);
            StepFor(1);
        });

        Assert.Same(play, await Task.WhenAny(play, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Empty(placed);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void TheEndOfTheFightStopsTheSpawnerAndItsCounting()
    {
        int listeners = Bus.ListenerCount;
        Def_InitEnemy spawner = Start([Row("1#1", "30001:1", "5")]);
        Step();
        Bus.SendEvent(Define.EvtId_GameOver);
        // Runs past the row's 1 s start, so an empty list means the spawner stopped, not that it
        // was still waiting.
        StepFor(2);

        Assert.True(spawner.IsDestroyed);
        Assert.Empty(placed);
        Assert.Equal(listeners, Bus.ListenerCount);
    }

    private static FuBenType Row(string condition, string monsters, string counts, int idNum = 1, int area = 0) =>
        new()
        {
            ID = "2001001",
            Level = 1,
            PosIndex = area,
            Condition = condition,
            IDNum = idNum,
            MonsterID = monsters,
            InitNum = counts,
        };

    private static Def_InitEnemy Start(List<FuBenType> rows, int maxLive = 50, bool endless = false)
    {
        var spawner = new Node("Waves").Add<Def_InitEnemy>();
        spawner.AddFuBenType(rows, endless, maxLive);
        return spawner;
    }

    private static void Kill(int count)
    {
        for (int i = 0; i < count; i++)
            Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 10);
    }

    private static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            FrameLoop.Step(Tick);
    }

    /// <summary>
    /// Rounds up to whole frames: 0.05 s is 1.5 ticks and runs two.
    /// </summary>
    private static void StepFor(float seconds) => Step((int)MathF.Ceiling(seconds / Tick));
}

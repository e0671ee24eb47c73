/*
 * Tests TimeSystemUI, the battle clock, in survival, story and defence mode. The Clock helper
 * builds it from its template and initialises it; StartTime then settles day or night and
 * StartTime2 follows before battle time is stepped. Some tests run the whole battle with StepFor,
 * others call SurvivalStep directly to move the clock alone. What the clock tells the rest of the
 * game is read from bus events, so listeners are attached before time moves.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class ClockTests : BattleTest
{
    /// <summary>
    /// Seconds of battle time in one hour on the clock.
    /// </summary>
    private const float Hour = 10;

    /// <summary>The clock as the HUD makes it, from its template, with the lighting of the level's start hour.</summary>
    private static TimeSystemUI Clock(int startHour)
    {
        Node made = Resources.Require<Template>(@"Textures\UI\Prefabs\Battle\TimeSystemUI").Instantiate();
        TimeSystemUI clock = made.GetInChildren<TimeSystemUI>(includeInactive: true)!;
        clock.Init(startHour);
        return clock;
    }

    [Fact]
    public void ASurvivalDayRunsHourByHourFromItsStartHour()
    {
        EnemyFactoryManager spawner = Spawner();
        TimeSystemUI clock = Clock(8);
        AreaManager zones = ZoneTests.Zones(6, 12, 18);
        List<int> hours = Hears<int>(Define.EvtId_ZoneUnlockHour);
        List<int> scores = Hears<int>(Define.EvtId_AddScoreBySurviveTask_0i);
        List<int> survived = Hears<int>(Define.EvtId_OnSurviveHoursAdd_0i);
        Func<int> levelUps = Counts(Define.EvtId_UILevel_ShowLevelup);
        Func<int> moons = Counts(Define.EvtId_MoonComing);
        Func<int> suns = Counts(Define.EvtId_SunComing);
        clock.InitFactorys(spawner, null, null, null, null);
        Assert.Equal(8, clock.hour);

        clock.StartTime();
        Assert.Equal(DayType.Sun, Run.dayOrNight);
        Assert.NotEmpty(EnemyMgr.Instance.activedEnemyList);
        clock.StartTime2();
        // Half a second short of the hour still shows the start hour; the next step crosses the
        // boundary at 10 seconds.
        StepFor(Hour - 0.5f);
        Assert.Equal("08:00 a.m.", clock.timeText!.Text);
        StepFor(0.6f);
        Assert.Equal("09:00 a.m.", clock.timeText.Text);
        Assert.Equal("1H", clock.nowHour!.Text);

        StepFor(Hour * 23);
        // With the first hour already heard, 23 more complete a day: from 9 through midnight back
        // to 8.
        Assert.Equal([9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 0, 1, 2, 3, 4, 5, 6, 7, 8], hours);
        Assert.Equal(24, survived.Count);
        Assert.Equal(2400, scores.Sum());
        Assert.Equal("1D", clock.nowHour.Text);
        Assert.Equal((1, 1), (clock.dayNumber, Run.GameDay));
        Assert.Equal(1, levelUps());
        // Daylight is announced twice, once for the start at 8 and once for the next dawn, with
        // one night between them.
        Assert.Equal((1, 1), (moons(), suns() - 1));
        Assert.Equal(DayType.Sun, Run.dayOrNight);
        // Barrier 0 waited for 06:00 of the next day; the later ones wait for their hours after it.
        Assert.Equal(1, zones.AreaIndex);
        Assert.False(zones.AreaList[0].Node.ActiveSelf);
    }

    /// <summary>
    /// The edges are midnight and noon, which both read 12, and 13, where the count starts over at
    /// 01.
    /// </summary>
    [Theory]
    [InlineData(0, "12:00 a.m.")]
    [InlineData(9, "09:00 a.m.")]
    [InlineData(11, "11:00 a.m.")]
    [InlineData(12, "12:00 p.m.")]
    [InlineData(13, "01:00 p.m.")]
    [InlineData(23, "11:00 p.m.")]
    public void TheClockReadsInTwelveHours(int hour, string shown)
    {
        ShippedTables.Load();
        Assert.Equal(shown, TimeSystemUI.Get12Hour(hour));
    }

    /// <summary>
    /// Exactly 24 hours read as "1D" with no hour part, whereas 48 read "2D:0H".
    /// </summary>
    [Theory]
    [InlineData(0, "0H")]
    [InlineData(23, "23H")]
    [InlineData(24, "1D")]
    [InlineData(25, "1D:1H")]
    [InlineData(48, "2D:0H")]
    [InlineData(49, "2D:1H")]
    public void HoursSurvivedReadInDaysAndHours(int hours, string shown)
    {
        ShippedTables.Load();
        Assert.Equal(shown, TimeSystemUI.SurvivedText(hours));
    }

    [Fact]
    public void HoursSurvivedReadInThePlayersLanguage()
    {
        // The units come from the language table, so it has to be loaded before a language is
        // chosen.
        ShippedTables.Load();
        Language.Instance.UserSetLanguage(nameof(LangugeType.Japanese));
        Assert.Equal(
            ("23時間", "1日", "1日1時間"),
            (TimeSystemUI.SurvivedText(23), TimeSystemUI.SurvivedText(24), TimeSystemUI.SurvivedText(25))
        );
    }

    [Fact]
    public void ALongStepEndsOneHourAndTheNewDayCountsBeforeTheZonesHearIt()
    {
        TimeSystemUI clock = Clock(22);
        clock.InitFactorys(Spawner(), null, null, null, null);
        List<(int Hour, int Day)> heard = [];
        // Reads the day at the moment the hour is heard, which is what reveals the order of the
        // two updates.
        Bus.AddListener<int>(Define.EvtId_ZoneUnlockHour, hour => heard.Add((hour, Run.GameDay)));
        clock.SurvivalStep(12);
        // A step of 12 exceeds the hour of 10, yet the clock moves on by one hour only and drops
        // the remaining 2.
        Assert.Equal((23, 0f), (clock.hour, clock.time));
        clock.SurvivalStep(Hour);
        Assert.Equal([(23, 0), (0, 1)], heard);
    }

    [Fact]
    public void LevelUpsComeEveryDayEighteenTimesAtMost()
    {
        TimeSystemUI clock = Clock(8);
        Func<int> offers = Counts(Define.EvtId_UILevel_ShowLevelup);
        // Runs 20 days, two past the limit, so that the count would exceed 18 if the cap failed.
        for (int hour = 0; hour < 24 * 20; hour++)
        {
            clock.SurvivalStep(Hour);
            if (hour == 24 * 18 - 1)
                Assert.Equal(18, offers());
        }
        Assert.Equal(18, offers());
    }

    [Fact]
    public void StoryHoursCountForObjectivesWithoutADayCount()
    {
        Run.Mode = GameMode.Film;
        TimeSystemUI clock = Clock(23);
        List<int> counted = Hears<int>(Define.EvtId_UpdateTime_0i);
        clock.StartTime();
        clock.StartTime2();
        // Two hours from 23 cross midnight, and still the day number stays 0 in story mode.
        StepFor(Hour * 2 + 0.2f);
        Assert.Equal([1, 2], counted);
        Assert.Equal((1, 0), (clock.hour, clock.dayNumber));
    }

    [Fact]
    public void DefenceClocksStandStillAndHideTheHoursSurvived()
    {
        Run.Mode = GameMode.Defense;
        TimeSystemUI clock = Clock(21);
        clock.StartTime();
        clock.StartTime2();
        // The time of two hours passes, so an unchanged 21 shows that the clock is held and not
        // just slow.
        StepFor(Hour * 2);
        Assert.Equal(21, clock.hour);
        Assert.False(clock.nowHour!.Node.ActiveSelf);
    }

    [Fact]
    public void ARunThatStartsBeforeDawnShowsTheMoonUntilSeven()
    {
        // Hour 6 still belongs to the night; the step to 7 brings the sun and swaps the two
        // images.
        TimeSystemUI clock = Clock(6);
        clock.StartTime();
        Assert.Equal(DayType.Moon, Run.dayOrNight);
        clock.StartTime2();
        clock.SurvivalStep(Hour);
        Assert.Equal(DayType.Sun, Run.dayOrNight);
        Assert.True(clock.sunImage!.ActiveSelf);
        Assert.False(clock.moonImage!.ActiveSelf);
    }

    [Fact]
    public void ARestoredRunKeepsItsHourAndHoursButStartsItsCountersAfresh()
    {
        // The progress must be in place before the clock is made, since Init reads it. The saved
        // hour 21 then wins over the start hour 8.
        DataCenter.Instance.CurBattleProgress = new BattleProgress
        {
            TimeLightInfo = new ProgTimeLightInfo
            {
                Hour = 21,
                Time = 37,
                ColorR = 0.5,
                ColorG = 0.6,
                ColorB = 0.9,
                ColorA = 1,
                LightIntensity = 0.3,
                ShadowStrength = 0.7,
            },
        };
        TimeSystemUI clock = Clock(8);
        Assert.Equal((21, 37, 0), (clock.hour, clock.sumTime, clock.dayNumber));
        // 37 saved hours are one day of 24 and 13 more.
        Assert.Equal("1D:13H", clock.nowHour!.Text);
        ProgTimeLightInfo? saved = null;
        // The clock answers the event by calling the passed function with its record, which is how
        // its state gets into a save.
        Bus.SendEvent<ProgFunc_GetHourAndSumTime>(Define.EvtId_Call_Prog_GetHourAndSumTime, part => saved = part);
        Assert.Equal((21, 37), (saved!.Hour, saved.Time));
        Assert.Equal(0.3, saved.LightIntensity, 3);
        Assert.Equal(0.9, saved.ColorB, 3);
    }

    [Fact]
    public void TheReviveComesBackAfterFortyEightCountedHours()
    {
        TimeSystemUI clock = Clock(8);
        Bus.SendEvent(Define.EvtId_ReviveCountdownStart);
        // The 47th hour must leave the countdown running and the 48th must end it; the counter
        // then returns to 0, ready for another countdown.
        for (int i = 0; i < 47; i++)
            clock.SurvivalStep(Hour);
        Assert.True(clock.isStartC10022);
        clock.SurvivalStep(Hour);
        Assert.False(clock.isStartC10022);
        Assert.Equal(0, clock.hourC10022);
    }
}

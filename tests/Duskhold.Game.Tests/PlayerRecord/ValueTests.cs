/*
 * Checks the edges of the player's record and of the server clock. Bus events are collected in a
 * list that is compared whole, so an extra, absent or reordered event fails as surely as a wrong
 * number. The test moves the record's clock by hand, which makes stored times exactly comparable.
 */
namespace Duskhold.Game.Tests.PlayerRecord;

public class ValueTests : RecordTest
{
    [Fact]
    public void BalancesAndBoxesStayWithinTheirLimits()
    {
        LogIn();
        List<object> heard = [];
        Bus.AddListener<int, int>(Define.EvtId_UpdateGold_0i_1i, (old, now) => heard.Add((old, now)));
        Record.FirstBoxAdded += kind => heard.Add(kind);

        // The record starts with 500 gold here, so taking 9999 stops at 0 and listeners hear (500,
        // 0) rather than a negative balance.
        Record.SubGold(9999);
        Record.AddGiftNum(2, 998);
        var started = DeviceTime.Now;
        Clock.Advance(TimeSpan.FromHours(1));
        // 998 + 5 would be 1003 but is held at 999. This is no longer the first box, so it neither
        // raises FirstBoxAdded again nor replaces the time stored under 10014 an hour earlier.
        Record.AddGiftNum(2, 5);
        Record.SetFilmLevel(0, 3);
        // A fresh record refuses a result for the second level, which reads back as 0.
        Record.SetFilmLevel(1, 3);

        Assert.Equal([(500, 0), 2], heard);
        Assert.Equal((999, DeviceTime.Write(started)), (Record.GetGiftNum(2), Record.GetStringVal(10014)));
        Assert.Equal((3, 0), (Record.GetFilmLevel(0), Record.GetFilmLevel(1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Record.SetWeaponLevel(99, 1));
    }

    [Fact]
    public void ABossKillDrivesTheDailyTaskAndThenTheAchievement()
    {
        List<(Enum, string, int)> heard = [];
        Bus.AddListener<DailyTaskType, string, int>(
            Define.EvtId_OnDailyTaskTargetNumChanged_0e_1s_2i,
            (t, id, n) => heard.Add((t, id, n))
        );
        Bus.AddListener<AchievementTaskType, string, int>(
            Define.EvtId_OnAchievementTaskTargetNumChanged_0e_1s_2i,
            (t, id, n) => heard.Add((t, id, n))
        );

        // The negative step must be ignored: the total ends at 2, not 1, and no event is sent for
        // it.
        Record.IncreaseStatisticsValue(StatisticsKey.SK_KillBossTimes, -1);
        Record.IncreaseStatisticsValue(StatisticsKey.SK_KillBossTimes, 2);

        Assert.Equal(2, Record.GetIntVal(6124));
        Assert.Equal([(DailyTaskType.KillBoss, "0", 2), (AchievementTaskType.AccumulateKillBoss, "0", 2)], heard);
    }

    /// <summary>
    /// A script tag outranks the region, so zh-Hans-HK gives Chinese while zh-TW gives HongKong; de
    /// falls back to English.
    /// </summary>
    [Theory]
    [InlineData("", "zh-TW", "HongKong")]
    [InlineData("", "zh-Hans-HK", "Chinese")]
    [InlineData("{\"Sound\":", "es_MX.UTF-8", "Spanish")]
    [InlineData("null", "de", "English")]
    public void MissingOrUnreadableSettingsStartFromTheDevicesLanguage(string stored, string locale, string language)
    {
        Preferences.SetString("GameSetting", stored);
        App.SystemLanguage = locale;
        Record.initSetting();
        Record.SetSettingMusic(0);

        StartGame();
        Record.initSetting();

        Assert.Equal(language, Language.Instance.LanguageStr);
        Assert.Equal(
            $$"""{"Sound":1,"Music":0,"Bloodstain":1,"BOSSHP":1,"Quality":1,"LockFps":1,"CurLanguage":"{{language}}"}""",
            Preferences.GetString("GameSetting")
        );
    }

    [Fact]
    public void TheServerClockRunsInLocalWholeSecondsWhateverTheDeviceClockAndTimeScale()
    {
        Time.Clock = new EightHoursEast();
        var clock = new HxDateTimeUtil();
        clock.InitByServerTimeStamp("250");
        Time.Scale = 0;

        // Of the 90.7 s only 90 count, added to the starting 250 ms: 90,250 ms, shown as
        // 08:01:30.250 eight hours east.
        FrameLoop.Step(90.7f);

        Assert.Equal("1970-01-01 08:01:30.250", clock.GetCurrentTimeString());
        Assert.Equal($"{8 * 3_600_000 + 90_250}", clock.GetUtcTimeStampStr());
    }

    private sealed class EightHoursEast : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);
    }
}

/*
 * Advances the survival clock and runs the schedule that hangs on it: spawns, crates, score,
 * level-ups and the change of day and night. SurvivalStep gathers time until an hour is full,
 * moves the counters on, then works through the schedule with the new hour. AirDropOrEnemies
 * decides whether that hour brings a crate or ordinary enemies. UpdateTimeText refreshes lighting
 * and labels, and calls Moon or Sun at the turning hours.
 */
using System.Globalization;

namespace Duskhold.Game.World;

// The survival hour, with everything that the schedule does by the hour; and the clock's texts.
public sealed partial class TimeSystemUI
{
    public void SurvivalStep(float delta)
    {
        time += delta;
        // netNextHour ends the hour early: with 3 of 10 seconds gone, the next step still moves
        // on. It is cleared below, so it counts for one hour only.
        if (time < timeHourLength && !netNextHour)
            return;
        // The overshoot is dropped, so that one long frame never ends two hours.
        netNextHour = false;
        hour += 1;
        enemyFactoryMgr?.IncreaseSurviveHours();
        if (hour > 23)
        {
            hour = 0;
            dayNumber += 1;
            Args.GameDay = dayNumber;
            enemyFactoryMgr?.AddOdds(dayNumber);
            propFactoryMgr?.SudNumber(dayNumber);
        }
        // Sent after the wrap past 23, so listeners get 0 to 23, but before sumTime goes up.
        Bus.SendEvent(Define.EvtId_ZoneUnlockHour, hour);
        sumTime += 1;
        Bus.SendEvent(Define.EvtId_AddScoreBySurviveTask_0i, ScorePerHour);
        UpdateTimeText();
        AirDropOrEnemies();
        if (hour == 23)
            propFactoryMgr?.CreateProp();
        if (hour is 1 or 8 or 16)
            oilFactoryMgr?.CreatOil();
        if (hour is 2 or 8 or 14 or 20)
            trapFactoryMgr?.StartCreatTrap();
        upLevelTime += 1;
        // An offer comes every 24 hours survived. Counted from zero, the 18th comes at hour 432,
        // and after that none.
        if (upLevelTime >= LevelUpEveryHours && level < MostLevelUps)
        {
            Bus.SendEvent(Define.EvtId_UILevel_ShowLevelup);
            upLevelTime = 0;
            level += 1;
        }
        UpDateAngleCD();
        Bus.SendEvent(Define.EvtId_OnSurviveHoursAdd_0i, sumTime);
        time = 0;
    }

    /// <summary>While a crate is out the countdown waits; when it has run out a drop is tried.</summary>
    private void AirDropOrEnemies()
    {
        bool free = supplyFactoryMgr?.isDrop() ?? true;
        // From 2, the first free hour leaves 1 and brings ordinary enemies; the next leaves 0 and
        // tries a drop. Without a supply factory the countdown still runs, but each hour brings
        // ordinary enemies.
        if (free && sunAirdropTime > 0)
            sunAirdropTime -= 1;
        if (sunAirdropTime > 0 || !free || supplyFactoryMgr is null)
        {
            enemyFactoryMgr?.CreateEnemy(hour);
            return;
        }
        if (supplyFactoryMgr.AirdropSuply(supplyTime, nearAirdropSuply))
        {
            supplyTime = 0;
            // A second crate lands only where a horde already waits.
            supplyFactoryMgr.AirdropSuply(0, false);
            for (int i = 0; i < 3; i++)
                enemyFactoryMgr?.CreateEnemy2(hour);
            sunAirdropTime = HxRandomUtil.Instance.Range(4, 8);
        }
        else
        {
            // The countdown stays at 0, so the next free hour tries again, with the number of
            // failed tries handed to AirdropSuply.
            supplyTime += 1;
            enemyFactoryMgr?.CreateEnemy(hour);
        }
    }

    public void UpdateTimeText()
    {
        // Only the two turning hours switch sides; at other hours the icons and dayOrNight stay as
        // they are.
        if (hour == 20)
            Moon();
        else if (hour == 7)
            Sun();
        lightSystem?.ChangeEnvironmentLight(hour);
        WriteTexts();
    }

    private void WriteTexts()
    {
        if (nowHour is not null)
            nowHour.Text = SurvivedText(sumTime);
        if (timeText is not null)
            timeText.Text = Get12Hour(hour);
    }

    /// <summary>23H, then 1D, then 1D:1H.</summary>
    public static string SurvivedText(int hours) =>
        hours >= 25 ? HoursText.DaysAndHours(hours)
        : hours == 24 ? HoursText.Days(1)
        : HoursText.Hours(hours);

    /// <summary>The hour on a twelve-hour face, with the morning or afternoon mark in the player's language.</summary>
    public static string Get12Hour(int hour)
    {
        // Brings any number into 0 to 23, negatives too: -1 becomes 23, and 24 becomes 0.
        hour = ((hour % 24) + 24) % 24;
        // Hours 0 and 12 both show as 12: 0 gives 12:00 with the morning text, 13 gives 01:00 with
        // the afternoon one.
        int shown = hour % 12 == 0 ? 12 : hour % 12;
        string face = shown.ToString("00", CultureInfo.InvariantCulture) + ":00";
        return string.Format(
            CultureInfo.InvariantCulture,
            Language.Instance.GetText(hour < 12 ? "ClockMorning" : "ClockAfternoon"),
            face
        );
    }

    public void Moon()
    {
        moonImage?.SetActive(true);
        sunImage?.SetActive(false);
        if (Args.Mode != GameMode.Defense)
            DayToNightMusic();
        // Set before the event goes out, so listeners already read night from the shared
        // arguments.
        Args.dayOrNight = DayType.Moon;
        Bus.SendEvent(Define.EvtId_MoonComing);
    }

    public void Sun()
    {
        moonImage?.SetActive(false);
        sunImage?.SetActive(true);
        Args.dayOrNight = DayType.Sun;
        if (Args.Mode != GameMode.Defense)
            NightToDayMusic();
        Bus.SendEvent(Define.EvtId_SunComing);
    }

    private void DayToNightMusic() => (options ??= FindInHud<LevelOptions>())?.DayToNightMusic();

    private void NightToDayMusic() => (options ??= FindInHud<LevelOptions>())?.NightToDayMusic();
}

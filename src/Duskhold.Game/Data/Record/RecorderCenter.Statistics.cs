/*
 * Counts what the player does and passes increases on to the task system as events.
 * IncreaseStatisticsValue stores the new sum first, then looks up a daily task and an achievement
 * for the counter and sends one event for each it finds. SetStatisticsValue suits counters that
 * hold a maximum. initStatisticeDataOnStartUp gives missing counters a starting 0 in memory and in
 * the preferences.
 */
using static Duskhold.Game.Data.StatisticsKey;

namespace Duskhold.Game.Data;

// The statistics counters, and which tasks each of them drives.
public sealed partial class RecorderCenter
{
    public int GetStatisticsValue(StatisticsKey key) => getIntVal(RecorderKeyToStrTool.GetStatisticsKey(key));

    public void IncreaseStatisticsValue(StatisticsKey key, int val)
    {
        // Zero and negative amounts touch neither the counter nor the tasks, so AddGold can pass
        // its amount on unchecked.
        if (val <= 0)
            return;
        addIntVal(RecorderKeyToStrTool.GetStatisticsKey(key), val);
        Log.Info(key.ToString());
        // The event carries the increase, not the new total. SK_KillBossTimes is in both maps and
        // so sends two events.
        if (dailyTaskOf(key) is { } daily)
            HxEventCenter.Instance.SendEvent(Define.EvtId_OnDailyTaskTargetNumChanged_0e_1s_2i, daily, "0", val);
        if (achievementOf(key) is { } achievement)
            HxEventCenter.Instance.SendEvent(
                Define.EvtId_OnAchievementTaskTargetNumChanged_0e_1s_2i,
                achievement,
                "0",
                val
            );
    }

    /// <summary>Only ever raises the counter, and tells no task.</summary>
    public void SetStatisticsValue(StatisticsKey key, int val)
    {
        // With 50 stored, 60 is written, while 50 or 40 changes nothing and queues no sync.
        if (val >= 0 && val > GetStatisticsValue(key))
            setIntVal(RecorderKeyToStrTool.GetStatisticsKey(key), val);
    }

    public void initStatisticeDataOnStartUp()
    {
        // SK_KeyEnd only marks the end and gets no entry.
        for (var counter = SK_StartupTimes; counter < SK_KeyEnd; counter++)
        {
            var key = RecorderKeyToStrTool.GetStatisticsKey(counter);
            // TryAdd and the HasKey test keep counts that already exist. The zeros go straight to
            // LocalStorage, past setIntVal, so they are not queued for the server.
            intValDic.TryAdd(key, 0);
            if (!LocalStorage.HasKey(key))
                LocalStorage.SetInt(key, 0);
        }
    }

    private static DailyTaskType? dailyTaskOf(StatisticsKey key) =>
        key switch
        {
            SK_FilmTimes => DailyTaskType.ChallengeFilm,
            SK_DefenseTimes => DailyTaskType.ChallengeDefense,
            SK_OpenGiftBoxTimes => DailyTaskType.OpenBox,
            SK_KillBossTimes => DailyTaskType.KillBoss,
            SK_UpgradeWeaponTimes => DailyTaskType.UpgradeWeapon,
            SK_UpgradeEquipTimes => DailyTaskType.UpgradeEquip,
            SK_SynthetiseWeaponTimes => DailyTaskType.SynthetiseWeapon,
            SK_SynthetiseEquipTimes => DailyTaskType.SynthetiseEquip,
            _ => null,
        };

    private static AchievementTaskType? achievementOf(StatisticsKey key) =>
        key switch
        {
            SK_LookAdTimes => AchievementTaskType.AccumulateLookAd,
            SK_KillMonsterTimes => AchievementTaskType.AccumulateKillMonsters,
            SK_KillBossTimes => AchievementTaskType.AccumulateKillBoss,
            SK_MaxSurviveTime => AchievementTaskType.SurviveTime,
            SK_TotalGoldNum => AchievementTaskType.AccumulatedGold,
            SK_TotalGemNum => AchievementTaskType.AccumulatedGem,
            SK_UnlockFilmTimes => AchievementTaskType.FilmProgress,
            SK_UnlockDefenseTimes => AchievementTaskType.DefenseProgress,
            SK_UnlockRoleTimes => AchievementTaskType.UnlockRoleNums,
            SK_UnlockWeaponTimes => AchievementTaskType.UnlockWeaponNum,
            _ => null,
        };
}

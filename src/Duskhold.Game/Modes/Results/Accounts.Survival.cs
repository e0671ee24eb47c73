/*
 * Settles a survival run: ShowLevel receives the score and kills from the mode's event and takes
 * the hours from the user args. It compares them with the map's own bests and with the rankings
 * kept across maps, and a new best score pays gold through LastFun. That gold joins the picked-up
 * gold in one reward line, and RollThresholds adds drops for the score reached. OpenAccounts comes
 * last because it starts the listing of myDropList.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

// A survival run's results: the time survived, the bests and rankings, and rewards by the score's thresholds.
public sealed partial class Accounts
{
    public const int BonusFrom = 5000;
    /// <summary>
    /// The cap is reached at a score of 120000 where the divisor is 12, and at 80000 where it is 8.
    /// </summary>
    public const int MostBonus = 10000;

    public void ShowLevel(int score, int kills)
    {
        LevelInfoArgs row = Data.GetLevelInfo(LevelKey);
        int index = row.GDKIndex;
        int hours = Data.m_UserArgs.SumTime;
        // Stored beside each ranking to tell which map set it. The text must be a whole number, or
        // parsing throws before the window opens.
        int map = int.Parse(row.FunctionUnlockID, CultureInfo.InvariantCulture);
        AppLoggerAgent.Instance.OnEvent("SurviveTime/" + HoursBand(hours));
        MobileAnalyticsMgr.Instance.LogEvent_PostScore(LevelKey, "生存得分", score);

        Window.SetActive(true);
        Mode_Level.SetActive(true);
        AudioMgr.Instance.PlayUISound(UISound.clearAccounts);
        Txt_SurvivalTime.Text = SurvivedText(hours);

        // The comparison is strict, as for kills and score below: equalling a best neither
        // rewrites it nor shows a badge.
        if (Record.GetLevelMaxHours(index) < hours)
        {
            Level_NewTime.SetActive(true);
            Record.SetLevelMaxHours(index, hours);
            Bus.SendEvent(Define.EvtId_FunctionUnlock_Eve2, EveType.LevelMaxHours, LevelKey);
        }
        RaiseRanking(RecorderKey.IV_Ranking_SurviveMaxHours, RecorderKey.IV_Map_SurviveMaxHours, hours, map);
        if (Record.GetLevelMaxKill(index) < kills)
            Record.SetLevelMaxKill(index, kills);
        RaiseRanking(RecorderKey.IV_Ranking_SurviveMaxKill, RecorderKey.IV_Map_SurviveMaxKill, kills, map);

        Txt_AllScore.Text = score.ToString(CultureInfo.InvariantCulture);
        if (Record.GetLevelMaxScores(index) < score)
        {
            Level_NewScore.SetActive(true);
            Record.SetLevelMaxScores(index, score);
            AudioMgr.Instance.PlayUISound(UISound.newDate);
            LastFun(score);
        }
        RaiseRanking(RecorderKey.IV_Ranking_SurviveMaxScores, RecorderKey.IV_Map_SurviveMaxScores, score, map);

        // Must follow LastFun, which adds its bonus to PickupGold; this call turns the total into
        // one line and resets it to zero.
        AddGoldProp();
        AddDrop(RollThresholds(row, score));
        // These two statistics span the survival maps, while the bests above are kept per map
        // index.
        RaiseStatistic(StatisticsKey.SK_MaxSurviveScores, score);
        RaiseStatistic(StatisticsKey.SK_MaxSurviveTime, hours);
        if (SnapshotFile.Exists(LevelKey))
            SnapshotFile.Delete(LevelKey);
        OpenAccounts();
    }

    /// <summary>Below 25 hours the hours alone, as 24H; then days and hours, as 1D:1H.</summary>
    public static string SurvivedText(int hours) => hours < 25 ? HoursText.Hours(hours) : HoursText.DaysAndHours(hours);

    /// <summary>The gold for a new best score, by map; none below 5000.</summary>
    public static int BonusGold(string levelKey, int score)
    {
        if (score < BonusFrom)
            return 0;
        // Integer division drops the remainder: on 3001001 a score of 6000 gives 500 and 5000
        // gives 416. A level key not named here earns nothing.
        int bonus = levelKey switch
        {
            "3001001" => score / 12,
            "3001002" => score / 10,
            "3001003" or "3001004" or "6001001" => score / 8,
            _ => 0,
        };
        return Math.Min(bonus, MostBonus);
    }

    /// <summary>One roll for each threshold the score reaches: the map's drop group, or else one of its chests.</summary>
    public static List<DropCfg> RollThresholds(LevelInfoArgs row, int score)
    {
        var lines = new List<DropCfg>();
        string[] chests = string.IsNullOrEmpty(row.Case) ? [] : row.Case.Split('|');
        // Thresholds must be listed in ascending order, because the first one above the score ends
        // the loop. With "1000#3000#5000" and a score of 3200, two rolls are made.
        foreach (string threshold in (row.ScoreList ?? "").Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            if (score < int.Parse(threshold, CultureInfo.InvariantCulture))
                break;
            // A roll above CaseProbability takes the drop group, any other a chest: at 30, a roll
            // of 31 goes to the group and 30 to a chest.
            if (HxRandomUtil.Instance.Range(0, 101) > row.CaseProbability)
            {
                foreach (DropCfg line in PropMgr.Instance.GetDropCfgListByGroupIdWithRate(row.DropList))
                {
                    // Group drops reach the bag here, so the returned lines only need listing. A
                    // chest is counted inside DrawChest instead.
                    BagMgr.Instance.OnDrop(line);
                    lines.Add(line);
                }
            }
            else if (DrawChest(chests) is { } chest)
                lines.Add(chest);
        }
        return lines;
    }

    /// <summary>
    /// Picks a chest by running weight from entries of the form item#weight. With weights 50, 30
    /// and 20, a roll of 60 passes the first sum, 50, and stops at the second, 80. The result is
    /// null when there are no chests or the weights add up to less than the roll, and that
    /// threshold then yields nothing.
    /// </summary>
    private static DropCfg? DrawChest(string[] chests)
    {
        int m = HxRandomUtil.Instance.Range(0, 101);
        int sum = 0;
        for (int i = 0; i < chests.Length; i++)
        {
            string[] entry = chests[i].Split('#');
            sum += int.Parse(entry[1], CultureInfo.InvariantCulture);
            if (sum < m)
                continue;
            // The gift is counted by the chest's position in the list, not by its item id, so
            // reordering the entries changes which count goes up.
            Record.AddGiftNum(i, 1);
            return Line(int.Parse(entry[0], CultureInfo.InvariantCulture), 1);
        }
        return null;
    }

    private void LastFun(int score)
    {
        int bonus = BonusGold(LevelKey, score);
        RewardNum = bonus;
        if (bonus <= 0)
            return;
        // AddGold pays the bonus; adding it to PickupGold as well is what puts it on the reward
        // list.
        Record.AddGold(bonus);
        Data.m_UserArgs.PickupGold += bonus;
        string reason = "LevelMap_" + LevelKey;
        MobileAnalyticsMgr.Instance.LogEvent_AddCurrency("Gold", bonus);
        AppLoggerAgent.Instance.OnBalance("+Gold", reason, bonus);
        AppLoggerAgent.Instance.OnReward(AppLoggerKey.GetRewardGoldKey(reason), bonus);
        AudioMgr.Instance.PlayUISound(UISound.useGold);
    }

    /// <summary>
    /// Value and map are written together so that they stay a pair. A tie keeps the map that set
    /// the ranking first.
    /// </summary>
    private static void RaiseRanking(RecorderKey best, RecorderKey bestMap, int value, int map)
    {
        if (Record.GetIntVal(best) >= value)
            return;
        Record.SetIntVal(best, value);
        Record.SetIntVal(bestMap, map);
    }

    /// <summary>
    /// Reaches a maximum through an increase: with 300 stored and a value of 420 it adds 120, and a
    /// lower or equal value adds nothing.
    /// </summary>
    private static void RaiseStatistic(StatisticsKey key, int value)
    {
        int now = Record.GetStatisticsValue(key);
        if (now < value)
            Record.IncreaseStatisticsValue(key, value - now);
    }

    private static string HoursBand(int hours) =>
        hours switch
        {
            <= 80 => "0-80",
            <= 100 => "81-100",
            <= 120 => "101-120",
            <= 150 => "121-150",
            _ => "150<",
        };
}

using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>How far the player is towards a role's or weapon's unlock condition, for its progress bar.</summary>
public static class UnlockProgress
{
    // The player's level has no name among the condition kinds: no unlock table row uses it yet.
    private const EveType PlayerLevel = (EveType)2;

    /// <summary>The count and the target of a condition, or null for the kinds that show no bar.</summary>
    public static (int Value, int Target)? Of(string tick)
    {
        var (kind, p1, p2) = UnlockCondition.Parse(tick);
        RecorderCenter record = RecorderCenter.Instance;
        return kind switch
        {
            EveType.FilmPos or EveType.LevelMaxHours or EveType.FilmLevel or EveType.FilmAllLevel or EveType.DefWave =>
                null,
            EveType.KillMonsterNum => (Kills(p1), Cell.Int(p2)),
            PlayerLevel => (record.GetBaseIntVal((int)RecorderKey.IV_UserLevel), Cell.Int(p1)),
            _ when Counter(kind) is { } key => (record.GetStatisticsValue(key), Cell.Int(p1)),
            _ => (0, 0),
        };
    }

    /// <summary>Shows a condition on its bar: the fill and "value/target"; an empty bar at 0/0 when nothing counts.</summary>
    public static void Show(string tick, Node fill, Image fillImg, Label fillNum)
    {
        if (Of(tick) is not var (value, target))
        {
            fill.SetActive(false);
            return;
        }
        fill.SetActive(true);
        fillImg.FillAmount = target > 0 ? Math.Clamp(value / (float)target, 0, 1) : 0;
        fillNum.Text =
            value.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
    }

    private static StatisticsKey? Counter(EveType kind) =>
        kind switch
        {
            EveType.Sgin => StatisticsKey.SK_SignTimes,
            EveType.Revive => StatisticsKey.SK_ReviveTimes,
            EveType.OilBoom => StatisticsKey.SK_OilBoomTimes,
            EveType.DoubleReward => StatisticsKey.SK_DoubleRewardTimes,
            EveType.BuyGrenade => StatisticsKey.SK_BuyGrenadeTimes,
            EveType.BuyDrink => StatisticsKey.SK_BuyDrinkTimes,
            EveType.OpenCase => StatisticsKey.SK_OpenGiftBoxTimes,
            _ => null,
        };

    private static int Kills(string monster) =>
        DataCenter.Instance.monsterConfigDic.TryGetValue(monster, out MonsterConfig? row)
            ? RecorderCenter.Instance.GetKillMonsterNum(row.GDKIndex)
            : 0;
}

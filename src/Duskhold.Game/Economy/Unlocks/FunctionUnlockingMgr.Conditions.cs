/*
 * Tests unlock conditions against the record and words them for the player. IsMetAtLoad judges any
 * pending condition at login, while HasReached covers those that name a target and an amount, and
 * also serves the live events. Both find the record slot through the id, and an id missing from
 * the tables counts as not met. GetUnlockTitle only formats text and does not look at progress.
 */
namespace Duskhold.Game.Economy;

// Whether a condition is met, and how it reads.
public sealed partial class FunctionUnlockingMgr
{
    // A story level's value is 0 while locked, 1 when open, and 1 + its stars once passed.
    private const int Passed = 2;
    /// <summary>
    /// 1 for open plus 3 stars.
    /// </summary>
    private const int ThreeStars = 4;

    /// <summary>The counter behind a counting condition, or -1.</summary>
    public int GetNum(EveType eve) =>
        eve switch
        {
            EveType.Revive => Record.GetStatisticsValue(StatisticsKey.SK_ReviveTimes),
            EveType.OilBoom => Record.GetStatisticsValue(StatisticsKey.SK_OilBoomTimes),
            EveType.DoubleReward => Record.GetStatisticsValue(StatisticsKey.SK_DoubleRewardTimes),
            EveType.BuyGrenade => Record.GetStatisticsValue(StatisticsKey.SK_BuyGrenadeTimes),
            EveType.BuyDrink => Record.GetStatisticsValue(StatisticsKey.SK_BuyDrinkTimes),
            EveType.OpenCase => Record.GetStatisticsValue(StatisticsKey.SK_OpenGiftBoxTimes),
            EveType.DoubleCase => Record.GetStatisticsValue(StatisticsKey.SK_DoubleCaseTimes),
            _ => -1,
        };

    /// <summary>What the player is told to do for a condition.</summary>
    public string GetUnlockTitle(string UnlockTick)
    {
        // "99#7#50" gives kind 99, x "7" and y "50", and the language text FunctionUnlock99 is the
        // format.
        var (kind, x, y) = UnlockCondition.Parse(UnlockTick);
        string format = Text("FunctionUnlock" + (int)kind);
        // The order of the arguments differs by kind: kills put the amount before the name, maps
        // the title before the amount. A kind without an arm shows its bare number in red, such as
        // 3 for Gold.
        return kind switch
        {
            EveType.FilmPos or EveType.FilmLevel => string.Format(format, Text("Title" + x)),
            EveType.LevelMaxHours or EveType.DefWave => string.Format(format, Text("Title" + x), y),
            EveType.Sgin or EveType.Revive or EveType.DoubleReward or EveType.OpenCase => string.Format(format, x),
            EveType.KillMonsterNum => string.Format(format, y, Text("Name" + x)),
            EveType.Gift => string.Format(
                Text("StorePurchaseUnlockTips"),
                Text(Tables.AllShopGiftDic[Cell.Int(x)].Title)
            ),
            EveType.FilmAllLevel => format,
            _ => $"<Color=#FF0000>{(int)kind}</Color>",
        };

        static string Text(string id) => Language.Instance.GetText(id);
    }

    /// <summary>
    /// For FilmPos the id decides the test: a story level must be passed, with a value of 2 or
    /// more, while a defence or survival map need only be unlocked. The last arm compares a counter
    /// with P1 by "at least", so a target of 5 is met at 6 too. Kinds without a counter give -1
    /// there and stay unmet.
    /// </summary>
    private bool IsMetAtLoad(UnlockCondition condition) =>
        condition.Kind switch
        {
            EveType.FilmPos => Cell.Int(condition.P1) switch
            {
                < FilmMaxID => FilmLevelOf(condition.P1) >= Passed,
                < SurMaxID => IsUnlocked(condition.P1),
                _ => false,
            },
            EveType.FilmLevel => FilmLevelOf(condition.P1) == ThreeStars,
            EveType.FilmAllLevel => HasEveryStar(),
            EveType.KillMonsterNum or EveType.LevelMaxHours => HasReached(condition),
            EveType.Sgin => Record.GetStatisticsValue(StatisticsKey.SK_SignTimes) >= Cell.Int(condition.P1),
            _ => GetNum(condition.Kind) is >= 0 and var count && count >= Cell.Int(condition.P1),
        };

    private static bool HasReached(UnlockCondition condition)
    {
        // An id that is not in the tables fails its "when" clause and falls through to null, which
        // is never enough. Otherwise the best value so far must be at least P2: 50 kills meet a
        // target of 50.
        int? best = condition.Kind switch
        {
            EveType.KillMonsterNum when Tables.monsterConfigDic.TryGetValue(condition.P1, out var monster) =>
                Record.GetKillMonsterNum(monster.GDKIndex),
            EveType.LevelMaxHours when RecordIndexOf(condition.P1) is int map => Record.GetLevelMaxHours(map),
            EveType.DefWave when RecordIndexOf(condition.P1) is int map => Record.GetDefMaxWave(map),
            _ => null,
        };
        return best is not null && best >= Cell.Int(condition.P2);
    }

    /// <summary>
    /// An unknown level reads as 0, the same as a locked one.
    /// </summary>
    private static int FilmLevelOf(string id) => RecordIndexOf(id) is int index ? Record.GetFilmLevel(index) : 0;

    /// <summary>
    /// TrueForAll is true for an empty list, so without the count test empty tables would pass as a
    /// finished story.
    /// </summary>
    private static bool HasEveryStar() =>
        Tables.FilmArgsList.Count > 0
        && Tables.FilmArgsList.TrueForAll(film => Record.GetFilmLevel(film.GDKIndex) == ThreeStars);
}

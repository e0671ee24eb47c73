/*
 * Checks what opens levels, weapons and roles, and how locks are described to the player. A test
 * first changes the saved record, then sends a FunctionUnlock event or logs in again, which makes
 * the unlock conditions be examined. Results are read from Record, from the news list and from the
 * list of hints still to be reached.
 */
namespace Duskhold.Game.Tests.Economy;

public class UnlockTests : EconomyTest
{
    [Fact]
    public void WinningOpensTheNextLevelAndAnnouncesWhatCameWithIt()
    {
        // The last key is sent twice: winning the same level again must not announce weapon
        // 5000004 a second time.
        foreach (var key in new[] { 1000101, 1000102, 1000103, 1000103 })
            Bus.SendEvent("FunctionUnlock", "1#" + key);

        Assert.Equal((4, 1), (Record.GetIntVal(RecorderKey.IV_FilmCurIndex), Record.GetFilmLevel(3)));
        Assert.Equal(["5000004"], Unlocks.NewFuntionsList.Select(news => news.data.ID));
        Assert.True(Record.HasWeapon(3) && Dots.IsNew(RedDotOnce.Weapon, "5000004"));
        Assert.DoesNotContain("5000004", Unlocks.TickFuncionUnlockList);
    }

    [Fact]
    public void CountsUnlockOnTheEventThatReachesThem()
    {
        // One kill short of the 300 required, so the first event opens nothing and the next kill,
        // with its event, does.
        Record.AddKillMonsterNum(0, 299);
        Bus.SendEvent("FunctionUnlock_Eve2", EveType.KillMonsterNum, "30001");
        Assert.False(Record.HasWeapon(6));
        Record.AddKillMonsterNum(0, 1);
        Bus.SendEvent("FunctionUnlock_Eve2", EveType.KillMonsterNum, "30001");
        Assert.True(Record.HasWeapon(6));

        Record.IncreaseStatisticsValue(StatisticsKey.SK_ReviveTimes, 5);
        Bus.SendEvent("FunctionUnlock_Eve", EveType.Revive);
        Assert.Equal(1, Record.GetRoleLevel(9));
    }

    [Fact]
    public void AnUnlockAtLoginCountsForThatAccountsAchievementsOnly()
    {
        Record.AddGold(700);
        // Written to bob's account before he logs in. Five revives are enough for role 9, so 7
        // must open it during login, with no event sent by the test.
        Server.Admin.SetValue("bob", 6100 + (int)StatisticsKey.SK_ReviveTimes, 7);
        LocalStorage.ResetUser();
        LogIn("bob");

        // Bob's role achievement counts the unlock made at login, while the 700 gold earned by the
        // earlier account stays out of his total.
        Assert.Equal(1, Record.GetRoleLevel(9));
        Assert.Equal(
            (1, 0),
            (
                Achievement(AchievementTaskType.UnlockRoleNums).CurNum,
                Achievement(AchievementTaskType.AccumulatedGold).CurNum
            )
        );
    }

    [Fact]
    public void LoginRepairsStoryProgressButNeverTakesStars()
    {
        Record.UnlockFilm(1);
        Record.SetFilmLevel(0, 4);
        Record.SetFilmLevelStart(0, "1_0_0");
        Record.SetFilmLevelStart(1, "1_0_1");
        Restart();

        // Level 0 keeps its 4 although its star string shows one star. Level 1 is raised to 3, one
        // for being open plus two stars, and having stars there opens level 2 with 1.
        Assert.Equal([4, 3, 1, 0], Enumerable.Range(0, 4).Select(Record.GetFilmLevel));
        Assert.Equal(3, Record.GetIntVal(RecorderKey.IV_FilmCurIndex));
    }

    [Fact]
    public void TheRewardForEveryStarLeavesTheRotatingHint()
    {
        Record.SetIntVal(RecorderKey.IV_FilmCurIndex, 4);
        // The hint must still be in the rotation before each of the four levels is completed, and
        // leaves only after the last.
        for (int level = 0; level < 4; level++)
        {
            Assert.Contains("4000031", OneRoundOfHints());
            Record.SetFilmLevel(level, 4);
            Bus.SendEvent("FunctionUnlock_103");
        }
        Assert.Equal(1, Record.GetRoleLevel(12));
        Assert.DoesNotContain("4000031", OneRoundOfHints());

        // Asks for as many hints as the list has entries; the entries themselves are ignored,
        // since each call moves the rotation on.
        static List<string> OneRoundOfHints() =>
            Unlocks.TickFuncionUnlockList.ConvertAll(_ => Unlocks.GetTickFunctionUnlocking()!.ID);
    }

    /// <summary>
    /// The first number picks the sentence and the others fill in names and amounts. A number
    /// without a sentence, here 17, is shown itself in red.
    /// </summary>
    [Theory]
    [InlineData("99#30001#300", "Kill Shambler ×300")]
    [InlineData("100#3001001#48", "Survive 48 hours in Silent Suburb")]
    [InlineData("102#1003", "In the shop: Express Delivery")]
    [InlineData("17#5", "<Color=#FF0000>17</Color>")]
    public void ALockSaysWhatToDo(string condition, string text) =>
        Assert.Equal(text, Unlocks.GetUnlockTitle(condition));
}

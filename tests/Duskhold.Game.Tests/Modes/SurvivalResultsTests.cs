/*
 * Checks the sums on the survival results screen: the text for the time survived, the gold for a
 * new best score and the chests drawn for score thresholds.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class SurvivalResultsTests
{
    /// <summary>
    /// Exactly 24 hours is still shown in hours; days begin at 25, and a zero hour part is kept.
    /// </summary>
    [Theory]
    [InlineData(0, "0H")]
    [InlineData(24, "24H")]
    [InlineData(25, "1D:1H")]
    [InlineData(48, "2D:0H")]
    public void TheTimeSurvivedTurnsIntoDaysAfterADay(int hours, string text)
    {
        ShippedTables.Load();
        Assert.Equal(text, Accounts.SurvivedText(hours));
    }

    /// <summary>
    /// On the first map 5000 pays a twelfth, rounded down to 416, and on the second a tenth. The
    /// last map pays nothing at any score tried here.
    /// </summary>
    [Theory]
    [InlineData("3001001", 4999, 0)]
    [InlineData("3001001", 5000, 416)]
    [InlineData("3001002", 5000, 500)]
    [InlineData("3001003", 120000, 10000)]
    [InlineData("3001005", 60000, 0)]
    public void ANewBestPaysGoldByMapFromFiveThousandUpToTenThousand(string map, int score, int gold) =>
        Assert.Equal(gold, Accounts.BonusGold(map, score));

    [Theory]
    [InlineData(999, 0)]
    [InlineData(3500, 2)]
    [InlineData(6000, 3)]
    public void EachThresholdReachedDrawsOneChest(int score, int chests)
    {
        ProcessState.Reset();
        // A CaseProbability of 100 makes the number of chests certain, though which of the two
        // listed cases comes up stays random.
        var map = new LevelInfoArgs
        {
            FunctionUnlockID = "3001001",
            Name = "1",
            ScoreList = "1000#3000#6000",
            CaseProbability = 100,
            Case = "2001#30|2002#70",
            DropList = "none",
        };
        List<DropCfg> lines = Accounts.RollThresholds(map, score);
        Assert.Equal(chests, lines.Count);
        Assert.All(lines, line => Assert.Contains(line.LinkId, new[] { "2001", "2002" }));
        Assert.All(lines, line => Assert.Equal(1, line.myNum));
    }
}

/*
 * Rolls small drop tables through PropMgr and compares the results with the odds their groups
 * should give. The tables are in place only while the constructor runs, because DataCenter reads
 * them in Init. A fixed seed makes the rolls repeat from run to run.
 */
using Duskhold.Game.Tests.Tables;

namespace Duskhold.Game.Tests.Economy;

public sealed class DropTests : IDisposable
{
    public DropTests()
    {
        ProcessState.Reset();
        using var tables = new StandInTables
        {
            ["DropGroup"] = "Id,RandomType,TheSum even,0,0 weighted,1,100000 each,2,0 chance,3,0 outer,3,0",
            ["DropCfg"] =
                "Id,Type,LinkId,Num,Rate even,1,a,1,0 even,1,b,1,0 even,1,c,1,0 even,1,d,1,0 "
                + "weighted,1,a,1,60 weighted,1,b,1,30 each,1,a,1,0 each,1,b,1,0 each,1,c,1,0 "
                + "chance,1,2001,15,100 chance,1,20011,5,10 outer,1,9002,2#5,100 outer,0,chance,1,100 outer,1,2001,15,100",
        };
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        HxRandomUtil.Instance.SetSeed(1);
    }

    public void Dispose() => ProcessState.Reset();

    /// <summary>
    /// Four even lines share one win at 25 percent each. Weighted lines split 100, so 60 and 30
    /// leave 10 for nothing. In each, c wins half the time beside two others, so its lines do not
    /// compete. The outer row reaches 20011 through its link to the chance group.
    /// </summary>
    [Theory]
    [InlineData("even", "d", 25)]
    [InlineData("weighted", "a", 60)]
    [InlineData("weighted", "b", 30)]
    [InlineData("each", "c", 50)]
    [InlineData("chance", "2001", 100)]
    [InlineData("outer", "20011", 10)]
    public void ALineIsWonAtItsGroupsOdds(string group, string item, int percent) =>
        Assert.InRange(Roll(group, 10_000).Count(line => line.LinkId == item) / 100.0, percent - 1.5, percent + 1.5);

    [Fact]
    public void ARangeNeverGivesItsUpperBound() =>
        Assert.Equal(
            [2, 3, 4],
            Roll("outer", 200).Where(line => line.LinkId == "9002").Select(line => line.myNum).Distinct().Order()
        );

    [Fact]
    public void APreviewListsEachItemAndAmountOnceEvenWhenTheirDigitsRunTogether()
    {
        // 2001 with 15 and 20011 with 5 both run together as 200115, so a key made of bare digits
        // would drop one. The repeated 2001 with 15 is listed once.
        Assert.Equal(
            ["9002", "2001", "20011"],
            PropMgr.Instance.GetAllDropCfgsByGroupIdWithoutRate("outer#chance").Select(line => line.LinkId)
        );
        Assert.Equal(
            ["20011", "2001", "9002"],
            PropMgr.Instance.GetAllDropCfgs_Quality("outer").Select(line => line.LinkId)
        );
    }

    /// <summary>
    /// Lazy: the rolls happen while the result is read, and reading it twice would roll again.
    /// </summary>
    private static IEnumerable<DropCfg> Roll(string group, int times) =>
        Enumerable.Range(0, times).SelectMany(_ => PropMgr.Instance.GetDropCfgListByGroupIdWithRate(group));
}

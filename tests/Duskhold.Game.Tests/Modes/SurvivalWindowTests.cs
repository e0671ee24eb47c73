/*
 * Checks how the survival map window picks its rows and moves between them.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class SurvivalWindowTests
{
    /// <summary>
    /// Stepping back from 0 of 3 gives 2, and an empty list gives 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 3, 2)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(1, 1, 3, 2)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(0, -1, 0, 0)]
    public void TheArrowsComeRoundPastEitherEnd(int index, int by, int count, int shown) =>
        Assert.Equal(shown, SurvivalMaps.Step(index, by, count));

    [Fact]
    public void OnlyRowsNamedFromOneAreSurvivalMapsInTableOrder()
    {
        List<LevelInfoArgs> rows =
        [
            new() { FunctionUnlockID = "3001002", Name = "1002" },
            new() { FunctionUnlockID = "2001001", Name = "2001001" },
            new() { FunctionUnlockID = "3001001", Name = "1001" },
        ];
        // The row named 2001001 is left out, and the others keep the table's order, not the order
        // of their ids.
        Assert.Equal(["3001002", "3001001"], SurvivalMaps.Of(rows).Select(row => row.FunctionUnlockID));
    }
}

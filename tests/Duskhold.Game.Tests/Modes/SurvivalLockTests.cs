/*
 * Checks the text that tells a player which story level opens a locked map, for survival maps and
 * for the titles given by the unlocking manager.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class SurvivalLockTests : Economy.EconomyTest
{
    [Fact]
    public void ALockedMapNamesTheStoryLevelWithItsChapterAndNumber()
    {
        // The text needs the story level's scene and its place there, so the entry is supplied by
        // hand.
        DataCenter.Instance.FilmArgsDic["1000105"] = new FilmArgs
        {
            FunctionUnlockID = "1000105",
            SceneId = 5,
            InnerIndex = 5,
        };
        var map = new LevelInfoArgs { FunctionUnlockID = "3001001", Name = "1001" };
        Assert.Equal("Clear Porch Light (Maple Heights-5) to unlock", SurvivalMaps.UnlockText(map));
        // An unlock id that is not known gives empty text and no exception.
        Assert.Equal("", SurvivalMaps.UnlockText(new LevelInfoArgs { FunctionUnlockID = "3009999", Name = "1999" }));
        // A locked defence map reads the same way, and a condition that is no story level as it does elsewhere.
        Assert.Equal(
            "Clear Porch Light (Maple Heights-5) to unlock",
            FunctionUnlockingMgr.Instance.GetMapUnlockTitle("1#1000105")
        );
        Assert.Equal(
            FunctionUnlockingMgr.Instance.GetUnlockTitle("30#20"),
            FunctionUnlockingMgr.Instance.GetMapUnlockTitle("30#20")
        );
    }
}

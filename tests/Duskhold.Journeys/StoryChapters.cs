using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// The story window after a chapter's boss: the next chapter's first level is the one shown, and the start button
/// takes the player into it. The last chapter is the case to watch: the earlier pages are all set up after it, each
/// showing its own preselected level.
/// </summary>
public sealed class StoryChapters
{
    [Theory]
    [InlineData(1, "1000111")]
    [InlineData(2, "1000121")]
    [InlineData(3, "1000131")]
    public void AfterAChaptersBossTheNextChaptersFirstLevelIsShownAndStarts(int chapter, string first)
    {
        int won = chapter * 10;
        using var game = PlayedGame.InHub(Seeded.StoryWon(won));
        // The features the earlier levels unlocked are announced on arrival, one after another.
        for (int i = 0; i < 10 && !Controls.Named("FilmBtn").Any(node => Controls.AimAt(node) is not null); i++)
            game.DismissAnnouncements(1);
        game.Click("FilmBtn");
        game.WaitFor("FilmStartBtn");
        game.Wait(1.5f);

        FilmRegionList pager = Scene.FindFirst<FilmRegionList>()!;
        Assert.Equal(chapter, pager.CurrIndex);
        Assert.Equal(first, pager.CurrBtn?.myData.FunctionUnlockID);
        Assert.Equal(first, pager.FilmList[chapter].myInfo?.myFilmArgs?.FunctionUnlockID);
        FilmStartBtn start = Scene.FindFirst<FilmWindow>()!.baseUIs.OfType<FilmStartBtn>().Single();
        Assert.Equal(first, start.myFilmArgs?.FunctionUnlockID);
        Assert.True(start.myBtn.Interactable);
        Assert.Equal(chapter < pager.FilmList.Count - 1, game.Shows("FilmRightBtn"));

        game.Click("FilmStartBtn");
        game.WaitUntil(() => Scene.FindFirst<UI_FilmType>() is not null, seconds: 90, "the level");
        Assert.Equal(first, Scene.FindFirst<UI_FilmType>()!.filmArgs.FunctionUnlockID);
    }
}

/*
 * Checks the guide that leads a new player from the hub into the story window, and how it behaves
 * when something else is in the way. The first test opens the window through the guide and pages
 * between two chapters, reading the chosen level from the shared DataCenter after each step. The
 * second lays the records window over the hub and expects the guide to hide, then to return and
 * still work.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The story window, reached by the first-story guide over the hub's story button, and paged by its arrows.</summary>
public sealed class Story
{
    [Fact, Pictures("story")]
    public void TheGuideOverTheStoryButtonOpensTheFirstLevelAndTheArrowsPageThroughTheChapters()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(1);
        game.Picture("guide");
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmStartBtn");
        game.Wait(1.5f);
        game.Picture("chapter1");
        // The level name in the user's arguments follows the page on show: 1000101 for the first
        // chapter, 1000111 after one step to the right.
        Assert.Equal("1000101", DataCenter.Instance.m_UserArgs.levelXmlName);
        Assert.True(game.Shows("FilmGuideStartBtn"));
        Assert.Contains(Language.Instance.GetText("Title1000101"), game.TextOf("FilmRegion/CellList"));

        game.Click("FilmRightBtn");
        game.Wait(1);
        game.Picture("chapter2");
        Assert.Equal("1000111", DataCenter.Instance.m_UserArgs.levelXmlName);
        // The guide's lit start plays the first level, so it does not stand over this chapter's locked one.
        Assert.False(game.Shows("FilmGuideStartBtn"), "The guide lights a locked start");
        // Single also fails the test if the window holds no start button or more than one.
        FilmStartBtn start = Scene.FindFirst<FilmWindow>()!.baseUIs.OfType<FilmStartBtn>().Single();
        Assert.False(start.myBtn.Interactable);

        game.Click("FilmLeftBtn");
        game.Wait(1);
        Assert.Equal("1000101", DataCenter.Instance.m_UserArgs.levelXmlName);
        Assert.True(game.Shows("FilmGuideStartBtn"));

        // The keys shown on the arrows page as well.
        game.Press(Key.D);
        // One key is tried for each direction, a letter going forward and an arrow going back, so
        // both kinds of key are covered.
        game.Wait(1);
        Assert.Equal("1000111", DataCenter.Instance.m_UserArgs.levelXmlName);
        game.Press(Key.Left);
        game.Wait(1);
        Assert.Equal("1000101", DataCenter.Instance.m_UserArgs.levelXmlName);
    }

    [Fact]
    public void TheGuideStandsAsideWhileTheRecordsWindowLiesOverTheHubAndComesBackAfter()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(1);
        game.Click("RecordsBtn");
        game.WaitFor("RecordsBackground");
        // Gives the guide time to leave, so that the checks below judge the settled screen.
        game.Wait(1);
        Assert.False(game.Shows("FilmGuideOpenBtn"), "The guide's lit spot shows through the records");
        Assert.False(game.Shows("FilmTips/GuideBubble"), "The guide's words stand over the records");
        Assert.Empty(ScreenFaults.Find());

        game.Press(Key.Escape);
        game.WaitUntil(() => !game.Shows("RecordsBackground"), what: "the records to close");
        game.WaitFor("FilmGuideOpenBtn");
        game.Click("FilmGuideOpenBtn");
        // Seeing the button again is not enough: the guide must still open the story window and
        // carry on there with its next step.
        game.WaitFor("FilmGuideStartBtn");
    }
}

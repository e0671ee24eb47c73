using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The first story level from the hub: its dialogue, its referee's panel, and leaving it.</summary>
public sealed class StoryLevel
{
    [Fact, Pictures("story-level")]
    public void TheFirstLevelOpensWithItsDialogueThenCountsItsGoalAndLeavingItLosesNothing()
    {
        using var game = PlayedGame.InHub(new PlayOptions { Record = { [10003] = "4000001" } });
        game.Expect("Audio not config");
        game.WaitFor("FilmGuideOpenBtn");
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Wait(1);
        game.Click("FilmGuideStartBtn");

        game.WaitFor("DialogueBG", seconds: 60);
        game.Wait(1.5f);
        game.Picture("dialogue");
        Assert.Equal(5, SceneLoader.Current);
        Assert.Contains("Maple Heights", Language.Instance.GetText("Dialog1011"));
        game.Click("FilmSkipTextBtn");

        game.WaitFor("PauseBtn", seconds: 30);
        game.Wait(4);
        game.Picture("battle");
        UI_FilmType referee = Scene.FindFirst<UI_FilmType>()!;
        Assert.Equal(8, referee.filmArgs.GetTotalMonsterNumber());
        Assert.Equal(3, referee.mFilmStartTasks.Count(task => task.mTitle.Text.Length > 0));
        Assert.StartsWith(Language.Instance.GetText("TargetText"), referee.targetText!.Text);
        Assert.NotNull(Scene.FindByTag(Tags.FilmPlayerPoint));

        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(game.Shows("FilmFaild"));
        Assert.Equal([true, false, true], DataCenter.Instance.m_UserArgs.Stars);
        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.Equal(1, game.Record.GetFilmLevel(0));
        Assert.Equal(0, game.Record.GetFilmLevel(1));
    }
}

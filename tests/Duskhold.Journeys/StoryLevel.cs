/*
 * Plays the first story level by clicks and keys, once to a win and once to an early retreat, and
 * checks what the record keeps of either. Both tests go in through EnterFirstLevel, which needs a
 * hub that still offers the first-story guide. The winning test therefore enters its replay
 * through the region list instead, as the guide is gone by then. A restart at its end shows that
 * the stars, the progress and the music setting were stored and not merely held in memory.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The first story level from the hub: its dialogue, its referee's panel, a win by the controls and a retreat.</summary>
public sealed class StoryLevel : IDisposable
{
    /// <summary>
    /// Seeds the chosen role and no story progress, so the hub offers the guide. xUnit builds the
    /// class anew for each test, so the two tests do not share a game.
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InHub(new PlayOptions { Record = { [10003] = "4000001" } });

    public void Dispose() => game.Dispose();

    [Fact, Pictures("story-level")]
    public void TheFirstLevelOpensWithItsDialogueAndIsWonWithTheFirstAndThirdStars()
    {
        EnterFirstLevel(takePictures: true);

        // Like a player who only holds the aim while the dead are within reach, and saves the rest of the clip.
        for (int round = 0; round < 600 && !game.Shows("GoManCityBtn"); round++)
        {
            // Both branches take half a second, so 600 rounds bound the fight to about 300
            // seconds. Running out of rounds fails nothing here; the wait after the loop does the
            // judging.
            if (EnemyMgr.Instance.GetNearestEnemy(14) is not null)
                game.Hold(Key.Space, 0.5f);
            else
                game.Wait(0.5f);
        }
        game.WaitFor("GoManCityBtn", seconds: 20);
        game.Wait(1);
        game.Picture("win");
        Assert.True(game.Shows("FilmFinish"));
        // One flag per star, in order: first and third won, second missed. Progress is 1 for an
        // open level plus one per star won, so two stars give 3, and the next level rises from 0
        // to 1.
        Assert.Equal("1_0_1", game.Record.GetFilmLevelStart(0));
        Assert.Equal(3, game.Record.GetFilmLevel(0));
        Assert.Equal(1, game.Record.GetFilmLevel(1));
        Assert.Equal(2, game.Record.GetBaseIntVal(RecorderKey.IV_FilmCurIndex));

        game.Click("GoManCityBtn");
        game.ReachHub();
        game.WaitFor("FilmStartBtn");
        game.Wait(1);
        game.Picture("hub");
        Assert.Equal(MainCityWindowEnum.Film, Scene.FindFirst<MainCity>()!.CurrWindow);
        Assert.False(game.Shows("FilmGuideOpenBtn"));

        // A replay of the won level skips its plot, and leaving it takes nothing back, even after a restart.
        game.Click(Scene.FindFirst<FilmRegionList>()!.FilmList[0].GridList[0]);
        game.Click("FilmStartBtn");
        game.WaitFor("PauseBtn", seconds: 60);
        Assert.False(game.Shows("DialogueBG"));
        game.Wait(2);

        // The pause holds the fight while a setting changes, and the fight goes on where it stood.
        game.Click("PauseBtn");
        game.WaitFor("ResumeBtn");
        game.Wait(1);
        game.Picture("pause");
        Assert.Equal(0, Time.Scale);
        game.Click("MusicTextRow/Toggle");
        game.Click("ResumeBtn");
        game.WaitUntil(() => Time.Scale == 1 && !game.Shows("ResumeBtn"), what: "the fight to resume");
        Assert.Equal(0, game.Record.GetSettingMusic());
        // Read only after the resume, so the growth checked below comes from the running fight and
        // not from time before the pause.
        float before = Scene.FindFirst<UI_FilmType>()!.filmPlayerTimeDelta;
        game.Wait(1);
        Assert.True(Scene.FindFirst<UI_FilmType>()!.filmPlayerTimeDelta > before);

        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.Wait(1);
        game.Picture("loss");
        Assert.True(game.Shows("FilmFaild"));
        game.Click("GoManCityBtn");
        game.ReachHub();
        game.Restart();
        Assert.Equal(0, game.Record.GetSettingMusic());
        Assert.Equal(3, game.Record.GetFilmLevel(0));
        Assert.Equal("1_0_1", game.Record.GetFilmLevelStart(0));
    }

    [Fact]
    public void LeavingTheFirstLevelCountsItsStarsButWinsNothing()
    {
        EnterFirstLevel(takePictures: false);
        UI_FilmType referee = Scene.FindFirst<UI_FilmType>()!;
        Assert.Equal(8, referee.filmArgs.GetTotalMonsterNumber());
        Assert.Equal(3, referee.mFilmStartTasks.Count(task => task.mTitle.Text.Length > 0));
        Assert.StartsWith(Language.Instance.GetText("TargetText"), referee.targetText!.Text);

        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(game.Shows("FilmFaild"));
        // The retreat still counts two stars in the result, yet the progress stays at 1, merely
        // open, and the next level stays at 0.
        Assert.Equal([true, false, true], DataCenter.Instance.m_UserArgs.Stars);
        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.Equal(1, game.Record.GetFilmLevel(0));
        Assert.Equal(0, game.Record.GetFilmLevel(1));
    }

    /// <summary>
    /// Leaves the game in the running fight with the dialogue skipped. It works only while the
    /// guide button is in the hub, so a test can call it once, before a win.
    /// </summary>
    private void EnterFirstLevel(bool takePictures)
    {
        game.WaitFor("FilmGuideOpenBtn");
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Wait(1);
        game.Click("FilmGuideStartBtn");

        game.WaitFor("DialogueBG", seconds: 60);
        game.Wait(1.5f);
        if (takePictures)
            game.Picture("dialogue");
        Assert.Equal(5, SceneLoader.Current);
        game.Click("FilmSkipTextBtn");

        game.WaitFor("PauseBtn", seconds: 30);
        game.Wait(4);
        if (takePictures)
            game.Picture("battle");
    }
}

using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// Every other kind of story objective, won by a player who only walks and shoots; and a level lost to its escapes.
/// </summary>
public sealed class StoryObjectives
{
    // Clearing the first level, of kind 1, is the first-level journey's.
    public static TheoryData<int> Kinds => [2, 3, 4, 5, 6, 7, 8, 9];

    [Theory, MemberData(nameof(Kinds))]
    public void AKeyboardPlayerWinsTheFirstLevelOfTheObjectiveKind(int kind)
    {
        using PlayedGame game = EnterFirstLevelOfKind(kind, out FilmArgs level);
        UI_FilmType referee = Scene.FindFirst<UI_FilmType>()!;
        Fighter fighter = StoryGoals.FighterFor(game, referee);
        Assert.True(
            fighter.FightUntil(() => game.Shows("GoManCityBtn"), seconds: 400),
            $"{level.FunctionUnlockID} is undecided."
        );
        Assert.True(referee.isFinsh, $"{level.FunctionUnlockID} was lost.");
        game.WaitFor("FilmFinish", seconds: 30);
        Assert.True(game.Record.GetFilmLevel(level.GDKIndex) > 1);
        Assert.Equal(1, game.Record.GetFilmLevel(level.GDKIndex + 1));
    }

    [Fact]
    public void TheThirdEscapeLosesALevelThatAllowsTwo()
    {
        using PlayedGame game = EnterFirstLevelOfKind(7, out FilmArgs level);
        Assert.Equal(3, level.AccountNum);
        UI_FilmType referee = Scene.FindFirst<UI_FilmType>()!;

        // A player who only watches lets them all run.
        game.WaitUntil(() => referee.EscapeNum > 0, seconds: 240, "the first escape");
        Assert.False(game.Shows("GoManCityBtn"));
        game.WaitFor("GoManCityBtn", seconds: 240);
        Assert.Equal(3, referee.EscapeNum);
        Assert.False(referee.isFinsh);
        Assert.True(game.Shows("FilmFaild"));
        Assert.Equal("3/3", referee.numberText.Text);
        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.Equal(1, game.Record.GetFilmLevel(level.GDKIndex));
        Assert.Equal(0, game.Record.GetFilmLevel(level.GDKIndex + 1));
    }

    /// <summary>A new survivor whose story has reached the first level of the kind, which is played from the hub.</summary>
    private static PlayedGame EnterFirstLevelOfKind(int kind, out FilmArgs level)
    {
        // A survivor this far into the story has raised the first gun and the first role along the way.
        var options = new PlayOptions
        {
            Record =
            {
                [(int)RecorderKey.SV_CurRole] = "4000001",
                [(int)RecorderKey.IV_WeaponLevels1] = 20,
                [(int)RecorderKey.IV_RoleLevels1] = 20,
                [(int)RecorderKey.IV_Tips_WeaponUp] = 1,
            },
        };
        // The level row decides how far the story must have come; read it from the tables the game ships.
        level = FirstOfKind(kind);
        if (kind is 6 or 7 or 9)
        {
            // Standing at turrets, the escapes and the boss call for a heavier gun, bought by now.
            options.Record[(int)RecorderKey.SV_OneWeapon] = "5000011";
            options.Record[(int)RecorderKey.IV_WeaponLevels1 + 10] = 20;
        }
        for (int i = 0; i <= level.GDKIndex; i++)
            options.Record[2001 + i] = i < level.GDKIndex ? 2 : 1;
        options.Record[(int)RecorderKey.IV_FilmCurIndex] = level.GDKIndex + 1;
        PlayedGame game = PlayedGame.InHub(options);
        try
        {
            game.DismissAnnouncements();
            // The story window opens on the latest level; the very first one comes through the first-story guide.
            game.WaitUntil(() => game.Shows("FilmBtn") || game.Shows("FilmGuideOpenBtn"), what: "the story button");
            bool guided = game.Shows("FilmGuideOpenBtn");
            game.Click(guided ? "FilmGuideOpenBtn" : "FilmBtn");
            game.WaitFor("FilmStartBtn");
            string wanted = level.FunctionUnlockID;
            game.WaitUntil(() => DataCenter.Instance.m_UserArgs.levelXmlName == wanted, what: "the latest level");
            if (guided)
                game.WaitFor("FilmGuideStartBtn");
            game.Click(guided ? "FilmGuideStartBtn" : "FilmStartBtn");
            game.WaitUntil(() => game.Shows("FilmSkipTextBtn") || game.Shows("PauseBtn"), seconds: 90, "the level");
            if (game.Shows("FilmSkipTextBtn"))
                game.Click("FilmSkipTextBtn");
            game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, seconds: 30, what: "the fight to start");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static FilmArgs FirstOfKind(int kind)
    {
        ProcessState.Reset();
        Duskhold.Content.ContentCatalog.Register();
        DataCenter.Instance.Init();
        foreach (FilmArgs film in DataCenter.Instance.FilmArgsDic.Values)
        {
            if (film.Type == kind)
                return film;
        }
        throw new InvalidOperationException($"No story level has objective kind {kind}.");
    }
}

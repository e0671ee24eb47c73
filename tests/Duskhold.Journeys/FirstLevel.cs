namespace Duskhold.Journeys;

/// <summary>A new survivor's first story level: from the hub's story button into the fight, won with keys and mouse.</summary>
public sealed class FirstLevel
{
    [Fact, Pictures("first-level")]
    public void TheFirstLevelIsWonWithTheKeysAndTheNextOneOpens()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Click("FilmGuideOpenBtn");
        // The first-story guide lays its own start button over the window's.
        game.WaitFor("FilmGuideStartBtn");
        int energy = game.Energy;
        game.Click("FilmGuideStartBtn");

        game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, seconds: 90, what: "the fight to start");
        Assert.True(game.Energy < energy);
        game.Wait(2);
        game.Picture("start");

        var fighter = new Fighter(game);
        fighter.FightUntil(() => Scene.FindFirst<UILevel>() is null || game.Shows("GoManCityBtn"), seconds: 20);
        game.Picture("fighting");
        Assert.True(fighter.FightUntil(() => game.Shows("GoManCityBtn")), "The level is still undecided.");
        Assert.True(UIMgr.Instance.isFilmWin, "The first level was lost.");
        game.WaitFor("GoManCityBtn", seconds: 30);
        game.Picture("results");
        Assert.True(game.Record.GetFilmLevel(0) > 0, "The level is not recorded as won.");

        game.Click("GoManCityBtn");
        game.ReachHub();
        game.WaitFor("FilmStartBtn");
        game.Wait(4);
        game.Picture("next");
        Assert.Equal("1000102", DataCenter.Instance.m_UserArgs.levelXmlName);
    }
}

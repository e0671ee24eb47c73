namespace Duskhold.Journeys;

/// <summary>A new survivor's first story level: from the hub's story button into the fight, won with keys and mouse.</summary>
public sealed class FirstLevel
{
    [Fact, Pictures("first-level")]
    public void TheFirstLevelIsWonWithTheKeysAndTheNextOneOpens()
    {
        using var game = PlayedGame.InHub();
        GuideSettles(game, "FilmGuideOpenBtn", "FilmBtn");
        game.Click("FilmGuideOpenBtn");
        // The first-story guide lays its own start button over the window's.
        GuideSettles(game, "FilmGuideStartBtn", "FilmStartBtn");
        int energy = game.Energy;
        game.Click("FilmGuideStartBtn");

        game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, seconds: 90, what: "the fight to start");
        Assert.True(game.Energy < energy);
        game.Wait(2);
        game.Picture("start");
        Assert.True(game.Shows(AutoMat.TeachTextId), "The vending machine's hint has no words");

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

    [Fact]
    public void TheGuideStandsAsideOverAnotherWindowAndComesBackWithTheHub()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(0.5f);

        // The hub stays usable under the dim; over the weapons the hint would light an empty spot.
        game.Click("WeaponBtn");
        game.WaitFor("WeaponBackBtn");
        game.Wait(0.5f);
        Assert.False(game.Shows("FilmGuideOpenBtn"), "The story button's hint shows over the weapons");
        Assert.False(game.Shows("GuideBubble"), "The guide's words show over the weapons");
        game.Click("WeaponBackBtn");
        GuideSettles(game, "FilmGuideOpenBtn", "FilmBtn");

        // Backing out of the story window before its start lights the story button again.
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Wait(0.5f);
        game.Click("FilmBackBtn");
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(0.5f);
        Assert.False(game.Shows("FilmGuideStartBtn"), "The start button's hint stays over the hub");
        LitInFull("FilmBtn");
        game.Click("FilmGuideOpenBtn");
        GuideSettles(game, "FilmGuideStartBtn", "FilmStartBtn");
    }

    /// <summary>Waits for the guide's hint to settle, and checks that the button it stands for is lit in full.</summary>
    private static void GuideSettles(PlayedGame game, string hint, string button)
    {
        game.WaitFor(hint);
        game.Wait(0.5f);
        LitInFull(button);
    }

    /// <summary>The guide darkens the hub around the button that its words point at, and leaves that one bright.</summary>
    private static void LitInFull(string button)
    {
        UiBounds lit = Controls.Named(button).First(Controls.IsVisible).Rect.ScreenBounds;
        foreach (Node dim in Controls.Named("GuideDimSide"))
        {
            UiBounds side = dim.Rect.ScreenBounds;
            Assert.False(Controls.Overlap(side, lit), $"The guide's dim {side} lies over {button} at {lit}");
        }
        Assert.True(Controls.Named("GuideDimSide").Any(dim => dim.Get<Image>()!.Alpha > 0.5f), "The hub is not dimmed");
    }
}

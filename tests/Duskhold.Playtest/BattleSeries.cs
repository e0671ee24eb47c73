namespace Duskhold.Playtest;

/// <summary>
/// The first story level entered and left again and again from the story window, with the game's footprint taken in
/// the window after each battle. The first battle fills the caches, so growth counts from the footprint after it.
/// </summary>
public static class BattleSeries
{
    private const int EnergyKey = 5;

    public static PlayedGame Start(int seed) =>
        PlayedGame.InHub(new PlayOptions { RandomSeed = seed, Record = { [10003] = "4000001", [EnergyKey] = 999 } });

    /// <summary>Plays the battles and fails as soon as a footprint has grown; returns the footprints in order.</summary>
    public static List<Footprint> Play(PlayedGame game, int battles, Action<int, Footprint>? report = null)
    {
        game.Expect("Audio not config");
        Enter(game);
        List<Footprint> footprints = [];
        for (int battle = 1; ; battle++)
        {
            FightAndLeave(game);
            Footprint now = Footprint.Measure();
            footprints.Add(now);
            report?.Invoke(battle, now);
            if (footprints.Count > 1 && now.GrowthSince(footprints[0]) is { } growth)
                throw new PlayException($"After battle {battle}, beyond the first: {growth}");
            if (battle == battles)
                return footprints;
            Enter(game);
        }
    }

    /// <summary>The first level is not won, so the hub's guide leads into it each time.</summary>
    private static void Enter(PlayedGame game)
    {
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(1);
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Wait(1);
        game.Click("FilmGuideStartBtn");
    }

    private static void FightAndLeave(PlayedGame game)
    {
        game.WaitUntil(() => SceneLoader.Current != Define.SceneId_MainCity, seconds: 30, "the battle to load");
        game.WaitUntil(() => game.Shows("PauseBtn") || game.Shows("FilmSkipTextBtn"), seconds: 60, "the battle");
        if (game.Shows("FilmSkipTextBtn"))
            game.Click("FilmSkipTextBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        // Long enough for the first enemies to come and the player to shoot at them.
        new Fighter(game).FightUntil(() => game.Shows("GoManCityBtn"), seconds: 6);
        if (!game.Shows("GoManCityBtn"))
        {
            game.Click("PauseBtn");
            game.Click("LeaveFightTextBtn");
            game.WaitFor("GoManCityBtn", seconds: 15);
        }
        game.Click("GoManCityBtn");
        game.ReachHub();
        game.Wait(1);
    }
}

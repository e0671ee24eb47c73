namespace Duskhold.Playtest;

/// <summary>
/// Battles of each mode in turn, a story level, a survival night and a defence, entered and left again and again from
/// the hub, with the game's footprint taken in the hub after each. The first battle of a mode fills its caches, so a
/// battle's growth counts from the footprint after the first of its own mode; over several maps, from the first of its
/// own mode and map once a round through every map has filled the caches of them all.
/// </summary>
public static class BattleSeries
{
    private const int EnergyKey = 5;
    private const int FirstStoryLevelKey = 2001;
    private const int FirstSurvivalMapKey = 3001;
    private const int FirstDefenceMapKey = 3051;

    private enum Mode
    {
        Story,
        Survival,
        Defence,
    }

    private const int Modes = 3;

    /// <summary>The survival and defence maps, which a longer row goes through in turn.</summary>
    public const int Maps = 4;

    /// <summary>An account a level into the story, with every survival and defence map open and energy to spare.</summary>
    public static PlayedGame Start(int seed) =>
        PlayedGame.InHub(
            new PlayOptions
            {
                RandomSeed = seed,
                Record =
                {
                    [10003] = "4000001",
                    [EnergyKey] = 999,
                    [FirstStoryLevelKey] = 3,
                    [FirstStoryLevelKey + 1] = 1,
                    [FirstSurvivalMapKey] = 1,
                    [FirstSurvivalMapKey + 1] = 1,
                    [FirstSurvivalMapKey + 2] = 1,
                    [FirstSurvivalMapKey + 3] = 1,
                    [FirstDefenceMapKey] = 1,
                    [FirstDefenceMapKey + 1] = 1,
                    [FirstDefenceMapKey + 2] = 1,
                    [FirstDefenceMapKey + 3] = 1,
                },
            }
        );

    /// <summary>
    /// Plays the battles and fails as soon as a footprint has grown; returns the footprints in order. Each round of
    /// the three modes moves the survival night and the defence on to the next of <paramref name="maps"/> maps.
    /// </summary>
    public static List<Footprint> Play(
        PlayedGame game,
        int battles,
        Action<int, Footprint>? report = null,
        int maps = 1
    )
    {
        game.Expect("Audio not config");
        List<Footprint> footprints = [];
        Dictionary<(Mode, int), Footprint> firsts = [];
        int warmUp = maps > 1 ? Modes * maps : 0;
        for (int battle = 1; battle <= battles; battle++)
        {
            var mode = (Mode)((battle - 1) % Modes);
            int map = mode == Mode.Story ? 0 : (battle - 1) / Modes % maps;
            // The hub refills the energy a story level costs, so that a long row never waits for it.
            game.Record.SetIntVal(RecorderKey.IV_Energy, 999);
            Enter(game, mode, map);
            FightAndLeave(game);
            Footprint now = Footprint.Measure();
            footprints.Add(now);
            report?.Invoke(battle, now);
            if (battle <= warmUp)
                continue;
            if (!firsts.TryAdd((mode, map), now) && now.GrowthSince(firsts[(mode, map)]) is { } growth)
                throw new PlayException($"After battle {battle}, a {mode} on map {map + 1} beyond the first: {growth}");
        }
        return footprints;
    }

    private static void Enter(PlayedGame game, Mode mode, int map)
    {
        game.ReachHub();
        game.Wait(1);
        switch (mode)
        {
            case Mode.Story:
                game.WaitFor("FilmBtn");
                game.Click("FilmBtn");
                game.WaitFor("FilmStartBtn");
                game.Wait(1.5f);
                game.Click("FilmStartBtn");
                break;
            case Mode.Survival:
                game.WaitFor("SurvivalBtn");
                game.Click("SurvivalBtn");
                game.WaitFor("SurvivalStartBtn");
                game.Wait(1);
                NextMaps(game, map);
                game.Click("SurvivalStartBtn");
                break;
            default:
                game.WaitFor("DefBtn");
                game.Click("DefBtn");
                game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the window to open");
                game.Wait(1);
                NextMaps(game, map);
                game.Click(Scene.FindFirst<FuBenWindow_StartBtn>()!);
                break;
        }
    }

    /// <summary>Both the survival and the defence window go to the next map on D, as their right arrow does.</summary>
    internal static void NextMaps(PlayedGame game, int maps)
    {
        for (int map = 0; map < maps; map++)
        {
            game.Press(Key.D);
            game.Wait(0.5f);
        }
    }

    private static void FightAndLeave(PlayedGame game)
    {
        game.WaitUntil(() => SceneLoader.Current != Define.SceneId_MainCity, seconds: 30, "the battle to load");
        game.WaitUntil(() => game.Shows("PauseBtn") || game.Shows("FilmSkipTextBtn"), seconds: 60, "the battle");
        if (game.Shows("FilmSkipTextBtn"))
        {
            // The skip button takes a press once the box has slid in.
            game.Wait(1);
            game.Click("FilmSkipTextBtn");
        }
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

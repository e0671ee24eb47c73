using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// One try at a story level, from the hub's story button to the way back: the energy it costs is waited for, the
/// opening dialogue is skipped, and the fight is played by keys alone, or by keys and mouse as by a player's hand.
/// </summary>
internal static class StoryTry
{
    private const int EnterCost = 3;
    private const float LongestFight = 600;

    /// <summary>
    /// Plays the level and returns whether it was won and the seconds of play it took. Given <paramref name="human"/>,
    /// the fight is played with a player's eyes and hands, drawn from it.
    /// </summary>
    public static (bool Won, double Seconds) Play(PlayedGame game, FilmArgs level, Random? human = null)
    {
        WaitForEnergy(game);
        HubChores.Settle(game);
        game.WaitUntil(() => game.Shows("FilmBtn") || game.Shows("FilmGuideOpenBtn"), what: "the story button");
        bool guided = game.Shows("FilmGuideOpenBtn");
        game.Click(guided ? "FilmGuideOpenBtn" : "FilmBtn");
        game.WaitFor("FilmStartBtn");
        // The window opens on the latest level the story has reached; an earlier one is picked from its chapter. The
        // chosen level is the one the start button holds: the hub's run settings follow whichever page was set up
        // last, which after the last chapter's first unlock is an earlier chapter's.
        string wanted = level.FunctionUnlockID;
        game.Wait(1);
        if (Chosen() != wanted)
            Choose(game, level);
        game.WaitUntil(() => Chosen() == wanted, what: "the level chosen");
        if (guided)
            game.WaitFor("FilmGuideStartBtn");
        game.Click(guided ? "FilmGuideStartBtn" : "FilmStartBtn");
        Begin(game);

        double start = Time.Now;
        UI_FilmType referee = Scene.FindFirst<UI_FilmType>()!;
        Fighter fighter = StoryGoals.FighterFor(game, referee);
        if (human is not null)
            fighter.Hands = new HumanHands(human.Next());
        using var watch = new TryWatch(game);
        bool Over()
        {
            watch.Sample();
            return game.Shows("GoManCityBtn");
        }
        if (!fighter.FightUntil(Over, LongestFight))
            throw new PlayException($"{wanted} is still undecided after {LongestFight} s.");
        double seconds = Time.Now - start;
        bool won = referee.isFinsh;
        // Lost tries, and every boss fight, are told for whoever tunes the level.
        if (!won || level.HaveBoss == 1)
            Console.Error.WriteLine(watch.Line(game, referee, won, seconds));
        game.Wait(1);
        game.Click("GoManCityBtn");
        game.ReachHub();
        return (won, seconds);
    }

    /// <summary>
    /// Skips the opening dialogue and declines the offer of boosts for gold that opens a level from the second chapter,
    /// as a saving player would, until the fight runs.
    /// </summary>
    private static void Begin(PlayedGame game)
    {
        bool skipped = false;
        for (double due = Time.RealNow + 90; UILevel.s_Singleton is not { IsStop: false } || !game.Shows("PauseBtn"); )
        {
            if (Time.RealNow > due)
                throw new PlayException(
                    $"The fight does not start. On screen: {string.Join(", ", Controls.Reachable().Select(c => c.Node.Name).Distinct())}"
                );
            if (Reachable("Dialog/CloseBtn") && game.Shows("AddBuffGrid"))
            {
                game.Wait(0.5f);
                game.Click("Dialog/CloseBtn");
            }
            else if (!skipped && Reachable("FilmSkipTextBtn"))
            {
                // The skip takes a press once the box has slid in; the dialogue fades out after it, still in reach
                // for a moment.
                game.Wait(1);
                game.Click("FilmSkipTextBtn");
                skipped = true;
            }
            game.Wait(0.25f);
        }
    }

    private static bool Reachable(string name) => Controls.Named(name).Any(node => Controls.AimAt(node) is not null);

    /// <summary>Pages to the level's chapter with the window's arrows and clicks its cell.</summary>
    private static void Choose(PlayedGame game, FilmArgs level)
    {
        for (int pages = 0; pages < 10 && Cell(level) is null; pages++)
        {
            bool later = Scene
                .FindAll<FilmToogle>()
                .Any(cell => Controls.IsVisible(cell.Node) && cell.myData.Index > level.Index);
            game.Click(later ? "FilmLeftBtn" : "FilmRightBtn");
            game.Wait(1);
        }
        game.Click(
            Cell(level) ?? throw new PlayException($"The story window shows no cell for {level.FunctionUnlockID}.")
        );
    }

    /// <summary>The level the story window's start button would start.</summary>
    private static string? Chosen() =>
        Scene.FindFirst<FilmWindow>()?.baseUIs.OfType<FilmStartBtn>().FirstOrDefault()?.myFilmArgs?.FunctionUnlockID;

    private static FilmToogle? Cell(FilmArgs level)
    {
        foreach (FilmToogle cell in Scene.FindAll<FilmToogle>())
        {
            if (cell.myData?.FunctionUnlockID == level.FunctionUnlockID && Controls.IsVisible(cell.Node))
                return cell;
        }
        return null;
    }

    /// <summary>Short of energy, a player waits in the hub until it has come back.</summary>
    private static void WaitForEnergy(PlayedGame game)
    {
        if (game.Energy >= EnterCost)
            return;
        game.WaitUntil(() => game.Energy >= EnterCost, seconds: 3600, "the energy to come back");
    }
}

namespace Duskhold.Playtest;

/// <summary>
/// Kills the game at random moments of random play, in the hub or in a battle of any mode, and starts it again on the
/// same data: every file must load or be set aside, and the gems the game shows must be the sum of the server's ledger.
/// </summary>
public static class KillSeries
{
    private static readonly Outing[] starts =
    [
        Outing.Hub,
        Outing.Survival,
        Outing.Defence,
        Outing.LaterStory,
        Outing.WellOff,
    ];

    public static void Play(int seed, int kills, float longestRun, bool everyInput = false)
    {
        var random = new Random(seed);
        using PlayedGame game = Outings.Start(starts[random.Next(starts.Length)], seed);
        for (int kill = 1; kill <= kills; kill++)
        {
            new Prankster(game, random.Next(), everyInput).Play(longestRun * random.NextSingle());
            game.Kill();
            game.Launch();
            game.ReachHub();
            CheckFiles(game, $"kill {kill} of seed {seed}");
            CheckGems(game, $"kill {kill} of seed {seed}");
            if (random.Next(3) == 0)
            {
                Outings.GoHome(game, Outing.Hub);
                game.Click("SurvivalBtn");
                game.WaitFor("SurvivalStartBtn");
                game.Wait(1);
                // The random play may have logged out and begun a new account, whose first map is still locked.
                if (!Pressable<SurvivalStartBtn>() && !Pressable<SurvivalLoadBtn>())
                {
                    Outings.GoHome(game, Outing.Hub);
                    continue;
                }
                // A run saved before the kill continues; otherwise a new one starts.
                game.Click(Pressable<SurvivalLoadBtn>() ? "SurvivalLoadBtn" : "SurvivalStartBtn");
                game.WaitFor("PauseBtn", seconds: 60);
            }
        }
    }

    private static bool Pressable<T>()
        where T : SurvivalRunButton => Scene.FindFirst<T>()!.myBtn.Interactable;

    /// <summary>Nothing was set aside: every write of the game replaces a whole file, so a kill cannot tear one.</summary>
    private static void CheckFiles(PlayedGame game, string when)
    {
        string[] damaged = Directory.GetFiles(game.Folder, "*.damaged*", SearchOption.AllDirectories);
        if (damaged.Length > 0)
            throw new PlayException($"After {when} these were set aside: {string.Join(", ", damaged)}");
    }

    private static void CheckGems(PlayedGame game, string when)
    {
        string account = LocalStorage.UserId;
        game.Wait(2);
        long ledger = game.Server.Admin.GemLedgerTotal(account);
        if (game.Gems != ledger)
            throw new PlayException($"After {when} the game shows {game.Gems} gems and the ledger holds {ledger}.");
    }
}

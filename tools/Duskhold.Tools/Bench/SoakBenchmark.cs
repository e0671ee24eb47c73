using System.Diagnostics;
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Tools.Bench;

/// <summary>
/// Twenty game days of one survival run on the first map, played windowless by the fighting bot at a raised time
/// scale, the player kept alive. It counts the errors logged on the way and how much the live heap grew over the last
/// two days, when nothing new should be left to load.
/// </summary>
public sealed class SoakBenchmark : IBenchmark
{
    private const int Days = 20;
    private const int MeasuredFromDay = 18;

    // With the game's frame cap this makes a frame a tenth of a game second, the longest the rules are made for.
    private const float Fast = 3;
    private const int FirstMapUnlockKey = 3001;
    private const int ChosenRoleKey = 10003;

    public string Name => "soak";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var options = new PlayOptions { Record = { [ChosenRoleKey] = "4000005" } };
        for (int map = 0; map < 4; map++)
            options.Record[FirstMapUnlockKey + map] = 1;
        using PlayedGame game = PlayedGame.InHub(options);
        // Every error is let through and counted instead of ending the run at the first.
        game.Expect("");
        game.StartSurvival();

        TimeSystemUI clock = Scene.FindFirst<TimeSystemUI>()!;
        var fighter = new Fighter(game);
        long start = Stopwatch.GetTimestamp();
        double heapAtMeasuredDay = 0;
        while (clock.dayNumber < Days)
        {
            int day = clock.dayNumber;
            fighter.FightUntil(() => Steer(game) || clock.dayNumber != day, seconds: 30);
            if (game.Shows("LevelUp"))
                Abilities.PickFirst(game, 0.5f);
            if (clock.dayNumber == MeasuredFromDay && heapAtMeasuredDay == 0)
                heapAtMeasuredDay = LiveHeap();
            if (Stopwatch.GetElapsedTime(start).TotalMinutes > 20)
                throw new InvalidOperationException(
                    $"The run reached only day {clock.dayNumber.ToString(CultureInfo.InvariantCulture)} in 20 minutes."
                );
        }
        double growth = LiveHeap() - heapAtMeasuredDay;
        Time.Scale = 1;
        foreach (string error in game.ExpectedErrors.Distinct())
            Console.Error.WriteLine("soak error: " + error);
        yield return ("soak_errors", game.ExpectedErrors.Count);
        yield return ("soak_growth_mb", growth);
        yield return ("soak_hours", clock.sumTime);
        yield return ("soak_minutes", Stopwatch.GetElapsedTime(start).TotalMinutes);
    }

    /// <summary>Keeps the player standing and the clock fast; true when the picker waits for a choice.</summary>
    private static bool Steer(PlayedGame game)
    {
        if (FightingObjectsManager.Instance.TheMainRole is { } role)
        {
            role.isInvincible = true;
            role.OnUseFood(100);
        }
        if (game.Shows("LevelUp"))
            return true;
        if (Time.Scale > 0)
            Time.Scale = Fast;
        return false;
    }

    private static double LiveHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }
}

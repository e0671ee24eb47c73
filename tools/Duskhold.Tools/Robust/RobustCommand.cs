using System.Diagnostics;
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Tools.Robust;

/// <summary>
/// The long form of the robustness journeys: for each seed, random play in every place followed by the way back to the
/// hub, and kills at random moments; then a row of battles with the footprint printed after each. A fault is printed
/// with the seed and place that play it again, and the run goes on to the next place, so that one run finds them all.
/// </summary>
internal static class RobustCommand
{
    public static int Run(string[] args)
    {
        if (
            !TryRead(args, 0, 10, out int seeds)
            || !TryRead(args, 1, 120, out int seconds)
            || !TryRead(args, 2, 50, out int battles, least: 0)
            || !TryRead(args, 3, 1, out int firstSeed)
            || !TryReadPlaces(args, 4, out Outing[] places)
        )
        {
            Console.Error.WriteLine(
                "./dev robust [seeds] [seconds of play per place] [battles] [first seed] [place,place...]"
            );
            return 2;
        }
        var watch = Stopwatch.StartNew();
        var tally = new PressTally();
        int faults = 0;
        for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            foreach (Outing outing in places)
            {
                faults += Try(
                    $"seed {seed} {outing}",
                    () =>
                    {
                        using PlayedGame game = Outings.Start(outing, seed);
                        var prankster = new Prankster(game, seed, everyInput: true, tally, seekUntried: true);
                        prankster.Play(seconds);
                        Outings.GoHome(game, outing);
                        return $"{prankster.Actions} actions, left fine";
                    }
                );
            }
            faults += Try(
                $"seed {seed} kills",
                () =>
                {
                    KillSeries.Play(seed, kills: 5, longestRun: seconds / 4f, everyInput: true);
                    return "every file loaded and the gems matched the ledger";
                }
            );
        }
        if (battles > 0)
        {
            faults += Try(
                "battles",
                () =>
                {
                    using PlayedGame fights = BattleSeries.Start(seed: 1);
                    BattleSeries.Play(
                        fights,
                        battles,
                        (battle, footprint) => Console.WriteLine($"battle {battle}: {footprint}"),
                        BattleSeries.Maps
                    );
                    return $"{battles} in a row, nothing grew";
                }
            );
        }
        List<string> untried = tally.NeverPressed();
        Console.WriteLine(
            $"never pressed, of {tally.Seen} controls in reach: {(untried.Count == 0 ? "none" : string.Join(", ", untried))}"
        );
        Console.WriteLine(
            faults == 0
                ? $"robust: all passed in {watch.Elapsed.TotalSeconds:0} s"
                : $"robust: {faults} faults in {watch.Elapsed.TotalSeconds:0} s"
        );
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Plays one part of the run; a fault of the game or of the way through it is printed and counted.</summary>
    private static int Try(string what, Func<string> play)
    {
        try
        {
            Console.WriteLine($"{what}: {play()}");
            return 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"FAULT {what}: {fault}");
            return 1;
        }
    }

    /// <summary>The places to play, every one unless named: a fault is played again in its own place alone.</summary>
    private static bool TryReadPlaces(string[] args, int index, out Outing[] places)
    {
        places = Enum.GetValues<Outing>();
        if (args.Length <= index)
            return true;
        string[] names = args[index].Split(',');
        places = new Outing[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            if (!Enum.TryParse(names[i], ignoreCase: true, out places[i]) || !Enum.IsDefined(places[i]))
                return false;
        }
        return true;
    }

    private static bool TryRead(string[] args, int index, int fallback, out int value, int least = 1)
    {
        value = fallback;
        return args.Length <= index
            || int.TryParse(args[index], NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= least;
    }
}

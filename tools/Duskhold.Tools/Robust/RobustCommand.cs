using System.Diagnostics;
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Tools.Robust;

/// <summary>
/// The long form of the robustness journeys: for each seed, random play in every place followed by the way back to the
/// hub, and kills at random moments; then a row of battles with the footprint printed after each. Stops at the first
/// fault, with the seed that plays it again.
/// </summary>
internal static class RobustCommand
{
    public static int Run(string[] args)
    {
        if (
            !TryRead(args, 0, 10, out int seeds)
            || !TryRead(args, 1, 120, out int seconds)
            || !TryRead(args, 2, 50, out int battles)
        )
        {
            Console.Error.WriteLine("./dev robust [seeds] [seconds of play per place] [battles]");
            return 2;
        }
        var watch = Stopwatch.StartNew();
        try
        {
            for (int seed = 1; seed <= seeds; seed++)
            {
                foreach (Outing outing in Enum.GetValues<Outing>())
                {
                    using PlayedGame game = Outings.Start(outing, seed);
                    var prankster = new Prankster(game, seed);
                    prankster.Play(seconds);
                    Outings.GoHome(game, outing);
                    Console.WriteLine($"seed {seed} {outing}: {prankster.Actions} actions, left fine");
                }
                KillSeries.Play(seed, kills: 5, longestRun: seconds / 4f);
                Console.WriteLine($"seed {seed} kills: every file loaded and the gems matched the ledger");
            }
            using PlayedGame fights = BattleSeries.Start(seed: 1);
            BattleSeries.Play(
                fights,
                battles,
                (battle, footprint) => Console.WriteLine($"battle {battle}: {footprint}")
            );
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
        Console.WriteLine($"robust: all passed in {watch.Elapsed.TotalSeconds:0} s");
        return 0;
    }

    private static bool TryRead(string[] args, int index, int fallback, out int value)
    {
        value = fallback;
        return args.Length <= index
            || int.TryParse(args[index], NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
    }
}

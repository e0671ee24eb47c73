using System.Diagnostics;
using Duskhold.Content;

namespace Duskhold.Tools.Bench;

/// <summary>
/// Prints one "name: value" line for each figure of the benchmarks asked for. Each benchmark runs in a process of its
/// own, so that none measures on the compiled code, heap or threads that another left behind: a long soak, for one,
/// leaves the runtime's hot loops recompiled for its own fight.
/// </summary>
internal static class BenchCommand
{
    /// <summary>The command that runs one benchmark in the child process.</summary>
    public const string One = "bench-one";

    public static int Run(string[] prefixes)
    {
        List<IBenchmark> benchmarks = Asked(prefixes);
        if (benchmarks.Count == 0)
        {
            Console.Error.WriteLine("No benchmark has such a name.");
            return 2;
        }

        foreach (IBenchmark benchmark in benchmarks)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, One, benchmark.Name]);
            using Process child = Process.Start(start)!;
            child.WaitForExit();
            if (child.ExitCode != 0)
            {
                Console.Error.WriteLine($"The {benchmark.Name} benchmark ended with code {child.ExitCode}.");
                return 1;
            }
        }
        return 0;
    }

    /// <summary>Measures the one benchmark of this name and prints its figures; the child process's whole work.</summary>
    public static int RunOne(string name)
    {
        IBenchmark? benchmark = Discovery.All<IBenchmark>().SingleOrDefault(benchmark => benchmark.Name == name);
        if (benchmark is null)
        {
            Console.Error.WriteLine($"No benchmark is named {name}.");
            return 2;
        }
        ContentCatalog.Register();
        ProcessState.Reset();
        foreach ((string figure, double value) in benchmark.Measure())
            Console.WriteLine($"{figure}: {value:0.###}");
        return 0;
    }

    private static List<IBenchmark> Asked(string[] prefixes) =>
        [
            .. Discovery
                .All<IBenchmark>()
                .Where(benchmark =>
                    Discovery.IsAskedFor(benchmark.Name, prefixes)
                    || prefixes.Any(prefix => prefix.StartsWith(benchmark.Name))
                ),
        ];
}

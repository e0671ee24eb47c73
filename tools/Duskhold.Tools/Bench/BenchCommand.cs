using Duskhold.Content;

namespace Duskhold.Tools.Bench;

/// <summary>Prints one "name: value" line for each figure of the benchmarks asked for.</summary>
internal static class BenchCommand
{
    public static int Run(string[] prefixes)
    {
        ContentCatalog.Register();
        List<IBenchmark> benchmarks =
        [
            .. Discovery
                .All<IBenchmark>()
                .Where(benchmark =>
                    Discovery.IsAskedFor(benchmark.Name, prefixes)
                    || prefixes.Any(prefix => prefix.StartsWith(benchmark.Name))
                ),
        ];
        if (benchmarks.Count == 0)
        {
            Console.Error.WriteLine("No benchmark has such a name.");
            return 2;
        }

        foreach (IBenchmark benchmark in benchmarks)
        {
            ProcessState.Reset();
            // What the last benchmark left behind is collected now, not in the middle of the next one's frames.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            foreach ((string name, double value) in benchmark.Measure())
                Console.WriteLine($"{name}: {value:0.###}");
        }
        return 0;
    }
}

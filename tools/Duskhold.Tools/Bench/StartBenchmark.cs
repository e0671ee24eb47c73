using System.Diagnostics;
using Duskhold.Desktop;

namespace Duskhold.Tools.Bench;

/// <summary>The real program on an empty data folder, from the start of its process to its first logo frame.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Name => "start";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // Elsewhere the data folder cannot be redirected, and the runs would play on the user's own.
        if (OperatingSystem.IsLinux())
            yield return (
                "start_ms",
                Enumerable.Range(0, Runs).Select(_ => TimeOneStart()).Order().ElementAt(Runs / 2)
            );
    }

    private static double TimeOneStart()
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("duskhold-");
        string log = Path.Combine(home.FullName, "Duskhold", LogFile.FileName);
        var start = new ProcessStartInfo("dotnet", [typeof(GameSession).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
        };

        var watch = Stopwatch.StartNew();
        using Process game = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(StartUpWatch.Line))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game never showed its logo screen.");
                Thread.Sleep(5);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}

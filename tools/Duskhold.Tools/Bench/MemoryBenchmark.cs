using System.Diagnostics;
using System.Globalization;
using Duskhold.Engine.Desktop;
using Duskhold.Playtest;

namespace Duskhold.Tools.Bench;

/// <summary>
/// The resident memory of the game in its heaviest battle, drawn in a real window with software OpenGL: a survival
/// run on the first map brought to the eighteenth night, when the caps let the most enemies out, with rain falling and
/// the HUD over it, and then fought for a while. It plays in a process of its own, so that nothing the other
/// benchmarks left behind is counted.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    /// <summary>The command that plays the battle in the child process.</summary>
    public const string Command = "survival-battle";

    private const int FullDay = 18;
    private const int NightHour = 20;
    private const float FoughtSeconds = 24;
    private const float MeasuredSeconds = 12;
    private const int ChosenRoleKey = 10003;
    private const int FirstMapUnlockKey = 3001;

    public string Name => "rss";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(MemoryBenchmark).Assembly.Location, Command])
        {
            RedirectStandardOutput = true,
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
        };
        using Process battle = Process.Start(start)!;
        string output = battle.StandardOutput.ReadToEnd();
        battle.WaitForExit();
        if (battle.ExitCode != 0)
            throw new InvalidOperationException($"The survival battle ended with code {battle.ExitCode}.");
        foreach (string line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = line.Split(": ");
            if (parts.Length == 2 && parts[0].StartsWith(Name, StringComparison.Ordinal))
                yield return (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Plays the battle and prints its figures; the child process's whole work.</summary>
    public static int Play()
    {
        using var window = new DesktopWindow("Duskhold bench");
        window.IgnoreRefreshRate();
        PlayedGame.Onlooker = new Watcher(window);
        var options = new PlayOptions { Record = { [ChosenRoleKey] = "4000005", [FirstMapUnlockKey] = 1 } };
        using PlayedGame game = PlayedGame.InHub(options);
        game.StartSurvival();

        TimeSystemUI clock = Scene.FindFirst<TimeSystemUI>()!;
        TimeLightSystem lighting = clock.lightSystem!;
        lighting.rainRate = 100;
        // The clock's own hour skip, an hour a frame, runs the schedule of every hour on the way.
        while (clock.dayNumber < FullDay || clock.hour < NightHour)
        {
            KeepPlayerStanding();
            if (game.Shows("LevelUp"))
                Abilities.PickFirst(game, 0.3f);
            clock.netNextHour = Time.Scale > 0;
            game.Step();
        }

        var fighter = new Fighter(game);
        double rss = 0;
        int crowd = 0;
        double start = Time.RealNow;
        fighter.FightUntil(
            () =>
            {
                KeepPlayerStanding();
                KeepRaining(lighting);
                double spent = Time.RealNow - start;
                if (spent > FoughtSeconds - MeasuredSeconds)
                {
                    rss = Math.Max(rss, Resident());
                    crowd = Math.Max(crowd, EnemyMgr.Instance.activedEnemyList.Count);
                }
                return spent > FoughtSeconds || game.Shows("LevelUp");
            },
            seconds: FoughtSeconds + 5
        );
        Console.WriteLine($"rss_mb: {rss.ToString("0.#", CultureInfo.InvariantCulture)}");
        Console.WriteLine($"rss_enemies: {crowd.ToString(CultureInfo.InvariantCulture)}");
        PlayedGame.Onlooker = null;
        return 0;
    }

    private static void KeepPlayerStanding()
    {
        if (FightingObjectsManager.Instance.TheMainRole is { } role)
        {
            role.isInvincible = true;
            role.OnUseFood(100);
        }
    }

    /// <summary>The weather's own rain, kept from ending.</summary>
    private static void KeepRaining(TimeLightSystem lighting)
    {
        if (!lighting.isRain)
            lighting.NowRain();
        lighting.rainTemp = 0;
    }

    private static double Resident()
    {
        using Process self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>Draws every frame the game steps, as the program's own loop does.</summary>
    private sealed class Watcher(DesktopWindow window) : IOnlooker
    {
        public void Prepare() => window.ReportSize();

        public void BeforeFrame() => window.Draw();

        public void TakePicture(string name) { }
    }
}

using System.Diagnostics;

namespace Duskhold.Journeys;

/// <summary>
/// A virtual screen of the journey's own. The window journey goes full screen, which would disturb the windows that
/// other tests open on the shared display at the same time.
/// </summary>
internal sealed class OwnDisplay : IDisposable
{
    private const string Server = "/usr/bin/Xvfb";
    private readonly Process server;

    private OwnDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>Such as ":71".</summary>
    public string Name { get; }

    public static bool CanStart => File.Exists(Server);

    public static OwnDisplay Start()
    {
        for (int number = 70; number < 120; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                continue;
            var start = new ProcessStartInfo(Server, [$":{number}", "-screen", "0", "1600x900x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            Process server = Process.Start(start)!;
            server.OutputDataReceived += (_, _) => { };
            server.ErrorDataReceived += (_, _) => { };
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            var clock = Stopwatch.StartNew();
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && clock.Elapsed.TotalSeconds < 10)
                Thread.Sleep(50);
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
                return new OwnDisplay(server, $":{number}");
            server.Dispose();
        }
        throw new InvalidOperationException("No virtual display could be started.");
    }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }
        server.Dispose();
        // A killed server leaves its lock and socket behind.
        string number = Name.TrimStart(':');
        File.Delete($"/tmp/.X{number}-lock");
        File.Delete($"/tmp/.X11-unix/X{number}");
    }
}

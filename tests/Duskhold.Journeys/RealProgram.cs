using System.Diagnostics;
using System.Globalization;

namespace Duskhold.Journeys;

/// <summary>Starts the built program as its own process and works its window with xdotool.</summary>
internal static class RealProgram
{
    /// <summary>False without a virtual display server or xdotool, which ./test installs.</summary>
    public static bool CanRun => OwnDisplay.CanStart && File.Exists("/usr/bin/xdotool");

    /// <summary>The display that the program and xdotool use.</summary>
    public static string Display { get; set; } = "";

    private static string Program
    {
        get
        {
            string folder = AppContext.BaseDirectory;
            while (!File.Exists(Path.Combine(folder, "Duskhold.slnx")))
                folder = Path.GetDirectoryName(folder) ?? throw new InvalidOperationException("No checkout found.");
            return Path.Combine(folder, "artifacts", "bin", "Duskhold.Desktop", "debug", "Duskhold.Desktop.dll");
        }
    }

    /// <param name="home">Stands in for the user's data folder, so that the test leaves the real one alone.</param>
    /// <param name="display">The X display, or "" for none.</param>
    public static Process Start(string home, string? display = null)
    {
        var start = new ProcessStartInfo("dotnet", [Program])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["DISPLAY"] = display ?? Display;
        Process process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        return process;
    }

    public static string WindowOf(Process game)
    {
        string found = "";
        WaitUntil(() => (found = Tool("search", "--pid", $"{game.Id}", "--name", "Duskhold").Trim()) != "", game);
        return found.Split('\n')[0];
    }

    public static (int Width, int Height) SizeOf(string window)
    {
        int width = 0,
            height = 0;
        foreach (string line in Tool("getwindowgeometry", "--shell", window).Split('\n'))
        {
            if (line.StartsWith("WIDTH=", StringComparison.Ordinal))
                width = int.Parse(line[6..], CultureInfo.InvariantCulture);
            else if (line.StartsWith("HEIGHT=", StringComparison.Ordinal))
                height = int.Parse(line[7..], CultureInfo.InvariantCulture);
        }
        return (width, height);
    }

    public static string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>An instant click, press and release sent together, at a point of the window from its top left.</summary>
    public static void Click(string window, int x, int y) =>
        Tool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    /// <summary>An instant tap of a key, down and up sent together.</summary>
    public static void Tap(string key) => Tool("key", key);

    /// <summary>A wait that runs out says how far the game got: the log's last lines come with it.</summary>
    public static void WaitForLine(string log, string line, Process game, float seconds = 60)
    {
        try
        {
            WaitUntil(
                () => File.Exists(log) && ReadShared(log).Contains(line, StringComparison.Ordinal),
                game,
                seconds,
                line
            );
        }
        catch (TimeoutException late) when (File.Exists(log))
        {
            string[] lines = ReadShared(log).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            throw new TimeoutException(
                $"{late.Message} The log ends:\n{string.Join('\n', lines[^Math.Min(20, lines.Length)..])}"
            );
        }
    }

    public static void WaitUntil(Func<bool> condition, Process game, float seconds = 60, string what = "the window")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited)
                throw new InvalidOperationException(
                    $"The game ended with {game.ExitCode}: {game.StandardError.ReadToEnd()}"
                );
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}.");
            Thread.Sleep(100);
        }
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}

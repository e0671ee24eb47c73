using System.Diagnostics;
using Duskhold.Engine.Desktop;
using Duskhold.Tools.Gallery;

namespace Duskhold.Tools.Bench;

/// <summary>
/// A hundred instant clicks, press and release sent together, ten milliseconds apart, into the real window over the
/// night battle in rain at the 30 fps lock, with a 200 ms stall every fifteenth frame: how many never reach the button
/// under them. A click that lands twice fails the run.
/// </summary>
public sealed class InputBenchmark : IBenchmark
{
    private const int Clicks = 100;
    private const string Title = "Duskhold input bench";

    public string Name => "input";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = new DesktopWindow(Title);
        var studio = new Studio(window, "input", DetailLevel.Default);
        studio.Reset();
        SurvivalGallery.BattleNightRain(studio);
        Time.FrameCap = 30;

        int landed = 0;
        Button target = Target();
        target.Clicked += () => landed++;
        var sending = Task.Run(SendClicks);
        int frame = 0;
        window.Run(() =>
        {
            if (++frame % 15 == 0)
                Thread.Sleep(200);
            if (sending.IsCompleted)
                App.Quit();
        });
        sending.GetAwaiter().GetResult();

        if (landed > Clicks)
            throw new InvalidOperationException($"{landed - Clicks} of {Clicks} clicks landed twice.");
        yield return ("input_lost", Clicks - landed);
    }

    /// <summary>A button over the whole window, above the battle's controls.</summary>
    private static Button Target()
    {
        var button = new Button();
        Node canvas = new Node("InputBench").Add(new Canvas { Order = 1000 }).Node;
        canvas.AddChild("Target").Add(button).Rect.Cover();
        return button;
    }

    private static void SendClicks()
    {
        Thread.Sleep(2000);
        string window = Tool("search", "--sync", "--name", Title).Split('\n')[0];
        Tool("mousemove", "--window", window, "667", "375");
        Thread.Sleep(500);
        Tool("click", "--repeat", $"{Clicks}", "--delay", "10", "1");
        // The last clicks are read in the frames after they were sent.
        Thread.Sleep(1500);
    }

    private static string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}

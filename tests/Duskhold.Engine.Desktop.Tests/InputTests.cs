using System.Collections.Concurrent;
using System.Diagnostics;

namespace Duskhold.Engine.Desktop.Tests;

/// <summary>Careless input sent to a real window by the window system: every click once, nothing left held.</summary>
public sealed class InputTests
{
    private const string Title = "Input tests";
    private const int Scene = 1;

    private readonly ConcurrentQueue<Action> onFrame = new();
    private readonly List<string> seen = [];
    private int clicks;
    private bool slowLoad;

    [WindowFact]
    public void ClicksLandOnceAndNothingStaysHeldWhateverTheWindowGoesThrough()
    {
        if (!File.Exists("/usr/bin/xdotool"))
            return;
        ProcessState.Reset();
        using var window = new DesktopWindow(Title, 640, 360);
        SceneLoader.Add(Scene, BuildScene);
        SceneLoader.Load(Scene);
        var errors = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry.Message);
        }
        Log.Written += Note;
        try
        {
            var script = Task.Run(Play);
            int frame = 0;
            window.Run(() =>
            {
                // Now and then a frame stalls, as a load or a collection does.
                if (++frame % 20 == 0)
                    Thread.Sleep(200);
                while (onFrame.TryDequeue(out Action? action))
                    action();
                if (script.IsCompleted)
                    App.Quit();
            });
            script.GetAwaiter().GetResult();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Empty(errors);
        Assert.Equal(
            [
                "instant: 1 up",
                "two buttons: 2 up",
                "let go outside: 2 up",
                "resized while held: 3 up",
                "full screen while held: 4 up",
                "focus lost while held: 4 up",
                "a hundred in a second: 104 up",
                "clicked during a load: 105 up",
            ],
            seen
        );
    }

    /// <summary>
    /// The focus leaves and comes back while a frame stalls: the window seems focused at both frames, but what it held
    /// was let go, and the game must hear of the loss to put an aimed grenade away instead of throwing it.
    /// </summary>
    [WindowFact]
    public void AFocusLostAndWonBackWithinOneFrameIsReported()
    {
        if (!File.Exists("/usr/bin/xdotool"))
            return;
        ProcessState.Reset();
        using var window = new DesktopWindow(Title, 640, 360);
        var reports = new List<bool>();
        App.FocusChanged += reports.Add;
        using var stalled = new ManualResetEventSlim();
        using var resume = new ManualResetEventSlim();
        var script = Task.Run(() =>
        {
            Thread.Sleep(1500);
            string id = Tool("search", "--sync", "--name", Title).Split('\n')[0];
            Tool("windowfocus", "--sync", id);
            Thread.Sleep(700);
            onFrame.Enqueue(() =>
            {
                reports.Clear();
                stalled.Set();
                resume.Wait(TimeSpan.FromSeconds(10));
            });
            stalled.Wait(TimeSpan.FromSeconds(10));
            Tool("windowfocus", "--sync", Tool("search", "--maxdepth", "0", "--name", ""));
            Tool("windowfocus", "--sync", id);
            resume.Set();
            Thread.Sleep(700);
        });
        window.Run(() =>
        {
            while (onFrame.TryDequeue(out Action? action))
                action();
            if (script.IsCompleted)
                App.Quit();
        });
        script.GetAwaiter().GetResult();

        Assert.Equal([false, true], reports);
    }

    private void Play()
    {
        Thread.Sleep(1500);
        string window = Tool("search", "--sync", "--name", Title).Split('\n')[0];
        Tool("windowfocus", "--sync", window);
        Tool("mousemove", "--window", window, "320", "180");

        Step("instant", "click", "1");
        Step("two buttons", "mousedown", "1", "mousedown", "3", "mouseup", "1", "mouseup", "3");
        Step("let go outside", "mousedown", "1", "mousemove", "--window", window, "900", "700", "mouseup", "1");

        Tool("mousemove", "--window", window, "320", "180", "mousedown", "1", "keydown", "w");
        Tool("windowsize", "--sync", window, "800", "450");
        Step("resized while held", "keyup", "w", "mouseup", "1");

        Tool("mousedown", "1");
        Tool("key", "F11");
        Thread.Sleep(500);
        Step("full screen while held", "mouseup", "1");

        // The root window takes the focus: the window must let go of what it held, and click nothing.
        Tool("mousedown", "1", "keydown", "w");
        Thread.Sleep(300);
        Tool("windowfocus", "--sync", Tool("search", "--maxdepth", "0", "--name", ""));
        Thread.Sleep(500);
        Step("focus lost while held", "mouseup", "1", "keyup", "w");

        Tool("windowfocus", "--sync", window);
        Tool("mousemove", "--window", window, "100", "100");
        Step("a hundred in a second", "click", "--repeat", "100", "--delay", "10", "1");

        // The click lands on the button of the scene that the load puts up.
        onFrame.Enqueue(() =>
        {
            slowLoad = true;
            SceneLoader.Load(Scene);
        });
        Thread.Sleep(150);
        Step("clicked during a load", "click", "1");
    }

    /// <summary>A button over the whole window; a slow load takes 300 ms to build it.</summary>
    private void BuildScene()
    {
        if (slowLoad)
            Thread.Sleep(300);
        var button = new Button();
        button.Clicked += () => clicks++;
        new Node("Canvas").Add<Canvas>().Node.AddChild("Target").Add(button).Rect.Cover();
    }

    /// <summary>Sends the input, waits for the window to take it, and notes the clicks so far and whether all is let go.</summary>
    private void Step(string name, params string[] input)
    {
        Tool(input);
        Thread.Sleep(700);
        using var noted = new ManualResetEventSlim();
        onFrame.Enqueue(() =>
        {
            bool held =
                Pointers.Mouse.IsDown
                || Keyboard.IsDown(Key.MouseLeft)
                || Keyboard.IsDown(Key.MouseRight)
                || Keyboard.IsDown(Key.W);
            seen.Add($"{name}: {clicks} {(held ? "held" : "up")}");
            noted.Set();
        });
        noted.Wait(TimeSpan.FromSeconds(10));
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

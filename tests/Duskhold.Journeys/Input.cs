using System.Diagnostics;

namespace Duskhold.Journeys;

/// <summary>
/// Instant clicks and key taps, press and release sent together, reach the real window's controls once each: in the
/// hub, on a reward popup's close line and in a battle, in ordinary frames and in frames stalled for 200 ms. The game
/// logs every click with the control that took it, so the log shows a lost or a doubled one.
/// </summary>
public sealed class Input : IDisposable
{
    // Where the controls are in a window of the interface's own size, in pixels from the top left.
    private static readonly (int X, int Y) SignButton = (98, 304);
    private static readonly (int X, int Y) SignTodayButton = (539, 599);
    private static readonly (int X, int Y) RewardPopup = (667, 375);
    private static readonly (int X, int Y) StoryButton = (1154, 256);
    private static readonly (int X, int Y) StartButton = (1164, 694);
    private static readonly (int X, int Y) SkipButton = (1194, 612);
    private static readonly (int X, int Y) PauseButton = (1282, 50);

    private readonly RealWindow real = new("input");

    private string Log => real.Log;

    public void Dispose() => real.Dispose();

    [Fact]
    public void InstantClicksAndTapsLandOnceInOrdinaryAndStalledFrames()
    {
        if (!RealProgram.CanRun)
            return;
        real.HasFinishedTheTutorial();
        using Process game = RealProgram.Start(real.Home);
        string window = real.OpenPastTheIntro(game, seconds: 7);
        RealProgram.WaitForLine(Log, $"Scene {Define.SceneId_MainCity} is up", game);
        RealProgram.WaitForLine(Log, "The guide lights the story button", game);
        Thread.Sleep(1500);

        // The hub: a menu button, the window's own button, the popup's close line, and Esc on the window's close button.
        Lands(game, "SignBtn", () => Click(window, SignButton));
        Lands(game, "SignTextBtn", () => Click(window, SignTodayButton));
        Lands(game, "RewardsBackground", () => Stalled(game, () => Click(window, RewardPopup)));
        Lands(game, "SignWindow_Sign/CloseBtn", () => Stalled(game, () => RealProgram.Tap("Escape")));
        Lands(game, "FilmGuideOpenBtn", () => Stalled(game, () => Click(window, StoryButton)));
        // The story window takes no clicks until it has opened; the guide then moves on to its start button.
        RealProgram.WaitForLine(Log, "The guide lights the start button", game);
        Thread.Sleep(1000);
        Lands(game, "FilmGuideStartBtn", () => Click(window, StartButton));

        // The battle: the radio's skip, the pause button, and keys on the pause panel's resume button and the flashlight.
        RealProgram.WaitForLine(Log, "————————剧情执行：line", game, seconds: 90);
        Thread.Sleep(1000);
        Lands(game, "FilmSkipTextBtn", () => Stalled(game, () => Click(window, SkipButton)));
        RealProgram.WaitForLine(Log, "选完BUFF 开始战斗", game, seconds: 30);
        Thread.Sleep(1000);
        Lands(game, "PauseBtn", () => Click(window, PauseButton));
        Lands(game, "LevelOptions/Dialog/Row/ResumeBtn", () => Stalled(game, () => RealProgram.Tap("Escape")));
        Lands(game, "FlashlighBtn", () => RealProgram.Tap("f"));
        Lands(game, "FlashlighBtn", () => Stalled(game, () => RealProgram.Tap("f")));

        real.CloseInOrder(game);
    }

    private static void Click(string window, (int X, int Y) at) => RealWindow.Click(window, at);

    /// <summary>Sends the input while the program stands still for 200 ms, as in a long frame: it reads it all at once.</summary>
    private static void Stalled(Process game, Action send)
    {
        Signal(game, "-STOP");
        try
        {
            send();
            Thread.Sleep(200);
        }
        finally
        {
            Signal(game, "-CONT");
        }
    }

    private static void Signal(Process game, string signal) =>
        Process.Start("kill", [signal, $"{game.Id}"])!.WaitForExit();

    /// <summary>Sends the input and sees the control take exactly one click more, and no second one after a while.</summary>
    private void Lands(Process game, string control, Action send)
    {
        int before = ClicksOn(control);
        send();
        RealProgram.WaitUntil(() => ClicksOn(control) > before, game, seconds: 10, what: $"a click on {control}");
        Thread.Sleep(1500);
        Assert.Equal(before + 1, ClicksOn(control));
    }

    private int ClicksOn(string control)
    {
        if (!File.Exists(Log))
            return 0;
        using var stream = new FileStream(Log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        int count = 0;
        for (string? line = reader.ReadLine(); line != null; line = reader.ReadLine())
        {
            if (
                line.Contains(" Clicked ", StringComparison.Ordinal)
                && line.EndsWith("/" + control, StringComparison.Ordinal)
            )
                count++;
        }
        return count;
    }
}

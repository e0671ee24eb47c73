/*
 * Starts the program as a separate process and drives it with window tools, so the tests can judge
 * it only by its log, window size, exit code and standard error. xUnit builds a new instance for
 * each test, so each has its own RealWindow, disposed afterwards.
 */
using System.Diagnostics;

namespace Duskhold.Journeys;

/// <summary>The real program in a real window: keys, clicks, resizing, a second copy and an orderly close.</summary>
public sealed class Window : IDisposable
{
    private readonly RealWindow real = new("window");

    public void Dispose() => real.Dispose();

    [Fact]
    public void TheProgramAnswersAKeyAndAClickIsResizedAndClosesInOrder()
    {
        if (!RealProgram.CanRun)
            return;
        using Process game = RealProgram.Start(real.Home);
        string window = RealProgram.WindowOf(game);
        string log = real.Log;

        // The intro plays for several seconds after the logos; a click ends it at once.
        RealProgram.WaitForLine(log, "The intro begins", game);
        Thread.Sleep(1000);
        (int width, int height) = RealProgram.SizeOf(window);
        RealProgram.Click(window, width / 2, height / 2);
        RealProgram.WaitForLine(log, $"Scene {Define.SceneId_Login} is up", game, seconds: 7);

        // Shares the first copy's home while that one still runs, and must exit by itself.
        using (Process second = RealProgram.Start(real.Home))
        {
            Assert.True(second.WaitForExit(30_000));
            Assert.NotEqual(0, second.ExitCode);
            Assert.Contains("already running", second.StandardError.ReadToEnd());
        }

        RealProgram.Tool("windowsize", window, "900", "600");
        RealProgram.WaitUntil(() => RealProgram.SizeOf(window) == (900, 600), game);

        // The tapped key goes to whichever window has focus, so focus must have arrived first.
        RealProgram.Tool("windowfocus", "--sync", window);
        RealProgram.Tap("F11");
        // The 900 set above is the baseline; full-screen size depends on the display.
        RealProgram.WaitUntil(() => RealProgram.SizeOf(window).Width > 900, game);

        real.CloseInOrder(game);
    }

    [Fact]
    public void WithoutADisplayItSaysSoOnOneLineAndFails()
    {
        if (!RealProgram.CanRun)
            return;
        using Process game = RealProgram.Start(real.Home, display: "");
        Assert.True(game.WaitForExit(60_000));
        Assert.NotEqual(0, game.ExitCode);
        string[] said = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Dropping empty entries makes "message\n" count as one line, while a stack trace would
        // fail.
        Assert.Single(said);
    }
}

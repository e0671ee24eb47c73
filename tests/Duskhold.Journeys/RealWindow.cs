using System.Diagnostics;
using Duskhold.Desktop.Services;
using Duskhold.Server;

namespace Duskhold.Journeys;

/// <summary>
/// The real program's window on a virtual display of its own, played from a home folder of its own: both go when
/// this is disposed.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private readonly OwnDisplay? display;

    /// <param name="name">What the home folder's name says it is for.</param>
    public RealWindow(string name)
    {
        Home = Directory.CreateTempSubdirectory($"duskhold-{name}-").FullName;
        display = RealProgram.CanRun ? OwnDisplay.Start() : null;
        RealProgram.Display = display?.Name ?? "";
    }

    public string Home { get; }

    public string Log => Path.Combine(Home, "Duskhold", "log.txt");

    public void Dispose()
    {
        display?.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    /// <summary>
    /// The account exists before the first start, on the game's own server, with the tutorial behind it: the program
    /// logs in with the profile that the machine used last.
    /// </summary>
    public void HasFinishedTheTutorial()
    {
        string folder = Path.Combine(Home, "Duskhold");
        Directory.CreateDirectory(folder);
        string account = new ProfileStore(folder).Create().Id;
        using EmbeddedServer server = EmbeddedServer.Start(new ServerOptions { DataFolder = folder });
        server.Admin.SetValue(account, key: (int)RecorderKey.IV_NewUser, 0);
    }

    /// <summary>
    /// A click ends the intro at once, and the login scene is up within the seconds given; the window keeps the
    /// interface's own size so that controls stay put.
    /// </summary>
    public string OpenPastTheIntro(Process game, int seconds)
    {
        string window = RealProgram.WindowOf(game);
        Assert.Equal((Screen.ReferenceWidth, Screen.ReferenceHeight), RealProgram.SizeOf(window));
        RealProgram.Tool("windowfocus", "--sync", window);
        RealProgram.WaitForLine(Log, "The intro begins", game);
        Thread.Sleep(1000);
        Click(window, (Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2));
        RealProgram.WaitForLine(Log, $"Scene {Define.SceneId_Login} is up", game, seconds: seconds);
        return window;
    }

    public static void Click(string window, (int X, int Y) at) => RealProgram.Click(window, at.X, at.Y);

    /// <summary>A signal to end, and the program closes in order, with no error in its log.</summary>
    public void CloseInOrder(Process game)
    {
        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(30_000));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[Error]", File.ReadAllText(Log));
    }
}

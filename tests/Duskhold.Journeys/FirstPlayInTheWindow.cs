using System.Diagnostics;
using Duskhold.Desktop.Services;
using Duskhold.Server;

namespace Duskhold.Journeys;

/// <summary>
/// A new player in the real window, with real keys and mouse: the tutorial's first lessons, and from the hub into a
/// running story battle. The game's log is the only thing watched, so every wait is on a line that it writes.
/// </summary>
public sealed class FirstPlayInTheWindow : IDisposable
{
    // The line the game writes as its script takes each step.
    private const string Step = "————————剧情执行：";

    // Where the controls are in a window of the interface's own size, in pixels from the top left.
    private static readonly (int X, int Y) StoryButton = (1153, 255);
    private static readonly (int X, int Y) StartButton = (1165, 692);
    private static readonly (int X, int Y) SkipButton = (1214, 58);
    private static readonly (int X, int Y) RoadAhead = (667, 250);

    private const int TutorialStreet = 10;

    private readonly string home = Directory.CreateTempSubdirectory("duskhold-first-play-").FullName;
    private readonly OwnDisplay? display = RealProgram.CanRun ? OwnDisplay.Start() : null;

    public FirstPlayInTheWindow() => RealProgram.Display = display?.Name ?? "";

    private string Log => Path.Combine(home, "Duskhold", "log.txt");

    public void Dispose()
    {
        display?.Dispose();
        Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void ANewAccountWalksRunsAndShootsThroughTheTutorialsFirstLessons()
    {
        if (!RealProgram.CanRun)
            return;
        using Process game = RealProgram.Start(home);
        string window = OpenPastTheIntro(game);
        RealProgram.WaitForLine(Log, $"Scene {TutorialStreet} is up", game);

        // The opening flight holds the controls for a while before the first lesson.
        RealProgram.WaitForLine(Log, Step + "open Move", game, seconds: 90);
        HoldUntil(game, Step + "close Move", "d");
        RealProgram.WaitForLine(Log, Step + "open Run", game);
        HoldUntil(game, Step + "close Run", "shift", "d");

        RealProgram.WaitForLine(Log, Step + "dialogue line", game);
        Click(window, SkipButton);
        RealProgram.WaitForLine(Log, Step + "open EnemyFreezing", game, seconds: 30);
        // The right button aims by itself; the zombies of the first lesson walk up into range.
        RealProgram.Tool("mousemove", "--window", window, $"{RoadAhead.X}", $"{RoadAhead.Y}");
        RealProgram.Tool("mousedown", "3");
        try
        {
            RealProgram.WaitForLine(Log, Step + "close Shot", game, seconds: 90);
        }
        finally
        {
            RealProgram.Tool("mouseup", "3");
        }

        CloseInOrder(game);
    }

    [Fact]
    public void FromTheHubTheStoryButtonLeadsIntoARunningBattle()
    {
        if (!RealProgram.CanRun)
            return;
        HasFinishedTheTutorial();
        using Process game = RealProgram.Start(home);
        string window = OpenPastTheIntro(game);
        RealProgram.WaitForLine(Log, $"Scene {Define.SceneId_MainCity} is up", game);

        RealProgram.WaitForLine(Log, "The guide lights the story button", game);
        Click(window, StoryButton);
        RealProgram.WaitForLine(Log, "The guide lights the start button", game);
        Click(window, StartButton);

        // The first level opens with a word from the radio, which the player skips.
        RealProgram.WaitForLine(Log, Step + "line", game, seconds: 90);
        Click(window, SkipButton);
        // A press begun before the fight hands over the controls would not fire.
        RealProgram.WaitForLine(Log, "选完BUFF 开始战斗", game, seconds: 30);
        RealProgram.Tool("mousemove", "--window", window, $"{RoadAhead.X}", $"{RoadAhead.Y}");
        RealProgram.Tool("mousedown", "3");
        try
        {
            RealProgram.WaitForLine(Log, "SK_KillMonsterTimes", game, seconds: 60);
        }
        finally
        {
            RealProgram.Tool("mouseup", "3");
        }

        CloseInOrder(game);
    }

    /// <summary>
    /// The account exists before the first start, on the game's own server, with the tutorial behind it: the program
    /// logs in with the profile that the machine used last.
    /// </summary>
    private void HasFinishedTheTutorial()
    {
        string folder = Path.Combine(home, "Duskhold");
        Directory.CreateDirectory(folder);
        string account = new ProfileStore(folder).Create().Id;
        using EmbeddedServer server = EmbeddedServer.Start(new ServerOptions { DataFolder = folder });
        server.Admin.SetValue(account, key: (int)RecorderKey.IV_NewUser, 0);
    }

    /// <summary>A click ends the intro at once; the window keeps the interface's own size so that controls stay put.</summary>
    private string OpenPastTheIntro(Process game)
    {
        string window = RealProgram.WindowOf(game);
        Assert.Equal((Screen.ReferenceWidth, Screen.ReferenceHeight), RealProgram.SizeOf(window));
        RealProgram.Tool("windowfocus", "--sync", window);
        RealProgram.WaitForLine(Log, "The intro begins", game);
        Thread.Sleep(1000);
        Click(window, (Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2));
        RealProgram.WaitForLine(Log, $"Scene {Define.SceneId_Login} is up", game, seconds: 15);
        return window;
    }

    private static void Click(string window, (int X, int Y) at) => RealProgram.Click(window, at.X, at.Y);

    /// <summary>Holds the keys down until the game logs the line; they are let go however the wait ends.</summary>
    private void HoldUntil(Process game, string line, params string[] keys)
    {
        foreach (string key in keys)
            RealProgram.Tool("keydown", key);
        try
        {
            RealProgram.WaitForLine(Log, line, game, seconds: 30);
        }
        finally
        {
            foreach (string key in keys)
                RealProgram.Tool("keyup", key);
        }
    }

    private void CloseInOrder(Process game)
    {
        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(30_000));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[Error]", File.ReadAllText(Log));
    }
}

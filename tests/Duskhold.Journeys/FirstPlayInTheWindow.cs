using System.Diagnostics;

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

    private readonly RealWindow real = new("first-play");

    private string Log => real.Log;

    public void Dispose() => real.Dispose();

    [Fact]
    public void ANewAccountWalksRunsAndShootsThroughTheTutorialsFirstLessons()
    {
        if (!RealProgram.CanRun)
            return;
        using Process game = RealProgram.Start(real.Home);
        string window = real.OpenPastTheIntro(game, seconds: 15);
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

        real.CloseInOrder(game);
    }

    [Fact]
    public void FromTheHubTheStoryButtonLeadsIntoARunningBattle()
    {
        if (!RealProgram.CanRun)
            return;
        real.HasFinishedTheTutorial();
        using Process game = RealProgram.Start(real.Home);
        string window = real.OpenPastTheIntro(game, seconds: 15);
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

        real.CloseInOrder(game);
    }

    private static void Click(string window, (int X, int Y) at) => RealWindow.Click(window, at);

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
}

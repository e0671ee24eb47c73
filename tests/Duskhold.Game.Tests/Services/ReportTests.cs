/*
 * Checks what the game writes to its report files: crashes, analytics events and the size limit of
 * the file itself. The first two tests play the real game and read the .jsonl files in the report
 * folder, one JSON object to a line; the last one drives a ReportFile directly in a folder of its
 * own.
 */
using System.Text.Json.Nodes;
using Duskhold.Desktop.Services;
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Services;

public sealed class ReportTests
{
    [Fact]
    public void AComponentThatThrowsEveryFrameIsReportedOnceAndTheGameGoesOn()
    {
        using var game = new PlayedGame();
        game.Expect("broken");
        game.Step(2);

        // The node is persistent so that it goes on throwing while the game moves between scenes
        // on its way to the hub.
        new Node { Persistent = true }.Add<Broken>();
        Log.Error("broken, but only an error");
        game.ReachHub();

        Assert.Contains("broken component", Assert.Single(Lines("crashes")));
        // The crash is written once but counted for each throw. Popping it clears it, so a second
        // pop gives the default value.
        Assert.True(CrashHandler.popCrash().count > 100);
        Assert.Equal(default, CrashHandler.popCrash());
    }

    [Fact]
    public void PausesAnAbandonedStoryLevelAndTheExitAreReported()
    {
        using var game = PlayedGame.InHub();
        int before = Lines("analytics").Length;

        LocalStorage.SetInt(AppLoggerKey.RunningFilm, 7);
        // Two visits but one logger_onSubEnd in the expected list: the first visit reports level 7
        // and clears the mark.
        for (int visit = 0; visit < 2; visit++)
        {
            HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
            game.WaitFor("UILoading1");
            game.ReachHub();
        }
        // The game is not paused yet, so this resume reports nothing; the next two calls give
        // logger_onEnd and logger_onStart.
        App.ReportPause(false);
        App.ReportPause(true);
        App.ReportPause(false);
        App.ReportQuit();

        Assert.Equal(
            ["logger_onPassFail[0]", "logger_onSubEnd[\"7\"]", "logger_onEnd[]", "logger_onStart[]", "logger_onExit[]"],
            Lines("analytics")
                .Skip(before)
                .Select(line => JsonNode.Parse(line)!)
                .Select(entry => $"{entry["name"]}{entry["data"]!.ToJsonString()}")
        );
    }

    [Fact]
    public void AReportFileStaysSmallAndWholeUnderManyWritersAndSurvivesAnUnwritablePath()
    {
        string folder = Directory.CreateTempSubdirectory("duskhold-").FullName;
        string path = Path.Combine(folder, "report.jsonl");
        var file = new ReportFile(path, maxBytes: 2000);

        Parallel.For(0, 400, number => file.Write("event", number));
        // The report is a file, so no folder can exist beneath it, and the failed write must not
        // throw.
        new ReportFile(Path.Combine(path, "under-a-file")).Write("lost");

        // 400 events of at least 16 bytes come to over 6400, so old ones must have been dropped.
        // The upper bound is twice maxBytes, summed over the files in the folder.
        Assert.InRange(Directory.GetFiles(folder).Sum(name => new FileInfo(name).Length), 1900, 4000);
        // A line torn by two writers at once would fail to parse here.
        Assert.All(File.ReadLines(path), line => Assert.Equal("event", (string?)JsonNode.Parse(line)!["name"]));
        Directory.Delete(folder, recursive: true);
    }

    private static string[] Lines(string report) =>
        File.ReadAllLines(Path.Combine(DesktopServices.ReportFolder, report + ".jsonl"));

    private sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken component");
    }
}

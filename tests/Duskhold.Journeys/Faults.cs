using System.Text;
using System.Text.Json.Nodes;
using Duskhold.Desktop;

namespace Duskhold.Journeys;

/// <summary>
/// The game on a disk that fills up, turns read-only or loses its folder, and on files that were damaged while it was
/// closed. Each journey ends with the player able to go on, and nothing lost that the game could have kept.
/// </summary>
public sealed partial class Faults : IDisposable
{
    private const string FirstMap = "3001001";
    private const int FirstMapUnlockKey = 3001;

    private PlayedGame? game;
    private Disk? disk;

    public void Dispose()
    {
        game?.Kill();
        disk?.Dispose();
        game?.Dispose();
    }

    private static PlayOptions Survivor() =>
        Seeded.PastFirstLevel(
            new()
            {
                [FirstMapUnlockKey] = 1,
                [(int)RecorderKey.SV_CurRole] = "4000005",
                [(int)RecorderKey.IV_Gold] = 4321,
            }
        );

    /// <summary>Starts the game and plays it to the hub; a disk made with the folder comes before the first start.</summary>
    private PlayedGame Play(PlayOptions options, Func<string, Disk>? under = null)
    {
        game = new PlayedGame(options);
        if (under is not null)
        {
            game.Kill();
            disk = under(game.Folder);
            game.Launch();
        }
        return game.ReachHub();
    }

    private static string Text(string id) => Language.Instance.GetText(id);

    /// <summary>From the hub, back into the survival run that was saved, up to its first frames of play.</summary>
    private static void ContinueTheSavedRun(PlayedGame game)
    {
        game.WaitFor("SurvivalBtn");
        game.Wait(1);
        game.Click("SurvivalBtn");
        game.WaitFor("SurvivalLoadBtn");
        game.Wait(1);
        game.Click("SurvivalLoadBtn");
        game.WaitFor("PauseBtn", seconds: 40);
    }

    public enum SaveFault
    {
        FullDisk,
        ReadOnlyFolder,
        FolderInTheWay,
    }

    [Theory, Pictures("faults")]
    [InlineData(SaveFault.FullDisk)]
    [InlineData(SaveFault.ReadOnlyFolder)]
    [InlineData(SaveFault.FolderInTheWay)]
    public void ASaveThatFailsSaysSoAndTheRunPlaysOnUntilItCanBeSaved(SaveFault fault)
    {
        if (fault != SaveFault.FolderInTheWay && !Disk.CanFail)
            return;
        var game = Play(
            Survivor(),
            fault switch
            {
                SaveFault.FullDisk => folder => Disk.Small(folder),
                _ => null,
            }
        );
        game.Expect("The preferences could not be saved");
        game.StartSurvival();
        game.Wait(1);
        Action mend = Break(game, fault);

        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.WaitFor("TipsBG");
        Assert.Equal(Text(LevelOptions.SaveFailedText), game.TextOf("TipsText"));
        if (fault == SaveFault.FolderInTheWay)
            game.Picture("save-failed");
        Assert.Equal(Text(LevelOptions.NotSavedTip), Scene.FindFirst<LevelOptions>()!.SaveTip.Text);
        Assert.Equal(0, Time.Scale);
        Assert.False(SnapshotFile.Exists(FirstMap));
        // A draft cut short by the full disk is not left to take up room.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp"));

        // Play on: the panel closes as ever and the fight runs again.
        game.Click("TipsOkBtn");
        if (fault == SaveFault.FolderInTheWay)
            game.Picture("not-saved");
        game.Click("ResumeBtn");
        game.WaitUntil(() => Time.Scale == 1 && !game.Shows("LevelOptions"), what: "the fight to run again");
        game.Wait(1);

        // Once the disk is mended, the same button saves and leaves.
        mend();
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        Assert.True(SnapshotFile.Exists(FirstMap));
        Assert.False(game.Shows("TipsBG"));
    }

    private Action Break(PlayedGame game, SaveFault fault)
    {
        switch (fault)
        {
            case SaveFault.FullDisk:
                disk!.Fill();
                return disk.Free;
            case SaveFault.ReadOnlyFolder:
                // Bound now, so that the files the game holds open stay writable while new ones cannot be made.
                disk = Disk.Bound(game.Folder);
                disk.ReadOnly(true);
                return () => disk.ReadOnly(false);
            default:
                string draft = SnapshotFile.PathOf(FirstMap) + ".tmp";
                Directory.CreateDirectory(Path.Combine(draft, "in the way"));
                return () => Directory.Delete(draft, recursive: true);
        }
    }

    [Fact]
    public void ARunThatCannotBeSavedCanBeEndedWithoutSaving()
    {
        var game = Play(Survivor());
        game.StartSurvival();
        game.Wait(1);
        string draft = SnapshotFile.PathOf(FirstMap) + ".tmp";
        Directory.CreateDirectory(Path.Combine(draft, "in the way"));
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.WaitFor("TipsBG");
        game.Click("TipsOkBtn");

        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 30);
        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.False(SnapshotFile.Exists(FirstMap));
    }

    [Fact]
    public void AFolderDeletedWhilePlayingComesBackWithTheRunAndTheRecord()
    {
        var game = Play(Survivor());
        game.StartSurvival();
        game.Wait(1);
        Directory.Delete(game.Folder, recursive: true);
        game.Expect("The preferences could not be saved");

        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        Assert.True(SnapshotFile.Exists(FirstMap));
        string account = LocalStorage.UserId;
        int gold = game.Gold;

        // What the game held in memory is written again, and the same account comes back with it.
        game.Restart();
        Assert.Equal(account, LocalStorage.UserId);
        Assert.Equal(gold, game.Gold);
        Assert.True(SnapshotFile.Exists(FirstMap));
    }

    /// <summary>The folder turns read-only during the continued run, so that its save cannot be removed.</summary>
    [Fact]
    public void TheResultsOpenWhenAContinuedRunsSaveCannotBeRemoved()
    {
        if (!Disk.CanFail)
            return;
        var game = Play(Survivor());
        game.Expect("The preferences could not be saved");
        game.StartSurvival();
        game.Wait(1);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();

        ContinueTheSavedRun(game);
        game.Wait(1);
        disk = Disk.Bound(game.Folder);
        disk.ReadOnly(true);

        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 30);
        game.Click("GoManCityBtn");
        game.ReachHub();
        // The run has ended: it is not offered again, though its file is still there.
        Assert.True(File.Exists(SnapshotFile.PathOf(FirstMap)));
        Assert.False(SnapshotFile.Exists(FirstMap));
        disk.ReadOnly(false);
    }

    [Fact]
    public void AGemRewardThatTheServerCannotPayGivesNothingAndSaysWhy()
    {
        if (!Disk.CanFail)
            return;
        var game = Play(Seeded.PastFirstLevel(), folder => Disk.Small(folder));
        game.Expect("The preferences could not be saved");
        game.Expect("database or disk is full");
        (int gold, int gems, int boxes) = (game.Gold, game.Gems, game.Record.GetGiftNum(0));

        // The welcome pack: gold, gems, a material and a box, of which the server pays the gems.
        disk!.Fill();
        ClaimTheWelcomePack(game);
        game.WaitFor("TipsBG", seconds: 15);
        Assert.Equal(Text(PropMgr.NotGivenText), game.TextOf("TipsText"));
        game.Wait(1);
        Assert.Equal((gold, gems, boxes), (game.Gold, game.Gems, game.Record.GetGiftNum(0)));
        Assert.Equal(0, game.Record.GetGiftRecord(NoviceWindow.NoviceGiftId));

        disk.Free();
        game.Click("TipsOkBtn");
        game.Wait(1);
        ClaimTheWelcomePack(game);
        game.WaitFor("AddPropClose", seconds: 15);
        Assert.Equal((gold + 600, gems + 30, boxes + 1), (game.Gold, game.Gems, game.Record.GetGiftNum(0)));
        Assert.False(game.Shows("Shop_Main_NovGiftBtn"));
    }

    private static void ClaimTheWelcomePack(PlayedGame game)
    {
        game.Click("Shop_Main_NovGiftBtn");
        game.WaitFor("NoviceClaimBtn");
        game.Wait(0.5f);
        game.Click("NoviceClaimBtn");
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{\"Id\":\"0123")]
    [InlineData("{\"profiles\":1}")]
    public void ADamagedProfileListFindsThePlayersOwnAccountAgain(string damaged)
    {
        var game = Play(Survivor());
        string account = LocalStorage.UserId;
        game.Record.AddGold(11);
        game.Wait(1);
        game.Kill();
        File.WriteAllText(Path.Combine(game.Folder, "profiles.json"), damaged);

        game.Launch();
        game.ReachHub();
        Assert.Equal(account, LocalStorage.UserId);
        Assert.Equal(4321 + 11, game.Gold);
        Assert.Single(Directory.GetFiles(game.Folder, "profiles.json.damaged*"));

        // The list found again is on the disk, so the next start needs nothing set aside.
        game.Restart();
        Assert.Equal(account, LocalStorage.UserId);
        Assert.Single(Directory.GetFiles(game.Folder, "profiles.json.damaged*"));
    }

    /// <summary>
    /// The server's database was emptied or damaged while the game was closed: the account it makes anew must not
    /// replace the record that the device still holds, and it gets that record back. The gems were the server's
    /// alone, so those are the new account's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmptyOrDamagedServerDatabaseKeepsTheDevicesRecord(bool damaged)
    {
        var game = Play(Survivor());
        string account = LocalStorage.UserId;
        game.Record.AddGold(11);
        game.Wait(1);
        game.Kill();
        foreach (string journal in Directory.GetFiles(game.Folder, "server.db-*"))
            File.Delete(journal);
        File.WriteAllBytes(
            Path.Combine(game.Folder, "server.db"),
            damaged ? Encoding.ASCII.GetBytes(new string('x', 5000)) : []
        );

        game.Launch();
        game.ReachHub();
        Assert.Equal(account, LocalStorage.UserId);
        Assert.Equal(4321 + 11, game.Gold);
        Assert.Equal(3, game.Record.GetFilmLevel(0));
        Assert.Equal(Text(RecorderCenter.AccountRestoredText), game.TextOf("TipsText"));
        Assert.Equal(damaged, File.Exists(Path.Combine(game.Folder, "server.db.damaged")));

        // The next heartbeat gives the server the record back, so another device on the account would get it too.
        game.Wait(31);
        Assert.Equal("4332", game.Server.Admin.ReadRecord(account)[((int)RecorderKey.IV_Gold).ToString()]);
    }

    /// <summary>
    /// The server has not yet heard that the tutorial was done when the game stops: it has lost nothing, and the player
    /// is not told that it has.
    /// </summary>
    [Fact]
    public void AnUnsentEndOfTheTutorialIsNoLostAccount()
    {
        var game = Play(Survivor());
        string account = LocalStorage.UserId;
        game.Wait(3);
        game.Server.Admin.SetValue(account, (int)RecorderKey.IV_NewUser, 1);
        game.Record.SetIntVal(RecorderKey.IV_NewUser, 0);
        game.Wait(1);
        game.Kill();

        game.Launch();
        game.ReachHub();
        game.Wait(1);
        Assert.Equal(account, LocalStorage.UserId);
        Assert.NotEqual(Text(RecorderCenter.AccountRestoredText), game.TextOf("TipsText"));
    }

    [Fact]
    public void AServerThatCannotBeReachedIsAskedAtAHumanPace()
    {
        game = new PlayedGame(new PlayOptions { ServerAddress = "http://127.0.0.1:9/" });
        game.Expect("failed: HTTP error");
        game.Wait(20);
        // Every frame for 20 s would be 600 tries; a pause that grows to 16 s makes five or six.
        Assert.InRange(game.ExpectedErrors.Count, 2, 8);
    }

    [Fact]
    public void AnUnknownLanguageOrAMarkedFileIsReadAsTheGameWouldHaveWrittenIt()
    {
        var game = Play(Survivor());
        game.Wait(1);
        game.Kill();
        string file = Path.Combine(game.Folder, "preferences.json");
        JsonObject stored = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        JsonNode setting = JsonNode.Parse((string)stored["GameSetting"]!)!;
        Assert.Equal("English", (string?)setting["CurLanguage"]);
        // An older or edited file names a language the game does not know, and an editor saved it with a mark.
        setting["CurLanguage"] = "Klingon";
        stored["GameSetting"] = setting.ToJsonString();
        File.WriteAllText(file, stored.ToJsonString(), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        game.Launch();
        game.ReachHub();
        Assert.Empty(Directory.GetFiles(game.Folder, "preferences.json.damaged*"));
        Assert.Equal(4321, game.Gold);
        Assert.Equal("English", Language.Instance.LanguageStr);
        Assert.Equal("Resume", Text("ResumeText"));
        Assert.Empty(ScreenFaults.Find());
    }

    [Fact]
    public void ASavedRunOutOfRangeComesBackWithinIt()
    {
        var game = Play(Survivor());
        game.StartSurvival();
        game.Wait(1);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        string save = SnapshotFile.PathOf(FirstMap);
        File.WriteAllText(save, File.ReadAllText(save).Replace("\"GrenadeNum\":", "\"GrenadeNum\":-3,\"x\":"));

        ContinueTheSavedRun(game);
        GrenadeUI grenades = Scene.FindFirst<GrenadeUI>()!;
        game.WaitUntil(() => grenades.grenadeNumber.Text.Length > 0, what: "the grenade count");
        Assert.Equal(0, FightingObjectsManager.Instance.TheMainRole!.GrenadeNum);
        Assert.StartsWith("0/", grenades.grenadeNumber.Text);
    }

    /// <summary>The log listens before the folder is known, keeps the run before's, and outlives a disk that fills.</summary>
    [Fact]
    public void TheLogKeepsTheStartUpThePreviousRunAndGoesOnAfterAFullDisk()
    {
        if (!Disk.CanFail)
            return;
        string folder = Directory.CreateTempSubdirectory("duskhold-log-").FullName;
        try
        {
            using (disk = Disk.Small(folder, megabytes: 1))
            {
                File.WriteAllText(Path.Combine(folder, LogFile.FileName), "the run before\n");
                using (var log = new LogFile())
                {
                    Log.Warning("set aside before the folder was known");
                    log.WriteInto(folder);
                    Thread.Sleep(500);
                    disk.Fill();
                    Log.Warning("lost to the full disk");
                    Thread.Sleep(500);
                    disk.Free();
                    Thread.Sleep(2500);
                    Log.Warning("after the disk was freed");
                    Thread.Sleep(500);
                }
                string written = File.ReadAllText(Path.Combine(folder, LogFile.FileName));
                Assert.Contains("set aside before the folder was known", written);
                Assert.Contains("after the disk was freed", written);
                Assert.Equal("the run before\n", File.ReadAllText(Path.Combine(folder, LogFile.PreviousFileName)));
            }
            disk = null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A memory disk that is gone is not filled: the bytes would come out of the machine's own disk.</summary>
    [Fact]
    public void AFolderThatIsNoLongerAMemoryDiskIsNeverFilled()
    {
        if (!Disk.CanFail)
            return;
        string folder = Directory.CreateTempSubdirectory("duskhold-unmounted-").FullName;
        try
        {
            var gone = Disk.Small(folder, megabytes: 1);
            gone.Dispose();
            Assert.Throws<InvalidOperationException>(gone.Fill);
            Assert.Empty(Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

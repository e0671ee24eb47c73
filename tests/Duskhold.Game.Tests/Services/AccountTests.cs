/*
 * Plays login, logout and profile choice through the game's own windows, and feeds login replies
 * straight into the publisher callback. A profile owns its local storage and its record, so the
 * tests tell accounts apart by user id, gold and a stored key. Profiles live in profiles.json in
 * the game's folder, which some tests damage to see what is recovered, kept or refused.
 */
using System.Text.Json;
using Duskhold.Desktop.Services;
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Services;

public sealed class AccountTests
{
    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact]
    public void TwoProfilesSeeNothingOfEachOtherAndCancellingTheChooserOffersTheLoginAgain()
    {
        using var game = PlayedGame.InHub(new PlayOptions { Record = { [(int)RecorderKey.IV_Gold] = 777 } });
        string first = LocalStorage.UserId;
        LocalStorage.SetInt("Secret", 1);

        // Logging out opens the profile chooser. Closing it counts as a cancelled login, which
        // shows a tip and then the start button again, so the player is not stuck without a way
        // in.
        Bus.SendEvent(PubSDKAgent3.EvtId_DoLogout);
        game.Click("ProfileChooser/CloseBtn");
        game.WaitFor("TipsBG");
        Assert.Contains(Language.Instance.GetText("Tips_LoginError_1"), game.TextOf("TipsText"));
        game.Click("TipsOkBtn");
        game.Click("LoginStartBtn");
        game.Click("NewProfileBtn");
        game.ReachHub();
        // The new profile must have its own id, its own gold and none of the first profile's
        // stored keys.
        Assert.NotEqual(first, LocalStorage.UserId);
        Assert.NotEqual(777, game.Gold);
        Assert.False(LocalStorage.HasKey("Secret"));
        game.Record.SetIntVal(RecorderKey.IV_Gold, 5);

        Bus.SendEvent(PubSDKAgent3.EvtId_DoLogout);
        game.Click("Profile1");
        game.ReachHub();
        // The 5 gold given to the second profile must not have touched the first, which comes back
        // with its 777 gold and its stored key.
        Assert.Equal((first, 777, 1), (LocalStorage.UserId, game.Gold, LocalStorage.GetInt("Secret")));
        // A restart opens the profile used last, here the first, without asking.
        Assert.Equal(777, game.Restart().Gold);
    }

    /// <summary>A list found again cannot tell which account was used last: the game asks rather than guess.</summary>
    [Fact]
    public void ADamagedListOfTwoProfilesAsksWhoPlaysRatherThanOpenAnotherPlayersAccount()
    {
        using var game = PlayedGame.InHub();
        Bus.SendEvent(PubSDKAgent3.EvtId_DoLogout);
        game.Click("NewProfileBtn");
        game.ReachHub();
        string last = LocalStorage.UserId;
        game.Record.SetIntVal(RecorderKey.IV_Gold, 5);
        game.Wait(1);
        game.Kill();
        // An empty file loses both the list and the note of who played last, while the accounts
        // themselves remain.
        File.WriteAllText(Path.Combine(game.Folder, "profiles.json"), "");

        game.Launch();
        game.WaitFor("ProfileChooser/CloseBtn");
        // Waiting on shows that the chooser stays open and nobody is logged in after a delay.
        game.Wait(3);
        Assert.Equal("", LocalStorage.UserId);
        var found = JsonSerializer.Deserialize<List<Profile>>(
            File.ReadAllText(Path.Combine(game.Folder, "profiles.json"))
        );
        // Recovered profiles may be numbered differently, so the button is found through the id in
        // the rewritten file.
        game.Click($"Profile{found!.Single(profile => profile.Id == last).Number}");
        game.ReachHub();
        Assert.Equal((last, 5), (LocalStorage.UserId, game.Gold));
    }

    [Fact]
    public void ALoginOverALoginStartsAfreshAndNoIdOrTokenReachesTheLogOrTheReports()
    {
        using var game = new PlayedGame();
        List<string> log = [];
        Log.Written += entry => log.Add(entry.Message);
        game.ReachHub();
        string first = LocalStorage.UserId;
        string second = new('b', 32);
        game.Record.SetIntVal(RecorderKey.IV_Gold, 4242);

        game.Expect("登陆异常");
        // Three dollar signs are needed because the JSON itself ends in two closing braces, which
        // would otherwise end an interpolation.
        ReplyToLogin($$$"""{"status":0,"data":{"open_id":"{{{second}}}","token":"s3cret"}}""");
        // The old record is dropped as soon as the reply arrives, before the new one loads, so
        // nothing can be written to the wrong account in between.
        Assert.False(game.Record.IsLoaded);
        game.WaitUntil(() => game.Record.IsLoaded);
        game.Wait(3);

        Assert.NotEqual(4242, game.Gold);
        Assert.Single(game.ExpectedErrors);
        string written = string.Concat(
            log.Concat(Directory.GetFiles(DesktopServices.ReportFolder).Select(File.ReadAllText))
        );
        // Finding accountLogin first proves that the login was written at all; without it the
        // search for secrets could pass on empty text.
        Assert.Contains("accountLogin", written);
        Assert.All([first, second, "s3cret"], secret => Assert.DoesNotContain(secret, written));
    }

    /// <summary>
    /// A null tip marks replies whose top level or data is not a JSON object: they log one error
    /// and show no tip. The others are readable but refused, among them an open_id that would climb
    /// out of a folder.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"0","data":{"open_id":"../other"}}""", "Tips_LoginError_2")]
    [InlineData("""{"status":"0","data":{}}""", "Tips_LoginError_2")]
    [InlineData("""{"status":10002}""", "Tips_LoginError_1")]
    [InlineData("""{"status":"10001"}""", "Tips_LoginError_2")]
    [InlineData("{}", "Tips_LoginError_2")]
    [InlineData("""{"status":"0","data":"x"}""", null)]
    [InlineData("[1", null)]
    public void ARefusedOrUnreadableLoginLogsNobodyIn(string reply, string? tip)
    {
        using var game = new PlayedGame();
        game.Expect("not a JSON object");
        game.Step(2);

        ReplyToLogin(reply);
        game.Step();

        Assert.True(PubSDKAgent3.IsSdkLogou);
        Assert.Equal("", LocalStorage.UserId);
        Assert.Equal(tip is null, game.ExpectedErrors.Count == 1);
        Assert.Equal(
            tip is null ? "" : $"You are not logged in.\u00a0({Language.Instance.GetText(tip)})",
            game.TextOf("TipsText")
        );
    }

    /// <summary>
    /// The second case is valid JSON, yet its id is not acceptable, so the file is treated as
    /// damaged like the first.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("""[{"Id":"../x","Number":1}]""")]
    public void ADamagedProfileFileIsKeptAndANewOneIsPrivate(string contents)
    {
        string folder = Directory.CreateTempSubdirectory("duskhold-").FullName;
        string path = Path.Combine(folder, "profiles.json");
        File.WriteAllText(path, contents);

        Profile made = new ProfileStore(folder).Create();

        // A second store reads the file afresh, which proves that the new profile was written and
        // not just held in memory.
        Assert.Equal([made], new ProfileStore(folder).All);
        Assert.Equal(contents, File.ReadAllText(path + ".damaged"));
        // Unix file modes do not exist on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The callback node is found by name, so the game must have created it before a reply is sent.
    /// </summary>
    private static void ReplyToLogin(string json) =>
        Scene.Find("PubCombineBridgeCallback")!.Send("PubCombineLoginCallback", json);
}

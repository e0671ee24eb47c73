/*
 * Follows a new player from the first logo to the hub, once undisturbed, once by way of the login
 * screen's panels, and once with the server down at first. Each test starts its own game and waits
 * for named nodes in the order the screens appear, so a change in that order breaks the waits.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>From an empty data folder through the logos, the intro, the login and the loading screen into the hub.</summary>
public sealed class StartUp
{
    [Fact, Pictures("start")]
    public void AFirstStartWithoutANetworkReachesTheHubAndARestartFindsTheSameAccount()
    {
        using var game = new PlayedGame();
        game.WaitFor("MakerLogo");
        game.Wait(3);
        game.Picture("logos");
        game.WaitFor("IntroFilm");
        game.Wait(3);
        game.Picture("intro-dusk");
        // Counted from the start of the film, the pictures fall at about 3 s, 5.45 s and 7 s, the
        // last one after the title has come in at 6 s.
        game.Wait(2.45f);
        game.Picture("intro-blood");
        game.Wait(1.55f);
        game.Picture("intro-title");

        game.WaitFor("InLoading");
        game.Wait(0.5f);
        game.Picture("login");
        Assert.Equal($"V{App.Version}", Scene.FindFirst<UILogin>()!.version.Text);
        game.WaitFor("UILoading1");
        game.Wait(1);
        game.Picture("loading");
        Assert.DoesNotContain("Undefined", game.TextOf("UILoading1"));

        game.ReachHub();
        game.Wait(1.5f);
        game.Picture("hub");
        Assert.Equal(MainCityWindowEnum.Main, Scene.FindFirst<MainCity>()!.CurrWindow);
        Assert.False(game.Shows("StartWindow"));
        string account = LocalStorage.UserId;
        Assert.Matches("^[0-9a-f]{32}$", account);

        game.Restart();
        Assert.Equal(account, LocalStorage.UserId);
    }

    [Fact, Pictures("start-panels")]
    public void AClickSkipsTheIntroAndTheLoginScreenOffersHelpAndTheProfile()
    {
        using var game = new PlayedGame();
        game.WaitFor("IntroFilm");
        game.ClickAt(Screen.Size / 2);
        // The limit of one second is what proves the skip, as the film left alone runs for longer
        // than that.
        game.WaitFor("UILogin", seconds: 1);

        game.Click("UILogin/HelpBtn");
        game.Wait(5);
        game.Picture("help");
        // After five seconds with the help open the login scene is still there, so the game has
        // not gone on to the hub behind the panel.
        Assert.Equal(Define.SceneId_Login, SceneLoader.Current);
        Assert.Contains(game.Folder, game.TextOf("CustomerService"));
        game.Click("CustomerService/CloseBtn");
        game.Click("UILogin/PlayerBtn");
        game.Picture("profile");
        game.Click("UserCenter/CloseBtn");
        Assert.False(game.Shows("UserCenter"));
        game.ReachHub();
    }

    [Fact, Pictures("start-offline")]
    public void AnUnreachableServerShowsTheConnectionTipAndTheLoginCompletesOnceItIsUp()
    {
        var options = new Server.ServerOptions { DataFolder = Directory.CreateTempSubdirectory("duskhold-").FullName };
        string address;
        // Started and stopped at once, only to get an address with a port that nobody answers on
        // afterwards.
        using (var placeholder = Server.EmbeddedServer.Start(options))
            address = placeholder.Address;

        using var game = new PlayedGame(new PlayOptions { ServerAddress = address });
        game.Expect("failed");
        game.WaitFor("TipsBG", seconds: 30);
        game.Picture("tip");
        Assert.StartsWith(Language.Instance.GetText("UITM_NetworkIsNotReachalbe"), game.TextOf("TipsText"));

        // The same port makes the address the game already holds valid again. The server runs only
        // for this one wait and is stopped as soon as the record has loaded, before the folder is
        // deleted.
        using (Server.EmbeddedServer.Start(options, new Uri(address).Port))
            game.WaitUntil(() => game.Record.IsLoaded, seconds: 60);
        game.WaitFor("UILoading1");
        Directory.Delete(options.DataFolder, recursive: true);
    }
}

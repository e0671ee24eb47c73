using Duskhold.Playtest;
using Duskhold.Protocol;
using Duskhold.Server;

namespace Duskhold.Journeys;

/// <summary>The player's record on a server run on its own: what one device earns, another with the profile gets.</summary>
public sealed class Record : IDisposable
{
    private readonly ServerOptions server = new()
    {
        DataFolder = Directory.CreateTempSubdirectory("duskhold-").FullName,
    };

    public void Dispose() => Directory.Delete(server.DataFolder, recursive: true);

    [Fact]
    public void GemsFromTheLinksReachTheServerAndAnEmptyDataFolderWithTheSameAccountGetsThem()
    {
        using var alone = EmbeddedServer.Start(server);
        using var game = PlayedGame.InHub(new PlayOptions { Server = alone });
        int gems = game.Gems;
        List<string> opened = [];
        App.AddressOpener = opened.Add;
        Assert.True(game.Shows("CommunityBtn/Badge"));
        game.Click("CommunityBtn");
        // The page opens at once, before the server has answered.
        Assert.Equal([BuildSettings.Current.CommunityAddress], opened);
        Assert.Equal(gems, game.Gems);
        game.WaitUntil(() => game.Gems == gems + 20, what: "the community gems");
        Assert.False(game.Shows("CommunityBtn/Badge"));
        game.WaitFor("RewardsBackground");
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("RewardsBackground"), what: "the reward popup to close");

        // The server forgets the session; the next claim logs in again unseen and is paid once, with no tip.
        alone.Admin.EndSession(LocalStorage.UserId);
        game.Click("SurveyBtn");
        game.WaitUntil(() => game.Gems == gems + 40, what: "the survey gems");
        Assert.Equal(BuildSettings.Current.SurveyAddress, opened[^1]);
        game.Wait(3);
        Assert.Equal(gems + 40, game.Gems);
        Assert.False(game.Shows("TipsBG"));
        game.Wait(31);

        game.Kill();
        foreach (string file in Directory.GetFiles(game.Folder))
        {
            if (Path.GetFileName(file) != "profiles.json")
                File.Delete(file);
        }
        game.Launch();
        game.ReachHub();
        game.WaitFor("CommunityBtn");
        Assert.Equal(gems + 40, game.Gems);
        Assert.Equal(
            [1, 1],
            [game.Record.GetIntVal(RecorderKey.IV_Tips_Community), game.Record.GetIntVal(RecorderKey.IV_Tips_WenJuan)]
        );
        Assert.False(game.Shows("CommunityBtn/Badge"));
    }
}

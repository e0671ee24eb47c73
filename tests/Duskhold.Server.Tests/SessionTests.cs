namespace Duskhold.Server.Tests;

public class SessionTests : ServerTest
{
    [Fact]
    public async Task AHeartbeatIsStoredExceptForTheServersOwnKeysAndOutlivesARestart()
    {
        var ada = await LogIn();
        var gems = Stored(4);
        var beat = ada.Heartbeat(
            new()
            {
                ["3"] = "-7",
                ["4"] = "999999",
                ["10007"] = "007",
                ["11003"] = "Zoë \"+\" 鬼",
                ["90001"] = "x",
            }
        );
        Assert.Equal(ReplyCode.Success, (await ada.Send(beat)).code);

        Restart();
        ada.Address = Server.Address;

        Assert.Equal(ReplyCode.Success, (await ada.Send(ada.Heartbeat([]))).code);
        var record = (await ada.LogIn()).content!;
        Assert.Equal(
            ["-7", gems, "007", "Zoë \"+\" 鬼", "{}"],
            [record["3"], record["4"], record["10007"], record["11003"], record["90001"]]
        );
    }

    [Fact]
    public async Task HalfASurrogatePairInANameDoesNotBlockTheHeartbeat()
    {
        var ada = await LogIn();

        await ada.Send(ada.Heartbeat(new() { ["11003"] = "cut🧟"[..4] }));

        Assert.Equal("cut\uFFFD", Stored(11003));
    }

    [Fact]
    public async Task ADownloadNeedsAFreshTicketOfItsOwnAccount()
    {
        await LogIn("bob");
        var ada = new ProtocolClient(Server.Address, "ada");
        var ticket = await ada.RequestTicket();
        Assert.Equal(Server.Address, ticket.content!.server);

        var borrowed = new LoginResponse
        {
            time = ticket.time,
            sign = ticket.sign,
            content = new() { sdkId = "bob" },
        };
        Assert.Equal(ReplyCode.UserInvalid, (await ada.Download(borrowed)).code);

        // Twice: the first reply may have been lost.
        Assert.Equal(ReplyCode.Success, (await ada.Download(ticket)).code);
        Assert.Equal(ReplyCode.Success, (await ada.Download(ticket)).code);

        Pass(TimeSpan.FromHours(1));
        Assert.Equal(ReplyCode.UserInvalid, (await ada.Download(ticket)).code);
        ticket.time = (await ada.RequestTicket()).time;
        Assert.Equal(ReplyCode.UserInvalid, (await ada.Download(ticket)).code);
    }

    [Fact]
    public async Task ASecondDeviceLogsTheFirstOneOut()
    {
        var first = await LogIn();
        var second = await LogIn();

        Assert.Equal(ReplyCode.Success, (await second.Send(second.Heartbeat(new() { ["3"] = "2" }))).code);
        Assert.Equal(ReplyCode.LoggedOut, (await first.Send(first.Heartbeat(new() { ["3"] = "1" }))).code);
        Assert.Equal("2", Stored(3));
    }

    [Fact]
    public async Task BoardsAreOrderedAndShowOnlyTheAskersUserId()
    {
        foreach (var (user, kills, score) in new[] { ("ada", 9, 100), ("bob", 80, 0), ("cy", 700, 20) })
        {
            var client = await LogIn(user);
            await client.Send(
                client.Heartbeat(
                    new()
                    {
                        ["7200"] = $"{kills}",
                        ["7202"] = $"{score}",
                        ["7300"] = "3001002",
                        ["11003"] = user.ToUpper(),
                    }
                )
            );
        }

        var request = new RankingRequest { sdkId = "bob", sign = BuildSettings.Current.RankSignWord };
        var boards = (await new ProtocolClient(Server.Address, "bob").Send<RankJson>(request)).content!;

        Assert.Equal(
            [(1, "CY", "", 700, 3001002), (2, "BOB", "bob", 80, 3001002), (3, "ADA", "", 9, 3001002)],
            boards.ranking_SurviveMaxKill.Select(r =>
                (r.rank, r.playerName, r.userId, r.ranking_SurviveMaxKill, r.map_SurviveMaxKill)
            )
        );
        Assert.Equal(["ADA", "CY"], boards.ranking_SurviveMaxScores.Select(r => r.playerName));
        Assert.Empty(boards.ranking_SurviveMaxHours);
    }
}

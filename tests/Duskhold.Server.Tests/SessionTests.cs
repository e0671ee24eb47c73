/*
 * Drives logins, heartbeats and rankings through real requests and checks both the reply code and
 * what was stored. A login takes two steps, a ticket and then a download, and gives the client the
 * session key that signs its heartbeats. Much turns on three refusals: LoggedOut for a session
 * that has ended, BadSignature for a key not recognised, and UserInvalid for a ticket that does
 * not fit. Tests that edit the database stop the server first and restart it afterwards.
 */
using Microsoft.Data.Sqlite;

namespace Duskhold.Server.Tests;

public class SessionTests : ServerTest
{
    [Fact]
    public async Task AHeartbeatIsStoredExceptForTheServersOwnKeysAndOutlivesARestart()
    {
        var ada = await LogIn();
        var gems = Stored(4);
        // Keys 4 and 90001 belong to the server, so the values sent for them must be dropped while
        // the rest of the beat is kept. The "007" shows that values are stored as text and not as
        // numbers.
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

        // Sent before the next login, so it is signed with the key from before the restart, which
        // must still be accepted.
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

        // The zombie takes two UTF-16 units, so the first four units are "cut" and a lone high
        // surrogate. That half has no UTF-8 form and is stored as U+FFFD.
        await ada.Send(ada.Heartbeat(new() { ["11003"] = "cut🧟"[..4] }));

        Assert.Equal("cut\uFFFD", Stored(11003));
    }

    [Fact]
    public async Task ADownloadNeedsAFreshTicketOfItsOwnAccount()
    {
        // Bob must exist, or the refusal below could be put down to an unknown account.
        await LogIn("bob");
        var ada = new ProtocolClient(Server.Address, "ada");
        var ticket = await ada.RequestTicket();
        Assert.Equal(Server.Address, ticket.content!.server);

        // Ada's time and signature with only the account changed, so the signature alone has to
        // give it away.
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

        // A late one, as the game's queue may deliver, sends the game to log in again unseen; a forged one does not.
        Pass(TimeSpan.FromMinutes(5.1));
        Assert.Equal(ReplyCode.LoggedOut, (await ada.Download(ticket)).code);
        // The clock has moved 5.1 minutes, so this time is fresh but no longer the one that the
        // old signature was made over.
        ticket.time = (await ada.RequestTicket()).time;
        Assert.Equal(ReplyCode.UserInvalid, (await ada.Download(ticket)).code);
        Assert.Equal(ReplyCode.Success, (await ada.LogIn()).code);
    }

    [Fact]
    public async Task TheLoginNamesTheAddressItReachedNotTheHostTheClientWrote()
    {
        var request = new HttpRequestMessage(HttpMethod.Post, Server.Address)
        {
            Content = ProtocolClient.Seal(
                WireJson.Write(new LoginRequest { sdkId = "ada", sign = BuildSettings.Current.LoginSignWord })
            ),
        };
        // Differs from the address connected to, so a server that echoed the header would fail the
        // last assertion.
        request.Headers.Host = "elsewhere.example:8080";
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();

        // The body is the sealed text as a quoted JSON string. Base64 uses neither quotes nor
        // backslashes, so removing them leaves just the sealed text.
        var reply = WireJson.Read<LoginResponse>(
            new HxEncryption().AesDecrypt(text.Replace("\\", "").Replace("\"", ""))
        )!;
        Assert.Equal(Server.Address, reply.content!.server);
    }

    [Fact]
    public async Task ADeviceReplacedByAnyNumberOfLaterLoginsIsToldItsSessionEnded()
    {
        var first = await LogIn();
        // Never logs in and so holds no key of this account; its refusal must differ from that of
        // the replaced device.
        var forger = new ProtocolClient(Server.Address, "ada");
        for (int i = 0; i < 20; i++)
            await LogIn();

        Assert.Equal(ReplyCode.LoggedOut, (await first.Send(first.Heartbeat(new() { ["3"] = "1" }))).code);
        Assert.Equal(ReplyCode.BadSignature, (await forger.Send(forger.Heartbeat(new() { ["3"] = "1" }))).code);
        Assert.Equal(ReplyCode.Success, (await first.LogIn()).code);
        Assert.Equal(ReplyCode.Success, (await first.Send(first.Heartbeat(new() { ["3"] = "1" }))).code);
    }

    [Fact]
    public async Task AnAccountOfCountlessSessionsIsNotSearchedToTheFirst()
    {
        var first = await LogIn();
        // The server is stopped before its file is edited, and Pooling=false lets go of the file
        // when the connection is disposed, before the restart opens it.
        Server.Dispose();
        using (var file = new SqliteConnection($"Data Source={Folder}/server.db;Pooling=false"))
        {
            file.Open();
            // As if its owner had logged in a hundred thousand times, which anyone can do to an account of their own.
            using var sessions = new SqliteCommand("UPDATE accounts SET sessions = 100000", file);
            sessions.ExecuteNonQuery();
        }
        Restart();
        first.Address = Server.Address;
        var forger = new ProtocolClient(Server.Address, "ada");
        var latest = await LogIn();

        // Trying every ended session would hold up the database for each forgery; past the newest few, any key is
        // taken for an older session's, and the forger is only told to log in.
        Assert.Equal(ReplyCode.LoggedOut, (await first.Send(first.Heartbeat(new() { ["3"] = "1" }))).code);
        Assert.Equal(ReplyCode.LoggedOut, (await forger.Send(forger.Heartbeat(new() { ["3"] = "2" }))).code);
        Assert.Equal(ReplyCode.Success, (await latest.Send(latest.Heartbeat(new() { ["3"] = "3" }))).code);
        // The value of the latest session, not the 1 or 2 of the refused beats.
        Assert.Equal("3", Stored(3));
    }

    [Fact]
    public async Task ASecondDeviceLogsTheFirstOneOut()
    {
        var first = await LogIn();
        var second = await LogIn();

        // The newer device writes first, so a late write from the older one would show as "1"
        // below.
        Assert.Equal(ReplyCode.Success, (await second.Send(second.Heartbeat(new() { ["3"] = "2" }))).code);
        Assert.Equal(ReplyCode.LoggedOut, (await first.Send(first.Heartbeat(new() { ["3"] = "1" }))).code);
        Assert.Equal("2", Stored(3));
    }

    [Fact]
    public async Task SessionsOfAnOlderFileGoOnAndEndAsBefore()
    {
        // Creates the account row that the UPDATE below needs.
        await LogIn();
        Server.Dispose();
        using (var file = new SqliteConnection($"Data Source={Folder}/server.db;Pooling=false"))
        {
            file.Open();
            // Turns the file into one of schema version 1: known keys are planted, the later
            // columns dropped and the version set back, so the next start has to upgrade it.
            using var older = new SqliteCommand(
                """
                UPDATE accounts SET session_key = 'running', retired_keys = 'ended';
                ALTER TABLE accounts DROP COLUMN sessions;
                ALTER TABLE ledger DROP COLUMN doubled;
                ALTER TABLE ledger DROP COLUMN record_time;
                PRAGMA user_version = 1;
                """,
                file
            );
            older.ExecuteNonQuery();
        }
        Restart();

        Assert.Equal(ReplyCode.Success, (await Beat("running")).code);
        Assert.Equal(ReplyCode.LoggedOut, (await Beat("ended")).code);
        await LogIn();
        await LogIn();
        // The two logins have pushed "running" out, so it must now be remembered as ended just as
        // "ended" was, while a key that was never issued remains a bad signature.
        Assert.Equal(ReplyCode.LoggedOut, (await Beat("running")).code);
        Assert.Equal(ReplyCode.BadSignature, (await Beat("made up")).code);
    }

    private Task<BaseResponse> Beat(string sessionKey)
    {
        var beat = new HeartBeatRequest
        {
            valDic = [],
            userId = "ada",
            time = "1",
        };
        // Signed by hand because no login handed out these keys; "{}" is the text of the empty
        // valDic and must match it.
        beat.sign = Signature.Of(new HxEncryption(), beat.time, sessionKey, "ada", "{}");
        return new ProtocolClient(Server.Address, "ada").Send(beat);
    }

    [Fact]
    public async Task BoardsAreOrderedAndShowOnlyTheAskersUserId()
    {
        // The kills are chosen so that sorting as text would fail: descending by number gives 700,
        // 80, 9, but by text "9", "80", "700". Bob's score of 0 must keep him off the score board.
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

        // Bob asks, so his row alone carries a user id; the others have it blank.
        Assert.Equal(
            [(1, "CY", "", 700, 3001002), (2, "BOB", "bob", 80, 3001002), (3, "ADA", "", 9, 3001002)],
            boards.ranking_SurviveMaxKill.Select(r =>
                (r.rank, r.playerName, r.userId, r.ranking_SurviveMaxKill, r.map_SurviveMaxKill)
            )
        );
        Assert.Equal(["ADA", "CY"], boards.ranking_SurviveMaxScores.Select(r => r.playerName));
        // No hours were sent for anyone, so nobody has a place here.
        Assert.Empty(boards.ranking_SurviveMaxHours);
    }
}

/*
 * Checks the ranking boards against the stored records and while the database is locked. Players
 * report scores and names through Beat, Boards fetches what the server shows, and Expected works
 * out the same ranking independently from the records.
 */
using Microsoft.Data.Sqlite;

namespace Duskhold.Server.Tests;

public class BoardTests : ServerTest
{
    [Fact]
    public async Task AFullBoardFollowsEveryRiseFallNameAndTie()
    {
        var players = new List<ProtocolClient>();
        // The score formula makes pairs tie: players 2 and 4 both get 56, from 58 - 2 and 56 - 0.
        // Players 50 and 51 get 8, the lowest, and only 50 places exist.
        for (int i = 0; i < 52; i++)
        {
            var player = await LogIn($"p{i}");
            players.Add(player);
            // Some tie, and the older account leads them; the last two are off the board.
            await Beat(player, new() { ["7201"] = $"{Math.Max(60 - i, 10) - i / 2 * 2 % 4}", ["11003"] = $"P{i}" });
        }
        Assert.Equal(Expected(), Names(await Boards()));

        // With p0 down to 1 and p7 at 0, the last two players find room on the board. The score of
        // p9 is set through Server.Admin, so the board has to follow that route as well as
        // heartbeats.
        await Beat(players[0], new() { ["7201"] = "1" });
        await Beat(players[5], new() { ["11003"] = "Renamed" });
        await Beat(players[7], new() { ["7201"] = "0" });
        await Beat(players[51], new() { ["7201"] = "99" });
        Server.Admin.SetValue("p9", 7201, 98);
        await Beat(players[50], new() { ["11003"] = "Risen" });
        await Beat(players[50], new() { ["7201"] = "97" });
        var boards = await Boards();

        Assert.Equal(Expected(), Names(boards));
        Assert.Equal(["P51", "P9", "Risen"], Names(boards).Take(3));
        Assert.Contains("Renamed", Names(boards));

        // After a restart the same board has to come back from what was stored.
        Restart();
        Assert.Equal(Names(boards), Names(await Boards()));
    }

    [Fact]
    public async Task TheBoardsAnswerWhileTheDatabaseIsHeldUp()
    {
        var ada = await LogIn();
        await Beat(ada, new() { ["7200"] = "5", ["11003"] = "Ada" });

        // Another program holds the file, so the next heartbeat waits for it; the boards are no reason to wait.
        using var holder = new SqliteConnection($"Data Source={Folder}/server.db;Pooling=false");
        holder.Open();
        using (var hold = new SqliteCommand("BEGIN IMMEDIATE", holder))
            hold.ExecuteNonQuery();
        var waiting = ada.Send(ada.Heartbeat(new() { ["7200"] = "6" }));
        // Gives the heartbeat time to reach the lock; the board must then still show 5, the value
        // before it.
        await Task.Delay(100);
        var boards = await Boards();

        Assert.False(waiting.IsCompleted);
        Assert.Equal(
            [("Ada", 5)],
            boards.ranking_SurviveMaxKill.Select(row => (row.playerName, row.ranking_SurviveMaxKill))
        );
        // Ending the transaction frees the file, so the waiting heartbeat can finish and 6 reaches
        // the board.
        using (var release = new SqliteCommand("ROLLBACK", holder))
            release.ExecuteNonQuery();
        Assert.Equal(ReplyCode.Success, (await waiting).code);
        Assert.Equal(6, (await Boards()).ranking_SurviveMaxKill[0].ranking_SurviveMaxKill);
    }

    private async Task<RankJsonList> Boards()
    {
        // Ranking requests carry a fixed sign word instead of a session signature, so this client
        // needs no login.
        var request = new RankingRequest { sdkId = "p0", sign = BuildSettings.Current.RankSignWord };
        var reply = await new ProtocolClient(Server.Address, "p0").Send<RankJson>(request);
        Assert.Equal(ReplyCode.Success, reply.code);
        return reply.content!;
    }

    private static async Task Beat(ProtocolClient client, OrderedDictionary<string, string> values) =>
        Assert.Equal(ReplyCode.Success, (await client.Send(client.Heartbeat(values))).code);

    private static List<string> Names(RankJsonList boards) =>
        [.. boards.ranking_SurviveMaxHours.Select(r => r.playerName)];

    // The board as the records say it is, by best and then by the age of the account.
    private List<string> Expected()
    {
        var standings = new List<(int Best, int Account, string Name)>();
        for (int i = 0; i < 52; i++)
        {
            var record = Server.Admin.ReadRecord($"p{i}");
            // A best of zero keeps a player off the board. The index i stands for the account's
            // age, since the test logs the players in by number.
            if (int.Parse(record["7201"]) > 0)
                standings.Add((int.Parse(record["7201"]), i, record["11003"]));
        }
        return [.. standings.OrderByDescending(s => s.Best).ThenBy(s => s.Account).Take(50).Select(s => s.Name)];
    }
}

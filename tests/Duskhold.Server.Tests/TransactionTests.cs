/*
 * Checks that transactions keep the balance, the use counts in key 90001 and the gem ledger in
 * step, whether they succeed, are refused, are repeated or arrive together. The rows come from the
 * table in ServerTest; tests set a starting balance through Admin and then send signed requests.
 */
using Microsoft.Data.Sqlite;

namespace Duskhold.Server.Tests;

public class TransactionTests : ServerTest
{
    /// <summary>
    /// Doubling "gift" turns 100 into 100 + 2 × 20 = 140. At int.MaxValue - 1 the same gift stops
    /// at int.MaxValue instead of wrapping. "buy" needs its full 30, so 29 is left untouched, and
    /// "rest" takes key 5 from 10 to 17.
    /// </summary>
    [Theory]
    [InlineData("buy", false, 30, OptCode.Done, "4", 0)]
    [InlineData("buy", false, 29, OptCode.NotEnough, "4", 29)]
    [InlineData("buy", true, 100, OptCode.CannotDouble, "4", 100)]
    [InlineData("gift", true, 100, OptCode.Done, "4", 140)]
    [InlineData("gift", false, int.MaxValue - 1, OptCode.Done, "4", int.MaxValue)]
    [InlineData("never", false, 100, OptCode.UsedUp, "4", 100)]
    [InlineData("'; DROP TABLE ledger; --", false, 100, OptCode.UnknownRow, "4", 100)]
    [InlineData("rest", false, 100, OptCode.Done, "5", 17)]
    public async Task EveryOutcomeCarriesTheTrueBalance(
        string row,
        bool doubled,
        int gems,
        string outcome,
        string key,
        int balance
    )
    {
        Server.Admin.SetValue("ada", 4, gems);
        Server.Admin.SetValue("ada", 5, 10);
        var ada = await LogIn();

        var reply = await ada.Send<IDRCResp>(ada.Transaction(row, doubled));

        Assert.Equal((ReplyCode.Success, outcome, key, balance), (reply.code, reply.optCode, reply.key, reply.value));
        Assert.Equal(outcome == OptCode.Done ? 1 : 0, reply.times);
        Assert.Equal($"{balance}", Stored(int.Parse(key)));
        // Holds for refusals too, so the ledger must also account for the gems set at the start.
        Assert.Equal(Stored(4), $"{Server.Admin.GemLedgerTotal("ada")}");
    }

    [Fact]
    public async Task ARepeatIsAnsweredAgainButRunsOnceEvenInALaterSession()
    {
        Server.Admin.SetValue("ada", 4, 0);
        var ada = await LogIn();
        var request = ada.Transaction("gift");
        await ada.Send(request);

        Restart();
        ada.Address = Server.Address;
        await ada.LogIn();
        // The same request under the new session's key, since the login replaced the one it was
        // first signed with.
        var repeat = await ada.Send<IDRCResp>(ada.Signed(request, "gift"));

        Assert.Equal((OptCode.Done, 20, 1), (repeat.optCode, repeat.value, repeat.times));
        // "gift" allows two uses. Had the repeat counted as one, this would already be UsedUp;
        // instead the third real use is, and the balance is 2 × 20 = 40.
        Assert.Equal(OptCode.Done, (await ada.Send<IDRCResp>(ada.Transaction("gift"))).optCode);
        Assert.Equal(OptCode.UsedUp, (await ada.Send<IDRCResp>(ada.Transaction("gift"))).optCode);
        Assert.Equal(("40", """{"gift":2}"""), (Stored(4), Stored(90001)));
    }

    [Fact]
    public async Task ARepeatThatAsksForSomethingElseIsRefusedAndAnUnknownRowLeavesNoEntry()
    {
        Server.Admin.SetValue("ada", 4, 0);
        var ada = await LogIn();
        var first = ada.Transaction("gift");
        first.recordTime = "2030-01-01 00:00:00";
        await ada.Send(first);
        long entries = LedgerRows();

        // Both keep the first request's time, which marks them as repeats, but one asks for
        // doubling and the other names another recordTime.
        IDRCReq[] changed =
        [
            ada.Signed(
                new IDRCReq
                {
                    cfgId = "gift",
                    hasDouble = 1,
                    recordTime = first.recordTime,
                    time = first.time,
                },
                "gift"
            ),
            ada.Signed(
                new IDRCReq
                {
                    cfgId = "gift",
                    recordTime = "2030-01-02 00:00:00",
                    time = first.time,
                },
                "gift"
            ),
        ];
        foreach (var request in changed)
            Assert.Equal(ReplyCode.Conflict, (await ada.Send(request)).code);
        var unknown = await ada.Send<IDRCResp>(ada.Transaction("no such row"));

        Assert.Equal((OptCode.UnknownRow, 20), (unknown.optCode, unknown.value));
        Assert.Equal(entries, LedgerRows());
        // The refused variants must not have spoilt the stored answer: the true repeat still gets
        // Done, with one use and 20 gems.
        Assert.Equal(OptCode.Done, (await ada.Send<IDRCResp>(ada.Signed(first, "gift"))).optCode);
        Assert.Equal(("20", """{"gift":1}"""), (Stored(4), Stored(90001)));
    }

    [Fact]
    public async Task ParallelTransactionsNeverOverdraw()
    {
        // 310 pays for ten purchases of 30 and leaves 10, so the other ninety must be refused in
        // whatever order they run.
        Server.Admin.SetValue("ada", 4, 310);
        var ada = await LogIn();
        // ToList builds all requests before the first is sent, so that the sends follow each other
        // closely.
        var requests = Enumerable.Range(0, 100).Select(_ => ada.Transaction("buy")).ToList();

        var replies = await Task.WhenAll(requests.Select(ada.Send<IDRCResp>));

        Assert.Equal(10, replies.Count(reply => reply.optCode == OptCode.Done));
        Assert.Equal(90, replies.Count(reply => reply.optCode == OptCode.NotEnough));
        Assert.Equal(("10", 10), (Stored(4), Server.Admin.GemLedgerTotal("ada")));
    }

    private long LedgerRows()
    {
        using var connection = new SqliteConnection($"Data Source={Folder}/server.db;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT count(*) FROM ledger", connection);
        return (long)command.ExecuteScalar()!;
    }
}

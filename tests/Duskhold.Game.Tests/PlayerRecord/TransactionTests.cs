/*
 * Checks purchases made through the record: each is queued, sent to the server and ended by one
 * callback, with a result code or as unanswered. The constructor logs in, so each test starts with
 * 100 gems and a purchase that costs 30.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.PlayerRecord;

public class TransactionTests : RecordTest
{
    /// <summary>
    /// Filled in the order in which purchases end, so it also shows the order of the queue.
    /// </summary>
    private readonly List<string> outcomes = [];

    public TransactionTests() => LogIn();

    [Fact]
    public void ALostReplyChargesOnceAndAnEndedSessionIsRenewedUnseen()
    {
        ExpectedError = "failed: HTTP error";
        Wire.LoseNextReply(IDRCReq.Kind);
        Buy();
        Settle();
        // Two requests but one charge: the server must recognise the repeat.
        Assert.Equal((70, 2), (Record.GetGem(), Wire.Sent<IDRCReq>().Count));

        // Clears tips from the lost reply, so the last check covers only the renewed session.
        Tips.Clear();
        Server.Admin.EndSession(User);
        Buy();
        Settle();

        Assert.Equal((40, "40"), (Record.GetGem(), OnServer(RecorderKey.IV_Gem)));
        Assert.Equal([OptCode.Done, OptCode.Done], outcomes);
        Assert.Empty(Tips);
    }

    [Fact]
    public void TransactionsOfOneSecondAllRunInOrderAcrossASilentLogin()
    {
        List<(int, int)> changes = [];
        Bus.AddListener<int, int>(Define.EvtId_UpdateGem_0i_1i, (old, now) => changes.Add((old, now)));
        Server.Admin.EndSession(User);
        Buy();
        Buy();
        Buy();
        Play(0.3f);
        Assert.Equal(HttpState.InLogin, Record.httpState);
        // Joins the queue while the silent login is still running.
        Buy();
        Settle();

        // 100 gems pay for three purchases; the fourth finds 10, and its refusal still raises a
        // gem event without a change.
        Assert.Equal([OptCode.Done, OptCode.Done, OptCode.Done, OptCode.NotEnough], outcomes);
        Assert.Equal([(100, 70), (70, 40), (40, 10), (10, 10)], changes);
        Assert.Equal(2, Wire.Sent<LoginRequest>().Count);
    }

    [Fact]
    public void AForgedReplyOrNoNetworkEndsATransactionUnanswered()
    {
        // The edited value no longer matches the reply's signature, so it must not reach the
        // record.
        Wire.EditNextReply<IDRCResp>(IDRCReq.Kind, reply => reply.value = 9999);
        Buy();
        Settle();
        Network.ReachableOverride = false;
        // Without a network the purchase ends at once, so no Settle is needed.
        Buy();

        Assert.True(RecorderAgent.Instance.IsIdle);
        Assert.Equal(100, Record.GetGem());
        Assert.Equal(["unanswered", "unanswered"], outcomes);
        Assert.Equal([(TipsType.Custom, "Sign CheckFail"), (TipsType.NetworkNotConnected, "7")], Tips);
    }

    [Fact]
    public void AThrowingCallbackDoesNotStopTheQueue()
    {
        ExpectedError = "the window has gone";
        int enough = -1;

        // The gems are still charged, and the check queued behind the throwing callback must get
        // its answer.
        Record.DoIDRC(Purchase, false, _ => throw new InvalidOperationException(ExpectedError));
        Record.CheckIDRCEnough(Purchase, result => enough = result);
        Settle();

        Assert.Equal((70, 1), (Record.GetGem(), enough));
    }

    private void Buy() => Record.DoIDRC(Purchase, false, outcomes.Add, () => outcomes.Add("unanswered"));
}

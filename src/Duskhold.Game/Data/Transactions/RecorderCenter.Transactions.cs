using Duskhold.Protocol;

namespace Duskhold.Game.Data;

// Costs and rewards that the server must confirm.
public sealed partial class RecorderCenter
{
    private readonly List<PendingTransaction> pendingTransactions = [];
    private long lastTransactionTime;

    public Dictionary<string, GemIOItem> gemIOItemDic { get; } = [];

    /// <summary>Runs a row of the transaction table. Exactly one of the two callbacks is called.</summary>
    /// <param name="idrcCallback">Gets the server's option code: "0", or a refusal with the text "SvrOptCode{0}".</param>
    /// <param name="onUnanswered">Called instead when there is no network, the reply is bad, or the user logs out.</param>
    public void DoIDRC(string cfgId, bool hasDouble, Action<string>? idrcCallback, Action? onUnanswered = null)
    {
        if (!Network.IsReachable)
        {
            showTip(TipsType.NetworkNotConnected, "7");
            onUnanswered?.Invoke();
            return;
        }

        // The clock moves in whole seconds, and the server takes an equal time and row for a repeat.
        var clock = HxDateTimeUtil.Instance;
        lastTransactionTime = Math.Max(long.Parse(clock.GetUtcTimeStampStr()), lastTransactionTime + 1);
        var transaction = new PendingTransaction(
            cfgId,
            hasDouble,
            lastTransactionTime.ToString(),
            clock.GetCurrentTimeString(),
            idrcCallback,
            onUnanswered
        );
        pendingTransactions.Add(transaction);
        if (!isReconnecting)
            sendTransaction(transaction);
    }

    /// <summary>Whether the row exists and has been used fewer than <paramref name="num"/> times.</summary>
    public bool IDRCHasNum(string cfgId, int num) =>
        gemIOItemDic.TryGetValue(cfgId, out var item) ? item.HasInt(num) : rowOf(cfgId) is not null;

    public bool IDRCHasTimes(string cfgId) =>
        gemIOItemDic.TryGetValue(cfgId, out var item) ? item.HasTimes() : rowOf(cfgId) is not null;

    public void CheckIDRCEnough(string idrcId, Action<int> gemEnoughCallback) =>
        send(
            signed(new CheckSthEnoughReq { checkId = idrcId }, HxDateTimeUtil.Instance.GetUtcTimeStampStr(), idrcId),
            reply => onCheckIDRCResp(reply, gemEnoughCallback)
        );

    private static IDRCCfg? rowOf(string cfgId) => DataCenter.Instance.GetIDRCCfg(cfgId);

    private void sendTransaction(PendingTransaction transaction)
    {
        var request = new IDRCReq
        {
            cfgId = transaction.CfgId,
            hasDouble = transaction.HasDouble ? 1 : 0,
            recordTime = transaction.RecordTime,
        };
        send(signed(request, transaction.Time, transaction.CfgId), reply => onDoIDRCResp(transaction, reply));
    }

    private void resendTransactions() => pendingTransactions.ForEach(sendTransaction);

    private void abandonTransactions()
    {
        var abandoned = pendingTransactions.ToArray();
        pendingTransactions.Clear();
        foreach (var transaction in abandoned)
            transaction.OnUnanswered?.Invoke();
    }

    private void onDoIDRCResp(PendingTransaction transaction, string text)
    {
        var reply = open<IDRCResp>(text);
        int code = verdictOn(reply, reply.SignedData(transaction.CfgId));
        if (code == ReplyCode.Success && (reply.key is null || reply.optCode is null))
            code = ReplyCode.BadSignature;

        // After a logout by the server it stays pending, to be signed with the next session's key.
        bool hasEnded = code != ReplyCode.LoggedOut && pendingTransactions.Remove(transaction);
        bool isAccepted = accept(code);
        if (!hasEnded)
            return;
        if (!isAccepted)
        {
            transaction.OnUnanswered?.Invoke();
            return;
        }

        int old = GetGem();
        setIntValImpl(reply.key!, reply.value);
        if (reply.optCode == OptCode.Done)
        {
            if (rowOf(transaction.CfgId) is { Type: IDRCResType.Gem } row)
                IncreaseStatisticsValue(
                    StatisticsKey.SK_TotalGemNum,
                    transaction.HasDouble ? 2 * row.Value : row.Value
                );
            changeIDRCTimes(transaction.CfgId, reply.times);
        }
        // Told once the row's use is counted too, so that whoever follows the gems sees what is left of the row.
        HxEventCenter.Instance.SendEvent(Define.EvtId_UpdateGem_0i_1i, old, GetGem());
        transaction.Callback?.Invoke(reply.optCode!);
        // The server has taken or paid the gems for good, so what the caller granted for them must not wait for the
        // next save: a kill in between would keep the charge and lose the goods.
        Preferences.Flush();
    }

    private void onCheckIDRCResp(string text, Action<int> gemEnoughCallback)
    {
        var reply = open<CheckSthEnoughResp>(text);
        if (accept(verdictOn(reply, reply.SignedData())))
            gemEnoughCallback(reply.result);
    }

    private void changeIDRCTimes(string key, int times)
    {
        if (gemIOItemDic.TryGetValue(key, out var item))
            item.curTimes = times;
        else if (rowOf(key) is { } row)
            gemIOItemDic[key] = new GemIOItem(key, times, row.Times);
    }

    private void initGemIORecord()
    {
        foreach (
            var (id, times) in StoredJson.Read<Dictionary<string, int>>(GetStringVal(RecorderKey.SV_GemIORecord)) ?? []
        )
            changeIDRCTimes(id, times);
    }
}

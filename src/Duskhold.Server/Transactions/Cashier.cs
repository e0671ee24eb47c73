using System.Text.Json.Nodes;

namespace Duskhold.Server;

/// <summary>Judges transactions against the table, the use counts and the balance.</summary>
internal sealed class Cashier(TransactionTable table, TimeProvider clock)
{
    public LedgerEntry Run(Sql sql, Account account, string requestTime, string rowId, bool doubled)
    {
        // The game posts again when a reply is lost; that must not charge or pay again.
        if (Ledger.Find(sql, account, requestTime, rowId) is { } earlier)
            return earlier;

        var row = table.Find(rowId);
        int key = row?.RecordKey ?? RecordKeys.Gems;
        int balance = Records.ReadInt(sql, account.Id, key);
        var counts = JsonNode.Parse(Records.ReadText(sql, account.Id, RecordKeys.TransactionCounts))!;
        int times = (int?)counts[rowId] ?? 0;
        long wanted = balance + (row?.Value ?? 0) * (doubled ? 2L : 1L);

        var outcome =
            row is null ? OptCode.UnknownRow
            : row.Times != -1 && times >= row.Times ? OptCode.UsedUp
            : doubled && !row.CanDouble ? OptCode.CannotDouble
            : wanted < 0 ? OptCode.NotEnough
            : OptCode.Done;

        int after = balance;
        if (outcome == OptCode.Done)
        {
            after = (int)Math.Min(wanted, int.MaxValue);
            counts[rowId] = ++times;
            Records.Write(sql, account, RecordKeys.TransactionCounts, counts.ToJsonString());
        }
        var entry = new LedgerEntry(key, after - balance, after, outcome, times);
        Ledger.Enter(sql, account, requestTime, rowId, entry, clock);
        return entry;
    }

    public CheckSthEnoughResp Check(Sql sql, Account account, string rowId)
    {
        var row = table.Find(rowId);
        int cost = Math.Max(-row?.Value ?? 0, 0);
        int balance = Records.ReadInt(sql, account.Id, row?.RecordKey ?? RecordKeys.Gems);
        return new CheckSthEnoughResp
        {
            checkId = rowId,
            checkValue = cost,
            hasValue = balance,
            result = row is not null && balance >= cost ? 1 : 0,
        };
    }
}

using System.Text.Json.Nodes;

namespace Duskhold.Server;

/// <summary>Judges transactions against the table, the use counts and the balance.</summary>
internal sealed class Cashier(TransactionTable table, TimeProvider clock)
{
    /// <summary>The transaction's outcome; null when its time and row were used before for another request.</summary>
    public LedgerEntry? Run(Sql sql, Account account, IDRCReq request, string rowId)
    {
        // The game posts again when a reply is lost; that must not charge or pay again.
        if (Ledger.Find(sql, account, request, rowId) is var (earlier, isSame))
            return isSame ? earlier : null;

        bool doubled = request.hasDouble == 1;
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
        // Only a row of the table is worth an entry: the ledger must not grow with every name a client makes up.
        if (row is not null)
            Ledger.Enter(sql, account, request, rowId, entry, clock);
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

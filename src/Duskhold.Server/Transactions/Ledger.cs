namespace Duskhold.Server;

/// <summary>The ledger table: every transaction's outcome, which is also the answer to a repeat of it.</summary>
internal static class Ledger
{
    /// <summary>The entry of an earlier request of that time and row, and whether it asked the same.</summary>
    /// <remarks>Entries from before the ledger kept what was asked match any request.</remarks>
    public static (LedgerEntry Entry, bool IsSame)? Find(Sql sql, Account account, IDRCReq request, string rowId)
    {
        using var row = sql.Query(
            """
            SELECT key, amount, balance, outcome, times, doubled IS NULL OR (doubled = ?4 AND record_time IS ?5)
            FROM ledger WHERE account = ?1 AND request_time = ?2 AND row_id = ?3
            """,
            account.Id,
            request.time,
            rowId,
            request.hasDouble,
            request.recordTime
        );
        return row.Read()
            ? (
                new LedgerEntry(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetString(3), row.GetInt32(4)),
                row.GetBoolean(5)
            )
            : null;
    }

    /// <summary>Adds the entry and moves the balance with it.</summary>
    /// <param name="request">Null for an adjustment by the server's host.</param>
    public static void Enter(
        Sql sql,
        Account account,
        IDRCReq? request,
        string rowId,
        LedgerEntry entry,
        TimeProvider clock
    )
    {
        sql.Execute(
            """
            INSERT INTO ledger
                (account, request_time, row_id, key, amount, balance, outcome, times, entered_at, doubled, record_time)
            VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11)
            """,
            account.Id,
            request?.time,
            rowId,
            entry.Key,
            entry.Amount,
            entry.Balance,
            entry.Outcome,
            entry.Times,
            clock.GetUtcNow().ToUnixTimeMilliseconds(),
            request?.hasDouble,
            request?.recordTime
        );
        Records.Write(sql, account, entry.Key, entry.Balance);
    }

    public static void AdjustGems(Sql sql, Account account, int balance, TimeProvider clock)
    {
        int amount = balance - Records.ReadInt(sql, account.Id, RecordKeys.Gems);
        Enter(
            sql,
            account,
            null,
            "adjustment",
            new LedgerEntry(RecordKeys.Gems, amount, balance, OptCode.Done, 0),
            clock
        );
    }

    public static long GemTotal(Sql sql, Account account) =>
        (long)
            sql.Scalar("SELECT sum(amount) FROM ledger WHERE account = ?1 AND key = ?2", account.Id, RecordKeys.Gems)!;
}

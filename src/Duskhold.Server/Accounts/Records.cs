namespace Duskhold.Server;

/// <summary>The records table: each account's whole numbers and texts by key.</summary>
internal static class Records
{
    /// <summary>
    /// In characters of keys and values. The whole story played through leaves about 3,100, and every key the game
    /// knows filled in would stay under 70,000. Each login sends the whole record in one reply, and one far larger
    /// would hold every other request up while it is read.
    /// </summary>
    public const long LargestRecord = 1 << 20;

    public static int Write(Sql sql, Account account, int key, object value) =>
        sql.Execute(
            "INSERT INTO records VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET value = excluded.value",
            account.Id,
            key,
            value
        );

    public static int ReadInt(Sql sql, long account, int key) => Read(sql, account, key) is long value ? (int)value : 0;

    public static string ReadText(Sql sql, long account, int key) => Read(sql, account, key) as string ?? "";

    public static OrderedDictionary<string, string> ReadAll(Sql sql, Account account)
    {
        var record = new OrderedDictionary<string, string>();
        using var rows = sql.Query("SELECT key, value FROM records WHERE account = ?1 ORDER BY key", account.Id);
        while (rows.Read())
            record[rows.GetString(0)] = rows.GetString(1);
        return record;
    }

    /// <summary>Stores the values, unless the record would grow past its limit; then stores nothing and says so.</summary>
    public static bool StoreHeartbeat(Sql sql, Account account, OrderedDictionary<string, string> values)
    {
        sql.Execute("SAVEPOINT heartbeat");
        Store(sql, account, values);
        long after = Size(sql, account);
        bool fits = after <= LargestRecord;
        if (!fits)
        {
            // A record already past the limit may still shrink, or stay as it is.
            sql.Execute("ROLLBACK TO heartbeat");
            fits = after <= Size(sql, account);
            if (fits)
                Store(sql, account, values);
        }
        sql.Execute("RELEASE heartbeat");
        return fits;
    }

    /// <summary>The characters of the account's keys and values, about the size of its download.</summary>
    public static long Size(Sql sql, Account account) =>
        (long)
            sql.Scalar(
                "SELECT coalesce(sum(length(key) + length(value)), 0) FROM records WHERE account = ?1",
                account.Id
            )!;

    private static void Store(Sql sql, Account account, OrderedDictionary<string, string> values)
    {
        foreach (var (keyText, value) in values)
        {
            int key = int.Parse(keyText);
            if (!RecordKeys.IsServerOwned(key))
                Write(sql, account, key, RecordFormat.IsTextKey(key) ? value : int.Parse(value));
        }
    }

    private static object? Read(Sql sql, long account, int key) =>
        sql.Scalar("SELECT value FROM records WHERE account = ?1 AND key = ?2", account, key);
}

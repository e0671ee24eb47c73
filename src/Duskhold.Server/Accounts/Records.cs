namespace Duskhold.Server;

/// <summary>The records table: each account's whole numbers and texts by key.</summary>
internal static class Records
{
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

    public static void StoreHeartbeat(Sql sql, Account account, OrderedDictionary<string, string> values)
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

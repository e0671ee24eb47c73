using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Duskhold.Server;

/// <summary>The accounts table.</summary>
internal static class Accounts
{
    private const int LongestUserId = 64;
    private const int RetiredKeysKept = 8;

    public static bool IsUserId([NotNullWhen(true)] string? text) =>
        text is { Length: > 0 and <= LongestUserId } && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static Account? Find(Sql sql, string? userId)
    {
        using var row = sql.Query(
            "SELECT id, ticket_secret, session_key, retired_keys FROM accounts WHERE user_id = ?1",
            userId
        );
        return row.Read() ? new Account(row.GetInt64(0), row.GetString(1), row[2] as string, row.GetString(3)) : null;
    }

    public static Account FindOrCreate(Sql sql, string userId, TimeProvider clock)
    {
        if (Find(sql, userId) is { } known)
            return known;
        sql.Execute("INSERT INTO accounts (user_id, ticket_secret) VALUES (?1, ?2)", userId, NewSecret());
        var account = Find(sql, userId)!;
        NewAccount.Seed(sql, account, clock);
        return account;
    }

    /// <summary>Retires the running session, if any, and starts one under <paramref name="key"/> unless that is null.</summary>
    public static int SetSessionKey(Sql sql, Account account, string? key)
    {
        var retired = account.RetiredKeys.Prepend(account.SessionKey).OfType<string>().Take(RetiredKeysKept);
        return sql.Execute(
            "UPDATE accounts SET session_key = ?2, retired_keys = ?3 WHERE id = ?1",
            account.Id,
            key,
            string.Join(' ', retired)
        );
    }
}

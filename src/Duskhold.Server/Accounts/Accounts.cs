/*
 * Looks up accounts by user id, creates them on first use and moves their sessions on.
 * FindOrCreate inserts the row and has NewAccount seed its record; BeginSession and EndSession
 * rewrite the session columns. An Account is a snapshot, so after either call the object passed in
 * still shows the old session and must be read again with Find.
 */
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
            "SELECT id, ticket_secret, session_key, sessions, retired_keys FROM accounts WHERE user_id = ?1",
            userId
        );
        // A NULL session_key fails the cast and becomes null, meaning that no session is running.
        return row.Read()
            ? new Account(row.GetInt64(0), row.GetString(1), row[2] as string, row.GetInt64(3), row.GetString(4))
            : null;
    }

    public static Account FindOrCreate(Sql sql, string userId, TimeProvider clock)
    {
        if (Find(sql, userId) is { } known)
            return known;
        sql.Execute("INSERT INTO accounts (user_id, ticket_secret) VALUES (?1, ?2)", userId, NewSecret());
        // Read back because the seeding needs the id that the database assigned.
        var account = Find(sql, userId)!;
        NewAccount.Seed(sql, account, clock);
        return account;
    }

    /// <summary>Ends the running session, if any, and begins the next; returns its key.</summary>
    public static string BeginSession(Sql sql, Account account)
    {
        // The number is stored together with the key: SessionKeys.IsEnded derives earlier keys by
        // counting down from it.
        long number = account.Sessions + 1;
        var key = SessionKeys.Of(account, number);
        // A key from before numbering cannot be worked out again, so it is kept, as it was then.
        var retired = account.Sessions == 0 ? Retire(account) : string.Join(' ', account.RetiredKeys);
        sql.Execute(
            "UPDATE accounts SET session_key = ?2, sessions = ?3, retired_keys = ?4 WHERE id = ?1",
            account.Id,
            key,
            number,
            retired
        );
        return key;
    }

    /// <summary>
    /// The count stays as it is; with no key set, IsEnded counts the last number among the ended
    /// sessions.
    /// </summary>
    public static int EndSession(Sql sql, Account account) =>
        sql.Execute(
            "UPDATE accounts SET session_key = NULL, retired_keys = ?2 WHERE id = ?1",
            account.Id,
            account.Sessions == 0 ? Retire(account) : string.Join(' ', account.RetiredKeys)
        );

    /// <summary>
    /// Puts the running key first, drops it if null, and lets the oldest fall away beyond eight.
    /// </summary>
    private static string Retire(Account account) =>
        string.Join(' ', account.RetiredKeys.Prepend(account.SessionKey).OfType<string>().Take(RetiredKeysKept));
}

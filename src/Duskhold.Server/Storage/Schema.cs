namespace Duskhold.Server;

/// <summary>The database's tables, and the version that says which ones a file has.</summary>
internal static class Schema
{
    private const long Version = 1;

    public static void Apply(Sql sql)
    {
        // FULL: an answered request must survive a power cut, because the game then forgets that it was unsent.
        sql.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        long version = (long)sql.Scalar("PRAGMA user_version")!;
        if (version > Version)
            throw new InvalidDataException($"The database has version {version}, which needs a newer server.");
        if (version == Version)
            return;
        sql.Execute(
            """
            BEGIN IMMEDIATE;
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY,
                user_id TEXT NOT NULL UNIQUE,
                ticket_secret TEXT NOT NULL,
                session_key TEXT,
                retired_keys TEXT NOT NULL DEFAULT ''
            ) STRICT;
            CREATE TABLE records (
                account INTEGER NOT NULL REFERENCES accounts,
                key INTEGER NOT NULL,
                value ANY NOT NULL,
                PRIMARY KEY (account, key)
            ) STRICT, WITHOUT ROWID;
            CREATE INDEX boards ON records (key, value DESC, account) WHERE key BETWEEN 7200 AND 7202;
            CREATE TABLE ledger (
                id INTEGER PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts,
                request_time TEXT,
                row_id TEXT NOT NULL,
                key INTEGER NOT NULL,
                amount INTEGER NOT NULL,
                balance INTEGER NOT NULL,
                outcome TEXT NOT NULL,
                times INTEGER NOT NULL,
                entered_at INTEGER NOT NULL,
                UNIQUE (account, request_time, row_id)
            ) STRICT;
            PRAGMA user_version = 1;
            COMMIT;
            """
        );
    }
}

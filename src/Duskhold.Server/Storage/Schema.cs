namespace Duskhold.Server;

/// <summary>The database's tables, and the version that says which ones a file has.</summary>
internal static class Schema
{
    private const long Version = 2;

    public static void Apply(Sql sql)
    {
        // FULL: an answered request must survive a power cut, because the game then forgets that it was unsent.
        sql.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        long version = (long)sql.Scalar("PRAGMA user_version")!;
        if (version > Version)
            throw new InvalidDataException($"The database has version {version}, which needs a newer server.");
        if (version < 1)
            Create(sql);
        if (version < 2)
            NumberSessions(sql);
    }

    private static void Create(Sql sql) =>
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

    // Version 2: a session's key follows from its number, so that every ended session can be told from a forgery;
    // the keys retired before stay as they were. A transaction keeps what was asked, so that a repeat can be compared.
    private static void NumberSessions(Sql sql) =>
        sql.Execute(
            """
            BEGIN IMMEDIATE;
            ALTER TABLE accounts ADD COLUMN sessions INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE ledger ADD COLUMN doubled INTEGER;
            ALTER TABLE ledger ADD COLUMN record_time TEXT;
            PRAGMA user_version = 2;
            COMMIT;
            """
        );
}

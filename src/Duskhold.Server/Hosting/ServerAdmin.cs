namespace Duskhold.Server;

/// <summary>What the server's own host may do to an account; no request can reach it. A missing account is created.</summary>
public sealed class ServerAdmin
{
    private readonly Database database;
    private readonly TimeProvider clock;

    internal ServerAdmin(Database database, TimeProvider clock) => (this.database, this.clock) = (database, clock);

    public OrderedDictionary<string, string> ReadRecord(string userId) => On(userId, Records.ReadAll);

    /// <summary>Sets a whole-number value. A change of gems enters the ledger as an adjustment.</summary>
    public void SetValue(string userId, int key, int value) =>
        On(
            userId,
            (sql, account) =>
            {
                if (key == RecordKeys.Gems)
                    Ledger.AdjustGems(sql, account, value, clock);
                else
                    Records.Write(sql, account, key, value);
                return value;
            }
        );

    public void SetValue(string userId, int key, string value) =>
        On(userId, (sql, account) => Records.Write(sql, account, key, value));

    /// <summary>The game's next signed request is refused, and it logs in again.</summary>
    public void EndSession(string userId) => On(userId, Accounts.EndSession);

    /// <summary>The sum of the account's gem entries, which always equals its balance.</summary>
    public long GemLedgerTotal(string userId) => On(userId, Ledger.GemTotal);

    private T On<T>(string userId, Func<Sql, Account, T> work) =>
        database.Run(sql => work(sql, Accounts.FindOrCreate(sql, userId, clock))).GetAwaiter().GetResult();
}

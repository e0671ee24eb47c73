namespace Duskhold.Server;

/// <summary>An account and its session. Never log one: its user id and keys are credentials.</summary>
/// <param name="sessions">How many sessions the account has begun; the running one, if any, is the last.</param>
/// <param name="retiredKeys">Keys of sessions from before sessions were numbered, newest first.</param>
internal sealed class Account(long id, string ticketSecret, string? sessionKey, long sessions, string retiredKeys)
{
    public long Id => id;
    public string TicketSecret => ticketSecret;
    public string? SessionKey => sessionKey;
    public long Sessions => sessions;

    public string[] RetiredKeys => retiredKeys.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

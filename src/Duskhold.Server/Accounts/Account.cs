namespace Duskhold.Server;

/// <summary>An account and its session. Never log one: its user id and keys are credentials.</summary>
internal sealed class Account(long id, string ticketSecret, string? sessionKey, string retiredKeys)
{
    public long Id => id;
    public string TicketSecret => ticketSecret;
    public string? SessionKey => sessionKey;

    /// <summary>The keys of the last few sessions, newest first: they tell a stale device from a forger.</summary>
    public string[] RetiredKeys => retiredKeys.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

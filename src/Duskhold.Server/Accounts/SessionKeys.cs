using System.Security.Cryptography;
using System.Text;

namespace Duskhold.Server;

/// <summary>
/// Session keys, worked out from the account's secret and the session's number, so that none has to be stored to
/// recognise a device still signing with one long since replaced.
/// </summary>
internal static class SessionKeys
{
    /// <summary>Ended sessions tried at most for one request, besides the few keys kept from before numbering.</summary>
    private const int Tried = 64;

    public static string Of(Account account, long number) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(
                Encoding.UTF8.GetBytes(account.TicketSecret),
                Encoding.UTF8.GetBytes($"session {number}")
            ),
            0,
            16
        );

    /// <summary>
    /// Whether a session that has ended may have signed it: one of the numbered ones before the running one, or a key
    /// kept from before numbering. The newest are tried first, and no more than <see cref="Tried"/> of them: anyone
    /// can begin sessions without end, and each tried costs a digest on the database's thread. Past those, a key is
    /// taken for an older session's, so that a device replaced by any number of logins still hears that its session
    /// ended; a forger hears it too, which gives nothing away.
    /// </summary>
    public static bool IsEnded(Account account, Func<string, bool> signedWith)
    {
        long last = account.SessionKey is null ? account.Sessions : account.Sessions - 1;
        long first = Math.Max(1, last - Tried + 1);
        for (long number = last; number >= first; number--)
        {
            if (signedWith(Of(account, number)))
                return true;
        }
        return first > 1 || account.RetiredKeys.Any(signedWith);
    }
}

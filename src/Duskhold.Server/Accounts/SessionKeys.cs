using System.Security.Cryptography;
using System.Text;

namespace Duskhold.Server;

/// <summary>
/// Session keys, worked out from the account's secret and the session's number, so that none has to be stored to
/// recognise a device still signing with one long since replaced.
/// </summary>
internal static class SessionKeys
{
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
    /// Whether a session that has ended signed it: any of the numbered ones before the running one, or a key kept
    /// from before numbering. The newest are tried first; a forgery tries them all, one digest each.
    /// </summary>
    public static bool IsEnded(Account account, Func<string, bool> signedWith)
    {
        long last = account.SessionKey is null ? account.Sessions : account.Sessions - 1;
        for (long number = last; number >= 1; number--)
        {
            if (signedWith(Of(account, number)))
                return true;
        }
        return account.RetiredKeys.Any(signedWith);
    }
}

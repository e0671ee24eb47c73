using System.Security.Cryptography;
using System.Text;

namespace Duskhold.Server;

/// <summary>The short-lived proof of a login that the full download must echo.</summary>
/// <remarks>Derived, not stored, and good for several tries: the reply to a download can be lost.</remarks>
internal static class Tickets
{
    private static readonly TimeSpan Life = TimeSpan.FromMinutes(5);

    public enum Verdict
    {
        Valid,

        /// <summary>Issued by this server to this account, but too long ago: the game's queue may hold one for ever.</summary>
        Expired,
        Wrong,
    }

    public static string Issue(Account account, string time) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(account.TicketSecret), Encoding.UTF8.GetBytes(time))
        );

    public static Verdict Check(Account account, string? time, string? ticket, DateTimeOffset now) =>
        !long.TryParse(time, out long issued) || !Digest.Matches(Issue(account, time), ticket) ? Verdict.Wrong
        : now.ToUnixTimeMilliseconds() - issued > Life.TotalMilliseconds ? Verdict.Expired
        : Verdict.Valid;
}

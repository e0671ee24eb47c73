namespace Duskhold.Protocol;

/// <summary>The codes of a reply. All of them travel with HTTP status 200.</summary>
public static class ReplyCode
{
    public const int Success = 0;

    /// <summary>The user id or the download ticket is not acceptable.</summary>
    public const int UserInvalid = 105;

    /// <summary>The session has ended; the game logs in again without telling the player.</summary>
    public const int LoggedOut = 106;
    public const int BadSignature = 233;
    public const int Malformed = 400;

    /// <summary>A transaction's time and row were used before, by a request that asked for something else.</summary>
    public const int Conflict = 409;

    /// <summary>The request, or the record it would leave, is larger than the server takes.</summary>
    public const int TooLarge = 413;
    public const int ServerFault = 500;
}

namespace Duskhold.Game.Services;

/// <summary>The account that has logged in.</summary>
public sealed record LoginSuccessInfo(
    string uuid,
    string status,
    string message,
    string openId,
    string token,
    string userId,
    string unionId,
    string channelId,
    string identityBirthday,
    string identityAge,
    string passportCode
)
{
    /// <summary>The ids and the token are credentials, so they are never printed.</summary>
    public override string ToString() => $"status={status} message={message}";
}

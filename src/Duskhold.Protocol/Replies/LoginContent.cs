namespace Duskhold.Protocol;

/// <summary>Who logged in, and the game server that holds their record.</summary>
public sealed class LoginContent
{
    public string? sdkId;
    public string? server;
}

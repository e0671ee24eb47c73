namespace Duskhold.Protocol;

/// <summary>Asks for the game server's address and a ticket for the full download.</summary>
public sealed class LoginRequest : BaseRequest
{
    public const string Kind = "login";

    public string? sdkId;

    public LoginRequest() => id = Kind;
}

namespace Duskhold.Protocol;

/// <summary>Names the game server; its sign is the ticket for the full download.</summary>
public sealed class LoginResponse : BaseResponse
{
    public LoginContent? content;
}

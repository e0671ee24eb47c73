namespace Duskhold.Game.Data;

/// <summary>How the last exchange with the game server went.</summary>
public enum HttpState
{
    None = -1,
    Success = 0,
    UserValid = 105,
    HasBeenLogout = 106,
    NetUnreachable = 9997,
    ServerError = 9998,
    NetError = 9999,
    InLogin = 10000,
}

namespace Duskhold.Game.Economy;

/// <summary>The kinds of message dialog; <see cref="Custom"/> shows the given text alone.</summary>
public enum TipsType
{
    Unknown,
    VideoFailed,
    ServerConnectionError,
    NetworkNotConnected,
    InitError,
    LoginError,
    Custom,
}

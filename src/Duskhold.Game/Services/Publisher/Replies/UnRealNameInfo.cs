namespace Duskhold.Game.Services;

/// <summary>The play time allowed to a player whose identity is unconfirmed.</summary>
public sealed record UnRealNameInfo(string status, string message, string totalTime, string remainTime);

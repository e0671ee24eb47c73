namespace Duskhold.Game.Services;

/// <summary>How much play time is left.</summary>
public sealed record TimeOutInfo(string status, string message, string totalTime, string remainTime);

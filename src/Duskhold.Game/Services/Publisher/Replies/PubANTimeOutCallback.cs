namespace Duskhold.Game.Services;

/// <summary>What to do when play time is, or is not yet, used up.</summary>
public sealed record PubANTimeOutCallback(Action<TimeOutInfo>? timeOutCallBack, Action<TimeOutInfo>? timeNotUpCallBack);

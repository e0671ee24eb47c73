namespace Duskhold.Playtest;

/// <summary>The game did not do what a journey waited for, or logged an error that the journey did not expect.</summary>
public sealed class PlayException(string message) : Exception(message);

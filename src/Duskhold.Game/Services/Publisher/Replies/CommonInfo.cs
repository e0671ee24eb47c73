namespace Duskhold.Game.Services;

/// <summary>A reply that carries nothing but its outcome.</summary>
public sealed record CommonInfo(string status, string message);

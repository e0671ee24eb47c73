namespace Duskhold.Game.Services;

/// <summary>A captured exception; <paramref name="count"/> is how often it came again.</summary>
public readonly record struct crash_struct(int count, string? type, string? reason, string? stack);

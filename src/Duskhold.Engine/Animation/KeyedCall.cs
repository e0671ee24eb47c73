namespace Duskhold.Engine.Animation;

/// <summary>A method that a clip calls by name when it passes a moment, given as a share of its length.</summary>
internal readonly record struct KeyedCall(float Progress, string Method, object? Argument);

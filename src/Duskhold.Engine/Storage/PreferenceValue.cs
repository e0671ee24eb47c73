namespace Duskhold.Engine.Storage;

/// <summary>One preference: a text, or a whole number when <see cref="Text"/> is null.</summary>
internal readonly record struct PreferenceValue(int Number, string? Text);

namespace Duskhold.Desktop.Services;

/// <summary>A local account.</summary>
public sealed record Profile(string Id, int Number, DateTimeOffset Created);

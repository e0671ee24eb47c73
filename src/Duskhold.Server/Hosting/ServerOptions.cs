namespace Duskhold.Server;

/// <summary>Where a server keeps its data, and what it takes from its host.</summary>
public sealed record ServerOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The address that login replies name; by default the one the login came in on.</summary>
    public string? PublicAddress { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>By default the game's own table.</summary>
    public TransactionTable? Transactions { get; init; }

    /// <summary>Hears of the server's own failures, on any thread. Bad requests are not among them.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// Hears of what the server inside the game mended by itself, such as a damaged database kept aside, on any thread.
    /// </summary>
    public Action<string>? OnWarning { get; init; }
}

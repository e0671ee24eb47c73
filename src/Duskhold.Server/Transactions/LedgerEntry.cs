namespace Duskhold.Server;

/// <summary>What one transaction did; a refused one has no amount.</summary>
internal sealed record LedgerEntry(int Key, int Amount, int Balance, string Outcome, int Times);

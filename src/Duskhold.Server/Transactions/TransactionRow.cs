namespace Duskhold.Server;

/// <summary>A cost (negative) or a reward. <paramref name="Times"/> is how often it may run, or -1 for no limit.</summary>
internal sealed record TransactionRow(int RecordKey, int Value, int Times, bool CanDouble);

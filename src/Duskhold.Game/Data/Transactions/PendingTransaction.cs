namespace Duskhold.Game.Data;

/// <summary>A transaction without an answer yet. It keeps its times, by which the server knows a repeat.</summary>
internal sealed record PendingTransaction(
    string CfgId,
    bool HasDouble,
    string Time,
    string RecordTime,
    Action<string>? Callback,
    Action? OnUnanswered
);

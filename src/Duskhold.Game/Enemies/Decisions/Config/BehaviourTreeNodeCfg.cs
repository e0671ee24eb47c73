namespace Duskhold.Game.Enemies.Decisions;

/// <summary>One node of a tree. An index of 0 or less marks the root; the parent is named by its row's position.</summary>
public sealed record BehaviourTreeNodeCfg(
    int NodeIndex,
    int Precondition,
    int NodeType,
    int ActionType,
    int ParentIndex,
    string Name
);

namespace Duskhold.Game.Enemies.Decisions;

/// <summary>The row that a node was made from, for the log.</summary>
public sealed record NodeData_Debug(
    int MyNodeIndex,
    ConditionType MyPrecondition,
    NodeType MyType,
    ActionType MyActionType,
    int ParentIndex,
    string Name
)
{
    public override string ToString() =>
        $"--Behaviortree--Node---{Name} MyNodeIndex={MyNodeIndex} NodeType={MyType} Name={Name}";
}

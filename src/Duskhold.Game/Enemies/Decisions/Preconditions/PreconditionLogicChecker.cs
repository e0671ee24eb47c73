namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Holds when the tree's owner says so.</summary>
public sealed class PreconditionLogicChecker(ConditionType preconditionId) : Precondition
{
    public override bool IsTrue() => BelongingNode!.BelongingTree.Owner.CheckPrecondition(preconditionId);

    public override void SetNode(Node node) => BelongingNode = node;
}

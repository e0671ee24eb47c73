namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Chooses the first child whose precondition holds.</summary>
public sealed class QueueSelectorNode : SelectorNode
{
    public override void Enter(object? param)
    {
        if (TryStart())
            Run(childrenNode.Find(static child => child.MyPrecondition.IsTrue()), param);
    }
}

namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Chooses, among the children whose precondition holds, the first of the highest priority above 0.</summary>
public sealed class PrioritySelectorNode : SelectorNode
{
    public override void Enter(object? param)
    {
        if (!TryStart())
            return;
        Node? best = null;
        foreach (Node child in childrenNode)
            if (child.MyPrecondition.IsTrue() && child.MyPrecondition.Priority > (best?.MyPrecondition.Priority ?? 0))
                best = child;
        Run(best, param);
    }
}

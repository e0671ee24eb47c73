namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Stays with the child it ran last while it can, and otherwise tries one further child at each entry.</summary>
public sealed class NonPrioritySelectorNode : SelectorNode
{
    private Node? lastExecutedNode;
    private int lastIndex = -1;

    public override void Enter(object? param)
    {
        if (TryStart())
            Run(lastExecutedNode?.MyPrecondition.IsTrue() == true ? lastExecutedNode : Next(), param);
    }

    public override void Exit(object? param)
    {
        base.Exit(param);
        lastExecutedNode = curChildNode;
    }

    private Node? Next()
    {
        if (childrenNode.Count == 0)
            return null;
        lastIndex = (lastIndex + 1) % childrenNode.Count;
        return childrenNode[lastIndex].MyPrecondition.IsTrue() ? childrenNode[lastIndex] : null;
    }
}

/*
 * Keeps one child active at a time: Enter starts at index 0, Execute drives that child and copies
 * its state, and TryNext moves on after each success. Exit resets the index to -1, without which
 * Enter would do nothing.
 */
namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Runs its children one after the other until one fails. Its own precondition is its parent's to check.</summary>
public sealed class SequenceNode : ControlNode
{
    private Node? curChildNode;
    private int curChildIndex = -1;

    public override void Enter(object? param)
    {
        if (curChildIndex == -1)
            TryNext(param);
    }

    public override void Execute(object? param)
    {
        if (State == NodeState.Executing && curChildNode is not null)
        {
            curChildNode.Execute(param);
            State = curChildNode.State;
            // With three children, success at index 0 or 1 moves on; at index 2 it stands and ends
            // the sequence.
            if (State == NodeState.Success && curChildIndex < childrenNode.Count - 1)
                TryNext(param);
        }
        if (State != NodeState.Executing)
            Exit(param);
    }

    public override void Exit(object? param)
    {
        (curChildNode, curChildIndex) = (null, -1);
        base.Exit(param);
    }

    private void TryNext(object? param)
    {
        curChildIndex++;
        curChildNode = curChildIndex < childrenNode.Count ? childrenNode[curChildIndex] : null;
        State = curChildNode?.MyPrecondition.IsTrue() == true ? NodeState.Executing : NodeState.Faild;
        if (State == NodeState.Executing)
            curChildNode!.Enter(param);
    }
}

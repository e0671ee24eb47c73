namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Runs one of its children and ends as that child does.</summary>
public class SelectorNode : ControlNode
{
    protected Node? curChildNode;

    public override void Execute(object? param)
    {
        if (State == NodeState.Executing && curChildNode is not null)
        {
            curChildNode.Execute(param);
            State = curChildNode.State;
        }
        if (State != NodeState.Executing)
            Exit(param);
    }

    /// <summary>Enters the chosen child, or fails when there is none.</summary>
    protected void Run(Node? child, object? param)
    {
        if (child is null)
            State = NodeState.Faild;
        else
            (curChildNode = child).Enter(param);
    }
}

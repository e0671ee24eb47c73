/*
 * Keeps children in the order Node.Init adds them, for derived nodes to run.
 */
namespace Duskhold.Game.Enemies.Decisions;

/// <summary>A node with children.</summary>
public class ControlNode : Node
{
    protected readonly List<Node> childrenNode = [];

    public override void AddChild(Node child) => childrenNode.Add(child);

    public override void Exit(object? param) => LeaveStack();
}

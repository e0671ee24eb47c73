namespace Duskhold.Game.Enemies.Decisions;

/// <summary>What must hold for a node to be entered.</summary>
public class Precondition
{
    public Node? BelongingNode { get; protected set; }
    public int Priority { get; set; }

    public virtual bool IsTrue() => true;

    public virtual void SetNode(Node node) { }
}

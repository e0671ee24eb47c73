/*
 * Base of the decision nodes, holding the links, state and stack bookkeeping they share. The tree
 * calls Init once per node, then drives the root through Enter and Execute; a node that starts
 * with TryStart must finish with LeaveStack.
 */
namespace Duskhold.Game.Enemies.Decisions;

/// <summary>A node of a behaviour tree. It shares its name with the scene's nodes, hence this folder's own namespace.</summary>
public class Node
{
    private bool inTreeStack;

    /// <summary>
    /// Reads Executing before the first Enter, as that is the enum's zero value.
    /// </summary>
    public NodeState State { get; protected set; }
    public BehaviorTree BelongingTree { get; set; } = null!;
    public Node? Parent { get; private set; }
    public Precondition MyPrecondition { get; private set; } = new PreconditionNone();
    public NodeData_Debug? nodeData_Debug { get; private set; }

    public void Init(Precondition precondition, Node? parent)
    {
        MyPrecondition = precondition;
        precondition.SetNode(this);
        Parent = parent;
        parent?.AddChild(this);
    }

    public void SetDebugData(BehaviourTreeNodeCfg cfg) =>
        nodeData_Debug = new(
            cfg.NodeIndex,
            (ConditionType)cfg.Precondition,
            (NodeType)cfg.NodeType,
            (ActionType)cfg.ActionType,
            cfg.ParentIndex,
            cfg.Name
        );

    public virtual void AddChild(Node child) { }

    public virtual void Enter(object? param) { }

    public virtual void Execute(object? param) { }

    public virtual void Exit(object? param) { }

    /// <summary>Goes on the running stack if the precondition holds, and fails otherwise.</summary>
    protected bool TryStart()
    {
        inTreeStack = MyPrecondition.IsTrue();
        // Set before the caller asks for an action, since the owner may answer at once and
        // overwrite it.
        State = inTreeStack ? NodeState.Executing : NodeState.Faild;
        if (inTreeStack)
            BelongingTree.PushStack(this);
        return inTreeStack;
    }

    protected void LeaveStack()
    {
        // A node whose precondition failed was never pushed, and popping it would log an error.
        if (inTreeStack)
            BelongingTree.PopStack(this);
        inTreeStack = false;
    }
}

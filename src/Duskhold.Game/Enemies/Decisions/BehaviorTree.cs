namespace Duskhold.Game.Enemies.Decisions;

/// <summary>A tree of decisions that asks its owner for one action after another.</summary>
public class BehaviorTree : IBehaviorTreeProc
{
    private readonly List<Node> nodeList = [];
    private readonly Stack<Node> runningNodes = [];

    public IBehavorTreeOwner Owner { get; private set; } = null!;
    public Node Root => nodeList[0];

    /// <summary>Every node in creation order.</summary>
    public IReadOnlyList<Node> Nodes => nodeList;

    public virtual void Create(BehaviourTreeItemCfg cfg, IBehavorTreeOwner owner)
    {
        nodeList.Clear();
        Owner = owner;
        foreach (BehaviourTreeNodeCfg row in cfg.NodeList)
        {
            Node node = (NodeType)row.NodeType switch
            {
                NodeType.PriorSel => new PrioritySelectorNode(),
                NodeType.Squence => new SequenceNode(),
                NodeType.Root or NodeType.SquSel => new QueueSelectorNode(),
                _ => new ActionNode((ActionType)row.ActionType),
            };
            node.BelongingTree = this;
            node.Init(
                row.Precondition == 0
                    ? new PreconditionNone()
                    : new PreconditionLogicChecker((ConditionType)row.Precondition),
                row.NodeIndex <= 0 ? null : nodeList[row.ParentIndex]
            );
            node.SetDebugData(row);
            nodeList.Add(node);
        }
    }

    public virtual void Start() => Root.Enter(null);

    /// <summary>One step. A tree that finishes starts over within it.</summary>
    public virtual void Process(float tick)
    {
        Root.Execute(null);
        if (Root.State != NodeState.Executing)
            Root.Enter(null);
    }

    // A tree only moves while it is processed, so there is nothing to hold or release.
    public virtual void Pause() { }

    public virtual void End() { }

    public void PushStack(Node theNode) => runningNodes.Push(theNode);

    public bool PopStack(Node theNode)
    {
        if (runningNodes.TryPeek(out Node? top) && top == theNode)
            return runningNodes.TryPop(out _);
        Log.Error("--------------行为树节点弹出栈出错--------");
        return false;
    }
}

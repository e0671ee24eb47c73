/*
 * Checks how a behaviour tree chooses, repeats and finishes its actions, with a test class playing
 * the enemy that owns it. Build turns config rows into a tree and hands it an Owner, which answers
 * conditions from a table, writes down each action asked of it, and replies at once or not at all.
 * A test then calls Start, advances with Process and compares the Asked list or the root's state.
 * One selector has no config row and is driven through Enter and Execute instead.
 */
using Duskhold.Game.Enemies.Decisions;

namespace Duskhold.Game.Tests.Enemies;

public sealed class BehaviorTreeTests
{
    private const int Leaf = (int)NodeType.Leaf;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the state shared across the process is
    /// reset before each one.
    /// </summary>
    public BehaviorTreeTests() => ProcessState.Reset();

    /// <summary>
    /// The owner answers inside the request, so the leaf is already finished when Start returns,
    /// and Process asks for Attack a second time.
    /// </summary>
    [Fact]
    public void ALeafAnsweredAtOnceIsAskedAgainAtTheNextStep()
    {
        var owner = new Owner();
        BehaviorTree tree = Build(owner, Row(0, 0, Leaf, (int)ActionType.Attack, 0, "hit"));

        tree.Start();
        tree.Process(0.1f);

        Assert.Equal([ActionType.Attack, ActionType.Attack], owner.Asked);
    }

    /// <summary>
    /// In the first case condition 1 is false, so the second child wins. Priorities 2, 5, 5 give
    /// the tie to the earlier child; with 1, 9, 3 the 9 is out because its condition fails, and 3
    /// wins.
    /// </summary>
    [Theory]
    // Preconditions of the three children, and for a priority selector their priorities.
    [InlineData(NodeType.SquSel, new[] { false, true, true }, new[] { 0, 0, 0 }, ActionType.TowardTarget)]
    [InlineData(NodeType.PriorSel, new[] { true, true, true }, new[] { 2, 5, 5 }, ActionType.TowardTarget)]
    [InlineData(NodeType.PriorSel, new[] { true, false, true }, new[] { 1, 9, 3 }, ActionType.Patrol)]
    public void ASelectorEntersTheChildItChooses(NodeType kind, bool[] holds, int[] priorities, ActionType chosen)
    {
        var owner = new Owner { Holds = holds };
        BehaviorTree tree = Build(owner, Selector(kind));
        // Must come before Start, which already makes the choice.
        SetPriorities(tree, priorities);

        tree.Start();

        Assert.Equal([chosen], owner.Asked);
    }

    /// <summary>
    /// No priorities are set here, so the children keep 0 and none is entered, although every
    /// condition holds.
    /// </summary>
    [Fact]
    public void APrioritySelectorWhoseChildrenAllHavePriorityZeroFails()
    {
        var owner = new Owner();
        BehaviorTree tree = Build(owner, Selector(NodeType.PriorSel));

        tree.Start();

        Assert.Equal((NodeState.Faild, 0), (tree.Root.State, owner.Asked.Count));
    }

    [Fact]
    public void ASequenceAsksForOneActionPerStepAndSucceeds()
    {
        var owner = new Owner();
        BehaviorTree tree = Build(owner, Selector(NodeType.Squence));
        var steps = new List<int>();

        tree.Start();
        steps.Add(owner.Asked.Count);
        tree.Process(0);
        steps.Add(owner.Asked.Count);
        tree.Process(0);
        steps.Add(owner.Asked.Count);
        // The third action has been answered by now, but the sequence notices its end only in the
        // next Process.
        Assert.Equal(NodeState.Executing, tree.Root.State);
        tree.Process(0);

        // The finished sequence starts over within the same step.
        Assert.Equal([1, 2, 3], steps);
        Assert.Equal([ActionType.Idle, ActionType.TowardTarget, ActionType.Patrol, ActionType.Idle], owner.Asked);
    }

    [Fact]
    public void AnUnansweredLeafKeepsItsBranchRunning()
    {
        var owner = new Owner { Answers = null };
        BehaviorTree tree = Build(
            owner,
            Row(0, 0, (int)NodeType.Root, 0, 0, "root"),
            Row(1, 0, (int)NodeType.SquSel, 0, 0, "branch"),
            Row(2, 0, Leaf, (int)ActionType.Move, 1, "walk")
        );

        tree.Start();
        // With Answers null the callback is never called; five more steps must neither repeat the
        // request nor end the branch.
        for (int i = 0; i < 5; i++)
            tree.Process(0);

        Assert.Equal((NodeState.Executing, 1), (tree.Root.State, owner.Asked.Count));
    }

    [Fact]
    public void ANonPrioritySelectorStaysWithTheChildItRanLast()
    {
        var owner = new Owner();
        // This tree is never started; it only gives the hand-made nodes a way to the owner.
        BehaviorTree tree = Build(owner, Row(0, 0, Leaf, 0, 0, "unused"));
        // No row yields this selector, so it is assembled by hand.
        var selector = new NonPrioritySelectorNode { BelongingTree = tree };
        selector.Init(new PreconditionNone(), null);
        foreach (ActionType action in (ActionType[])[ActionType.Idle, ActionType.Move])
        {
            var leaf = new ActionNode(action) { BelongingTree = tree };
            leaf.Init(new PreconditionNone(), selector);
        }

        for (int i = 0; i < 3; i++)
        {
            selector.Enter(null);
            selector.Execute(null);
        }

        Assert.Equal([ActionType.Idle, ActionType.Idle, ActionType.Idle], owner.Asked.GetRange(0, 3));
    }

    [Fact]
    public void ALeaveOutOfTurnIsLoggedAndLeavesTheStack()
    {
        var owner = new Owner();
        BehaviorTree tree = Build(owner, Row(0, 0, Leaf, (int)ActionType.Idle, 0, "only"));
        // Never entered, so it is not on the stack: the pop must refuse it, log once and leave the
        // root there for the last pop.
        var stranger = new ActionNode(ActionType.Dead);

        var errors = new List<string>();
        Action<LogEntry> listen = entry => errors.Add(entry.Message);
        Log.Written += listen;
        tree.Start();
        bool strangerLeft = tree.PopStack(stranger);
        Log.Written -= listen;

        Assert.False(strangerLeft);
        Assert.Equal(["--------------行为树节点弹出栈出错--------"], errors);
        Assert.True(tree.PopStack(tree.Root));
    }

    /// <summary>
    /// Child n has precondition n, which Owner looks up at Holds[n - 1]; the root has 0, for which
    /// there is no entry.
    /// </summary>
    private static BehaviourTreeNodeCfg[] Selector(NodeType kind) =>
        [
            Row(0, 0, (int)kind, 0, 0, "choose"),
            new(1, 1, Leaf, (int)ActionType.Idle, 0, "first"),
            new(2, 2, Leaf, (int)ActionType.TowardTarget, 0, "second"),
            new(3, 3, Leaf, (int)ActionType.Patrol, 0, "third"),
        ];

    private static BehaviourTreeNodeCfg Row(
        int index,
        int precondition,
        int kind,
        int action,
        int parent,
        string name
    ) => new(index, precondition, kind, action, parent, name);

    private static BehaviorTree Build(Owner owner, params BehaviourTreeNodeCfg[] rows)
    {
        var cfg = new BehaviourTreeItemCfg();
        cfg.NodeList.AddRange(rows);
        var tree = new BehaviorTree();
        tree.Create(cfg, owner);
        return tree;
    }

    // The children of the root follow it in creation order.
    private static void SetPriorities(BehaviorTree tree, int[] priorities)
    {
        // Node 0 is the root, so priorities[0] belongs to node 1.
        for (int i = 0; i < priorities.Length; i++)
            tree.Nodes[i + 1].MyPrecondition.Priority = priorities[i];
    }

    /// <summary>Answers condition n from entry n - 1 of its table, and every action alike or never.</summary>
    private sealed class Owner : IBehavorTreeOwner
    {
        public bool[] Holds = [true, true, true];
        public bool? Answers = true;
        public readonly List<ActionType> Asked = [];

        public bool CheckPrecondition(ConditionType preconditionType) => Holds[(int)preconditionType - 1];

        public void HandleAction(ActionType actionType, Action<bool> callback, object? param)
        {
            Asked.Add(actionType);
            if (Answers is bool answer)
                callback(answer);
        }
    }
}

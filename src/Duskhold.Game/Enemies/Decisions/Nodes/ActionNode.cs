namespace Duskhold.Game.Enemies.Decisions;

/// <summary>A leaf: asks the owner for an action and waits for its answer.</summary>
public sealed class ActionNode(ActionType type) : Node
{
    public ActionType Type => type;

    public override void Enter(object? param)
    {
        if (TryStart())
            BelongingTree.Owner.HandleAction(type, actionCallback, param);
    }

    public override void Execute(object? param)
    {
        if (State != NodeState.Executing)
            Exit(param);
    }

    public override void Exit(object? param) => LeaveStack();

    private void actionCallback(bool cb) => State = cb ? NodeState.Success : NodeState.Faild;
}

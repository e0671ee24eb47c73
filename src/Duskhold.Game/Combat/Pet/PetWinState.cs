/*
 * Keeps the pet running round the role's spots until the state is ended from outside. Start picks
 * the nearest spot, and Update moves on to the next when a leg is over. The current spot is kept
 * in moveDstTr, so Start must come before Update.
 */
namespace Duskhold.Game.Combat;

/// <summary>Circles the role, spot by spot.</summary>
public sealed class PetWinState(Pet owner) : PetBaseState(owner, EPetState.Win)
{
    private Node? moveDstTr;
    private Vector3 lastRunPos;

    public override void Start(object? param)
    {
        base.Start(param);
        moveDstTr = Owner.FollowPlayerPoss!.GetNearestCircleMoveTr(Owner.Node.Position);
        Go();
    }

    private void Go()
    {
        lastRunPos = Owner.Node.Position;
        RunTo(moveDstTr!.Position, Owner.RunSpeed, "Run", 1);
    }

    public override void Update()
    {
        if (myStage != StateStage.Running)
            return;
        // A halted agent, or one without a path, counts as arrived too, so the circling goes on;
        // otherwise a leg ends within the stopping distance of 1 that Go passes.
        if (
            navMeshAgent.IsStopped
            || !navMeshAgent.HasPath
            || navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance
        )
        {
            // The order wraps round: with 5 spots, index 4 is followed by 0.
            moveDstTr = Owner.FollowPlayerPoss!.GetNextCircleMoveTr(moveDstTr!);
            Go();
        }
    }
}

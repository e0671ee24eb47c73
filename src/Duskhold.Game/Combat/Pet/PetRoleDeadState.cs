/*
 * Sends the pet to the role's side and seats it there. Check picks the inner state by distance:
 * Start calls it once, then Update repeats it every half second while the pet is still running.
 * Once the pet is seated, Update does nothing more and the state lasts until it is ended from
 * outside.
 */
namespace Duskhold.Game.Combat;

/// <summary>Runs to the fallen role and sits down beside it.</summary>
public sealed class PetRoleDeadState(Pet owner) : PetBaseState(owner, EPetState.RoleDead)
{
    private const float CheckEvery = 0.5f;

    private enum InnerState
    {
        RunToRole,
        SeatDown,
    }

    private InnerState innerState;
    private float checkTime = CheckEvery;
    private Vector3 lastRunPos;

    public override void Start(object? param)
    {
        base.Start(param);
        checkTime = CheckEvery;
        Check(nearest: true);
    }

    private void Check(bool nearest)
    {
        RdMovePoints around = Owner.FollowPlayerPoss!;
        // The distance is squared, so the pet sits once within 4 m of the points' own node,
        // whichever spot it was heading for.
        if (Vector3.DistanceSquared(Owner.Node.Position, around.Node.Position) > 16)
        {
            innerState = InnerState.RunToRole;
            lastRunPos = Owner.Node.Position;
            // The first leg takes the nearest spot; later checks draw a random one, so the pet may
            // change course on the way.
            Vector3 spot = nearest ? around.GetNearestMovePos(Owner.Node.Position) : around.GetRdMovePos();
            RunTo(spot, Owner.RunSpeed, "Run", 0.5f);
            return;
        }
        innerState = InnerState.SeatDown;
        // A pet that was close from the start may have no enabled agent to stop.
        if (navMeshAgent.Enabled)
            navMeshAgent.IsStopped = true;
        anim.SetTrigger("RoleDead");
    }

    /// <summary>Checks twice a second on the way, in every death, not only the first.</summary>
    public override void Update()
    {
        if (myStage != StateStage.Running || innerState != InnerState.RunToRole)
            return;
        checkTime -= Time.Delta;
        if (checkTime > 0)
            return;
        checkTime = CheckEvery;
        Check(nearest: false);
    }
}

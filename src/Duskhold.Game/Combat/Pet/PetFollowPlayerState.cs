/*
 * Brings the pet back to the role, running for FollowRun and walking for any other state value.
 * Start and Update both go through Run, which draws a new random spot each time, and Update ends
 * the state once the pet is close.
 */
namespace Duskhold.Game.Combat;

/// <summary>Back to the role, re-aiming at a fresh spot around it every few frames, until within 5 m.</summary>
public sealed class PetFollowPlayerState(Pet owner, EPetState state) : PetBaseState(owner, state)
{
    private bool Runs => State == EPetState.FollowRun;

    public override void Start(object? param)
    {
        base.Start(param);
        Run();
    }

    private void Run()
    {
        string trigger = Runs ? "Run" : "Move";
        // Run repeats every 10 frames, so the trigger is held back while its clip is already
        // playing.
        RunTo(
            Owner.FollowPlayerPoss!.GetRdMovePos(),
            Runs ? Owner.RunSpeed : Owner.MoveSpeed,
            trigger,
            0,
            retrigger: !anim.IsPlaying(trigger)
        );
    }

    public override void Update()
    {
        if (myStage != StateStage.Running)
            return;
        if (navMeshAgent.IsStopped || Time.Frame % 10 == 0)
            Run();
        // Tested after Run, so that an End on the same frame leaves the agent disabled; 25 is 5 m
        // squared.
        if (Time.Frame % 30 == 0 && Owner.DistanceToRoleSquared() <= 25)
            End();
    }
}

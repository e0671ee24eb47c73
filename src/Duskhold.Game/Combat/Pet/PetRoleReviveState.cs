/*
 * Plays the revive clip for 2.5 seconds, then ends itself. Start resets the countdown, so the
 * initial 2 is never counted down and the state can be entered again.
 */
namespace Duskhold.Game.Combat;

/// <summary>Jumps for joy while the role gets up.</summary>
public sealed class PetRoleReviveState(Pet owner) : PetBaseState(owner, EPetState.RoleRevive)
{
    private float totalTime = 2;

    public override void Start(object? param)
    {
        base.Start(param);
        anim.SetTrigger("RoleRevive");
        totalTime = 2.5f;
    }

    public override void Update()
    {
        if (myStage != StateStage.Running)
            return;
        totalTime -= Time.Delta;
        if (totalTime <= 0)
            End();
    }
}

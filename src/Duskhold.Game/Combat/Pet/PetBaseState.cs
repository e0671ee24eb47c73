/*
 * Gives the pet's states a shared life cycle and a shared way to set off. Start marks the state
 * running, the subclasses' Update methods act only while it is, and End marks it finished, which
 * IsFinish reports. The animator and agent belong to the owner, so End leaves both ready for the
 * next state: idle clip triggered, agent stopped and disabled.
 */
namespace Duskhold.Game.Combat;

/// <summary>One state of the pet. Ending a state only marks it; the pet switches at the start of its next frame.</summary>
public class PetBaseState
{
    protected readonly Pet Owner;
    protected StateStage myStage;
    protected readonly Animator anim;
    protected readonly NavAgent navMeshAgent;

    public PetBaseState(Pet owner, EPetState state)
    {
        Owner = owner;
        State = state;
        anim = owner.GetAnimator();
        navMeshAgent = owner.GetNavMeshAgent();
    }

    public EPetState State { get; }
    public bool IsFinish => myStage == StateStage.Finished;

    /// <summary>
    /// Back at None, IsFinish is false again and the Update guards stay shut until Start runs.
    /// </summary>
    public void ResetStage() => myStage = StateStage.None;

    public virtual void Start(object? param) => myStage = StateStage.Running;

    public virtual void Update() { }

    public virtual void End()
    {
        myStage = StateStage.Finished;
        anim.SetTrigger("Idle");
        if (navMeshAgent.Enabled)
        {
            navMeshAgent.IsStopped = true;
            navMeshAgent.Enabled = false;
        }
    }

    public virtual void OnAnimClipPlayOver() { }

    /// <summary>
    /// Undoes what End did to the agent before giving it a destination; with retrigger false the
    /// pet is re-aimed without firing the clip again.
    /// </summary>
    protected void RunTo(
        Vector3 destination,
        float speed,
        string trigger,
        float stoppingDistance,
        bool retrigger = true
    )
    {
        navMeshAgent.Enabled = true;
        navMeshAgent.IsStopped = false;
        navMeshAgent.Speed = speed;
        if (retrigger)
            anim.SetTrigger(trigger);
        navMeshAgent.StoppingDistance = stoppingDistance;
        navMeshAgent.SetDestination(destination);
    }
}

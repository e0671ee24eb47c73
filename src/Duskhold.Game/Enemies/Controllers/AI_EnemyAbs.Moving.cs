/*
 * Turns, walks, halts and shoves the enemy by switching between the EM and EI states and steering
 * the nav agent. A state is changed only when it differs from the current one, so these methods
 * can be called repeatedly. Halting disables the agent, and MoveToTarget calls Release before
 * giving a stopped one its destination.
 */
namespace Duskhold.Game.Enemies;

public abstract partial class AI_EnemyAbs
{
    /// <summary>Whether the enemy faces its target closely enough to strike; if not, it turns a step towards it.</summary>
    public virtual bool AttackAngle()
    {
        // Height is ignored. The angle itself has no sign; the cross product gives angleRed the
        // side to turn to. A target on the very same spot counts as faced.
        Vector3 forward = Node.Forward.Flat();
        Vector3 toTarget = (roleTarget!.Position - Node.Position).Flat();
        angle = toTarget == Vector3.Zero ? 0 : Maths.Angle(forward, toTarget);
        angleRed = angle * 0.017453292f;
        if (Vector3.Cross(forward, toTarget).Y < 0)
            angleRed = -angleRed;

        if (angle <= enemyInfo.AttackAngle)
        {
            if (enemyNav.IsRunning)
            {
                enemyNav.IsStopped = true;
                enemyNav.Enabled = false;
            }
            return true;
        }
        // No turning while an attack plays, so a strike keeps its direction.
        if (enemyInfo.IsHide == 1 ? myAnim.IsPlaying("Attack") : isAttackAniatmor())
            return false;
        if (GetCurrectType() != StateTypeEnum.EM)
            ChangeState(StateTypeEnum.EM, 0);
        Node.Rotate(0, angleRed > 0 ? angleSpeed : -angleSpeed, 0);
        return false;
    }

    public virtual void MoveToTarget(Vector3 pos)
    {
        if (GetCurrectType() != StateTypeEnum.EM)
            ChangeState(StateTypeEnum.EM, 0);
        if (!enemyNav.IsRunning)
            Release();
        enemyNav.SetDestination(pos);
    }

    public virtual void MoveStop()
    {
        if (GetCurrectType() != StateTypeEnum.EI)
            ChangeState(StateTypeEnum.EI, 0);
        if (enemyNav.IsRunning)
        {
            enemyNav.IsStopped = true;
            enemyNav.Enabled = false;
        }
    }

    /// <summary>A blow's knock-back away from its source point; a second one waits until the first is over.</summary>
    public virtual void Repel(Vector3 dir, int a)
    {
        if (isRepel)
            return;
        repelSpeed = a * 3;
        Vector3 away = (Node.Position - dir).Flat();
        // A blow from the enemy's own position has no direction to normalize, so it pushes
        // straight backwards.
        repelDis = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : -Node.Forward.Flat().Normalized();
        isRepel = true;
        StartRoutine(RepelEnd());
        MoveStop();
    }

    private IEnumerator<Wait> RepelEnd()
    {
        yield return Wait.Seconds(0.15f);
        isRepel = false;
        // The enemy may have died during the push.
        if (isDead)
            myCharCtrl.Enabled = false;
    }

    /// <summary>Called by attack clips: the lunge of a strike.</summary>
    public virtual void AttackMoveStart(float i)
    {
        attackMoveSpeed = i;
        isAttackMove = true;
    }

    public virtual void AttackMoveEnd() => isAttackMove = false;
}

namespace Duskhold.Game.Enemies;

// The per-frame step. Every kind walks the same skeleton; the hooks below are where the kinds differ.
public abstract partial class AI_EnemyAbs
{
    private const int SearchEvery = 15;

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (!isDead)
        {
            enemy.updateBuff(dt);
            // A hamstrung enemy neither moves, searches nor attacks.
            if (enemy.HasBuff(BuffType.BrokenTendon))
            {
                MoveStop();
                return;
            }
        }
        if (isRepel)
        {
            if (!myCharCtrl.Enabled)
                myCharCtrl.Enabled = true;
            isAttackMove = false;
            myCharCtrl.Walk(repelDis * repelSpeed);
        }
        if (!isStart)
            return;
        if (isEscape)
        {
            GetCanEscape();
            return;
        }
        if (isAttackMove && !isRepel)
        {
            MoveStop();
            myCharCtrl.Walk(Node.Forward * attackMoveSpeed);
        }
        if (isDead)
        {
            Deading();
            isStart = false;
            return;
        }
        BeforeChase();
        if (roleTarget is null)
        {
            if (Time.Frame % SearchEvery == 0)
                FindPlayer(null);
            return;
        }
        if (HoldsStill())
            return;

        dic = Vector3.Distance(Node.Position, roleTarget.Position);
        GameArgs run = Run;
        if (!run.IsFilmMode() && !run.IsDefenseMode() && dic >= enemyInfo.TrackDis)
        {
            TargetTooFar();
            return;
        }
        Attacktime += dt;
        if (dic <= enemyInfo.AttackRange)
        {
            if (!TryAttack())
                StandInRange();
            if (!isAttackAniatmor())
                isAttackMove = false;
            return;
        }
        if (!isRepel && !isAttackMove)
        {
            if (isAttackAniatmor())
                return;
            if (Time.Frame % PathEvery == 0)
                MoveToTarget(roleTarget.Position);
            Groan();
            return;
        }
        MoveStop();
    }

    /// <summary>Frames between two new path destinations.</summary>
    protected virtual int PathEvery => 1;

    /// <summary>Frames between two voices while chasing.</summary>
    protected virtual int VoxEvery => 150;

    /// <summary>
    /// Each enemy groans on its own beat, offset by its own phase, so that a horde murmurs like a crowd instead of
    /// crying out all at once; when the frame already has its share of new groans, it waits a frame or two.
    /// </summary>
    private void Groan()
    {
        if ((Time.Frame + voxPhase) % VoxEvery == 0 && dic < 16)
            groanDue = true;
        if (groanDue && GroanTurns.Take())
        {
            groanDue = false;
            PlayVoxSound();
        }
    }

    /// <summary>Runs before the search, every step while alive.</summary>
    protected virtual void BeforeChase() { }

    /// <summary>True while the enemy may not chase yet.</summary>
    protected virtual bool HoldsStill() => false;

    /// <summary>Starts an attack when one is due and the enemy faces its target; the ranged kinds look first.</summary>
    protected virtual bool TryAttack()
    {
        if (!AttackAngle() || Attacktime <= enemyInfo.AttackRate)
            return false;
        StartAttack(HxRandomUtil.Instance.Range(0, enemyInfo.AttackTypeNumber));
        Attacktime = 0;
        return true;
    }

    /// <summary>In range with no attack starting.</summary>
    protected virtual void StandInRange()
    {
        if (isAttackAniatmor() || AttackAngle())
            MoveStop();
    }

    protected virtual void StartAttack(int variant) => ChangeState(StateTypeEnum.EA, variant);
}

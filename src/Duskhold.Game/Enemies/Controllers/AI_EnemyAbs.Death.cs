namespace Duskhold.Game.Enemies;

public abstract partial class AI_EnemyAbs
{
    /// <summary>
    /// Falls. The animator is switched on as well: an enemy killed before it noticed anyone still stands frozen, and
    /// would otherwise sink upright.
    /// </summary>
    public virtual void Dead()
    {
        isDead = true;
        myAnim.Enabled = true;
        myAnim.SetBool("IsDead", true);
        minMap?.SetActive(false);
        enemyNav.Enabled = false;
        myCharCtrl.Enabled = false;
        isAttackMove = false;
        ChangeState(StateTypeEnum.ED, HxRandomUtil.Instance.Range(0, enemyInfo.DeadTypeNumber));
    }

    /// <summary>The corpse bleeds, sinks and goes back to its pool, or away with it once its days are over.</summary>
    public virtual void Deading()
    {
        if (RecorderCenter.Instance.GetBloodstain() == 1)
            deadEffect?.SetActive(true);
        StartRoutine(Sink(Run.IsFilmMode() || Run.GameDay < enemyInfo.EndDay));
    }

    protected IEnumerator<Wait> Sink(bool reuse)
    {
        enemy.SubNumber();
        yield return Wait.Seconds(2);
        Node.MoveY(-1.5f, 2);
        yield return Wait.Seconds(2);
        GoBack(reuse);
    }

    /// <summary>Back to the pool named after the monster, or the pool and this object destroyed.</summary>
    protected void GoBack(bool reuse)
    {
        if (reuse)
        {
            PoolBase.Instance.SubUnSpawn(enemyInfo.Name, Node);
            return;
        }
        PoolBase.Instance.DestoryPool(enemyInfo.Name);
        Node.Destroy();
    }

    /// <summary>Story levels where the enemies run for the exit instead of hunting.</summary>
    public void SetIsEscape()
    {
        enemyNav.StoppingDistance = 0;
        isEscape = true;
        TargetPos = Run.EnemyTargetPos;
    }

    public virtual void GetCanEscape()
    {
        if (!isDead)
        {
            if (TargetPos is not null)
                MoveToTarget(TargetPos.Position);
            return;
        }
        Deading();
        isStart = false;
    }

    /// <summary>The enemy reached the escape zone. A corpse knocked into it has already been counted as a kill.</summary>
    public virtual void Escape()
    {
        if (isDead)
            return;
        HxEventCenter.Instance.SendEvent(EnemyEvents.OnEnemyDead, enemy);
        minMap?.SetActive(false);
        enemyNav.Enabled = false;
        myCharCtrl.Enabled = false;
        isAttackMove = false;
        Node.Position = new Vector3(-1000, -1000, -1000);
        PoolBase.Instance.SubUnSpawn(enemyInfo.Name, Node);
        HxEventCenter.Instance.SendEvent(EnemyEvents.Escaped);
    }
}

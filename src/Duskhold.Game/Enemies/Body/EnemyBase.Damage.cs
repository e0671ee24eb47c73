/*
 * Carries a hit from the first checks through to the kill records. DoDamage works out the final
 * loss, shows it on the bars, lowers curHp and, once nothing is left, calls EnemyDead, which tells
 * the controller, writes the records and raises Drop. Turret kills skip the records and the drop.
 * Because curHp stays at 0 after death, further hits on the corpse are turned away and cannot
 * repeat any of this.
 */
namespace Duskhold.Game.Enemies;

// Hits, the death and the kill records.
public partial class EnemyBase
{
    /// <summary>The trap's attack, which hamstrings the enemy.</summary>
    public const int TrapAttack = 8;

    public virtual void DoDamage(
        int damage,
        int wallop,
        Vector3 pos,
        float shakeTime,
        float shakeValue,
        bool isCrit,
        int AttackType,
        HitType hitType,
        int CritDps
    )
    {
        // This comes before the trap's buff, so an enemy that cannot be hurt is not hamstrung
        // either.
        if (curHp <= 0 || isInvincible || enemyController?.isShowAnimator() == true)
            return;
        if (AttackType == TrapAttack)
            addBuff(BuffType.BrokenTendon);

        // The hunter's half is added before the crit, so the crit multiplies it too; both steps
        // round down. CritDps is a percentage: 25 damage becomes 25 + 12 = 37 for the hunter, and
        // a crit at 150 makes that 55.
        int dps = damage;
        if (isHunther && monsterArgs.EnemyType == 2)
            dps += (int)(dps * 0.5f);
        if (isCrit)
        {
            dps = (int)Math.Floor(dps * CritDps / 100.0);
            HxEventCenter.Instance.SendEvent(
                Define.EvtId_ShowCrit_0p_1v_2f,
                Node,
                new Vector3(0, monsterArgs.CritOffset, 0),
                monsterArgs.CritScale
            );
        }

        // Held as a float so that the divisions below give fractions. With 50 of 200 left, a hit
        // of 80 runs the boss bar from 0.25 to 0.
        float hp = monsterArgs.Hp;
        float before = curHp;
        if (isBossHp)
            HxEventCenter.Instance.SendEvent(
                Define.EvtId_BossHp_SetHp,
                this,
                before / hp,
                MathF.Max(before - dps, 0) / hp
            );
        // The bar is first put at its fill before the hit; SetHp further down then slides it to
        // the new one.
        MonsterHp? bar = TakeBar();
        bar?.Reast(before / hp);

        curHp -= dps;
        UseBattleFont.UseFont(dps, Node.Position, isCrit ? DPSType.OnCrit : DPSType.MonsterOnHurt, 0.6f);
        bool boss = monsterArgs.eType == MonsterType.Boss;
        if (!boss)
            AudioMgr.Instance.PlayAudioByRandom(monsterArgs.HurtAudioList, Node.Position);
        if (curHp <= 0)
        {
            // Clamped before the death and the bar's last update, so neither sees a negative
            // value.
            curHp = 0;
            if (hitType == HitType.Grenade && DataCenter.Instance.m_GameArgs.IsFilmMode())
                HxEventCenter.Instance.SendEvent(Define.EveID_Star_Grenade);
            // Bosses take their hits in silence and cry out only at the last.
            if (boss)
                AudioMgr.Instance.PlayAudioByRandom(monsterArgs.HurtAudioList, Node.Position);
            EnemyDead(hitType);
        }

        bar?.SetHp(curHp / hp);
        if (monsterArgs.IsNotHit == 0)
            enemyController?.Hit();
        ShowHitEff();
        // Weight eats into the blow: a wallop of 10 against a Gravity of 4 pushes with 6, and one
        // of 4 or less does not push. A killing blow gets here too.
        if (wallop - monsterArgs.Gravity > 0)
            enemyController?.Repel(pos, wallop - monsterArgs.Gravity);
        if (shakeTime > 0)
            HxEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, shakeTime, shakeValue, Node.Position);
    }

    /// <summary>The enemy's bar, taken from the HUD's idle ones when it has none. A fight without the HUD has no bars.</summary>
    private MonsterHp? TakeBar()
    {
        if (enemyHp is { IsDestroyed: false })
            return enemyHp;
        enemyHp = EnemyHpManager.s_Singleton is { IsDestroyed: false } bars ? bars.GetEnemyHP(this) : null;
        enemyHp?.Node.SetActive(true);
        return enemyHp;
    }

    public void ShowHitEff()
    {
        // HitTime moves only when a splash shows, so rapid fire still splashes about every HitCD
        // seconds instead of holding the effect off.
        if (RecorderCenter.Instance.GetBloodstain() != 1 || Time.Now - HitTime < HitCD)
            return;
        HitTime = (float)Time.Now;
        PoolBase.Instance.GetPool(Define.Pool_HitEff)?.SpawnAt(null, hitPos.Position);
    }

    public virtual void EnemyDead(HitType hitType)
    {
        var bus = HxEventCenter.Instance;
        GameArgs run = DataCenter.Instance.m_GameArgs;
        if (run.IsSurvivalMode())
            bus.SendEvent(Define.EvtId_Prog_OnMonsterDead_0o, this);
        enemyController?.Dead();
        if (hitType != HitType.Tower)
        {
            if (run.IsSurvivalMode())
                bus.SendEvent(Define.EvtId_OnST_MonsterKilled);
            recordKillNumber();
            Drop?.Invoke(Node, monsterArgs);
        }
        // Cleared after a turret's kill as well, where the listeners are let go without being
        // called.
        Drop = null;
    }

    /// <summary>
    /// Each call counts towards the total and the monster's own number. Bosses add to a count of
    /// their own, while ordinary and elite kills advance the daily tasks instead.
    /// </summary>
    private void recordKillNumber()
    {
        var record = RecorderCenter.Instance;
        record.IncreaseStatisticsValue(StatisticsKey.SK_KillMonsterTimes, 1);
        record.AddKillMonsterNum(monsterArgs.GDKIndex, 1);
        switch (monsterArgs.eType)
        {
            case MonsterType.Boss:
                record.IncreaseStatisticsValue(StatisticsKey.SK_KillBossTimes, 1);
                break;
            case MonsterType.Ordinary or MonsterType.Elite:
                HxEventCenter.Instance.SendEvent(
                    Define.EvtId_OnDailyTaskTargetNumChanged_0e_1s_2i,
                    monsterArgs.eType == MonsterType.Ordinary
                        ? DailyTaskType.KillOrdinaryMonsters
                        : DailyTaskType.KillEliteMonsters,
                    monsterArgs.Name,
                    1
                );
                break;
        }
        HxEventCenter.Instance.SendEvent(Define.EvtId_FunctionUnlock_Eve2, EveType.KillMonsterNum, monsterArgs.Name);
    }
}

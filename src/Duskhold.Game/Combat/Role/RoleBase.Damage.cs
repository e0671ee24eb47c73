using System.Globalization;

namespace Duskhold.Game.Combat;

// The one damage entry, death, and the two revives.
public partial class RoleBase
{
    private const float ReviveGrace = 4.5f;

    public virtual void DoDamage(int damage, string enemyName, int hitEffectType, int AttackType, int type)
    {
        if (isInvincible || !isAcitiv)
            return;
        if (type == 0 && Formula.Formula_Dodge(Dodge))
        {
            ShowMessage2(Define.Tip_Dodge);
            return;
        }
        ApplyDebuff(AttackType, enemyName);

        // A poison's first tick runs inside the line above and may already have killed the role: it dies once.
        if (isInvincible || !isAcitiv)
            return;
        PlayEffectAndSound(hitEffectType);
        if (damage > 0)
            FlashHurt();
        currectHP -= damage;
        if (currectHP <= 0 && Tables.m_UserArgs.levelXmlName == Define.SceneId_Guide)
            currectHP = 1;
        UseBattleFont.UseFont(damage, Node.Position, DPSType.PlayerOnHurt, 0.6f);
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, HPScale);
        Bus.SendEvent(Define.EvtId_UILevel_ShowDodamageAni);
        if (currectHP > 0)
            return;

        Fall(type);
        CountDeath(enemyName, type);
        GoDown();
    }

    /// <summary>The fall, for a hit worked out here or one given: the death clip and, unless the role rises by itself, the red light and the death's news.</summary>
    private void Fall(int type)
    {
        myAnim.SetLayerWeight(DeathLayer, 1);
        myAnim.SetTrigger(Define.TR_Dead);
        if (!isRevive)
        {
            DeadLight.DeadRed();
            Bus.SendEvent(Define.EvtId_UILevel_DeadIng_0i, type);
        }
    }

    /// <summary>Once the death is counted: no more hits, the body goes down, and a role that revives itself rises.</summary>
    private void GoDown()
    {
        isInvincible = true;
        Dead();
        if (isRevive)
            C10022Revive();
    }

    /// <summary>
    /// The debuff of an attack kind, shared by the worked-out hit and the given one. A given hit consults only the
    /// roles' own immunities, not the ones that equipment and buffs add to the list.
    /// </summary>
    private void ApplyDebuff(int attackType, string enemyName, bool useImmuneList = true)
    {
        bool all = useImmuneList && GetImmune(ImmuneDeBuff.All);
        bool Listed(ImmuneDeBuff kind) => all || (useImmuneList && GetImmune(kind));
        string code = roleArgs.Name;
        switch (attackType)
        {
            case 1:
                Debuff(Listed(ImmuneDeBuff.SubSpeed) || code == "C10024", BuffType.SubSpeed);
                break;
            case 2:
                Debuff(Listed(ImmuneDeBuff.GrowBlind) || code == "C10008", BuffType.GrowBlind);
                break;
            case 3:
                Debuff(Listed(ImmuneDeBuff.Dizzy) || code == "C10016", BuffType.Dizzy);
                break;
            case 4 when all || code == "C10007":
                ShowMessage2(Define.Tip_Immune);
                break;
            case 4:
                if (Record.IsGoldEnough(1))
                    addBuff(BuffType.StealMoney);
                break;
            case 5 when Listed(ImmuneDeBuff.Poisoning) || code == "C10014":
                ShowMessage2(Define.Tip_Immune);
                break;
            case 5:
                poisoningName = enemyName;
                addBuff(BuffType.Poisoning);
                break;
            case 8:
                Debuff(all, BuffType.BrokenTendon);
                break;
        }
    }

    private void Debuff(bool immune, BuffType type)
    {
        if (immune)
            ShowMessage2(Define.Tip_Immune);
        else
            addBuff(type);
    }

    private void PlayEffectAndSound(int hitEffectType)
    {
        if (Record.GetBloodstain() == 1)
            EffectMgr.Instance.PlayCommonEft("HitEffect" + hitEffectType.ToString(CultureInfo.InvariantCulture), Node);
        // The voices are filed under the whole role code, letter and all.
        if (HxRandomUtil.Instance.Rate(50))
            AudioMgr.Instance.PlayHitRoleSound(roleArgs.Name, Node.Position);
        AudioMgr.Instance.PlayHiEffectSound(Node.Position);
    }

    private static void CountDeath(string enemyName, int type)
    {
        StatisticsKey? cause = enemyName switch
        {
            "god" => StatisticsKey.SK_DeadByGodTimes,
            "Trap" => StatisticsKey.SK_DeadByTrap,
            "Grenade" => StatisticsKey.SK_DeadByGrenade,
            _ => type switch
            {
                3 => StatisticsKey.SK_DeadPoisoningTimes,
                2 => StatisticsKey.SK_DeadOilBoomTimes,
                1 => StatisticsKey.SK_DeadHungerTimes,
                _ => null,
            },
        };
        if (cause is { } known)
            Record.IncreaseStatisticsValue(known, 1);
        else if (enemyName.Length > 0 && Tables.GetMonsterConfig(enemyName) is { } monster)
        {
            Record.IncreaseStatisticsValue(StatisticsKey.SK_DeadByMonsterTimes, 1);
            Record.AddKillByMonsterNum(monster.GDKIndex, 1);
        }
    }

    /// <summary>The death also ends a throw in progress, or the role would stand up still winding one.</summary>
    public virtual void Dead()
    {
        AudioMgr.Instance.PlayAudio(roleArgs.DeadAudio, Node.Position);
        CloseAllBuff();
        if (IsGrenade || IsUseGrenade)
            EndGrenadePose();
        Record.IncreaseStatisticsValue(StatisticsKey.SK_DeadTimes, 1);
        Bus.SendEvent(Define.EvtId_OnRoleDead);
    }

    public void initAddBuff() => ImmuneDeBuffList = [];

    public virtual void SetImmune(ImmuneDeBuff kind)
    {
        if (!ImmuneDeBuffList.Contains(kind))
            ImmuneDeBuffList.Add(kind);
    }

    public bool GetImmune(ImmuneDeBuff kind) => ImmuneDeBuffList.Contains(kind);

    private void eh_GodKillYou() => DoDamage((int)(MaxHp * 0.95f), "god", 2, 0, 4);

    public virtual void StartInvincible() => isInvincible = true;

    /// <summary>The revive panel's revive: everything at once, then a grace of invincibility.</summary>
    public virtual void Revive()
    {
        isRevive = false;
        Bus.SendEvent(Define.EvtId_TimeSystemUI_ResTime);
        Bus.SendEvent(Define.EvtId_OnRoleRevive);
        OnUseFood(100);
        CloseAllBuff();
        DeadLight.Revive();
        Time.Scale = 1;
        StandUp();
        StandRestored();
        StartRoutine(EndGrace(ReviveGrace));
    }

    /// <summary>The revive that an armed role gets by itself, without the panel.</summary>
    public void C10022Revive()
    {
        isRevive = false;
        Bus.SendEvent(Define.EvtId_TimeSystemUI_ResTime);
        StartRoutine(SelfRevive());
    }

    private IEnumerator<Wait> SelfRevive()
    {
        yield return Wait.Seconds(2.5f);
        OnUseFood(100);
        DeadLight.Revive();
        StandUp();
        yield return Wait.Seconds(0.5f);
        // The pet sits by a dead role until it hears of the revive.
        Bus.SendEvent(Define.EvtId_OnRoleRevive);
        StandRestored();
        yield return Wait.Seconds(ReviveGrace);
        EndGraceNow();
    }

    private void StandUp()
    {
        reviveEft = EffectMgr.Instance.PlayCommonEft(featureData.Revive, Node);
        if (!IsCurrentRole("4000031"))
            IgnoreLayers(Layers.Player, Layers.Enemy);
        myAnim.SetTrigger("Reveiv");
    }

    private void StandRestored()
    {
        Bus.SendEvent(Define.EvtId_UILevel_RevivePash);
        myAnim.SetLayerWeight(DeathLayer, 0);
        IsUseGrenade = false;
        AudioMgr.Instance.PlayFightSound(FightSound.Revive, Node.Position);
        ShowMessage(Define.Tip_MaxHpRevive, Color.White, 2, 1, over: true);
        currectHP = MaxHp;
        UseBattleFont.UseFont(MaxHp, Node.Position, DPSType.AddHp, 0.6f);
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, HPScale);
    }

    private IEnumerator<Wait> EndGrace(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndGraceNow();
    }

    private void EndGraceNow()
    {
        if (reviveEft is { } glow)
            EffectMgr.Instance.RecycleCommonEft(glow);
        reviveEft = null;
        if (!IsCurrentRole("4000031"))
            CollideLayers(Layers.Player, Layers.Enemy);
        isInvincible = false;
    }

    public void NoviceDamage()
    {
        isProhibition = true;
        currectHP = 1;
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, HPScale);
        Bus.SendEvent(Define.EvtId_UILevel_ShowDodamageAni);
    }

    public void SetIsProhibition(bool value) => isProhibition = value;

    public void UpdateIsAllDie()
    {
        DeadLight.DeadRed();
        Bus.SendEvent(Define.EvtId_UILevel_DeadIng_0i, 0);
    }
}

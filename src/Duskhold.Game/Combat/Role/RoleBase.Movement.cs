/*
 * Advances the role by one frame while it is in a level. OnUpdate first turns the stick axes into
 * the moving or idle state, because the stamina and healing steps read that state, then ticks
 * buffs, stamina, hunger and health, and last looks for an empty clip. The last three gather
 * Time.Delta in timers and act when a limit is passed; the sun and moon handlers replace the
 * limits for stamina and healing. A starving role recovers neither stamina nor health.
 */
namespace Duskhold.Game.Combat;

// The frame step: states, stamina, hunger, regeneration, and the day, night and rain changes.
public partial class RoleBase
{
    /// <summary>
    /// Stick travel of up to 0.2 on both axes counts as standing still, which HpRecovery requires.
    /// </summary>
    private const float DeadZone = 0.2f;

    /// <summary>How low the belly gets in the tutorial, whose lesson on food comes last.</summary>
    public const float TutorialHungerFloor = 15;

    protected override void OnUpdate()
    {
        if (!isInLevel)
            return;
        if (pendingBuffs is { } saved)
        {
            // Cleared before the replay, so that the saved buffs are added on one frame only.
            pendingBuffs = null;
            foreach (BuffProg record in saved)
                addBuffByProg(record);
        }
        if (Tables.m_GameArgs.isStart)
        {
            OnUpdateState();
            if (MathF.Abs(MoveWS) > DeadZone || MathF.Abs(MoveAD) > DeadZone)
                ChangeState(StateTypeEnum.RM, 0);
            else if (GetCurrectType() != StateTypeEnum.RI)
                ChangeState(StateTypeEnum.RI, 0);
            updateBuff(Time.Delta);
            RunController();
            HungerController();
            HpRecovery();
        }
        Bus.SendEvent(Define.EvtId_UILevel_UpdateVit_0f, vitScale);
        // Lets stamina work in the tutorial while isStart is still false.
        if (isNovice1)
            RunController();
        CheckReload();
    }

    /// <summary>The run button: held is run mode, released ends any run.</summary>
    public virtual void SetRunWalk(bool isRun)
    {
        // Holding the button only permits a run: RunController sets IsRun once the role moves with
        // at least 1 stamina.
        isRunOrWalk = isRun;
        if (!isRun)
            IsRun = false;
    }

    /// <summary>A weapon heavier than a sixth of the role's strength slows it; a slowing debuff halves the rest.</summary>
    public void updateMoveSpeed()
    {
        float speed = isRun ? RunSpeedMax : MoveSpeedMax;
        float weight = currectWeapon?.staticInfo.weight ?? 0;
        int strength = roleArgs?.Weight ?? 0;
        // With strength 60, a weight of 10 costs nothing, while 20 leaves 60 / (40 + 60), or 0.6
        // of the speed. The loss starts as a step: just above 10 the factor is already about 0.75.
        if (weight > strength / 6f)
            speed = speed * strength / (2 * weight + strength);
        MoveSpeed = HasBuff(BuffType.SubSpeed) ? speed * 0.5f : speed;
    }

    public void SetMaxVit()
    {
        currectVit = MaxVit;
        Bus.SendEvent(Define.EvtId_UILevel_UpdateVit_0f, 1f);
    }

    /// <summary>A recovery step adds all of <see cref="VitRecovery"/>, so stamina may end a little above its maximum.</summary>
    protected virtual void RunController()
    {
        bool moving = GetCurrectType() == StateTypeEnum.RM;
        if (!isRunOrWalk)
        {
            // The timer stands still while starving or full, so no recovery time is saved up.
            if (isHunger || currectVit >= MaxVit)
                return;
            timeVit += Time.Delta;
            if (!moving && timeVit > idleVitTime)
                Recover();
            if (moving && timeVit > walkVitTime)
                Recover();
            return;
        }
        if (moving && currectVit >= 1)
        {
            timeVit += Time.Delta;
            if (timeVit > 0.1f)
            {
                // Running costs 1 stamina per tenth of a second, or 2 when starving, and never
                // goes below zero.
                currectVit = Math.Max(0, currectVit - (isHunger ? 2 : 1));
                timeVit = 0;
            }
            if (!isRun)
                IsRun = true;
        }
        else if (moving)
        {
            // The first exhausted frame ends the run and shows the tip; later ones repeat it every
            // 2 seconds. Nothing recovers here, so the player must release the button or stand
            // still.
            if (isRun)
            {
                IsRun = false;
                ShowMessage(Define.Tip_HitUseUpText, Color.Red, 1.5f, 3);
            }
            timeVit += Time.Delta;
            if (timeVit > 2)
            {
                ShowMessage(Define.Tip_HitUseUpText, Color.Red, 0.5f, 3);
                timeVit = 0;
            }
        }
        else
        {
            if (currectVit >= MaxVit || isHunger)
                return;
            timeVit += Time.Delta;
            if (timeVit > idleVitTime)
                Recover();
        }
    }

    private void Recover()
    {
        currectVit += VitRecovery;
        timeVit = 0;
    }

    /// <summary>
    /// Works in two stages on one gauge. A fed role loses 1 per tick down to 0, then isHunger is
    /// set and the gauge restarts at 100, now losing 6 per tick; once that is used up, the ticks
    /// deal damage.
    /// </summary>
    protected virtual void HungerController()
    {
        hungerTime += Time.Delta;
        if (hungerTime <= hungerRate)
            return;
        hungerTime = 0;
        if (!isHunger)
        {
            // A new player reads tips at their own pace: the belly runs low before the lesson on food, never empty.
            if (hungerNum <= TutorialHungerFloor && Tables.m_UserArgs.levelXmlName == Define.SceneId_Guide)
                return;
            hungerNum -= 1;
            SendHunger();
            if (hungerNum > 0)
                return;
            isHunger = true;
            ShowMessage(Define.Tip_IamHunger, Color.Red, 2, 2);
            Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 1);
            Bus.SendEvent(Define.EvtId_UILevel_UpdateHunger_0f, 1f);
            Bus.SendEvent(Define.EvtId_UILevel_UpdateHungerColor_0C, hungerColor);
            hungerNum = 100;
            AudioMgr.Instance.PlayFightSound(FightSound.Hunger1, Node.Position);
            return;
        }
        if (hungerNum > 0)
        {
            // From 100, the 16th tick leaves 4 and brings the first warning, and the 17th leaves
            // -2 and the first damage.
            hungerNum -= 6;
            SendHunger();
            AudioMgr.Instance.PlayFightSound(FightSound.Hunger1, Node.Position);
        }
        if (hungerNumRate < 0.1f)
        {
            Bus.SendEvent(Define.EvtId_UILevel_UpdateHungerColor_0C, Color.Red);
            Bus.SendEvent(Define.EvtId_UILevel_OpenHungerWaring);
        }
        if (hungerNum <= 0 && isAcitiv)
        {
            ShowMessage(Define.Tip_Hungering, Color.Red, 1, 2);
            // The index grows by one per damaging tick and stops at 5. With HP100 at 2, the damage
            // climbs 4, 8, 12, 16 and stays at 20.
            DoDamage(HP100 * hungerNumHpIndex * 2, "", 7, 0, 1);
            AudioMgr.Instance.PlayFightSound(FightSound.Hunger2, Node.Position);
            if (hungerNumHpIndex <= 4)
                hungerNumHpIndex++;
        }
    }

    private void SendHunger()
    {
        hungerNumRate = hungerNum / 100;
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHunger_0f, hungerNumRate);
    }

    /// <summary>Ends starving; the hunger timer runs on.</summary>
    public void OnUseFood(float hungerValue)
    {
        // The food's value replaces the gauge and is not added to it, since a starving role's
        // number belongs to the second stage.
        hungerNum = hungerValue;
        Bus.SendEvent(Define.EvtId_UILevel_CloseHungerWaring);
        isHunger = false;
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 2);
        hungerNumHpIndex = 1;
    }

    public void HungerTeach()
    {
        // One tick short of starving; in the guide scene the tutorial floor then keeps a fed role
        // from losing that last point.
        hungerNum = 1;
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHunger_0f, 0.01f);
    }

    public void SetNovice1() => isNovice1 = true;

    /// <summary>Standing still heals, but never a dead role: it stays down until a revive.</summary>
    protected virtual void HpRecovery()
    {
        if (currectHP >= MaxHp || !isAcitiv || isHunger || isProhibition || GetCurrectType() != StateTypeEnum.RI)
            return;
        // Moving pauses this timer without clearing it, so short stops add up to one healing step.
        timeHpAdd += Time.Delta;
        if (timeHpAdd < idleHpTime)
            return;
        // The step is cut to what is missing: with MaxHp 150, HP100 is 4, but at 148 the role
        // gains 2.
        int add = Math.Min(HP100, MaxHp - currectHP);
        currectHP += add;
        UseBattleFont.UseFont(add, Node.Position, DPSType.AddHp, 0.6f);
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, HPScale);
        timeHpAdd = 0;
    }

    /// <summary>Called by the walk clips on each footfall.</summary>
    public void WalkSound() => AudioMgr.Instance.PlayAudioByRandom(roleArgs.WalkAudioList, Node.Position);

    public void RunSound() => AudioMgr.Instance.PlayAudioByRandom(roleArgs.RunAudioList, Node.Position);

    private void eh_SunComing()
    {
        // The row's times replace the defaults from PrepareBody; without a row the current times
        // stay.
        if (featureData is { } row)
            (walkVitTime, idleVitTime, idleHpTime) = (row.SunWalkVitTime, row.SunIdleVitTime, row.SunIdleHpTime);
        effect?.SetActive(false);
        eyeEffect?.SetActive(false);
        TweenRim(Color.Black);
    }

    private void eh_MoonComing()
    {
        if (featureData is { } row)
            (walkVitTime, idleVitTime, idleHpTime) = (row.MoonWalkVitTime, row.MoonIdleVitTime, row.MoonIdleHpTime);
        effect?.SetActive(true);
        eyeEffect?.SetActive(true);
        TweenRim(red);
    }

    private void eh_RainComing() => effect?.SetActive(true);

    private void eh_RainEnd() => effect?.SetActive(false);

    private void eh_RainQuickEnd() => effect?.SetActive(false);

    private void TweenRim(Color to)
    {
        // Stored even when there is no body to tint, because FlashHurt fades back to this colour.
        rimRest = to;
        if (smr is { } body)
            Tween.To(body, "rim", () => body.Rim, value => body.Rim = value, to, 0.5f);
    }

    /// <summary>A blow lights the body red for an instant, so that it reads from the battle camera.</summary>
    private void FlashHurt()
    {
        if (smr is not { } body)
            return;
        body.Rim = HurtRim;
        Tween.To(body, "rim", () => body.Rim, value => body.Rim = value, rimRest, 0.2f);
    }
}

/*
 * Carries a shot from the trigger to the next full clip, and moves the weapon between hand and
 * holster. A reload runs from StartReload through the wait in ReloadAfter to the reload clip,
 * whose end calls FinshReload to fill the weapon. Two flags steer it: NeedReload is set at the
 * request and refuses shots until the reload is done, while InReloading is true only from the
 * start of the clip and blocks a second one. Swapping weapons resets both, and setCurrectWeapon
 * requests a new reload if the new clip is empty.
 */
namespace Duskhold.Game.Combat;

// Firing, reloading, the weapon swap, and the weapon between hand and holster.
public partial class RoleBase
{
    private const int UpperBody = 1;
    private const int GrenadeLayer = 2;
    private const int DeathLayer = 3;

    /// <summary>
    /// The running weight ramp of each animator layer, indexed by layer number, so a layer must be
    /// between 0 and 3.
    /// </summary>
    private readonly Routine?[] layerRamps = new Routine?[4];

    /// <summary>The tutorial's weapons: they never leave the hand.</summary>
    private static bool StaysInHand(string name) => name is "5000001" or "5000002" or "5000003";

    public virtual void Shot()
    {
        if (NeedReload || !isAcitiv || currectWeapon is not { } weapon)
            return;
        WeaponStaticArgs row = weapon.staticInfo;
        if (weapon.HasClip())
        {
            weapon.Shot();
            myAnim.SetTrigger(Define.TR_Shot);
            if (row.isSelfEffect > 0)
                PoolBase.Instance.GetPool(PoolNames.Of(row.name, "SelfEffect"))?.Spawn(NewShotArgs(), Node);
            // Other effect types spawn nothing from here.
            if (row.effectType == 0)
                StartRoutine(ShotEffect(row.delayTime));
            Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
            Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
            // Asked again after the shot, so this branch runs on the round that emptied the clip.
            if (!weapon.HasClip())
            {
                weapon.HideWeapon();
                if (weapon.CanReload())
                {
                    NeedReload = true;
                    StartReload(0.3f);
                    // ReloadAfter gives up if it finds this flag set, so it is cleared while the
                    // 0.3 second wait runs.
                    InReloading = false;
                }
            }
        }
        // Also reached when the trigger is pulled on an already empty weapon, which then asks for
        // the other one.
        if (!weapon.HasClip() && !weapon.HasAmmo())
            Bus.SendEvent(Define.EvtId_AutoChangeWeapon);
        if (!weapon.HasClip() && !weapon.CanReload())
            weapon.EndAnimator();
    }

    /// <summary>The favourite weapon doubles the weapon's and the equipment's crit share, not the bought one.</summary>
    public EffectArgs NewShotArgs()
    {
        // Needs a weapon in hand; Shot checks that before it gets here.
        WeaponBase weapon = currectWeapon!;
        // With 10 from the weapon and 5 from equipment, the share is 15, or 30 for the favourite
        // weapon; Crit is added once either way.
        int share = weapon.dynamicInfo.CritRate + GetEquTypeNum(AdditionalTypeEnum.Crit);
        return new EffectArgs
        {
            playerTransform = Node,
            effectAngle = effectAngle,
            power = weapon.dynamicInfo.Power + Dps,
            critRate = Crit + share * (roleArgs.Weapon == weapon.staticInfo.name ? 2 : 1),
            critDps = CritDPS,
            recycleTime = weapon.staticInfo.recycleTime,
            effectName = weapon.staticInfo.name,
            wallop = weapon.staticInfo.wallop,
            penetrateNum = weapon.dynamicInfo.Penetrate,
        };
    }

    /// <summary>The effect starts in the shot's own frame: a delay here would make the gun feel late.</summary>
    private IEnumerator<Wait> ShotEffect(float delayTime)
    {
        // A missing pool means no effect and no camera shake, while the round is still spent.
        Node? shot = PoolBase
            .Instance.GetPool(PoolNames.Of(currectWeapon!.staticInfo.name, "Effect"))
            ?.Spawn(NewShotArgs(), Node);
        if (shot?.Get<EffectBase>() is { selfShakeTime: > 0 } effectBase)
            Bus.SendEvent(
                Define.EvtId_ShakeCamera_0f_1f,
                effectBase.selfShakeTime,
                effectBase.selfShakeValue,
                Node.Position
            );
        yield return Wait.Frame;
    }

    public virtual void StartReload(float timeReload)
    {
        if (currectWeapon is not { } weapon)
            return;
        // Set before the wait, so that no shot slips in between the request and the clip.
        NeedReload = true;
        AudioMgr.Instance.PlayWeaponReloadSound(weapon.staticInfo.name, Node.Position);
        Bus.SendEvent(Define.EvtId_UI_HideReloadBtn);
        StartRoutine(ReloadAfter(timeReload));
    }

    private IEnumerator<Wait> ReloadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The weapon is read after the wait, so a swap in the meantime reloads the new one. If two
        // requests overlap, the first to wake sets InReloading and the other ends here.
        if (InReloading || currectWeapon is not { } weapon)
            yield break;
        weapon.EndAnimator();
        myAnim.SetTrigger(Define.TR_Reload);
        InReloading = true;
        ShowMessage(Define.Tip_Reload, Color.White, 1, 2, over: true);
    }

    /// <summary>Called by the reload clip as it ends; a reload cut short never gets here.</summary>
    public void FinshReload()
    {
        // Cleared before the weapon check, so that an unarmed role does not stay marked as
        // reloading.
        InReloading = false;
        if (currectWeapon is not { } weapon)
            return;
        weapon.Reload();
        weapon.FishReload();
        NeedReload = false;
        // The clip is still playing when it calls this method, so it is cut to idle here.
        IsPlayerReloadAnimator();
        ShowMessage(Define.Tip_FinishReload, Color.Hex(0x6BCB77), 0.7f, 0);
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
        Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
    }

    public void ReloadError()
    {
        InReloading = false;
        // A reload that is still wanted keeps its clip; otherwise the arm returns to idle.
        if (!NeedReload)
            IsPlayerReloadAnimator();
    }

    private void eh_BreakReloadByMoveRun(RoleBase role)
    {
        // The event names a role, and others ignore it. NeedReload stays set, so shots remain
        // refused, and CheckReload can start again on an empty clip once the run is over.
        if (role == this && InReloading)
            InReloading = false;
    }

    /// <summary>Cuts a playing reload clip back to the weapon's idle pose.</summary>
    public void IsPlayerReloadAnimator()
    {
        if (IsPlayAnimtor(UpperBody, GetCurrectWeaponAniType() + "_Reload"))
            myAnim.Play(GetCurrectWeaponAniType() + "_Idle");
    }

    public bool IsPlayAnimtor(int layer, string name) => myAnim.IsPlaying(name, layer);

    public bool IsFire() => IsPlayAnimtor(UpperBody, GetCurrectWeaponAniType() + "_Shoot");

    public string GetCurrectWeaponAniType() => currectWeapon?.staticInfo.aniType ?? "";

    public void enterTriggerofName(string name) => myAnim.SetTrigger(name);

    /// <summary>Every 150th frame an empty clip starts reloading by itself; every 10th the tutorial hears of it.</summary>
    private void CheckReload()
    {
        if (currectWeapon is not { } weapon)
            return;
        // Catches an empty clip whose reload was broken off; running, a clip already playing and a
        // grenade in hand hold it back.
        if (
            Time.Frame % 150 == 0
            && !isRun
            && !IsPlayAnimtor(UpperBody, GetCurrectWeaponAniType() + "_Reload")
            && !weapon.HasClip()
            && weapon.CanReload()
            && !IsUseGrenade
        )
        {
            NeedReload = true;
            StartReload(0);
        }
        // Spare ammunition leads to the reload lesson, none to the weapon change lesson.
        if (Time.Frame % 10 == 0 && !weapon.HasClip())
            Bus.SendEvent(weapon.HasAmmo() ? Define.EvtId_Novice_Reload : Define.EvtId_Novice_ChangeWeapon);
    }

    public virtual void ChangeWeapon(WeaponBase weapon)
    {
        myAnim.SetTrigger(Define.TR_ChangeWeapon);
        setCurrectWeapon(weapon);
        // The old weapon's reload is abandoned; left true, the flag would make ReloadAfter drop
        // the new weapon's request.
        InReloading = false;
    }

    public void setCurrectWeapon(WeaponBase weapon)
    {
        currectWeapon = weapon;
        // Every call flips the slot between 0 and 1, whichever weapon is passed, so set-up code
        // stores the opposite slot first.
        currectWeaponIndex = currectWeaponIndex == 0 ? 1 : 0;
        AudioMgr.Instance.PlayWeaponEquipSound(weapon.staticInfo.name, Node.Position);
        myAnim.SetTrigger(weapon.staticInfo.aniType);
        // Must follow the assignment above, because the speed depends on the weight of the weapon
        // in hand.
        updateMoveSpeed();
        // Drops the previous weapon's pending reload before the new clip is judged.
        NeedReload = false;
        currectWeaponName = weapon.staticInfo.name;
        if (!weapon.HasClip() && weapon.HasAmmo())
        {
            NeedReload = true;
            StartReload(0);
            weapon.HideWeapon();
        }
    }

    public void NetChangeWeapon(string name)
    {
        // Only the named model stays visible; a name that is not carried hides them all and leaves
        // currectWeapon as it was.
        foreach (WeaponBase weapon in weaponDic.Values)
            weapon.Node.SetActive(weapon.staticInfo.name == name);
        myAnim.SetTrigger(Define.TR_ChangeWeapon);
        foreach (WeaponBase weapon in weaponDic.Values)
            if (weapon.staticInfo.name == name)
                setCurrectWeapon(weapon);
    }

    public virtual void HideWeapon()
    {
        if (currectWeapon is not { } weapon)
            return;
        if (!StaysInHand(weapon.staticInfo.name))
        {
            weapon.Node.SetParent(hideWeaponPoint, keepWorldPose: false);
            weapon.Node.LocalPosition = new(0, -0.5f, -0.5f);
            weapon.Node.LocalEulerAngles = new(0, 45, 90);
        }
        // The weapon's sound stops even for one that stays in the hand.
        AudioMgr.Instance.StopAudio(weapon.staticInfo.name);
    }

    public void ShowWeapon()
    {
        if (currectWeapon is not { } weapon)
            return;
        WeaponStaticArgs row = weapon.staticInfo;
        if (!StaysInHand(row.name) && weapon.Node.Parent != showWeaponPoint)
        {
            weapon.Node.SetParent(showWeaponPoint, keepWorldPose: false);
            weapon.Node.LocalPosition = row.weaponPos;
            weapon.Node.LocalEulerAngles = row.weaponRot;
        }
        // Takes up a reload that was still wanted while the weapon was away, unless its clip is
        // already playing.
        if (!IsPlayAnimtor(UpperBody, row.aniType + "_Reload") && NeedReload)
            StartReload(0);
    }

    public Node? GetWeapon() => currectWeapon?.Node;

    public virtual void WaitWar()
    {
        SetAnimatorWeight(UpperBody, 1);
        ShowWeapon();
    }

    /// <summary>A newer ramp of a layer replaces an older one, which would otherwise fight it to the end.</summary>
    public void SetAnimatorWeight(int layer, int value)
    {
        layerRamps[layer]?.Stop();
        layerRamps[layer] = StartRoutine(setLayerWeightIE(layer, value));
    }

    /// <summary>About 0.2 s: ten steps of 0.02 s, then the exact value.</summary>
    private IEnumerator<Wait> setLayerWeightIE(int layer, int value)
    {
        // A ramp starts from the opposite end, not from the current weight: raising writes 0, 0.1
        // and so on to 0.9. The final write removes the rounding error of the sums.
        float weight = value != 0 ? 0 : 1;
        float step = value != 0 ? 0.1f : -0.1f;
        for (int i = 0; i < 10; i++)
        {
            myAnim.SetLayerWeight(layer, weight);
            weight += step;
            yield return Wait.Seconds(0.02f);
        }
        myAnim.SetLayerWeight(layer, value);
    }
}

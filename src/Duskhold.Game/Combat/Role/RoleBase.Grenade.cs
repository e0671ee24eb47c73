/*
 * Runs the pose for aiming and throwing a grenade, and tops up or empties the carried weapons.
 * ReadyGrenade raises the grenade layer and holsters the weapon; UseGrenade spends one grenade
 * and, a second later, reaches StopGrenade, which undoes the pose. A reload cut short by the pose
 * is remembered in reloadBroken and started afresh at the end.
 */
namespace Duskhold.Game.Combat;

// The body's side of a grenade throw, and refilling the ammunition.
public partial class RoleBase
{
    public virtual void ReadyGrenade()
    {
        if (!isAcitiv)
            return;
        AudioMgr.Instance.PlayFightSound(FightSound.EquipGrenade, Node.Position);
        SetAnimatorWeight(GrenadeLayer, 1);
        IsGrenade = true;
        HideWeapon();
        // While this is set, CheckReload starts no automatic reload under the pose.
        IsUseGrenade = true;
        if (InReloading)
        {
            InReloading = false;
            reloadBroken = true;
        }
    }

    /// <summary>The stick throws the grenade itself; the role spends it and plays the throw.</summary>
    public virtual void UseGrenade(Vector3 target, GrenadeData data)
    {
        if (!isAcitiv)
            return;
        GrenadeNum -= 1;
        AudioMgr.Instance.PlayFightSound(FightSound.GrowGreande, Node.Position);
        myAnim.SetTrigger("Boom");
        StartRoutine(StopGrenadeAfter(1));
    }

    private IEnumerator<Wait> StopGrenadeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopGrenade();
    }

    public virtual void StopGrenade()
    {
        if (!isAcitiv)
            return;
        AudioMgr.Instance.PlayFightSound(FightSound.CancelGrenade, Node.Position);
        EndGrenadePose();
        // ShowWeapon may itself request a reload when NeedReload is set; ReloadAfter drops the
        // later of two requests once InReloading is true.
        if (moveType != 2)
            ShowWeapon();
        if (reloadBroken)
        {
            reloadBroken = false;
            StartReload(0);
        }
    }

    private void EndGrenadePose()
    {
        IsGrenade = false;
        IsUseGrenade = false;
        SetAnimatorWeight(GrenadeLayer, 0);
    }

    public void AmmoMax()
    {
        foreach (WeaponBase weapon in weaponDic.Values)
            weapon.AmmoMax();
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
        // A second pass, so that FishReload runs only after every weapon was filled and the
        // interface was told.
        foreach (WeaponBase weapon in weaponDic.Values)
            weapon.FishReload();
    }

    /// <summary>
    /// True also when no weapon is carried, so eh_AmmoFull then does nothing.
    /// </summary>
    public bool IsAmmoMax()
    {
        foreach (WeaponBase weapon in weaponDic.Values)
            if (!weapon.IsAmmoMax())
                return false;
        return true;
    }

    private void eh_AmmoFull()
    {
        if (!IsAmmoMax())
            AmmoMax();
    }

    public void ResetWeaponAmmo() => AmmoMax();

    public void StartWeaponNovice()
    {
        // An unarmed role skips this call but still enters the lesson.
        currectWeapon?.AmmoLmt();
        inWeaponNovice = true;
    }

    public void FinishWeaponNovice() => inWeaponNovice = false;

    public void StartRunNovice()
    {
        inRunNovice = true;
        foreach (WeaponBase weapon in weaponDic.Values)
            weapon.ClearAmmo();
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
    }
}

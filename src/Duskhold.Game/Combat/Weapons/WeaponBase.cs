using System.Globalization;

namespace Duskhold.Game.Combat;

/// <summary>A carried weapon: its rows, and the bullets in its clip and in reserve.</summary>
public partial class WeaponBase : Component
{
    /// <summary>The part of the model that shows a loaded clip.</summary>
    public Node? weaponHide;
    public Animator? weaponAni;
    public WeaponStaticArgs staticInfo = null!;
    public WeaponDynamicArgs dynamicInfo = null!;
    public RoleBase? owner;

    public int CurClip { get; set; }
    public int CurAmmo { get; set; }

    /// <summary>The clip bonus is a percentage; any bonus adds at least one bullet.</summary>
    public int MaxClip
    {
        get
        {
            int bonus = owner?.GetEquTypeNum(AdditionalTypeEnum.Clip) ?? 0;
            int extra = (int)(bonus / 100f * dynamicInfo.Clip);
            return dynamicInfo.Clip + (extra == 0 && bonus != 0 ? 1 : extra);
        }
    }

    /// <summary>The capacity counts the clip too, so the reserve is what is left beside a full one.</summary>
    public int MaxCapacity
    {
        get
        {
            int bonus = owner?.GetEquTypeNum(AdditionalTypeEnum.Capacity) ?? 0;
            int extra = (int)(bonus / 10f / 100f * dynamicInfo.Capacity);
            return Math.Max(0, dynamicInfo.Capacity + (extra == 0 && bonus != 0 ? 1 : extra) - MaxClip);
        }
    }

    public void SetRole(RoleBase role) => owner = role;

    public void Init(string weaponName, int quality)
    {
        staticInfo = DataCenter.Instance.GetWeaponStaticInfo(weaponName)!;
        dynamicInfo = DataCenter.Instance.GetWeaponDynamicInfo(staticInfo.FunctionUnlockID, quality, 2, 0);
        AmmoMax();
    }

    public void InitProgInfo(string weaponName, int quality, int level, int clip, int ammo)
    {
        staticInfo = DataCenter.Instance.GetWeaponStaticInfo(weaponName)!;
        dynamicInfo = DataCenter.Instance.GetWeaponDynamicInfo(staticInfo.FunctionUnlockID, quality, 2, level);
        CurClip = clip;
        CurAmmo = ammo;
    }

    public virtual void InitEffects(RoleBase role)
    {
        owner = role;
        string name = staticInfo.name;
        PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + name + "Effect", staticInfo.effectNumber);
        PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + name + "HitEffect", staticInfo.effectNumber);
        if (staticInfo.isPrewarm > 0)
            PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + name + "PrewarmEffect", 1);
        if (staticInfo.isSelfEffect > 0)
            PoolBase.Instance.RegisterNewPool(
                Define.p_WeaponEffectPrefab + name + "SelfEffect",
                staticInfo.isSelfEffect
            );
    }

    public void AmmoMax() => (CurClip, CurAmmo) = (MaxClip, MaxCapacity);

    public bool IsAmmoMax() => CurClip == MaxClip && CurAmmo == MaxCapacity;

    public bool HasClip() => CurClip > 0;

    public bool HasAmmo() => CurAmmo > 0;

    public bool Shot()
    {
        if (CurClip <= 0)
            return false;
        CurClip--;
        return true;
    }

    public bool CanReload() => CurClip < MaxClip && CurAmmo > 0;

    public void Reload()
    {
        int moved = Math.Min(CurAmmo, MaxClip - CurClip);
        CurClip += moved;
        CurAmmo -= moved;
    }

    public string AmmoString() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CurClip, CurAmmo);

    public void AmmoLmt() => (CurClip, CurAmmo) = (5, 5);

    public void ClearAmmo() => (CurClip, CurAmmo) = (0, 0);

    public void HideWeapon() => weaponHide?.SetActive(false);

    public void FishReload() => weaponHide?.SetActive(true);

    public void StartAnimator()
    {
        if (weaponAni is not null)
            weaponAni.Enabled = true;
    }

    public void EndAnimator()
    {
        if (weaponAni is not null)
            weaponAni.Enabled = false;
    }
}

namespace Duskhold.Game.Combat;

/// <summary>A carried weapon: its rows, its clip and its reserve, and the pools of what its shots leave behind.</summary>
public class WeaponBase : Component
{
    /// <summary>Shown only while the clip holds something.</summary>
    public Node? weaponHide;

    /// <summary>The model's own moving part, running only while the weapon fires.</summary>
    public Animator? weaponAni;

    public WeaponStaticArgs staticInfo = null!;
    public WeaponDynamicArgs dynamicInfo = null!;
    public RoleBase? owner;

    public int CurClip { get; set; }

    /// <summary>The reserve beside the clip.</summary>
    public int CurAmmo { get; set; }

    public virtual int MaxClip
    {
        get
        {
            int clip = dynamicInfo.Clip;
            return clip + Extra(Bonus(AdditionalTypeEnum.Clip) / 100f, clip);
        }
    }

    /// <summary>The largest reserve: the capacity counts the whole load, so a full clip is taken off it.</summary>
    public int MaxCapacity
    {
        get
        {
            int capacity = dynamicInfo.Capacity;
            // The capacity bonus is counted in tenths of a percent.
            int load = capacity + Extra(Bonus(AdditionalTypeEnum.Capacity) / 10f / 100f, capacity);
            return Math.Max(0, load - MaxClip);
        }
    }

    public void SetRole(RoleBase role) => owner = role;

    /// <summary>A new weapon at the level of the player's record, full.</summary>
    public void Init(string weaponName, int quality)
    {
        LoadRows(weaponName, quality, 0);
        AmmoMax();
    }

    /// <summary>A weapon brought back from a saved run; its counts are taken as they were saved.</summary>
    public void InitProgInfo(string weaponName, int quality, int level, int clip, int ammo)
    {
        LoadRows(weaponName, quality, level);
        CurClip = clip;
        CurAmmo = ammo;
    }

    public virtual void InitEffects(RoleBase role)
    {
        owner = role;
        string name = staticInfo.name;
        PoolBase pools = PoolBase.Instance;
        pools.RegisterNewPool(Define.p_WeaponEffectPrefab + name + "Effect", staticInfo.effectNumber);
        pools.RegisterNewPool(Define.p_WeaponEffectPrefab + name + "HitEffect", staticInfo.effectNumber);
        if (staticInfo.isPrewarm > 0)
            pools.RegisterNewPool(Define.p_WeaponEffectPrefab + name + "PrewarmEffect", 1);
        if (staticInfo.isSelfEffect > 0)
            pools.RegisterNewPool(Define.p_WeaponEffectPrefab + name + "SelfEffect", staticInfo.isSelfEffect);
    }

    public void AmmoMax()
    {
        CurClip = MaxClip;
        CurAmmo = MaxCapacity;
    }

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

    /// <summary>Fills the clip from the reserve. A clip above its maximum hands its excess back.</summary>
    public void Reload()
    {
        int moved = Math.Min(CurAmmo, MaxClip - CurClip);
        CurClip += moved;
        CurAmmo -= moved;
    }

    public string AmmoString() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", CurClip, CurAmmo);

    /// <summary>The few rounds of the tutorial's shooting step.</summary>
    public void AmmoLmt()
    {
        CurClip = 5;
        CurAmmo = 5;
    }

    public void ClearAmmo()
    {
        CurClip = 0;
        CurAmmo = 0;
    }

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

    private void LoadRows(string weaponId, int quality, int level)
    {
        DataCenter data = DataCenter.Instance;
        staticInfo =
            data.GetWeaponStaticInfo(weaponId) ?? throw new InvalidOperationException("武器配置不存在 " + weaponId);
        if (!data.ItemDataDic.ContainsKey(staticInfo.ItemDataId(quality)))
            throw new InvalidOperationException("武器属性不存在 " + weaponId + " " + quality);
        dynamicInfo = data.GetWeaponDynamicInfo(staticInfo.FunctionUnlockID, quality, 2, level);
    }

    private int Bonus(AdditionalTypeEnum kind) => owner?.GetEquTypeNum(kind) ?? 0;

    /// <summary>Any bonus at all adds at least one round.</summary>
    private static int Extra(float share, int count)
    {
        int extra = (int)MathF.Floor(share * count);
        return extra == 0 && share != 0 ? 1 : extra;
    }
}

/*
 * Prepares the role for a battle, saves its part of a run and puts back the layer collisions it
 * changed. InitFightProps works from a saved record or, without one, from the role's tables:
 * SetMax comes first because health and speed depend on the maxima, then the body, caps and
 * counts, then the bones, and last the weapons that hang on them. eh_CallGetRoleInfoFunc writes
 * the same values back into a record for the next start. Layer pairs switched off on the way are
 * listed in ignoredLayers, so that they can be undone.
 */
namespace Duskhold.Game.Combat;

// Statistics, the battle start with its weapons, the survival snapshot and the layers the role switches off.
public partial class RoleBase
{
    private const string NeckBone = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck";

    /// <summary>The layer pairs this role switched off, so that leaving the fight can switch them back on.</summary>
    private readonly List<(int A, int B)> ignoredLayers = [];

    /// <summary>What each carried weapon was given as its quality, so that a saved run keeps the record's value.</summary>
    private readonly Dictionary<string, int> weaponQualities = [];

    /// <summary>Saved buffs come back after the battle's set-up, which starts by hiding every buff icon.</summary>
    private List<BuffProg>? pendingBuffs;

    /// <summary>
    /// Rebuilds the maxima from the role's row and the equipment, so calling it twice adds nothing
    /// twice. The current health and stamina are left to the caller.
    /// </summary>
    public void SetMax()
    {
        RoleArgs r = roleArgs;
        MaxHp = r.Hp + GetEquTypeNum(AdditionalTypeEnum.HP);
        // Equipment counts in thousandths here and in hundredths for recovery, and fractions are
        // cut: 500 on a base of 100 gives 150 stamina, and 50 on a recovery of 3 gives 4.
        MaxVit = (int)((GetEquTypeNum(AdditionalTypeEnum.Vit) / 1000f + 1) * r.Vit);
        VitRecovery = (int)((GetEquTypeNum(AdditionalTypeEnum.VitRecovery) / 100f + 1) * r.VitRecovery);
        // Equipment counts a tenth of the row's unit: 50 on a row value of 300 gives 305 / 100, a
        // speed of 3.05.
        MoveSpeedMax = (GetEquTypeNum(AdditionalTypeEnum.MoveSpeed) / 10f + r.MoveSpeed) / 100f;
        RunSpeedMax = (GetEquTypeNum(AdditionalTypeEnum.RunSpeed) / 10f + r.RunSpeed) / 100f;
        Dodge = r.Luk + GetEquTypeNum(AdditionalTypeEnum.Dodge);
        Dps = GetEquTypeNum(AdditionalTypeEnum.DPS);
        // Base values that NewShotArgs starts from; the crit share of weapon and equipment is
        // added there, per shot.
        Crit = 0;
        CritDPS = 200;
    }

    public virtual void InitFightProps()
    {
        Log.Info("设置角色属性");
        // Null means a fresh battle, and each value below then falls back to its starting figure.
        ProgRoleInfo? saved = Tables.GetProgRoleInfo();
        UserArgs run = Tables.m_UserArgs;
        run.PickupGem = saved?.PickedGem ?? 0;
        run.PickupGold = saved?.PickedGold ?? 0;

        SetMax();
        // No weapon may be in hand yet; setCurrectWeapon works the speed out again with its
        // weight.
        updateMoveSpeed();
        // A saved run may hold a dead or over-full role; it always comes back standing and within its maximum.
        currectHP = saved is null ? MaxHp : Math.Clamp(saved.Hp, 1, MaxHp);
        currectVit = saved?.Fitness ?? MaxVit;
        // Drops the first character of the name, which therefore must not be empty.
        roleCode = roleArgs.Name[1..];

        PrepareBody();

        // The caps are worked out and announced before the counts are assigned.
        foodMax = Cap(AdditionalTypeEnum.FoodMax);
        grenadeMax = Cap(AdditionalTypeEnum.GrenadeMax);
        drugMax = Cap(AdditionalTypeEnum.DrugMax);
        drinkMax = Cap(AdditionalTypeEnum.DrinMax);
        batteryMax = Cap(AdditionalTypeEnum.BatteryMax);
        Bus.SendEvent(Define.EvtId_UpdateFoodNum_0iMax, foodMax);
        Bus.SendEvent(Define.EvtId_UpdateGrenadeNum_0iMax, grenadeMax);
        Bus.SendEvent(Define.EvtId_UpdateDrugNum_0iMax, drugMax);
        Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0iMax, drinkMax);
        Bus.SendEvent(Define.EvtId_AddBatteryNumberMax, batteryMax);

        if (saved is null)
            FreshCounts();
        else
        {
            (GrenadeNum, DrugNum, DrinkNum) = (saved.GrenadeNum, saved.DrugNum, saved.DrinkNum);
            (BatteryNum, FoodNum) = (saved.BatteryNum, saved.FoodNum);
        }

        InReloading = false;
        isInLevel = true;
        Node.GetOrAdd<SoundListener>();

        isHunger = saved?.IsHunger == 1;
        hungerNum = (float)(saved?.HungerNum ?? 100);
        // Seconds between two hunger ticks: a Stomach of 250 makes the gauge drop every 2.5
        // seconds.
        hungerRate = roleArgs.Stomach / 100f;
        hungerTime = (float)(saved?.HungerTime ?? 0);
        timeHpAdd = 0;

        // Must come before initWeapon, which hangs the models on the hand bone, and after SetMax,
        // since HP100 depends on MaxHp.
        FindBones();

        isNovice1 = false;
        IsGrenade = false;
        IsUseGrenade = false;
        if (saved is null)
        {
            // setCurrectWeapon flips the slot, so starting at 1 ends at 0 for the first weapon.
            currectWeaponIndex = 1;
            initWeapon(null);
            return;
        }
        // Stored inverted for the same flip: a saved 0 becomes 1 here and 0 again once the weapon
        // is in hand.
        currectWeaponIndex = saved.CurWeaponIndex != 1 ? 1 : 0;
        initWeapon(saved);
        isRevive = saved.isRevive;
        // Only parked here; OnUpdate adds them on the first frame in the level.
        pendingBuffs = saved.buffList;
    }

    /// <summary>The state machine, the role's own layer rule and the day's tick times.</summary>
    private void PrepareBody()
    {
        // Emptied first, so that a repeated start does not keep the states of the last one.
        mStateDic.Clear();
        mStateList.Clear();
        SetUpStates(myAnim, new RoleIdleState(), new RoleMoveState());
        // Zero in either column means that the role has no layer rule.
        if (featureData.IgnoreLayer1 != 0 && featureData.IgnoreLayer2 != 0)
            IgnoreLayers(featureData.IgnoreLayer1, featureData.IgnoreLayer2);
        // Defaults in seconds, in force until a sun or moon event brings the row's own times.
        walkVitTime = 0.6f;
        idleVitTime = 0.3f;
        idleHpTime = 1.6f;
    }

    /// <summary>The starting kit and what the equipment adds; the battery count is set without an event.</summary>
    private void FreshCounts()
    {
        GrenadeNum = featureData.LibaoGrenade + GetEquTypeNum(AdditionalTypeEnum.Grenade);
        DrugNum = featureData.LibaoDrug + GetEquTypeNum(AdditionalTypeEnum.Drug);
        DrinkNum = featureData.LibaoDrink + GetEquTypeNum(AdditionalTypeEnum.Drin);
        BatteryNum = featureData.LibaoBattery + GetEquTypeNum(AdditionalTypeEnum.Battery);
        FoodNum = featureData.LibaoFood + GetEquTypeNum(AdditionalTypeEnum.Food);
    }

    private void FindBones()
    {
        hideWeaponPoint = Node.Find(NeckBone)!;
        showWeaponPoint = Node.Find(Define.B_WeaponBone)!;
        // The size of one healing step and the base of starvation damage: a MaxHp of 150 gives 4,
        // and anything above 200 gives 6.
        HP100 =
            MaxHp <= 100 ? 2
            : MaxHp <= 200 ? 4
            : 6;
    }

    /// <summary>
    /// The bag's size for this kind plus what the equipment adds to the same kind.
    /// </summary>
    private int Cap(AdditionalTypeEnum kind) => (int)Tables.Get_Bag_RoleType_MaxNum(kind) + GetEquTypeNum(kind);

    /// <summary>A weapon id without a row is left out, so that a broken record leaves the role unarmed, not stuck.</summary>
    private void initWeapon(ProgRoleInfo? saved)
    {
        // A saved run names its own weapons; a fresh one takes the two chosen in the player's
        // records.
        string first = saved?.WeaponName1 ?? Record.GetStringVal(RecorderKey.SV_OneWeapon);
        string second = saved?.WeaponName2 ?? Record.GetStringVal(RecorderKey.SV_TwoWeapon);
        WeaponBase? one = MakeWeapon(first, saved, 0);
        WeaponBase? two = MakeWeapon(second, saved, 1);
        weaponDic.Clear();
        if (one is not null)
            weaponDic[first] = one;
        if (two is not null)
            weaponDic[second] = two;
        (weapon1Name, weapon2Name) = (first, second);
        // Reset before the early return, so that an unarmed role has no reload pending either.
        NeedReload = false;
        // The second weapon goes in hand when the first could not be made.
        if ((one ?? two) is not { } inHand)
            return;
        setCurrectWeapon(inHand);
        inHand.Node.SetActive(true);
        // The weapon interface is set up only for a full pair, and the second model waits hidden.
        if (one is not null && two is not null)
        {
            two.Node.SetActive(false);
            Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, one, two);
        }
    }

    private WeaponBase? MakeWeapon(string id, ProgRoleInfo? saved, int slot)
    {
        if (Tables.GetWeaponStaticInfo(id) is not { } row)
        {
            Log.Warning("没有这把武器：" + id);
            return null;
        }
        Vector3 position = row.weaponPos,
            rotation = row.weaponRot;
        Node model = Resources.Instantiate(Define.P_WeaponPrefab + row.name, null);
        WeaponBase weapon = model.Require<WeaponBase>();
        weapon.SetRole(this);
        int quality;
        if (saved is not null)
        {
            // Slot 0 reads the record's first weapon and any other slot its second, so the slot
            // must match the id passed in.
            quality = slot == 0 ? saved.WeaponQulity1 : saved.WeaponQulity2;
            weapon.InitProgInfo(
                id,
                quality,
                slot == 0 ? saved.WeaponLevel1 : saved.WeaponLevel2,
                slot == 0 ? saved.WeaponClip1 : saved.WeaponClip2,
                slot == 0 ? saved.WeaponCapacity1 : saved.WeaponCapacity2
            );
        }
        else
        {
            // A fresh battle takes the quality from the player's records and leaves level and
            // ammunition to Init.
            quality = Record.GetWeaponQuality(row.GDKIndex);
            weapon.Init(id, quality);
        }
        // Kept under the id because the snapshot looks the quality up by weapon name.
        weaponQualities[id] = quality;
        weapon.InitEffects(this);
        // The row's position and rotation are relative to the hand, so they are set after the
        // parent.
        model.SetParent(showWeaponPoint, keepWorldPose: false);
        model.LocalPosition = position;
        model.LocalEulerAngles = rotation;
        return weapon;
    }

    /// <summary>Answers the survival snapshot with the role's part.</summary>
    public void eh_CallGetRoleInfoFunc(ProgFunc_GetRoleInfo callback)
    {
        Vector3 at = Node.Position;
        // A weapon that was never made yields null, and its level, clip and ammunition are saved
        // as 0 while its name is kept.
        WeaponBase? one = weaponDic.GetValueOrDefault(weapon1Name),
            two = weaponDic.GetValueOrDefault(weapon2Name);
        var info = new ProgRoleInfo
        {
            Name = roleArgs.FunctionUnlockID,
            Level = roleArgs.Level,
            Hp = currectHP,
            Fitness = currectVit,
            HungerNum = hungerNum,
            HungerTime = hungerTime,
            IsHunger = isHunger ? 1 : 0,
            DrinkNum = drinkNum,
            BatteryNum = BatteryNum,
            DrugNum = drugNum,
            GrenadeNum = grenadeNum,
            FoodNum = foodNum,
            PosX = at.X,
            PosY = at.Y,
            PosZ = at.Z,
            PickedGold = Tables.m_UserArgs.PickupGold,
            PickedGem = Tables.m_UserArgs.PickupGem,
            WeaponName1 = weapon1Name,
            WeaponLevel1 = one?.dynamicInfo.Level ?? 0,
            WeaponQulity1 = weaponQualities.GetValueOrDefault(weapon1Name),
            WeaponClip1 = one?.CurClip ?? 0,
            WeaponCapacity1 = one?.CurAmmo ?? 0,
            WeaponName2 = weapon2Name,
            WeaponLevel2 = two?.dynamicInfo.Level ?? 0,
            WeaponQulity2 = weaponQualities.GetValueOrDefault(weapon2Name),
            WeaponClip2 = two?.CurClip ?? 0,
            WeaponCapacity2 = two?.CurAmmo ?? 0,
            CurWeaponIndex = currectWeaponIndex,
            LightPower = m_LightPower,
            buffList = [],
            isRevive = isRevive,
        };
        // Buffs are saved as records, which addBuffByProg turns back into buffs on the next start.
        foreach (BaseBuff buff in buffList)
            info.buffList.Add(buff.ToProg());
        callback(info);
    }

    private void IgnoreLayers(int a, int b)
    {
        // A pair that is already off is not listed, so leaving the fight does not switch it on.
        if (!LayerMatrix.Collide(a, b))
            return;
        LayerMatrix.Set(a, b, collide: false);
        ignoredLayers.Add((a, b));
    }

    /// <summary>Only a pair this role switched off is switched back on; another's setting is left alone.</summary>
    private void CollideLayers(int a, int b)
    {
        // The order counts: a pair listed as (a, b) is not found as (b, a).
        if (ignoredLayers.Remove((a, b)))
            LayerMatrix.Set(a, b, collide: true);
    }

    /// <summary>The layer matrix outlives the fight: what this role switched off must not reach the next battle.</summary>
    private void RestoreLayers()
    {
        foreach ((int a, int b) in ignoredLayers)
            LayerMatrix.Set(a, b, collide: true);
        // Emptied so that a second call changes nothing.
        ignoredLayers.Clear();
    }
}

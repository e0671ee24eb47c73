/*
 * Gives access to roles, weapons, grenades, buffs and towers by key. LoadRolesAndWeapons fills
 * only the role and weapon tables and LoadTables fills the others, so the lookups work only after
 * the whole load. Role, feature and buff lookups return the result of Clone, while weapon, grenade
 * and tower lookups return the shared row, where a change would reach later readers.
 */
namespace Duskhold.Game.Data;

// Roles, weapons, grenades, buffs and turrets.
public sealed partial class DataCenter
{
    public List<RoleArgs> RoleArgsList { get; private set; } = null!;
    /// <summary>
    /// Holds the same objects as RoleArgsList, so an edit through one shows in the other.
    /// </summary>
    public OrderedDictionary<string, RoleArgs> RoleArgsDic { get; private set; } = null!;
    public OrderedDictionary<string, RoleFeatureData> roleFeatureDataDic { get; private set; } = null!;
    public List<WeaponStaticArgs> WeaponStaticArgsList { get; private set; } = null!;
    public OrderedDictionary<string, WeaponStaticArgs> WeaponStaticArgsDic { get; private set; } = null!;
    public OrderedDictionary<int, OrderedDictionary<int, GrenadeData>> GrenadeDataDic { get; private set; } = null!;
    public OrderedDictionary<BuffType, BuffData> buffDataDic { get; private set; } = null!;
    public List<RandomBuff> randomBuffList { get; private set; } = null!;
    public OrderedDictionary<string, RandomBuff> RandomBuffDic { get; private set; } = null!;
    public OrderedDictionary<string, TowerConfig> towerCfgDic { get; private set; } = null!;

    public RoleArgs? GetRoleInfo(string roleName) => RoleArgsDic.GetValueOrDefault(roleName)?.Clone();

    /// <summary>
    /// Gives an empty string both for an unknown role and for a role whose weapon is null.
    /// </summary>
    public string GetRoleGoodWeapon(string roleName) => RoleArgsDic.GetValueOrDefault(roleName)?.Weapon ?? "";

    /// <summary>
    /// Reads from the role passed in, not from the table. Dodge comes from Luk and Starved from
    /// Stomach; a type with no case here gives 0.
    /// </summary>
    public int GetRoleType(RoleArgs roleData, AdditionalTypeEnum type) =>
        type switch
        {
            AdditionalTypeEnum.HP => roleData.Hp,
            AdditionalTypeEnum.RunSpeed => roleData.RunSpeed,
            AdditionalTypeEnum.MoveSpeed => roleData.MoveSpeed,
            AdditionalTypeEnum.Vit => roleData.Vit,
            AdditionalTypeEnum.VitRecovery => roleData.VitRecovery,
            AdditionalTypeEnum.Dodge => roleData.Luk,
            AdditionalTypeEnum.Starved => roleData.Stomach,
            AdditionalTypeEnum.Weight => roleData.Weight,
            _ => 0,
        };

    public RoleFeatureData? GetRoleFeatureData(string name) => roleFeatureDataDic.GetValueOrDefault(name)?.Clone();

    public WeaponStaticArgs? GetWeaponStaticInfo(string functionUnlockID) =>
        WeaponStaticArgsDic.GetValueOrDefault(functionUnlockID);

    /// <summary>By position in the table, whatever the row's own index says.</summary>
    public string GetWeaponName(int GDKIndex) => WeaponStaticArgsList[GDKIndex].name;

    /// <summary>
    /// Throws for an unknown weapon, unlike GetWeaponStaticInfo, which gives null. Any type except
    /// the exact text Pos returns the rotation.
    /// </summary>
    public Vector3 GetWeaponTranform(string functionUnlockID, string type)
    {
        var weapon = WeaponStaticArgsDic[functionUnlockID];
        return type == "Pos" ? weapon.weaponPos : weapon.weaponRot;
    }

    /// <summary>
    /// Null when either the id or the level is missing.
    /// </summary>
    public GrenadeData? GetGrenadeData(int id, int lv) => GrenadeDataDic.GetValueOrDefault(id)?.GetValueOrDefault(lv);

    public BuffData? GetBuffData(BuffType type) => buffDataDic.GetValueOrDefault(type)?.Clone();

    public TowerConfig? GetTowerCfg(string towerId) => towerCfgDic.GetValueOrDefault(towerId);

    private void LoadRolesAndWeapons()
    {
        RoleArgsList = Read<RoleArgs>("Role");
        RoleArgsDic = RoleArgsList.KeyedBy(row => row.FunctionUnlockID);
        WeaponStaticArgsList = Read<WeaponStaticArgs>("Weapon");
        WeaponStaticArgsDic = WeaponStaticArgsList.KeyedBy(row => row.FunctionUnlockID);
    }
}

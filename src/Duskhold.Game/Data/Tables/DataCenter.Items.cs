/*
 * Indexes the item tables and turns slots and attributes into display text and bar limits.
 * LoadItems fills the item, item data and upgrade lookups, while the naming methods only map an
 * enum value to a text key and pass it to Language. Get_Bag_RoleType_MaxNum needs no loaded table;
 * it returns 0 for an attribute it does not list, so a caller that divides by the result has to
 * handle that.
 */
namespace Duskhold.Game.Data;

// Items, their recipes, and how their attributes are shown.
public sealed partial class DataCenter
{
    public OrderedDictionary<int, ItemCfg> ItemCfgDic { get; private set; } = null!;
    public OrderedDictionary<int, ItemData> ItemDataDic { get; private set; } = null!;
    public OrderedDictionary<int, ItemUpLevel> Equ_UpGoldDic { get; private set; } = null!;
    /// <summary>
    /// Keyed by the material's id. GetSynMatDataList indexes it directly, so an id without an entry
    /// throws instead of giving an empty list.
    /// </summary>
    public OrderedDictionary<int, List<SynthesisMatData>> SynthesisMatDataDic { get; private set; } = null!;

    /// <summary>The recipes that use a material.</summary>
    public List<SynthesisMatData> GetSynMatDataList(int propID) => SynthesisMatDataDic[propID];

    /// <summary>A slot's name in the current language.</summary>
    public string Get_Equ_PosType(EquPosEnum type) =>
        Language.Instance.GetText(
            type switch
            {
                EquPosEnum.Material => "Material",
                EquPosEnum.End => "Unknown",
                _ => "Equ" + type,
            }
        );

    /// <summary>An attribute's name in the current language.</summary>
    public string Get_Bag_RoleType(AdditionalTypeEnum type)
    {
        // Keeps numbers outside the attribute range from reaching the default case below, which
        // would build a text key for them. This "Unknown" is returned as it stands, whereas
        // Get_Equ_PosType looks its "Unknown" up in the current language.
        if (type is < AdditionalTypeEnum.HP or >= AdditionalTypeEnum.End)
            return "Unknown";
        // Attributes without a case of their own use their number: one numbered 7 would look up
        // "AdditionalType7". Renumbering the enum therefore changes which text is found, while for
        // slots, whose keys use the member's name, renaming does.
        return Language.Instance.GetText(
            type switch
            {
                AdditionalTypeEnum.HP => "HPText",
                AdditionalTypeEnum.Vit => "VitText",
                AdditionalTypeEnum.Dodge => "LukText",
                AdditionalTypeEnum.Starved => "StomachText",
                AdditionalTypeEnum.Weight => "WeightText",
                AdditionalTypeEnum.Pierce => "PenetrateText",
                AdditionalTypeEnum.WeaponWeight => "WeaponWeightText",
                AdditionalTypeEnum.CritDPS => "CritDPSText",
                _ => "AdditionalType" + (int)type,
            }
        );
    }

    /// <summary>The value at which an attribute's bar is full.</summary>
    public float Get_Bag_RoleType_MaxNum(AdditionalTypeEnum type) =>
        type switch
        {
            AdditionalTypeEnum.HP => 300,
            AdditionalTypeEnum.DPS => 3000,
            AdditionalTypeEnum.RunSpeed => 2000,
            AdditionalTypeEnum.MoveSpeed => 1000,
            AdditionalTypeEnum.Vit => 120,
            AdditionalTypeEnum.VitRecovery => 10,
            AdditionalTypeEnum.Dodge => 100,
            AdditionalTypeEnum.Crit => 100,
            AdditionalTypeEnum.Clip => 100,
            AdditionalTypeEnum.Capacity => 300,
            AdditionalTypeEnum.Battery => 10,
            AdditionalTypeEnum.Grenade => 10,
            AdditionalTypeEnum.Drug => 10,
            AdditionalTypeEnum.Food => 10,
            AdditionalTypeEnum.Drin => 10,
            AdditionalTypeEnum.BatteryMax => 12,
            AdditionalTypeEnum.GrenadeMax => 8,
            AdditionalTypeEnum.DrugMax => 8,
            AdditionalTypeEnum.FoodMax => 5,
            AdditionalTypeEnum.DrinMax => 10,
            AdditionalTypeEnum.Starved => 500,
            AdditionalTypeEnum.Weight => 400,
            AdditionalTypeEnum.Range => 10,
            AdditionalTypeEnum.Pierce => 15,
            AdditionalTypeEnum.WeaponWeight => 5000,
            _ => 0,
        };

    private void LoadItems()
    {
        ItemCfgDic = Read<ItemCfg>("ItemCfg").KeyedBy(row => row.Id);
        ItemDataDic = Read<ItemData>("ItemData").KeyedBy(row => row.ID);
        // The level alone is the key, so one upgrade row serves every item at that level.
        Equ_UpGoldDic = Read<ItemUpLevel>("ItemUpLevel").KeyedBy(row => row.Level);
    }
}

/*
 * Works out whether weapons and equipment can be levelled or raised in quality, and announces the
 * results as badge events. Weapon flags come from CanImprove for the two recorded weapons;
 * equipment flags come from scans of the bag. Both level checks meet in CanLevel, and costs are
 * compared with what the player holds in GetIsCan. Results are stored at once, but their events
 * are held back until SetIsCanEve has run.
 */
namespace Duskhold.Game.Economy;

// The weapon and equipment badges.
public sealed partial class RedDotMgr
{
    /// <summary>Weapon upgrades open with the story level of this index.</summary>
    private const int WeaponUpgradeLevel = 3;
    private const int TopQuality = (int)ItemQualityEnum.Orange;

    /// <summary>
    /// Gates the events alone: the flags and counts are still updated while this is false.
    /// </summary>
    private bool isCanEve;

    public bool isCanWeaponUp { get; set; }
    public bool Weapon1CanUp { get; private set; }
    public bool Weapon1CanSyn { get; private set; }
    public bool Weapon2CanUp { get; private set; }
    public bool Weapon2CanSyn { get; private set; }

    /// <summary>How many kinds of piece the bag holds a full set of.</summary>
    public int CanSynNum { get; private set; }
    public bool isCanUp { get; private set; }
    public bool isGaiZaoPoint => isCanSyn() || isCanUp;

    private static DataCenter Tables => DataCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    public bool isCanSyn() => CanSynNum > 0;

    public bool GetIsPoint() => GetIsPoint1() || GetIsPoint2();

    public bool GetIsPoint1() => isCanWeaponUp && (Weapon1CanUp || Weapon1CanSyn);

    public bool GetIsPoint2() => isCanWeaponUp && (Weapon2CanUp || Weapon2CanSyn);

    /// <summary>Starts the badge events, once the bag is loaded.</summary>
    public void SetIsCanEve()
    {
        // Set before the refresh below, or SetWeapon would hold back its event.
        isCanEve = true;
        isCanWeaponUp = Record.GetFilmLevel(WeaponUpgradeLevel) != 0;
        RefWeaponIsCan();
    }

    public void RefWeaponIsCan()
    {
        (Weapon1CanUp, Weapon1CanSyn) = CanImprove(Record.GetStringVal(RecorderKey.SV_OneWeapon));
        SetWeapon(Record.GetStringVal(RecorderKey.SV_TwoWeapon), 2);
    }

    /// <param name="slot">1 or 2.</param>
    public void SetWeapon(string weaponId, int slot)
    {
        if (slot == 1)
            (Weapon1CanUp, Weapon1CanSyn) = CanImprove(weaponId);
        else
            (Weapon2CanUp, Weapon2CanSyn) = CanImprove(weaponId);
        if (isCanEve)
            Bus.SendEvent("WeaponRefIsPoint");
    }

    public void IsCanUp()
    {
        isCanUp = BagMgr.Instance.UserEquDic.Any(slot =>
            slot.Value.Exists(piece => CanLevel(Tables.ItemDataDic[piece.ItemId], piece.NumPrame, slot.Key))
        );
        AnnounceEquipmentBadge();
    }

    public void GetCanSynNum()
    {
        var bag = BagMgr.Instance;
        CanSynNum = bag
            .PropIDDic.Where(position => position.Key != BagMgr.Materials)
            .SelectMany(position => position.Value)
            .Count(id => Tables.ItemCfgDic[id].Quality != TopQuality && bag.GetItemNum(id, BagMgr.CopiesToSynthesise));
        AnnounceEquipmentBadge();
    }

    public void AddCanSynNum(int n)
    {
        // Shifts the count without a scan, so n must match the change in full sets; GetCanSynNum
        // counts afresh.
        CanSynNum += n;
        AnnounceEquipmentBadge();
    }

    private static (bool Level, bool Quality) CanImprove(string weaponId)
    {
        if (Tables.GetWeaponStaticInfo(weaponId) is not { } weapon)
            return (false, false);
        int quality = Record.GetWeaponQuality(weapon.GDKIndex);
        var row = Tables.ItemDataDic[weapon.ItemDataId(quality)];
        return (
            CanLevel(row, Record.GetWeaponLevel(weapon.GDKIndex), EquPosEnum.MainWeapon),
            quality != TopQuality && GetIsCan(Tables.ItemDataDic[row.Synthesis].Formula, EquPosEnum.MainWeapon)
        );
    }

    /// <summary>
    /// A level missing from the cost table counts as not upgradable, as does one already at
    /// MaxLevel.
    /// </summary>
    private static bool CanLevel(ItemData row, int level, EquPosEnum slot) =>
        level < row.MaxLevel && Tables.Equ_UpGoldDic.TryGetValue(level, out var cost) && GetIsCan(cost.Gold, slot);

    /// <summary>
    /// Every cost must be met: with 500 gold and 2 of a material held, a cost of 400 gold and 3 of
    /// that material fails. An absent material counts as 0, an unlisted currency passes only at
    /// zero or less, and other kinds do not block.
    /// </summary>
    private static bool GetIsCan(string? costs, EquPosEnum slot) =>
        ItemIds
            .Costs(costs, slot)
            .All(cost =>
                Tables.ItemCfgDic[cost.Id].Kind switch
                {
                    BagType.Currency when cost.Id == ItemIds.Gold => Record.GetGold() >= cost.Amount,
                    BagType.Currency when cost.Id == ItemIds.Gem => Record.GetGem() >= cost.Amount,
                    BagType.Currency => cost.Amount <= 0,
                    BagType.Material => (BagMgr.Instance.GetItemByMaterialID(cost.Id)?.NumPrame ?? 0) >= cost.Amount,
                    _ => true,
                }
            );

    private void OnGoldChanged(int old, int now)
    {
        // Gold affects the level and quality costs but not the number of full sets, so
        // GetCanSynNum is not rerun.
        RefWeaponIsCan();
        IsCanUp();
    }

    private void AnnounceEquipmentBadge()
    {
        if (isCanEve)
            Bus.SendEvent("MainWindow_RightBntGrid_SetIsNew", isGaiZaoPoint);
    }
}

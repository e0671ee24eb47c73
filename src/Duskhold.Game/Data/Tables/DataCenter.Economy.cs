/*
 * Holds the tables for shop offers, resource packs, gifts, sign-in rows and drops, and draws
 * random shop offers from them. LoadShop and LoadDrops read rows and index them by the keys that
 * lookups need. LoadShop has to run before GetShopProp, which picks a row from ShopPropDic and
 * returns a fresh offer, so a discount never alters the table.
 */
namespace Duskhold.Game.Data;

// Transactions, drops, the shop and progression.
public sealed partial class DataCenter
{
    private const int GoldOffer = 0;
    private const int DiscountFromDraw = 71;

    public OrderedDictionary<string, IDRCCfg> idrcCfgDic { get; private set; } = null!;
    public OrderedDictionary<string, DropGroup> DropGroupDic { get; private set; } = null!;
    public OrderedDictionary<int, DailyGift> dailyGiftDic { get; private set; } = null!;
    public List<SignData> signList { get; private set; } = null!;
    public OrderedDictionary<RecorderKey, OrderedDictionary<int, List<BuyResourcesData>>> BuyResDataDic
    {
        get;
        private set;
    } = null!;
    public OrderedDictionary<int, List<ShopPropData>> ShopPropDic { get; private set; } = null!;
    public OrderedDictionary<int, Gift> AllShopGiftDic { get; private set; } = null!;
    public OrderedDictionary<int, OrderedDictionary<int, Gift>> ShopGiftDic { get; private set; } = null!;
    public OrderedDictionary<string, FunctionUnlocking> FunctionUnlockingDic { get; private set; } = null!;
    public List<DailyConfig> DailyConfigList { get; private set; } = null!;
    public OrderedDictionary<string, DailyConfig> DailyConfigDic { get; private set; } = null!;

    /// <summary>
    /// A null id is caught first because a dictionary lookup with a null key throws; an unknown id
    /// also gives null.
    /// </summary>
    public IDRCCfg? GetIDRCCfg(string? id) => id is null ? null : idrcCfgDic.GetValueOrDefault(id);

    /// <summary>Draws a new offer; 29 in 100 gold offers are 10 to 50 percent off.</summary>
    public ShopPropData GetShopProp(int type)
    {
        // A type without rows in the table throws here.
        var rows = ShopPropDic[type];
        var row = rows[Rng.Rules.Range(0, rows.Count)];
        var offer = new ShopPropData
        {
            PropID = row.PropID,
            PropNum = row.PropNum,
            Type = row.Type,
            UseNum = row.UseNum,
            Off = 1,
        };
        if (type == GoldOffer && Rng.Rules.Range(0, 100) >= DiscountFromDraw)
        {
            // The upper bound is exclusive, so tenths runs from 1 to 5. Off becomes the fraction
            // taken off, 0.3 for 3 tenths, whereas an offer at full price keeps 1.
            int tenths = Rng.Rules.Range(1, 6);
            offer.Off = tenths / 10f;
            // Decimal division keeps halves exact, and halves go to the even number: a UseNum of
            // 25 at 3 tenths off is 17.5 and becomes 18, at 5 tenths off it is 12.5 and becomes
            // 12.
            offer.UseNum = (int)Math.Round((10 - tenths) * row.UseNum / 10m, MidpointRounding.ToEven);
        }
        return offer;
    }

    private void LoadShop()
    {
        dailyGiftDic = Read<DailyGift>("DailyGift").KeyedBy(row => row.ID);
        signList = Read<SignData>("Sign");

        // The table's Type numbers are tied to resources by the indexes below. A lookup yields an
        // empty sequence for a type without rows, and rows of any other type are left out.
        var packs = Read<BuyResourcesData>("BuyResourcesData").ToLookup(row => row.Type);
        BuyResDataDic = new()
        {
            [RecorderKey.IV_Gem] = packs[1].GroupedBy(row => row.ID),
            [RecorderKey.IV_Gold] = packs[2].GroupedBy(row => row.ID),
            [RecorderKey.IV_Energy] = packs[0].GroupedBy(row => row.ID),
        };

        ShopPropDic = Read<ShopPropData>("ShopProp").GroupedBy(row => row.Type);
        var gifts = Read<Gift>("Gift");
        // Both dictionaries are built from the same Gift objects, so a change made through one
        // shows in the other.
        ShopGiftDic = gifts.KeyedBy(row => row.Type, row => row.GiftID);
        AllShopGiftDic = gifts.KeyedBy(row => row.GiftID);
    }

    private void LoadDrops()
    {
        DropGroupDic = Read<DropGroup>("DropGroup").KeyedBy(row => row.Id);
        // The groups must exist before their lines are attached. A line whose Id matches no group
        // is skipped silently; the others keep their table order within DropList.
        foreach (var line in Read<DropCfg>("DropCfg"))
            DropGroupDic.GetValueOrDefault(line.Id)?.DropList.Add(line);
    }
}

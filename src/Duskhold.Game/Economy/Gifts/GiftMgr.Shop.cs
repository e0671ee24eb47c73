namespace Duskhold.Game.Economy;

// Today's shop offers and gift packs.
public sealed partial class GiftMgr
{
    public const int shopPropCount = 8;

    private const int GemOfferPercent = 20;

    public ShopPropDataList myShopPropDataList { get; private set; } = new();

    /// <summary>How often each pack was claimed today.</summary>
    public OrderedDictionary<int, int> myShopGiftDic { get; } = [];

    /// <summary>The reward lines that a pack lists.</summary>
    public static List<DropCfg> LinesOf(Gift pack) =>
        [
            .. Cell.Pairs(pack.Reward)
                .Select(line => new DropCfg
                {
                    LinkId = line.Id.ToString(),
                    myNum = line.Amount,
                    gemKey = line.Id == ItemIds.Gem ? pack.AddTxt : null,
                }),
        ];

    public void NewShopPropList()
    {
        myShopPropDataList = new();
        for (int i = 0; i < shopPropCount; i++)
            myShopPropDataList.ShopPropList.Add(Tables.GetShopProp(Rng.Rules.Range(0, 100) < GemOfferPercent ? 1 : 0));
        SaveShopPropList();
    }

    public void GetShopPropList()
    {
        if (StoredJson.Read<ShopPropDataList>(Record.GetStringVal(RecorderKey.SV_ShopPropData)) is { } offers)
            myShopPropDataList = offers;
        else
            NewShopPropList();
    }

    public void SaveShopPropList()
    {
        Log.Info("SaveShopPropList");
        Record.SetStringVal(RecorderKey.SV_ShopPropData, StoredJson.Write(myShopPropDataList));
    }

    public void NewShopGiftDic()
    {
        myShopGiftDic.Clear();
        SaveShopGiftDic();
    }

    public void GetShopGiftDic()
    {
        string text = Record.GetStringVal(RecorderKey.SV_DailyGiftRecord);
        if (StoredJson.Read<List<string>>(text) is not { } claims)
        {
            NewShopGiftDic();
            return;
        }
        Log.Info("每日礼包购买记录=" + text);
        myShopGiftDic.Clear();
        foreach (var (id, count) in claims.SelectMany(Cell.Pairs))
            myShopGiftDic[id] = count;
    }

    public void SaveShopGiftDic()
    {
        string json = StoredJson.Write(myShopGiftDic.Select(claim => $"{claim.Key}#{claim.Value}").ToList());
        Record.SetStringVal(RecorderKey.SV_DailyGiftRecord, json);
        Log.Info("str=" + json);
    }

    public void AddGift(int id)
    {
        myShopGiftDic[id] = GetGift(id) + 1;
        SaveShopGiftDic();
    }

    public int GetGift(int id)
    {
        myShopGiftDic.TryAdd(id, 0);
        return myShopGiftDic[id];
    }

    /// <summary>
    /// Grants, books and shows a pack, all of it or, when the server cannot pay its gems, none; the caller has taken its
    /// price. <paramref name="onGranted"/> hears that it was granted.
    /// </summary>
    public void AddOrderProp(int id, Action? onGranted = null)
    {
        if (!Tables.AllShopGiftDic.TryGetValue(id, out var pack))
        {
            Log.Error("试图领取不存在的礼包=" + id);
            return;
        }
        // The server counts the claims of a pack's gem row, so a second claim made while the first waits is its to refuse.
        var lines = LinesOf(pack);
        PropMgr.Instance.GetProps(
            lines,
            granted =>
            {
                if (!granted)
                    return;
                Record.SetGiftRecord(id);
                AddGift(id);
                Bus.SendEvent("Try_NewFuntionsList");
                Bus.SendEvent("AddPropWindow_Open", lines, MainAddPropType.Shop);
                onGranted?.Invoke();
            }
        );
    }
}

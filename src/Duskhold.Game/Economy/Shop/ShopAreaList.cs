namespace Duskhold.Game.Economy;

/// <summary>The shop's areas: the novice gift, the gift packs that all pack kinds share, and the material shop.</summary>
public sealed class ShopAreaList : BaseUI
{
    public const string EvtId_SetShopArea = "ShopAreaList_SetShopArea";

    /// <summary>Set in the shop; elsewhere every kind shows in the first area.</summary>
    public bool isShop;

    public Dictionary<ShopType, ShopArea> ShopAreaDic { get; } = [];

    public void SetShopArea(ShopType kind, bool open)
    {
        if (!ShopAreaDic.TryGetValue(kind, out ShopArea? area))
        {
            Log.Error("没有该类型的UI：" + kind);
            return;
        }
        if (!open)
        {
            area.Close();
            return;
        }
        area.Open();
        area.Ref(kind);
    }

    protected override void bindUIListener()
    {
        IReadOnlyList<Node> areas = Node.Children;
        foreach (ShopType kind in Enum.GetValues<ShopType>())
        {
            int index =
                !isShop ? 0
                : kind == ShopType.NovGift ? 0
                : kind == ShopType.Material ? 2
                : 1;
            if (index < areas.Count && areas[index].Get<ShopArea>() is { } area)
                ShopAreaDic[kind] = area;
        }
    }

    protected override void addEventListener() => this.Listen<ShopType, bool>(EvtId_SetShopArea, SetShopArea);
}

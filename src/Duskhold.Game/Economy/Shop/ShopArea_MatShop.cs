namespace Duskhold.Game.Economy;

/// <summary>Today's eight offers, each sold once, and a refresh that draws eight new ones for nothing.</summary>
public sealed class ShopArea_MatShop : ShopArea
{
    /// <summary>The template of one offer.</summary>
    public ShopPropGrid PropGrid = null!;
    public Node content = null!;
    public Button RefBtn = null!;

    public List<ShopPropGrid> ShopPropGridList { get; } = [];

    public void InitShopProp()
    {
        List<ShopPropData> offers = GiftMgr.Instance.myShopPropDataList.ShopPropList;
        for (int i = 0; i < offers.Count; i++)
        {
            if (i >= ShopPropGridList.Count)
            {
                Node copy = PropGrid.Node.Copy(content);
                copy.SetActive(true);
                ShopPropGridList.Add(copy.Require<ShopPropGrid>());
            }
            ShopPropGridList[i].Init(offers[i]);
        }
    }

    public void RefShopProp()
    {
        GiftMgr.Instance.NewShopPropList();
        InitShopProp();
    }

    protected override void bindUIListener()
    {
        RefBtn.Clicked += RefShopProp;
        InitShopProp();
    }
}

namespace Duskhold.Game.World;

/// <summary>The free item of a visit: mostly a drink or a battery, now and then food, a grenade or a medkit.</summary>
public sealed class AutoMatShopProp_FreeGoods : AutoMatShopProp
{
    public bool isBuy;

    public override bool isCanBuy => canBuyNum > 0 && isBuy;

    public override void OpenShop(int Index)
    {
        isBuy = true;
        currectPropType = Draw(HxRandomUtil.Instance.Range(1, 301));
        canBuyNum = 1;
        ShowStock();
        SetPropName();
        ShowPicture();
        RefCanBuy();
    }

    /// <summary>One draw in 1 to 300 picks the item; the common items split the rest evenly.</summary>
    public static MaterialPropType Draw(int roll) =>
        roll switch
        {
            <= 5 => MaterialPropType.Drug,
            >= 101 and <= 109 => MaterialPropType.Food,
            >= 201 and <= 249 => MaterialPropType.Grenade,
            _ => HxRandomUtil.Instance.Range(0, 2) == 0 ? MaterialPropType.Drink : MaterialPropType.Battery,
        };

    public override void RefCanBuy()
    {
        bool room = HasRoom;
        bool can = room && isCanBuy;
        fullText.SetActive(!can && !room);
        noBuyProp.SetActive(!can);
        buyPropBtn.Node.SetActive(can);
        propNumberText.Color = canBuyNum > 0 ? Color.White : Red;
    }

    public override void BuyPropOnClick()
    {
        if (!isCanBuy || !HasRoom)
        {
            RefCanBuy();
            return;
        }
        AudioMgr.Instance.PlayUISound(4);
        isBuy = false;
        canBuyNum = 0;
        ShowStock();
        dataRecord();
        Give();
        shopUI?.UpdateBuy();
        RefCanBuy();
    }

    public override void dataRecord()
    {
        base.dataRecord();
        AppLoggerAgent.Instance.OnBalance("-Gold", "Buy_" + propName, 0);
    }
}

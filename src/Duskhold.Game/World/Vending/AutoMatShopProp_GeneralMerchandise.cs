/*
 * Fills one paid cell from the slot number ShopUI passes, then sells from it until stock, gold or
 * room runs out. OpenShop settles type, price and stock before RefCanBuy reads them. A purchase
 * changes stock, gold and pockets first and only then has ShopUI re-check the item cells, since
 * each of these can close another offer.
 */
using System.Globalization;

namespace Duskhold.Game.World;

/// <summary>A paid offer, drawn anew at every visit; the bargain hunter pays half.</summary>
public sealed class AutoMatShopProp_GeneralMerchandise : AutoMatShopProp
{
    public const string BargainRole = "4000013";

    public Label priceText = null!;
    public Node price50 = null!;
    public int price;

    /// <summary>Slot 1 batteries, 2 drinks, 3 food (the defence shop's third slot), 5 grenades.</summary>
    public override void OpenShop(int Index)
    {
        // Range leaves out its upper bound, so batteries and drinks come 1 to 4 at a time and
        // grenades 1 or 2. Slot 5 falls to the last arm.
        HxRandomUtil random = HxRandomUtil.Instance;
        (currectPropType, price, canBuyNum) = Index switch
        {
            1 => (MaterialPropType.Battery, 200, random.Range(1, 5)),
            2 => (MaterialPropType.Drink, 200, random.Range(1, 5)),
            3 => (MaterialPropType.Food, 2000, 1),
            _ => (MaterialPropType.Grenade, 500, random.Range(1, 3)),
        };
        ShowStock();
        // The halved price is the one shown, checked, paid and logged: 500 becomes 250.
        bool bargain = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole) == BargainRole;
        if (bargain)
            price /= 2;
        price50.SetActive(bargain);
        priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        SetPropName();
        ShowPicture();
        RefCanBuy();
    }

    public override void RefCanBuy()
    {
        bool rich = RecorderCenter.Instance.IsGoldEnough(price);
        bool room = HasRoom;
        bool can = rich && room && canBuyNum > 0;
        // Only missing room raises the full sign; missing gold shows as a red price instead.
        fullText.SetActive(!can && !room);
        noBuyProp.SetActive(!can);
        buyPropBtn.Node.SetActive(can);
        propNumberText.Color = canBuyNum > 0 ? Color.White : Red;
        priceText.Color = rich ? Color.White : Red;
    }

    public override void BuyPropOnClick()
    {
        // A second press in the same frame, or one that arrives after the gold ran out, buys nothing.
        if (!RecorderCenter.Instance.IsGoldEnough(price) || !HasRoom || canBuyNum <= 0)
        {
            RefCanBuy();
            return;
        }
        AudioMgr.Instance.PlayUISound(4);
        canBuyNum--;
        ShowStock();
        // Gold and item must both have changed hands before UpdateBuy, which reads the new balance
        // and the room left.
        RecorderCenter.Instance.SubGold(price);
        dataRecord();
        Give();
        shopUI?.UpdateBuy();
        // Refreshes this cell even when no panel was handed over through Init.
        RefCanBuy();
    }

    public override void dataRecord()
    {
        base.dataRecord();
        MobileAnalyticsMgr.Instance.LogEvent_UesCurrency(propName, "Gold", price);
        AppLoggerAgent.Instance.OnBalance("-Gold", "Buy_" + propName, price);
    }
}

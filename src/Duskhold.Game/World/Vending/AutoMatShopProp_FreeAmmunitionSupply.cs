/*
 * Takes the refill in two steps over the event bus: a press only asks ShopUI to show its question,
 * and the yes there sends the event that Buy listens for. The stock is set once, when the cell is
 * bound, while OpenShop renews only isBuy, so the count carries over between visits.
 */
namespace Duskhold.Game.World;

/// <summary>A free refill of every weapon: once a visit and five times a battle, after the player confirms it.</summary>
public sealed class AutoMatShopProp_FreeAmmunitionSupply : AutoMatShopProp
{
    public const int PerBattle = 5;

    public bool isBuy;

    public override bool isCanBuy => canBuyNum > 0 && isBuy;

    protected override void bindUIListener()
    {
        base.bindUIListener();
        currectPropType = MaterialPropType.Ammo;
        canBuyNum = PerBattle;
        SetPropName();
        ShowStock();
    }

    protected override void addEventListener() =>
        this.Listen(Define.EvtId_AutoMatShopProp_FreeAmmunitionSupply_Buy, Buy);

    public override void OpenShop(int Index)
    {
        isBuy = true;
        ShowPicture();
        RefCanBuy();
    }

    public override void BuyPropOnClick()
    {
        if (isCanBuy)
            HxEventCenter.Instance.SendEvent(Define.EvtId_ShopUI_OpenBuyAmoo);
    }

    public void Buy()
    {
        // Checked again because the yes comes later than the press; a repeated one finds isBuy
        // false.
        if (!isCanBuy)
            return;
        AppLoggerAgent.Instance.OnEvent("step/Shop_4");
        AudioMgr.Instance.PlayUISound(3);
        isBuy = false;
        canBuyNum--;
        ShowStock();
        RefCanBuy();
        // ShopUI answers this by announcing the refill; nothing is given here.
        HxEventCenter.Instance.SendEvent(Define.EvtId_ShopUI_AmmoMax);
    }
}

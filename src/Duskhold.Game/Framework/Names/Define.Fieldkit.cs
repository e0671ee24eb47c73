namespace Duskhold.Game.Framework;

// Events of the vending machines, the flashlight, the map and the ambience.
public static partial class Define
{
    public const string EvtId_Light_OpenTips = "Light_OpenTips";
    public const string EvtId_Light_Dowm = "Light_Dowm";
    public const string EvtId_CloseLightTips = "CloseLightTips";
    public const string EvtId_ShopUI_OpenBuyAmoo = "ShopUI_OpenBuyAmoo";
    public const string EvtId_AutoMatShopProp_FreeAmmunitionSupply_Buy = "AutoMatShopProp_FreeAmmunitionSupply_Buy";
    public const string EvtId_ShopUI_AmmoMax = "ShopUI_AmmoMax";
}

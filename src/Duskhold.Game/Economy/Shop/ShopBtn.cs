namespace Duskhold.Game.Economy;

/// <summary>A small button that opens a hub window, the shop unless told otherwise, from anywhere in the hub.</summary>
public sealed class ShopBtn : BaseUI
{
    public MainCityWindowEnum OpenType = MainCityWindowEnum.Shop;
    public Button Btn_OpenShop = null!;

    protected override void bindUIListener() => Btn_OpenShop.Clicked += OpenShop;

    private void OpenShop()
    {
        if (!UIMgr.Instance.IsMainUITween)
            HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, OpenType);
    }
}

namespace Duskhold.Game.Economy;

/// <summary>The hub's button for the novice gift. It is gone once the gift has been claimed.</summary>
public sealed class Shop_Main_NovGiftBtn : Component
{
    public const string EvtId_OpenNoviceWindow = "OpenNoviceWindow";

    public Button mBtn = null!;

    protected override void OnCreate()
    {
        if (ShopArea_NovGift.IsClaimed)
        {
            Node.Destroy();
            return;
        }
        mBtn.Clicked += onClick;
        this.Listen<ShopType>(ShopWindow_TypeList.EvtId_RemoveTypeGrid, OnRemoved);
    }

    private void onClick()
    {
        if (!UIMgr.Instance.IsMainUITween)
            HxEventCenter.Instance.SendEvent(EvtId_OpenNoviceWindow);
    }

    private void OnRemoved(ShopType kind)
    {
        if (kind == ShopType.NovGift)
            Node.Destroy();
    }
}

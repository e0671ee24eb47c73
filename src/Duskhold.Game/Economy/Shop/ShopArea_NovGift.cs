/*
 * Offers one fixed pack and hands it over once. On binding, an unclaimed gift gets its button
 * wired and its cells filled from the pack's drop lines; a claimed one only sends the event that
 * removes its type entry. Buy checks the claim and the network, then passes the pack's id to
 * GiftMgr and sends the same event.
 */
namespace Duskhold.Game.Economy;

/// <summary>The novice gift: pack 1001, claimed once, for nothing.</summary>
public sealed class ShopArea_NovGift : ShopArea
{
    public const int NoviceGiftId = 1001;

    public Button buyBtn = null!;
    public Node content = null!;

    public List<Shop_NovGiftPropGrid> mPropGridList { get; } = [];
    public Gift? myGift { get; private set; }
    public List<DropCfg> listDropCfg { get; } = [];

    public static bool IsClaimed => RecorderCenter.Instance.GetGiftRecord(NoviceGiftId) != 0;

    public void Buy()
    {
        Log.Info("点击了购买按钮");
        // Tested again on each press, because the claim may have been recorded since the button
        // was wired.
        if (IsClaimed)
        {
            Log.Info("已购买 防止重复购买");
            HxEventCenter.Instance.SendEvent(ShopWindow_TypeList.EvtId_RemoveTypeGrid, ShopType.NovGift);
            TipsMgr.Show(TipsType.Unknown, "3");
            return;
        }
        // Comes before the order, so a press while offline leaves the gift unclaimed and its entry
        // in place.
        if (!Network.IsReachable)
        {
            TipsMgr.Show(TipsType.NetworkNotConnected, "3");
            return;
        }
        GiftMgr.Instance.AddOrderProp(NoviceGiftId);
        // The hub's button for the gift goes with it.
        HxEventCenter.Instance.SendEvent(ShopWindow_TypeList.EvtId_RemoveTypeGrid, ShopType.NovGift);
    }

    protected override void bindUIListener()
    {
        // Returning here leaves the button unwired, myGift null and both lists empty.
        if (IsClaimed)
        {
            HxEventCenter.Instance.SendEvent(ShopWindow_TypeList.EvtId_RemoveTypeGrid, ShopType.NovGift);
            return;
        }
        buyBtn.Clicked += Buy;
        foreach (Node child in content.Children)
        {
            if (child.Get<Shop_NovGiftPropGrid>() is { } cell)
                mPropGridList.Add(cell);
        }
        myGift = NoviceGift();
        if (myGift is null)
            return;
        listDropCfg.AddRange(GiftMgr.LinesOf(myGift));
        // Pairs cells and lines by position up to the shorter list: 4 cells and 3 lines fill cells
        // 0 to 2.
        for (int i = 0; i < mPropGridList.Count && i < listDropCfg.Count; i++)
            mPropGridList[i].Init(Cell.Int(listDropCfg[i].LinkId), listDropCfg[i].myNum);
    }

    /// <summary>The novice pack's row, among the packs of its kind.</summary>
    public static Gift? NoviceGift() =>
        DataCenter.Instance.ShopGiftDic.GetValueOrDefault((int)ShopType.NovGift)?.GetValueOrDefault(NoviceGiftId);
}

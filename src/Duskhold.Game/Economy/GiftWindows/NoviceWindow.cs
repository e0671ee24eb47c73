/*
 * Shows the one-time welcome pack and hands its claim to GiftMgr. Binding wires the buttons and
 * fills the cells from the pack's reward, before any opening. The open event then grows the area
 * and reveals the buttons, and closing shrinks it again. Opening and closing also send GiftWindow
 * a false and a true through the event bus, so the two must stay paired.
 */
namespace Duskhold.Game.Economy;

/// <summary>The welcome pack: what it holds, and the button that claims it once.</summary>
public sealed class NoviceWindow : BaseUI
{
    public const string EvtId_Open = "OpenNoviceWindow";
    public const int NoviceGiftId = 1001;

    private const float ScaleTime = 0.1f;

    public Node goWindow = null!,
        trArea = null!;
    public Button btnBuy = null!,
        btnClose = null!;

    /// <summary>Filled in order from the pack's lines; extra lines go unshown.</summary>
    public List<Shop_NovGiftPropGrid> mPropGridList = [];
    public Gift? myGift;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Open()
    {
        Bus.SendEvent(GiftWindow.EvtId_SetCanOpen, false);
        goWindow.SetActive(true);
        // Both buttons stay hidden until the area has finished growing; ShowButtons brings them
        // back.
        btnBuy.Node.SetActive(false);
        btnClose.Node.SetActive(false);
        trArea.ScaleTo(1, ScaleTime).Then(ShowButtons);
    }

    public override void Close()
    {
        // Closing a hidden window must not send the true that belongs to an earlier opening.
        if (!goWindow.ActiveSelf)
            return;
        Bus.SendEvent(GiftWindow.EvtId_SetCanOpen, true);
        btnBuy.Node.SetActive(false);
        btnClose.Node.SetActive(false);
        trArea.ScaleTo(0, ScaleTime).Then(() => goWindow.SetActive(false));
    }

    public void Claim()
    {
        // The record is written by AddOrderProp once the pack is granted, so a refused claim
        // leaves it at zero.
        if (RecorderCenter.Instance.GetGiftRecord(NoviceGiftId) > 0)
        {
            Bus.SendEvent("ShopWindow_RemoveTypeGrid_0e", ShopType.NovGift);
            TipsMgr.Show(TipsType.Custom, Language.Instance.GetText("SoldText"));
            return;
        }
        if (!Network.IsReachable)
        {
            TipsMgr.Show(TipsType.NetworkNotConnected, "2");
            return;
        }
        // The way to the gift stays until it is granted, so that a claim the server could not pay can be made again.
        GiftMgr.Instance.AddOrderProp(
            NoviceGiftId,
            () => Bus.SendEvent("ShopWindow_RemoveTypeGrid_0e", ShopType.NovGift)
        );
        // Closes without waiting for the grant, whose callback only sends an event and needs no
        // open window.
        Close();
    }

    protected override void addEventListener() => this.Listen(EvtId_Open, Open);

    protected override void bindUIListener()
    {
        btnBuy.Clicked += Claim;
        btnClose.Clicked += Close;
        trArea.LocalScale = Vector3.Zero;
        // Without the pack the buttons stay wired, but myGift stays null and the cells are not
        // filled.
        if (
            !DataCenter.Instance.ShopGiftDic.TryGetValue((int)ShopType.NovGift, out var packs)
            || !packs.TryGetValue(NoviceGiftId, out Gift? gift)
        )
        {
            Log.Error("试图领取不存在的礼包=" + NoviceGiftId);
            return;
        }
        myGift = gift;
        int i = 0;
        foreach ((int id, int count) in Cell.Pairs(gift.Reward))
        {
            if (i >= mPropGridList.Count)
                break;
            mPropGridList[i].Init(id, count);
            i++;
        }
    }

    private void ShowButtons()
    {
        btnBuy.Node.SetActive(true);
        btnClose.Node.SetActive(true);
    }
}

using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>
/// One gift pack: its picture, name, contents, price and buy button. A pack priced in gems is refused while its charge
/// is with the server, even once the tip that masks the shop has been closed, so that it never sells twice.
/// </summary>
public sealed class ShopGiftGrid : Component
{
    private const float BigCell = 100,
        SmallCell = 70;

    public Image imgBG = null!;
    public Label txtGiftName = null!;

    /// <summary>The template of one contents cell.</summary>
    public Shop_Gift_PropGrid PropGrid = null!;
    public GridLayout trContent = null!;
    public SizeFitter trContentSize = null!;
    public Button myBtn = null!;
    public Label txtPrice = null!;
    public LineLayout hlg = null!;
    public Node GemIcon = null!;

    /// <summary>The word on the button of a pack that costs nothing.</summary>
    public Node txtFree = null!;

    /// <summary>How often the pack may be claimed, where it has a limit, on a tag that shows only then.</summary>
    public Label? txtLimit;
    public Node? limitTag;

    public Gift? myGift { get; private set; }
    public List<DropCfg> listDropCfg { get; } = [];
    public List<Shop_Gift_PropGrid> sgpgList { get; } = [];
    public Vector2 v2Size { get; private set; }

    private static readonly HashSet<int> pendingPacks = [];
    private Sprite? ownBG;

    static ShopGiftGrid() => ProcessState.OnReset(pendingPacks.Clear);

    private static RecorderCenter Record => RecorderCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>Whether the charge of a pack is with the server.</summary>
    public static bool IsPending(int giftId) => pendingPacks.Contains(giftId);

    public void Init(Gift pack)
    {
        myGift = pack;
        txtGiftName.Text = Language.Instance.GetText(pack.Title);
        imgBG.Sprite = string.IsNullOrEmpty(pack.BGImg) ? ownBG : SpriteMgr.Instance?.GetSprite(pack.BGImg) ?? ownBG;
        RefBuyData();

        listDropCfg.Clear();
        listDropCfg.AddRange(GiftMgr.LinesOf(pack));
        int n = listDropCfg.Count;
        bool small = n > 3;
        trContentSize.Enabled = small;
        trContent.CellSize = new Vector2(small ? SmallCell : BigCell);
        if (!small)
            trContent.Rect.Size = v2Size;
        for (int i = 0; i < n; i++)
        {
            if (i >= sgpgList.Count)
            {
                Node copy = PropGrid.Node.Copy(trContent.Node);
                sgpgList.Add(copy.Require<Shop_Gift_PropGrid>());
            }
            sgpgList[i].Node.SetActive(true);
            sgpgList[i].Init(Cell.Int(listDropCfg[i].LinkId), listDropCfg[i].myNum, small);
        }
        for (int i = n; i < sgpgList.Count; i++)
            sgpgList[i].Node.SetActive(false);
    }

    public void RefBuyData()
    {
        if (myGift is not { } pack)
            return;
        ShowLimit(pack);
        txtFree.SetActive(false);
        if (IsSoldForGood(pack))
        {
            ShowSoldOut();
            return;
        }
        bool can = CanBuy(pack);
        myBtn.Interactable = can;
        if (!can)
        {
            ShowSoldOut();
            return;
        }
        bool free = pack.PriceType == 1;
        GemIcon.SetActive(!free);
        txtFree.SetActive(free);
        txtPrice.Text = free ? "" : pack.Price.ToString(CultureInfo.InvariantCulture);
    }

    public void Buy()
    {
        Log.Info("点击了购买按钮");
        if (myGift is not { } pack)
            return;
        if (IsSoldForGood(pack))
        {
            Log.Info("已购买 防止重复购买");
            ShowSoldOut();
            TipsMgr.Show(TipsType.Unknown, "2");
            return;
        }
        if (IsPending(pack.GiftID))
            return;
        if (!Network.IsReachable)
        {
            TipsMgr.Show(TipsType.NetworkNotConnected, "4");
            return;
        }
        // The button of a pack sold out for today is off, but a page may still show it from before a claim.
        if (!CanBuy(pack))
        {
            RefBuyData();
            return;
        }
        if (pack.PriceType == 1)
        {
            GiftMgr.Instance.AddOrderProp(pack.GiftID);
            RefBuyData();
            return;
        }
        BuyWithGems(pack);
    }

    protected override void OnCreate()
    {
        myBtn.Clicked += Buy;
        v2Size = trContent.Rect.Size;
        ownBG = imgBG.Sprite;
        this.Listen(Define.EveID_RefText, RefText);
    }

    private void RefText()
    {
        if (myGift is not { } pack)
            return;
        txtGiftName.Text = Language.Instance.GetText(pack.Title);
        RefBuyData();
    }

    private void ShowLimit(Gift pack)
    {
        if (txtLimit is null)
            return;
        string text =
            pack.IfDailyRe == 0 ? Language.Instance.GetText("ShopOnceOnly")
            : pack.BuyNum > 0
                ? string.Format(CultureInfo.InvariantCulture, Language.Instance.GetText("ShopDailyLimit"), pack.BuyNum)
            : "";
        txtLimit.Text = text;
        (limitTag ?? txtLimit.Node).SetActive(text.Length > 0);
    }

    private static bool IsSoldForGood(Gift pack) => pack.IfDailyRe == 0 && Record.GetGiftRecord(pack.GiftID) > 0;

    private static bool CanBuy(Gift pack) => pack.BuyNum == 0 || GiftMgr.Instance.GetGift(pack.GiftID) < pack.BuyNum;

    // The mask blocks the shop until the purchase is done, or until the player closes the tip that says why not.
    private void BuyWithGems(Gift pack)
    {
        Bus.SendEvent(TipsMgr.EvtId_SetMask, true);
        Bus.AddListener(Define.TipsMgr_CallBack, CleanUp);
        // A row already used up was paid for, so the server is asked whatever the purse holds now.
        if (!Record.IsGemEngouh(pack.Price) && Record.IDRCHasTimes(pack.PubID))
        {
            string text = Language.Instance.GetText("UITM_GemNotEnough");
            TipsMgr.Show(TipsType.Custom, string.Format(CultureInfo.InvariantCulture, text, pack.Price));
            return;
        }
        int id = pack.GiftID;
        pendingPacks.Add(id);
        Record.DoIDRC(
            pack.PubID,
            false,
            code =>
            {
                pendingPacks.Remove(id);
                // A once-only pack's row used up was charged by a purchase whose answer never arrived: it is owed.
                if (code is not (Protocol.OptCode.Done or Protocol.OptCode.UsedUp))
                {
                    TipsMgr.Show(TipsType.Custom, Language.Instance.GetText("SvrOptCode" + code));
                    return;
                }
                GiftMgr.Instance.AddOrderProp(id);
                if (!IsDestroyed && myGift?.GiftID == id)
                    RefBuyData();
                CleanUp();
            },
            () => pendingPacks.Remove(id)
        );
    }

    private void CleanUp()
    {
        Bus.SendEvent(TipsMgr.EvtId_SetMask, false);
        Bus.RemoveListener(Define.TipsMgr_CallBack, CleanUp);
    }

    private void ShowSoldOut()
    {
        GemIcon.SetActive(false);
        txtFree.SetActive(false);
        txtPrice.Text = Language.Instance.GetText("SoldText");
        myBtn.Interactable = false;
    }
}

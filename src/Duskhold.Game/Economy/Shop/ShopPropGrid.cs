using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>
/// One offer of the material shop. Gold is taken at once; gems only on the server's word, and while that word is
/// awaited no other offer can be bought, so a second press never pays twice.
/// </summary>
public sealed class ShopPropGrid : BaseUI
{
    public const string GemRowPrefix = "gem_shop_buy_";

    public PropGrid propGrid = null!;
    public Button BuyBtn = null!;
    public Node SoldText = null!;

    /// <summary>The price's currency.</summary>
    public Image Icon = null!;
    public Label NumTxt = null!;
    public Label OffText = null!;

    /// <summary>The tag that holds the discount text, where it has one.</summary>
    public Node? OffTag;

    public ShopPropData? myData { get; private set; }

    /// <summary>A gem purchase is with the server.</summary>
    public static bool IsPaying { get; private set; }

    static ShopPropGrid() => ProcessState.OnReset(() => IsPaying = false);

    private static RecorderCenter Record => RecorderCenter.Instance;

    public void Init(ShopPropData offer)
    {
        myData = offer;
        propGrid.Init(offer.PropID, offer.PropNum, 0, "");
        propGrid.SetName();
        (OffTag ?? OffText.Node).SetActive(false);
        if (offer.isBuy)
        {
            ShowSold();
            return;
        }
        SoldText.SetActive(false);
        BuyBtn.Node.SetActive(true);
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(offer.Type != 0 ? "9002" : "9001");
        NumTxt.Text = offer.UseNum.ToString(CultureInfo.InvariantCulture);
        if (offer.Off < 1)
        {
            (OffTag ?? OffText.Node).SetActive(true);
            int tenths = (int)MathF.Round(offer.Off * 10);
            OffText.Text = string.Format(
                CultureInfo.InvariantCulture,
                Language.Instance.GetText("ShopOffText"),
                tenths * 10
            );
        }
    }

    public void Buy()
    {
        // The offer pressed is the one granted, even if a refresh replaces the list before the server answers.
        if (myData is not { isBuy: false } offer || IsPaying)
            return;
        switch (offer.Type)
        {
            case 1:
                BuyWithGems(offer);
                break;
            case 0:
                BuyWithGold(offer);
                break;
        }
    }

    protected override void bindUIListener() => BuyBtn.Clicked += Buy;

    protected override void setText()
    {
        base.setText();
        if (myData is not null)
            propGrid.SetName();
    }

    private void BuyWithGems(ShopPropData offer)
    {
        if (!Record.IsGemEngouh(offer.UseNum))
        {
            Tip("UITM_GemNotEnough", offer.UseNum);
            return;
        }
        IsPaying = true;
        Record.DoIDRC(
            GemRowPrefix + offer.PropID.ToString(CultureInfo.InvariantCulture),
            false,
            code =>
            {
                IsPaying = false;
                if (code == Protocol.OptCode.Done)
                    AddProp(offer);
                else
                    TipsMgr.Show(TipsType.Custom, Language.Instance.GetText("SvrOptCode" + code));
            },
            () => IsPaying = false
        );
    }

    private void BuyWithGold(ShopPropData offer)
    {
        if (!Record.IsGoldEnough(offer.UseNum))
        {
            Tip("UITM_GoldNotEnough", offer.UseNum);
            return;
        }
        Record.SubGold(offer.UseNum);
        MobileAnalyticsMgr.Instance.LogEvent_UesCurrency(
            "商店购买" + offer.PropID.ToString(CultureInfo.InvariantCulture),
            "Gold",
            offer.UseNum
        );
        AddProp(offer);
    }

    private void AddProp(ShopPropData offer)
    {
        offer.isBuy = true;
        GiftMgr.Instance.SaveShopPropList();
        // The hub may have been left, or the list refreshed, while the server answered.
        if (!IsDestroyed && myData == offer)
            ShowSold();
        BagMgr.Instance.AddItem(new BagItem { ItemId = offer.PropID, NumPrame = offer.PropNum });
        List<DropCfg> lines =
        [
            new DropCfg { LinkId = offer.PropID.ToString(CultureInfo.InvariantCulture), myNum = offer.PropNum },
        ];
        HxEventCenter.Instance.SendEvent("AddPropWindow_Open", lines, MainAddPropType.Shop);
    }

    private void ShowSold()
    {
        SoldText.SetActive(true);
        BuyBtn.Node.SetActive(false);
    }

    private static void Tip(string textId, int price) =>
        TipsMgr.Show(
            TipsType.Custom,
            string.Format(CultureInfo.InvariantCulture, Language.Instance.GetText(textId), price)
        );
}

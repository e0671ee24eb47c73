using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>One way to get a currency: after a video, for gems, for gold, or a pack of gems.</summary>
public sealed class BuyBtn : BaseUI
{
    /// <summary>The price icon of each way of paying, by use type.</summary>
    public Sprite?[] IconList = [];
    public Image iconImg = null!;
    public Label NumTxt = null!;
    public Button myBtn = null!;
    public Image consumeIcon = null!;
    public Label consumeNumTxt = null!;

    public RecorderKey myType { get; private set; }
    public BuyResourcesData? myData { get; private set; }

    // A second press while the server weighs the first would pay twice.
    private bool isPaying;

    private static RecorderCenter Record => RecorderCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void SetData(RecorderKey currency, BuyResourcesData row)
    {
        myType = currency;
        myData = row;
        myBtn.Interactable = true;
        iconImg.Sprite = SpriteMgr.Instance?.GetSprite(((int)currency + 8998).ToString(CultureInfo.InvariantCulture));
        NumTxt.Text = row.AddNum.ToString(CultureInfo.InvariantCulture);
        consumeIcon.Node.SetActive(true);
        consumeIcon.Sprite = (uint)row.UseType < (uint)IconList.Length ? IconList[row.UseType] : null;
        if (row.UseType == 0)
            consumeNumTxt.Text = Language.Instance.GetText("FreeText");
        else if (currency == RecorderKey.IV_Gem)
        {
            // A pack of gems has no price; an empty button would look broken, so it says what it does, and once its
            // claims are used up it says so and takes no more presses.
            consumeIcon.Node.SetActive(false);
            bool claimable = PackHasClaims(row);
            consumeNumTxt.Text = Language.Instance.GetText(claimable ? "ShopClaim" : "ShopClaimed");
            myBtn.Interactable = claimable;
            return;
        }
        else
            consumeNumTxt.Text = row.UseNum.ToString(CultureInfo.InvariantCulture);
    }

    public void Sele()
    {
        if (myData is not { } row)
            return;
        switch (row.UseType)
        {
            case 0:
                WatchVideo();
                break;
            case 1:
                PayGems(row);
                break;
            case 2:
                PayGold(row);
                break;
            case 3:
                TakePack(row);
                break;
        }
    }

    /// <summary>The caption of a currency type.</summary>
    public static string GetTypeText(int type) =>
        Language.Instance.GetText(
            type switch
            {
                0 => "VitText",
                1 => "Gem",
                _ => "GoldText",
            }
        );

    public void AddResources()
    {
        if (myData is not { } row)
            return;
        if (myType == RecorderKey.IV_Energy)
        {
            Fly(MainCityPosEnum.Energy);
            Record.AddEnergy(row.AddNum);
        }
        else if (myType == RecorderKey.IV_Gold)
        {
            Fly(MainCityPosEnum.Gold);
            Record.AddGold(row.AddNum);
        }
    }

    protected override void bindUIListener() => myBtn.Clicked += Sele;

    // The server's reply to a claim changes the gems, and with them what is left of the pack.
    protected override void addEventListener() =>
        this.Listen<int, int>(
            Define.EvtId_UpdateGem_0i_1i,
            (_, _) =>
            {
                if (myData is { } row)
                    SetData(myType, row);
            }
        );

    private static bool PackHasClaims(BuyResourcesData row)
    {
        string? gems = DataCenter.Instance.AllShopGiftDic.GetValueOrDefault(row.ID)?.AddTxt;
        return string.IsNullOrEmpty(gems) || Record.IDRCHasTimes(gems);
    }

    protected override void setText()
    {
        base.setText();
        if (myData is { } row)
            SetData(myType, row);
    }

    private void WatchVideo()
    {
        Bus.AddListener(Define.EvtId_Video_CallBack, AddResources);
        AppLoggerAgent.Instance.OnEvent(
            myType switch
            {
                RecorderKey.IV_Gold => "Adv/FreeGold",
                RecorderKey.IV_Gem => "Adv/FreeGem",
                _ => "Adv/FreeEnergy",
            }
        );
        AdsAgent.ShowAdvertisement("RewardedVideo");
    }

    private void PayGems(BuyResourcesData row)
    {
        if (isPaying)
            return;
        int cost = Math.Abs(DataCenter.Instance.GetIDRCCfg(row.GemTxt)?.Value ?? 0);
        if (!Record.IsGemEngouh(cost))
        {
            Tip("UITM_GemNotEnough", cost);
            return;
        }
        isPaying = true;
        Record.DoIDRC(
            row.GemTxt,
            false,
            code =>
            {
                isPaying = false;
                if (code != Protocol.OptCode.Done)
                {
                    TipsMgr.Show(TipsType.Custom, Language.Instance.GetText("SvrOptCode" + code));
                    return;
                }
                Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 28);
                AddResources();
            },
            () => isPaying = false
        );
    }

    private void PayGold(BuyResourcesData row)
    {
        int price = (int)row.UseNum;
        if (!Record.IsGoldEnough(price))
        {
            Tip("UITM_GoldNotEnough", price);
            return;
        }
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 28);
        Record.SubGold(price);
        AddResources();
    }

    private void TakePack(BuyResourcesData row)
    {
        if (!Network.IsReachable)
        {
            TipsMgr.Show(TipsType.NetworkNotConnected, "6");
            return;
        }
        // The pack's gems come from a row the server allows only so often; once it is used up the pack is too.
        if (!PackHasClaims(row))
        {
            TipsMgr.Show(TipsType.Custom, Language.Instance.GetText("SvrOptCode" + Protocol.OptCode.UsedUp));
            return;
        }
        GiftMgr.Instance.AddOrderProp(row.ID);
        Fly(MainCityPosEnum.Gem);
    }

    private void Fly(MainCityPosEnum kind) => Bus.SendEvent(AddResourcesMgr.EvtId_DoMove, kind, iconImg.Node.Position);

    private static void Tip(string textId, int price) =>
        TipsMgr.Show(
            TipsType.Custom,
            string.Format(CultureInfo.InvariantCulture, Language.Instance.GetText(textId), price)
        );
}

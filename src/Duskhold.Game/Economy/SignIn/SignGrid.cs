namespace Duskhold.Game.Economy;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignGrid : BaseButton
{
    public Image QualityBG = null!,
        NormalBG = null!,
        IsSginImg = null!,
        Icon = null!;
    public Label Num = null!;

    /// <summary>Which day of the calendar this is, counted from 1, for its heading.</summary>
    public int Day;
    public Label DayLabel = null!;

    public SignData signData = null!;
    public ItemCfg itemCfg = null!;
    public int AddNum;
    public bool IsSgin;

    public void Init(SignData row, bool signed)
    {
        signData = row;
        if ((SignRewardType)row.RewardType == SignRewardType.Gem)
        {
            itemCfg = DataCenter.Instance.ItemCfgDic[ItemIds.Gem];
            AddNum = DataCenter.Instance.idrcCfgDic[row.RewardId].Value;
        }
        else
        {
            itemCfg = DataCenter.Instance.ItemCfgDic[int.Parse(row.RewardId)];
            AddNum = row.RewardNum;
        }
        Icon.Sprite = SpriteMgr.Instance.GetSprite(itemCfg.IconKey);
        QualityBG.Sprite = SpriteMgr.Instance.GetSprite("Quality" + itemCfg.Quality);
        Num.Text = AddNum.ToString();
        MarkSigned(signed);
    }

    public bool IsGemDay => (SignRewardType)signData.RewardType == SignRewardType.Gem;

    /// <summary>
    /// Grants the day's reward <paramref name="multiple"/> times over; a gem day whose gems the server has already paid
    /// only shows them.
    /// </summary>
    public void Sign(int multiple, bool gemsPaid = false)
    {
        var line = new DropCfg { LinkId = itemCfg.Id.ToString(), myNum = multiple * AddNum };
        if (IsGemDay)
        {
            // The server's transaction decides the gems, so the doubling goes with it.
            line.gemKey = signData.RewardId;
            line.isDoubleGem = multiple != 1;
        }
        List<DropCfg> lines = [line];
        if (!gemsPaid)
            PropMgr.Instance.GetProps(lines);
        if (!IsDestroyed)
            MarkSigned(true);
        if (UIMgr.Instance.SignType == 0)
            RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_SignTimes, 1);
        HxEventCenter.Instance.SendEvent("AddPropWindow_Open", lines, MainAddPropType.Sign);
    }

    protected override void setText()
    {
        base.setText();
        DayLabel.Text = string.Format(Language.Instance.GetText("SignDay"), Day);
    }

    public override void Sele() => HxEventCenter.Instance.SendEvent("OpenPropType", itemCfg, 1f);

    private void MarkSigned(bool signed)
    {
        IsSgin = signed;
        NormalBG.Node.SetActive(signed);
        IsSginImg.Node.SetActive(signed);
    }
}

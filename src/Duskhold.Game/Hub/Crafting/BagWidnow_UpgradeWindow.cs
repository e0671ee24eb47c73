/*
 * Shows a piece's attributes, the gains of its next level and the cost cells for that level, and
 * pays for one level per click. Opening fills everything from the bag entry and its data row.
 * Upgrade checks the cells and starts a coroutine that spends the cost, has the bag raise the
 * level, and refreshes the text and lines in place. It then loads the next cost, or closes the
 * window at the highest level. While isUpgrade is set, neither a second upgrade nor closing gets
 * through.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// Raises one equipment piece a level at a time: the piece with its attributes and the next level's gains, over the
/// cost of that level. It closes itself once the piece reaches its highest level.
/// </summary>
public sealed class BagWidnow_UpgradeWindow : BaseUI
{
    public const string EvtId_OpenWindow = "BagWidnow_UpgradeWindow_OpenWindow";

    private const float PayDelay = 0.5f;

    public Node Window = null!;
    public Image QualityImg = null!;
    public Image IconImg = null!;
    public Label NameTxt = null!;
    public Label LevelTxt = null!;
    public List<Toggle> StartList = [];
    public List<AdditionalType> TypeList = [];
    public List<FactoryWindow_UseGrid> UsePropList = [];
    public Button UpBtn = null!;
    public Button CloseBtn = null!;
    public Node UpgradeBtnEff = null!;

    public BagItem? myBagItem;
    public ItemData? myItemData;
    /// <summary>
    /// Totals at the present level; upDic beside it holds what a single level adds. RefData relies
    /// on both staying in step with the piece.
    /// </summary>
    public OrderedDictionary<AdditionalTypeEnum, int> addDic = [];
    public OrderedDictionary<AdditionalTypeEnum, int> upDic = [];
    public Dictionary<AdditionalTypeEnum, AdditionalType> addEnumDic = [];
    public int typeIndex;
    /// <summary>
    /// The cells of the present level's cost, by item id. GetCan and the payment go through these
    /// alone, so spare cells left in UsePropList do not count.
    /// </summary>
    public OrderedDictionary<int, FactoryWindow_UseGrid> addUsePropDic = [];
    public int propIndex;
    public bool isUpgrade;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// The entry and its row are set first because the refreshes at the end read them from the
    /// fields.
    /// </summary>
    public void OpenWindow(BagItem bagItem)
    {
        Window.SetActive(true);
        myBagItem = bagItem;
        myItemData = DataCenter.Instance.ItemDataDic[bagItem.ItemId];
        ItemCfg row = bagItem.myItemCfg;
        QualityImg.Sprite = SpriteMgr.Instance?.GetSprite(
            "Quality" + row.Quality.ToString(CultureInfo.InvariantCulture)
        );
        NameTxt.Text = row.myName;
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Interactable = i <= row.Quality;
        IconImg.Sprite = SpriteMgr.Instance?.GetSprite(row.IconKey);
        RefLevel();
        GetData();
        RefProp();
    }

    public void Upgrade()
    {
        if (isUpgrade || myBagItem is null)
            return;
        if (GetCan())
            StartRoutine(IE_Upgrade());
        else
            Bus.SendEvent(
                Define.TipsMgr_OpenTips,
                TipsType.Custom,
                (string?)Language.Instance.GetText("UnableUpgradeTips")
            );
    }

    /// <summary>Every cost cell is met; a level that costs nothing counts as met.</summary>
    public bool GetCan()
    {
        foreach (var (_, cell) in addUsePropDic)
        {
            if (!cell.GetIsCan())
                return false;
        }
        return true;
    }

    public override void Close()
    {
        if (isUpgrade)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Window.SetActive(false);
    }

    protected override void addEventListener() => this.Listen<BagItem>(EvtId_OpenWindow, OpenWindow);

    protected override void bindUIListener()
    {
        UpBtn.Clicked += Upgrade;
        CloseBtn.Clicked += Close;
        UpgradeBtnEff.SetActive(false);
    }

    private IEnumerator<Wait> IE_Upgrade()
    {
        if (isUpgrade || myBagItem is null || myItemData is null)
            yield break;
        isUpgrade = true;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 39);
        UpgradeBtnEff.SetActive(true);
        yield return Wait.Seconds(PayDelay);

        UpgradeBtnEff.SetActive(false);
        string name = myBagItem.ItemId.ToString(CultureInfo.InvariantCulture);
        // Paid before the level rises, while the cells still hold the cost of the level being
        // left.
        foreach (var (_, cell) in addUsePropDic)
            cell.RemoveProp(name);
        BagMgr.Instance.Upgrade(myBagItem.Guid);
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_UpgradeEquipTimes, 1);
        MobileAnalyticsMgr.Instance.LogEvent_LevelUp(name, myBagItem.NumPrame);
        RefLevel();
        RefData();
        if (myBagItem.NumPrame >= myItemData.MaxLevel)
        {
            // Close returns early while this is set, so it is cleared first. No further cost is
            // looked up for a piece at its highest level.
            isUpgrade = false;
            Close();
        }
        else
        {
            // The flag stays set until the cells show the new level's cost, so the next click is
            // checked against that and not the cost just paid.
            RefProp();
            isUpgrade = false;
        }
    }

    private void RefLevel() =>
        LevelTxt.Text = string.Format(
            CultureInfo.InvariantCulture,
            "LV.{0}/{1} >> <Color=#00FF00>{2}/{1}</Color>",
            myBagItem!.NumPrame,
            myItemData!.MaxLevel,
            myBagItem.NumPrame + 1
        );

    /// <summary>
    /// With 10 to start and 2 a level, a piece at level 4 has a total of 10 + 2 * 3 = 16 and a gain
    /// of 2. The growth fills both dictionaries, so a kind found only in LevelData still gets a
    /// line.
    /// </summary>
    private void GetData()
    {
        typeIndex = 0;
        addDic.Clear();
        upDic.Clear();
        foreach (var (kind, value) in Cell.Pairs(myItemData!.EquData))
            addDic[(AdditionalTypeEnum)kind] = addDic.GetValueOrDefault((AdditionalTypeEnum)kind) + value;
        int level = myBagItem!.NumPrame;
        foreach (var (kind, value) in Cell.Pairs(myItemData.LevelData))
        {
            var type = (AdditionalTypeEnum)kind;
            addDic[type] = addDic.GetValueOrDefault(type) + value * (level - 1);
            upDic[type] = upDic.GetValueOrDefault(type) + value;
        }

        typeIndex = AttributeLines.Show(
            TypeList,
            addEnumDic,
            addDic,
            upDic,
            static (line, gain) => line.SetUpType(gain)
        );
    }

    /// <summary>
    /// Moves the totals on by one level without laying the lines out again. Growth is the same at
    /// each level, so 16 with a gain of 2 becomes 18, which is what GetData would work out at level
    /// 5. The lookup of the line holds because AttributeLines.Show gave one to each kind in upDic.
    /// </summary>
    private void RefData()
    {
        foreach (var (kind, gain) in upDic)
        {
            addDic[kind] = addDic.GetValueOrDefault(kind) + gain;
            AdditionalType line = addEnumDic[kind];
            line.SetType(kind, addDic[kind]);
            line.SetUpType(gain);
        }
    }

    /// <summary>
    /// The cost is looked up by the piece's present level, so after an upgrade this must run once
    /// the bag has raised it.
    /// </summary>
    private void RefProp()
    {
        propIndex = 0;
        addUsePropDic.Clear();
        string cost = DataCenter.Instance.Equ_UpGoldDic[myBagItem!.NumPrame].Gold;
        foreach (var (id, num) in ItemIds.Costs(cost, (EquPosEnum)myItemData!.Pos))
        {
            // New cells are copied from the first, so the list must start with at least one.
            // Copies stay in the list for later levels, and those not needed are hidden.
            if (propIndex == UsePropList.Count)
                UsePropList.Add(UsePropList[0].Node.Copy(UsePropList[0].Node.Parent).Require<FactoryWindow_UseGrid>());
            FactoryWindow_UseGrid cell = UsePropList[propIndex++];
            cell.Init(id, num);
            cell.Node.SetActive(true);
            addUsePropDic[id] = cell;
        }
        for (int i = propIndex; i < UsePropList.Count; i++)
            UsePropList[i].Node.SetActive(false);
    }
}

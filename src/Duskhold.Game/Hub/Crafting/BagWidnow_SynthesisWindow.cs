/*
 * Runs one merge at a time. Opening loads the base's row and the row its Synthesis names, then
 * fills the level text, the attribute lines and the piece cells. Clicks in the list arrive as
 * events at SetProp, which fills or empties those cells; once the last one is filled, the preview
 * rises to the highest level in the set. Synthesis then starts a coroutine that uses up the
 * pieces, has the bag change the base, and either reloads the window for another merge or closes
 * it. The flag isSynthesis blocks picking, closing and a second start for as long as that
 * coroutine runs.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// Turns a piece into the item of the next quality by using up further copies of it. The result takes the highest
/// level among the copies, and keeps the base's bag entry, so a worn piece stays worn.
/// </summary>
public sealed class BagWidnow_SynthesisWindow : BaseUI
{
    public const string EvtId_OpenWindow = "BagWidnow_SynthesisWindow_OpenWindow";
    public const string EvtId_SeleProp = "FactoryWindow_WeaponData_Sele_Prop";
    public const string EvtId_GuideSynthesis = "SynEquTips_Synthesis";
    public const string EvtId_GuideClose = "SynEquTips_Close";

    private const float PayDelay = 0.5f,
        StarDelay = 0.2f,
        NextDelay = 0.4f;

    public Node Window = null!;
    public BagWidnow_SynthesisWindow_PropList PropList = null!;
    public Label NameTxt = null!;
    public Label LevelTxt = null!;
    public List<Toggle> StartList = [];
    public Node StartEff = null!;
    public List<AdditionalType> TypeList = [];
    public FactoryWindow_UseGrid CurrGrid = null!;
    public List<FactoryWindow_UseGrid> UsePropList = [];
    public FactoryWindow_UseGrid NextGrid = null!;
    public Button SynBtnBtn = null!;
    public Button CloseBtn = null!;
    public Node SynthesisBtnEff = null!;

    public BagItem? myBagItem;
    public ItemData? myItemData;
    public ItemData? nextItemData;
    /// <summary>
    /// The base's totals at its present level, by attribute. GetSynData subtracts them from the
    /// result's totals to leave the gains in upDic, so this must be filled first.
    /// </summary>
    public OrderedDictionary<AdditionalTypeEnum, int> addDic = [];
    public OrderedDictionary<AdditionalTypeEnum, int> upDic = [];
    public Dictionary<AdditionalTypeEnum, AdditionalType> addEnumDic = [];
    public int typeIndex;
    /// <summary>
    /// Pairs a chosen piece's guid with the cell holding it, which is how a second click on the
    /// piece finds the cell to empty.
    /// </summary>
    public Dictionary<int, FactoryWindow_UseGrid> SynPropDic = [];
    /// <summary>
    /// How many cells the formula takes up. Cells from this index on are hidden, and the checks for
    /// a full set and for the highest level stop short of them.
    /// </summary>
    public int propIndex;
    public bool isSynthesis;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static BagMgr Bag => BagMgr.Instance;

    /// <summary>
    /// Both rows must be loaded before the refreshes below, since the level text and the gains read
    /// the base's row and the next one together.
    /// </summary>
    public void OpenWindow(BagItem bagItem)
    {
        Window.SetActive(true);
        myBagItem = bagItem;
        myItemData = DataCenter.Instance.ItemDataDic[bagItem.ItemId];
        NameTxt.Text = bagItem.myItemCfg.myName;
        nextItemData = DataCenter.Instance.ItemDataDic[myItemData.Synthesis];
        RefLevel(bagItem.NumPrame);
        GetCurrData();
        RefProp();
        // Pairs left from an earlier opening would make a click on one of those pieces count as
        // taking it out.
        SynPropDic.Clear();
        PropList.OpenWindow(bagItem);
    }

    /// <summary>A piece of the list was clicked: it goes into the first empty cell, or comes out of its own.</summary>
    public void SetProp(BagItem piece)
    {
        // The pieces are being used up; a change now would pay for a set other than the one shown.
        if (isSynthesis || myBagItem is null || piece.Guid == myBagItem.Guid)
            return;
        // Taken before the click changes anything, so that the removal below can tell whether it
        // broke a full set.
        bool can = GetCan();
        if (SynPropDic.Remove(piece.Guid, out FactoryWindow_UseGrid? cell))
        {
            cell.UninstallEqu();
            // Only a full set can have raised the preview. If the set was already short, the
            // preview still stands at the base's own level and needs no refresh.
            if (GetCan() != can)
            {
                RefLevel(myBagItem.NumPrame);
                GetSynData(myBagItem.NumPrame);
            }
            return;
        }
        // A full set takes no further piece; one has to come out before another can go in.
        if (can)
            return;
        foreach (FactoryWindow_UseGrid free in UsePropList)
        {
            if (!free.Node.ActiveSelf || free.GetIsCan())
                continue;
            free.AddEqu(piece.Guid);
            SynPropDic[piece.Guid] = free;
            break;
        }
        if (GetCan())
        {
            // With a base at level 3 and pieces at 5 and 2, the preview moves to 5. When no piece
            // is above the base, the preview already shows the right level.
            int level = GetMaxLevel();
            if (level > myBagItem.NumPrame)
            {
                RefLevel(level);
                GetSynData(level);
            }
        }
    }

    /// <summary>Every piece cell holds a piece.</summary>
    public bool GetCan()
    {
        for (int i = 0; i < propIndex; i++)
        {
            if (!UsePropList[i].GetIsCan())
                return false;
        }
        // A formula that fills no cells gives false, so a merge always costs at least one piece.
        return propIndex > 0;
    }

    /// <summary>The highest level among the base and the chosen pieces.</summary>
    public int GetMaxLevel()
    {
        int level = myBagItem?.NumPrame ?? 1;
        for (int i = 0; i < propIndex; i++)
        {
            // A cell whose guid finds no bag entry is passed over, so this also works on a set
            // that is only partly filled.
            if (Bag.GetItemByGuid(UsePropList[i].GetGuid()) is { } piece && piece.NumPrame > level)
                level = piece.NumPrame;
        }
        return level;
    }

    /// <summary>
    /// Reached from the button and from the guide's event. The event can come while the window is
    /// hidden, hence the check on Window; that case gets the same tip as an incomplete set.
    /// </summary>
    public void Synthesis()
    {
        if (isSynthesis)
            return;
        if (myBagItem is not null && Window.ActiveSelf && GetCan())
        {
            Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 43);
            StartRoutine(IE_Synthesis());
        }
        else
        {
            Bus.SendEvent(
                Define.TipsMgr_OpenTips,
                TipsType.Custom,
                (string?)Language.Instance.GetText("UnableSynthesisTips")
            );
        }
    }

    /// <summary>
    /// Does nothing during a merge, so the coroutine has to clear isSynthesis before it calls this.
    /// </summary>
    public override void Close()
    {
        if (isSynthesis)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(BagWidnow_SynthesisWindow_PropList.EvtId_CloseWindow);
        Window.SetActive(false);
    }

    protected override void addEventListener()
    {
        this.Listen<BagItem>(EvtId_OpenWindow, OpenWindow);
        this.Listen<BagItem>(EvtId_SeleProp, SetProp);
        this.Listen(EvtId_GuideSynthesis, Synthesis);
        this.Listen(EvtId_GuideClose, Close);
    }

    protected override void bindUIListener()
    {
        SynBtnBtn.Clicked += Synthesis;
        CloseBtn.Clicked += Close;
        SynthesisBtnEff.SetActive(false);
        StartEff.SetActive(false);
    }

    private IEnumerator<Wait> IE_Synthesis()
    {
        isSynthesis = true;
        SynthesisBtnEff.SetActive(true);
        yield return Wait.Seconds(PayDelay);

        SynthesisBtnEff.SetActive(false);
        BagItem baseItem = myBagItem!;
        // The level is read from the pieces' bag entries, so it has to be worked out before the
        // cells use those pieces up.
        int level = GetMaxLevel();
        for (int i = 0; i < propIndex; i++)
            UsePropList[i].RemoveProp("");
        SynPropDic.Clear();
        Bag.Synthesis(baseItem.Guid, level);
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_SynthetiseEquipTimes, 1);
        // Read after the bag has changed the entry, so this is the result's quality. A base of
        // quality 1 that becomes 2 puts the effect on StartList[2], the star RefLevel had already
        // lit for the result.
        int quality = baseItem.myItemCfg.Quality;
        if (quality < StartList.Count)
        {
            StartEff.SetParent(StartList[quality].Node, keepWorldPose: false);
            StartEff.LocalPosition = Vector3.Zero;
        }
        StartEff.SetActive(true);
        yield return Wait.Seconds(StarDelay);

        // The bag list's cell follows the piece to its new place, and shows its new name and picture.
        if (quality >= (int)ItemQualityEnum.Orange)
        {
            StartEff.SetActive(false);
            // Cleared ahead of Close, which would otherwise return at once and leave the window
            // open.
            isSynthesis = false;
            PropList.RefWindow();
            Bus.SendEvent(BagWindow_EquList.EvtId_SetEquPos);
            Close();
            yield break;
        }
        // The entry now has a new item id, so both rows are looked up again before anything is
        // redrawn from them.
        myItemData = DataCenter.Instance.ItemDataDic[baseItem.ItemId];
        nextItemData = DataCenter.Instance.ItemDataDic[myItemData.Synthesis];
        NameTxt.Text = baseItem.myItemCfg.myName;
        RefLevel(baseItem.NumPrame);
        GetCurrData();
        RefProp();
        PropList.RefWindow();
        Bus.SendEvent(BagWindow_EquList.EvtId_SetEquPos);
        yield return Wait.Seconds(NextDelay);
        StartEff.SetActive(false);
        isSynthesis = false;
    }

    private void RefLevel(int level)
    {
        ItemCfg row = myBagItem!.myItemCfg;
        // Lights the stars up to one above the base's quality, the result's own: quality 1 lights
        // indexes 0 to 2.
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Interactable = i <= row.Quality + 1;
        LevelTxt.Text = string.Format(
            CultureInfo.InvariantCulture,
            "LV.{0}/{1} >> <Color=#FF9600>{2}/{3}</Color>",
            myBagItem.NumPrame,
            myItemData!.MaxLevel,
            level,
            nextItemData!.MaxLevel
        );
    }

    /// <summary>
    /// An attribute's total is its starting value plus its growth for each level after the first.
    /// With 10 to start and 2 a level, level 4 gives 10 + 2 * 3 = 16. Kinds named more than once
    /// add up.
    /// </summary>
    private void GetCurrData()
    {
        addDic.Clear();
        foreach (var (kind, value) in Cell.Pairs(myItemData!.EquData))
            addDic[(AdditionalTypeEnum)kind] = addDic.GetValueOrDefault((AdditionalTypeEnum)kind) + value;
        int level = myBagItem!.NumPrame;
        foreach (var (kind, value) in Cell.Pairs(myItemData.LevelData))
            addDic[(AdditionalTypeEnum)kind] = addDic.GetValueOrDefault((AdditionalTypeEnum)kind) + value * (level - 1);
        GetSynData(level);
    }

    /// <summary>The result's attributes at a level, shown as gains over the base's.</summary>
    private void GetSynData(int level)
    {
        upDic.Clear();
        // Holds each kind once even if the row repeats it, so the base's total is subtracted once.
        // It also lets the last loop remove entries from upDic without enumerating it.
        List<AdditionalTypeEnum> compared = [];
        foreach (var (kind, value) in Cell.Pairs(nextItemData!.EquData))
        {
            var type = (AdditionalTypeEnum)kind;
            // A kind the base lacks counts as 0, so the result's whole amount becomes the gain.
            // The zero total gets no line of its own in AttributeLines.
            addDic.TryAdd(type, 0);
            if (upDic.TryAdd(type, 0))
                compared.Add(type);
            upDic[type] += value;
        }
        foreach (var (kind, value) in Cell.Pairs(nextItemData.LevelData))
        {
            var type = (AdditionalTypeEnum)kind;
            upDic[type] = upDic.GetValueOrDefault(type) + (level - 1) * value;
        }
        foreach (AdditionalTypeEnum kind in compared)
        {
            if (!addDic.TryGetValue(kind, out int now))
                continue;
            // A result of 29 over a base of 16 leaves a gain of 13; one that is equal or lower is
            // dropped and shows no gain.
            if (upDic[kind] > now)
                upDic[kind] -= now;
            else
                upDic.Remove(kind);
        }

        typeIndex = AttributeLines.Show(
            TypeList,
            addEnumDic,
            addDic,
            upDic,
            static (line, gain) => line.SetSynType(gain)
        );
    }

    private void RefProp()
    {
        CurrGrid.Init(myBagItem!.ItemId, 0);
        propIndex = 0;
        foreach (var (id, count) in Cell.Pairs(nextItemData!.Formula))
        {
            // Each piece gets a cell of its own, so a formula entry with a count of 2 fills two
            // cells that ask for one piece each. Filling stops when the window has no cells left.
            for (int n = 0; n < count && propIndex < UsePropList.Count; n++)
            {
                UsePropList[propIndex].Node.SetActive(true);
                UsePropList[propIndex++].Init(id, 1);
            }
        }
        // A formula naming fewer pieces than there are cells leaves the rest out of the set.
        for (int i = propIndex; i < UsePropList.Count; i++)
            UsePropList[i].Node.SetActive(false);
        NextGrid.Init(nextItemData.ID, 0);
    }
}

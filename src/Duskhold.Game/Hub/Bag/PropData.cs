using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// The detail block of one item: frame, icon, name, stars, and for equipment its level and attribute lines, then its
/// description. A bag piece is followed through its upgrades and syntheses.
/// </summary>
public sealed class PropData : BaseUI
{
    public const string EvtId_RefBtn = "BagWindow_EquData_RefBtn";

    public Image QualityImg = null!;
    public Image IconImg = null!;
    public Label NameTxt = null!;
    public Label LevelTxt = null!;
    public Node StartListTr = null!;
    public Node AllCSF = null!;
    public Node BasicProperties = null!;
    public Node BasicCSF = null!;
    public Node BasicEndLine = null!;
    public Label Introduce = null!;
    public AdditionalType AdditionalTypePrefabs = null!;

    public List<Toggle> StartList = [];
    public List<AdditionalType> TypeList = [];
    public int typeIndex;
    public OrderedDictionary<AdditionalTypeEnum, int> addDic = [];
    public Dictionary<AdditionalTypeEnum, AdditionalType> addEnumDic = [];
    public ItemCfg? myItemCfg;
    public ItemData? myItemData;
    public BagItem? myBagItem;
    public int myGuid;

    private bool isFollowing;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Init()
    {
        StartList.Clear();
        for (int i = 0; i < StartListTr.Children.Count; i++)
        {
            if (StartListTr.Children[i].Get<Toggle>() is { } star)
                StartList.Add(star);
        }
        TypeList.Clear();
    }

    /// <summary>Shows an item; <paramref name="guid"/> is its bag guid, or 0 for an item that is not in the bag.</summary>
    public void OpenUI(ItemCfg itemCfg, int guid)
    {
        if (guid != myGuid)
        {
            StopFollowing();
            myBagItem = null;
            myGuid = guid;
        }
        myItemCfg = itemCfg;
        ShowQuality();
        NameTxt.Text = itemCfg.myName;
        IconImg.Sprite = SpriteMgr.Instance?.GetSprite(itemCfg.IconKey);
        bool isEquipment = itemCfg.Kind == BagType.Equipment;
        BasicProperties.SetActive(isEquipment);
        BasicCSF.SetActive(isEquipment);
        BasicEndLine.SetActive(isEquipment);
        LevelTxt.Node.SetActive(isEquipment);
        // Descriptions wrap between words, as the languages written with spaces need.
        Introduce.Text = itemCfg.myTitle;
        if (isEquipment)
            GetData();
        StartRoutine(IE_Layout());
    }

    protected override void removeEventListener() => StopFollowing();

    private void ShowQuality()
    {
        ItemCfg row = myItemCfg!;
        QualityImg.Sprite = SpriteMgr.Instance?.GetSprite(
            "Quality" + row.Quality.ToString(CultureInfo.InvariantCulture)
        );
        bool stars = row.Id > 10000 && row.Kind != BagType.Role;
        StartListTr.SetActive(stars);
        for (int i = 0; stars && i < StartList.Count; i++)
            StartList[i].Interactable = row.Quality >= i;
    }

    private void GetData()
    {
        typeIndex = 0;
        addDic.Clear();
        if (!DataCenter.Instance.ItemDataDic.TryGetValue(myItemCfg!.Id, out myItemData))
        {
            Log.Error($"装备没有配置：{myItemCfg.Id}");
            HideUnused();
            return;
        }
        int level = 1;
        if (myGuid != 0)
        {
            if (myBagItem is null || myBagItem.Guid != myGuid)
            {
                myBagItem = BagMgr.Instance.GetItemByGuid(myGuid);
                // Listened to once per guid, even when the piece could not be found.
                if (!isFollowing)
                    Bus.AddListener(RefEvent(myGuid), RefData);
                isFollowing = true;
            }
            level = myBagItem?.NumPrame ?? 1;
        }
        LevelTxt.Text = string.Format(CultureInfo.InvariantCulture, "LV:{0}/{1}", level, myItemData.MaxLevel);

        foreach (var (kind, value) in Cell.Pairs(myItemData.EquData))
            Add((AdditionalTypeEnum)kind, value);
        foreach (var (kind, value) in Cell.Pairs(myItemData.LevelData))
            Add((AdditionalTypeEnum)kind, value * (level - 1));
        foreach (var (kind, total) in addDic)
        {
            if (total != 0)
                AddTyep(kind, total);
        }
        HideUnused();
    }

    private void Add(AdditionalTypeEnum kind, int value) => addDic[kind] = addDic.GetValueOrDefault(kind) + value;

    private void AddTyep(AdditionalTypeEnum kind, int total)
    {
        if (typeIndex >= TypeList.Count)
        {
            Node copy = AdditionalTypePrefabs.Node.Copy(BasicCSF);
            TypeList.Add(copy.Require<AdditionalType>());
        }
        AdditionalType line = TypeList[typeIndex];
        line.SetType(kind, total);
        line.Node.SetActive(true);
        addEnumDic[kind] = line;
        typeIndex++;
    }

    private void HideUnused()
    {
        for (int i = typeIndex; i < TypeList.Count; i++)
            TypeList[i].Node.SetActive(false);
    }

    // After an upgrade or a synthesis of the piece shown. A synthesis makes it another item, whose name and picture show.
    private void RefData()
    {
        if (myBagItem is null || !DataCenter.Instance.ItemCfgDic.TryGetValue(myBagItem.ItemId, out ItemCfg? row))
            return;
        myItemCfg = row;
        ShowQuality();
        NameTxt.Text = row.myName;
        IconImg.Sprite = SpriteMgr.Instance?.GetSprite(row.IconKey);
        GetData();
        Bus.SendEvent(EvtId_RefBtn);
    }

    private IEnumerator<Wait> IE_Layout()
    {
        AllCSF.Rect.LayOutNow();
        yield return Wait.Frame;
        AllCSF.Rect.LayOutNow();
    }

    private void StopFollowing()
    {
        if (isFollowing)
            Bus.RemoveListener(RefEvent(myGuid), RefData);
        isFollowing = false;
    }

    private static string RefEvent(int guid) => "EveId_Equ_Ref" + guid.ToString(CultureInfo.InvariantCulture);
}

/*
 * Keeps the bag in memory as several views of the same entries and writes it to the record as one
 * string. Init only subscribes; the bag fills when the user data event arrives and eh_initBagData
 * passes each stored entry to Enter, which puts it into the saved list, the guid lookup and the
 * lists by position. After that the worn slots are read and their pieces summed into AddTypeDic. A
 * change to the entries lasts beyond the session only once Save has run.
 */
namespace Duskhold.Game.Economy;

/// <summary>The player's inventory: material stacks, equipment pieces, and what the worn pieces add up to.</summary>
public sealed partial class BagMgr : HxSingleton<BagMgr>
{
    /// <summary>Stands in for a position where materials are meant.</summary>
    public const int Materials = -1;

    /// <summary>
    /// Positions run from 0 to 4, and Clear makes lists for just these and Materials, so an item
    /// row with another position would find no list to enter.
    /// </summary>
    private const int WornSlots = 5;

    public BagMgr() => Clear();

    public BagData myData { get; private set; } = new();

    /// <summary>Every entry by guid.</summary>
    public Dictionary<int, BagItem> UesrBagDic { get; } = [];

    /// <summary>The pieces of each position, in order of acquisition.</summary>
    public OrderedDictionary<EquPosEnum, List<BagItem>> UserEquDic { get; } = [];

    /// <summary>The material stacks by item id.</summary>
    public OrderedDictionary<int, BagItem> UserScienceDic { get; } = [];

    /// <summary>What the worn pieces give.</summary>
    public AttributeTotals AddTypeDic { get; private set; } = new();

    private static RecorderCenter Record => RecorderCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RedDotMgr RedDots => RedDotMgr.Instance;

    public override void Init() => Bus.AddListener("OnUserDataInited", eh_initBagData);

    public int GetEquTypeNum(int kind) => AddTypeDic.GetValueOrDefault((AdditionalTypeEnum)kind);

    public BagItem? GetItemByGuid(int guid) => UesrBagDic.GetValueOrDefault(guid);

    public BagItem? GetItemByMaterialID(int id) => UserScienceDic.GetValueOrDefault(id);

    public bool GetIsMaxLevel(int guid) => GetItemByGuid(guid) is { } piece && piece.NumPrame == RowOf(piece).MaxLevel;

    /// <summary>Adds a piece's attributes to the totals; the caller writes the slot record.</summary>
    public void AddEqu(int guid) => ChangeTotals(guid, sign: 1);

    /// <summary>
    /// Subtracts what the piece gives at its present level, so take a worn piece out before its
    /// level changes and add it back afterwards, or the totals keep the difference.
    /// </summary>
    public void RemoveEqu(int guid) => ChangeTotals(guid, sign: -1);

    private static ItemData RowOf(BagItem piece) => DataCenter.Instance.ItemDataDic[piece.ItemId];

    private static bool IsWorn(BagItem piece) => Record.GetEquGuid(RowOf(piece).Pos) == piece.Guid;

    private void ChangeTotals(int guid, int sign)
    {
        // A guid that isn't in the bag changes no totals and sends no event.
        if (GetItemByGuid(guid) is not { } piece)
            return;
        if (!DataCenter.Instance.ItemDataDic.TryGetValue(piece.ItemId, out var row))
        {
            Log.Error(piece.ItemId.ToString());
            return;
        }
        AddTypeDic.Add(row, piece.NumPrame, sign);
        Bus.SendEvent("BagWindow_RoleData_RefAllType");
    }

    private void eh_initBagData()
    {
        Log.Info("----------设置背包数据-------------");
        Clear();
        var stored = StoredJson.Read<BagData>(Record.GetStringVal(RecorderKey.SV_BagData))?.BagItemList ?? [];
        // Of entries sharing a guid, the first stored one wins and later ones are logged and left
        // out.
        foreach (var item in stored)
        {
            if (UesrBagDic.TryGetValue(item.Guid, out var earlier))
                Log.Error(
                    $"重复添加了相同的背包ID数据，GUID={item.Guid},该道具ID={item.ItemId}__已有的重复数据道具ID={earlier.ItemId}"
                );
            else
                Enter(item, item.myItemCfg.Kind == BagType.Equipment ? RowOf(item).Pos : Materials);
        }
        // The counts differ only if duplicates were dropped: ten stored with one duplicate leaves
        // nine, and the shorter list is written back.
        if (myData.BagItemList.Count != stored.Count)
            Save();
        // Lowest guid first, which makes GetNextGuid pick the oldest number of an item whatever
        // the stored order was.
        foreach (var guids in GuidDic.Values)
            guids.Sort();

        // Runs after the entries are in, since AddEqu looks pieces up by guid. A slot naming a
        // guid the bag lacks is reset to 0, the mark of an empty slot.
        for (int slot = 0; slot < WornSlots; slot++)
        {
            int guid = Record.GetEquGuid(slot);
            if (UesrBagDic.ContainsKey(guid))
                AddEqu(guid);
            else if (guid != 0)
                Record.SetEquGuid(slot, 0);
        }

        RedDots.GetCanSynNum();
        RedDots.IsCanUp();
        RedDots.SetIsCanEve();
        Log.Info("背包获取数据完成");
    }

    /// <summary>
    /// Leaves an empty list for each position, which Enter and Index rely on finding. myData and
    /// AddTypeDic become new objects, so references taken earlier go stale, while the dictionaries
    /// stay the same instances.
    /// </summary>
    private void Clear()
    {
        myData = new();
        AddTypeDic = new();
        UesrBagDic.Clear();
        UserScienceDic.Clear();
        GuidDic.Clear();
        PropIDDic[Materials] = [];
        for (int slot = 0; slot < WornSlots; slot++)
        {
            UserEquDic[(EquPosEnum)slot] = [];
            PropIDDic[slot] = [];
        }
    }

    private void Save() => Record.SetStringVal(RecorderKey.SV_BagData, StoredJson.Write(myData));
}

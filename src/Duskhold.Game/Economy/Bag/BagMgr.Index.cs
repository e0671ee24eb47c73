namespace Duskhold.Game.Economy;

// The order in which the bag and crafting windows list their cells.
public sealed partial class BagMgr
{
    /// <summary>Per position, and for <see cref="Materials"/>: every item id ever held, highest first.</summary>
    public OrderedDictionary<int, List<int>> PropIDDic { get; } = [];

    /// <summary>Per item id: the guids of its entries.</summary>
    public Dictionary<int, List<int>> GuidDic { get; } = [];

    /// <summary>Whether the bag holds at least <paramref name="num"/> entries of an item.</summary>
    public bool GetItemNum(int id, int num) => Copies(id) >= num;

    /// <summary>The entries of a position, or of <see cref="Materials"/>, in list order.</summary>
    public List<BagItem> GetPropIDList(int type)
    {
        var entries = PropIDDic[type].SelectMany(id => GuidDic[id]).Select(GetItemByGuid).ToList();
        if (entries.Contains(null))
            Save();
        return [.. entries.OfType<BagItem>()];
    }

    /// <summary>The first entry listed after an item id, going on through the later positions; -1 at the end.</summary>
    public int GetNextGuid(int type, int propID, int guid = 0)
    {
        int last = type == Materials ? Materials : WornSlots - 1;
        for (int position = type; position <= last; position++)
        {
            var ids = PropIDDic[position];
            for (int i = position == type ? ids.IndexOf(propID) + 1 : 0; i < ids.Count; i++)
            {
                if (GuidDic[ids[i]] is [var first, ..])
                    return first;
            }
        }
        return -1;
    }

    private int Copies(int id) => GuidDic.GetValueOrDefault(id)?.Count ?? 0;

    private void Enter(BagItem item, int position)
    {
        myData.BagItemList.Add(item);
        UesrBagDic.Add(item.Guid, item);
        if (position == Materials)
            UserScienceDic[item.ItemId] = item;
        else
            UserEquDic[(EquPosEnum)position].Add(item);
        Index(item, position);
    }

    private void Leave(BagItem item, int position)
    {
        myData.BagItemList.Remove(item);
        UesrBagDic.Remove(item.Guid);
        if (position == Materials)
            UserScienceDic.Remove(item.ItemId);
        else
            UserEquDic[(EquPosEnum)position].Remove(item);
        GuidDic[item.ItemId].Remove(item.Guid);
    }

    private void Index(BagItem item, int position)
    {
        if (GuidDic.TryAdd(item.ItemId, []))
        {
            PropIDDic[position].Add(item.ItemId);
            PropIDDic[position].Sort((a, b) => b.CompareTo(a));
        }
        GuidDic[item.ItemId].Add(item.Guid);
    }

    private int IssueGuid()
    {
        int first = After(Record.GetIntVal(RecorderKey.IV_BagGuidIndex));
        int guid = first;
        while (UesrBagDic.ContainsKey(guid))
            guid = After(guid);
        if (guid != first)
            Log.Error($"重复添加了相同的背包ID数据，GUID={first},重新获得的GUID={guid}");
        Record.SetIntVal(RecorderKey.IV_BagGuidIndex, guid);
        return guid;

        // Wraps past 0, which marks an empty slot.
        static int After(int guid) => guid == int.MaxValue ? 1 : guid + 1;
    }
}

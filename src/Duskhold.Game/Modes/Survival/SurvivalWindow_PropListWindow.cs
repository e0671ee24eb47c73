namespace Duskhold.Game.Modes;

/// <summary>The rewards a survival map may pay: the items of its drop group, each with the amounts it can give.</summary>
public sealed class SurvivalWindow_PropListWindow : BaseUI
{
    /// <summary>The cells, filled in order; those past the group's items hide.</summary>
    public List<PropGrid> PropList = [];

    protected override void bindUIListener()
    {
        List<LevelInfoArgs> maps = SurvivalMaps.Of(DataCenter.Instance.LevelInfoArgsList);
        Evn_Open(maps.Count > 0 ? maps[0].DropList : null);
    }

    protected override void addEventListener() => this.Listen<string>(SurvivalInfo.EvtId_OpenPropList, Evn_Open);

    public override void Open() { }

    public override void Close() { }

    public void Evn_Open(string? dropList)
    {
        List<DropCfg> items = [];
        if (dropList is not null && DataCenter.Instance.DropGroupDic.GetValueOrDefault(dropList) is { } group)
            CollectItems(group, items, depth: 0);
        for (int i = 0; i < PropList.Count; i++)
        {
            PropGrid cell = PropList[i];
            cell.Node.SetActive(i < items.Count);
            if (i >= items.Count)
                continue;
            cell.Init(Cell.Int(items[i].LinkId), 0, 0, null);
            cell.SetNumStr(items[i].Num);
        }
    }

    // A line may name another group, whose items the map may pay as well; a loop of groups stops at a few levels.
    private static void CollectItems(DropGroup group, List<DropCfg> items, int depth)
    {
        foreach (DropCfg line in group.DropList)
        {
            if (line.Type != 0)
                items.Add(line);
            else if (depth < 3 && DataCenter.Instance.DropGroupDic.GetValueOrDefault(line.LinkId) is { } inner)
                CollectItems(inner, items, depth + 1);
        }
    }
}

using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// The player's other copies of the synthesis window's base. The list makes a cell for every piece the first time it
/// opens, then follows the bag; it shows only the cells of the base's item, never the base's own.
/// </summary>
public sealed class BagWidnow_SynthesisWindow_PropList : BaseUI
{
    public const string EvtId_SeleGrid = "FactoryWindow_PropList_SeleGrid";
    public const string EvtId_RemoveProp = "FactoryWindow_PropList_RemoveProp";
    public const string EvtId_MoveSeleGrid = "FactoryWindow_PropList_MoveSeleGrid";
    public const string EvtId_CloseWindow = "FactoryWindow_PropList_CloseWindow";

    private const int Positions = 5;

    public FactoryWindow_PropGrid Prefabs_PropGrid = null!;
    public Node PropContent = null!;
    public List<Button> NullGridList = [];
    public Node Sele = null!;

    /// <summary>Says that there are no copies, in place of a grid of empty wells.</summary>
    public Node? EmptyNote;

    public Dictionary<int, List<FactoryWindow_PropGrid>> BagTypeDic = [];
    public Dictionary<int, FactoryWindow_PropGrid> GridGuidDic = [];
    public int CurrGridGuid;
    public BagItem? myBagItem;
    public int myItemId;
    public bool isInit;
    public float PosX;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static BagMgr Bag => BagMgr.Instance;

    public void OpenWindow(BagItem bagItem)
    {
        if (!isInit)
        {
            isInit = true;
            InitProp();
        }
        // Reopened on the same piece, it still shows the copies that have come since.
        if (myBagItem is not null && myBagItem != bagItem)
            ShowAll(myItemId, false);
        myBagItem = bagItem;
        myItemId = bagItem.ItemId;
        ShowCurrent();
    }

    /// <summary>After a synthesis the base has a new item id: the list moves its cell and shows the new id's copies.</summary>
    public void RefWindow()
    {
        if (myBagItem is null)
            return;
        CloseWindow();
        ShowAll(myItemId, false);
        if (GridGuidDic.TryGetValue(myBagItem.Guid, out FactoryWindow_PropGrid? own))
        {
            if (BagTypeDic.TryGetValue(myItemId, out var old))
                old.Remove(own);
            CellsOf(myBagItem.ItemId).Add(own);
        }
        myItemId = myBagItem.ItemId;
        ShowCurrent();
    }

    public void AddProp(BagItem entry)
    {
        List<FactoryWindow_PropGrid> cells = CellsOf(entry.ItemId);
        Node copy = Prefabs_PropGrid.Node.Copy(PropContent);
        copy.SetActive(false);
        FactoryWindow_PropGrid cell = copy.Require<FactoryWindow_PropGrid>();
        cell.Init(entry);
        int position = DataCenter.Instance.ItemDataDic.TryGetValue(entry.ItemId, out ItemData? row) ? row.Pos : 0;
        int next = Bag.GetNextGuid(position, entry.ItemId, entry.Guid);
        if (GridGuidDic.TryGetValue(next, out FactoryWindow_PropGrid? after))
        {
            int index = after.Node.SiblingIndex;
            if (copy.SiblingIndex < index)
                index--;
            copy.SiblingIndex = index;
        }
        else
        {
            copy.SiblingIndex = PropContent.Children.Count - NullGridList.Count - 1;
        }
        cells.Add(cell);
        GridGuidDic[entry.Guid] = cell;
    }

    public void SeleGrid(int guid)
    {
        if (guid == CurrGridGuid)
            return;
        CurrGridGuid = guid;
        if (guid != 0 && GridGuidDic.TryGetValue(guid, out FactoryWindow_PropGrid? cell))
        {
            Sele.SetActive(true);
            Sele.SetParent(cell.Node, keepWorldPose: false);
            Sele.LocalPosition = Vector3.Zero;
        }
        else
        {
            ParkSelection();
        }
    }

    public void SeleNull() => SeleGrid(0);

    public void RemoveGrid(int guid)
    {
        if (guid == CurrGridGuid)
        {
            CurrGridGuid = 0;
            ParkSelection();
        }
        if (GridGuidDic.Remove(guid, out FactoryWindow_PropGrid? cell))
        {
            foreach (var (_, cells) in BagTypeDic)
                cells.Remove(cell);
        }
        SetNullGrid(ShownCount());
    }

    /// <summary>Clicks the copy at a position of an item's list, as the player would.</summary>
    public void MoveSeleGrid(int id, int index)
    {
        if (BagTypeDic.TryGetValue(id, out var cells) && index >= 0 && index < cells.Count)
            cells[index].Sele();
    }

    public void CloseWindow()
    {
        if (!BagTypeDic.TryGetValue(myItemId, out var cells))
            return;
        foreach (FactoryWindow_PropGrid cell in cells)
            cell.SetIsSele(false);
    }

    /// <summary>
    /// Shows the first placeholders so that the grid always looks full, or, with no copies at all, only the words
    /// that say so.
    /// </summary>
    public void SetNullGrid(int count)
    {
        EmptyNote?.SetActive(count == 0);
        int k = count == 0 && EmptyNote is not null ? 0 : Math.Max(NullGridList.Count - count, 0);
        for (int i = k; i < NullGridList.Count && NullGridList[i].Node.ActiveSelf; i++)
            NullGridList[i].Node.SetActive(false);
        for (int i = k - 1; i >= 0 && !NullGridList[i].Node.ActiveSelf; i--)
            NullGridList[i].Node.SetActive(true);
    }

    public override void Open() => Node.MoveLocalX(PosX - UIMgr.Instance.UIX, MoveTime).Eased(Ease.InOutElastic);

    protected override void addEventListener()
    {
        this.Listen<BagItem>("EveId_Equ_Add" + BagType.Equipment, AddNew);
        this.Listen<int>(EvtId_SeleGrid, SeleGrid);
        this.Listen<int>(EvtId_RemoveProp, RemoveGrid);
        this.Listen<int, int>(EvtId_MoveSeleGrid, MoveSeleGrid);
        this.Listen(EvtId_CloseWindow, CloseWindow);
    }

    protected override void bindUIListener()
    {
        PosX = Node.LocalPosition.X;
        Sele.SetActive(false);
        foreach (Button placeholder in NullGridList)
            placeholder.Clicked += SeleNull;
    }

    private void InitProp()
    {
        for (int position = 0; position < Positions; position++)
        {
            foreach (BagItem entry in Bag.GetPropIDList(position))
                AddProp(entry);
        }
        for (int slot = 0; slot < Positions; slot++)
        {
            int guid = RecorderCenter.Instance.GetEquGuid(slot);
            if (guid != 0)
                Bus.SendEvent("EveId_Equ_SetIsEqu" + guid.ToString(CultureInfo.InvariantCulture), true);
        }
    }

    // Cells made before the list was first opened would be made twice.
    private void AddNew(BagItem entry)
    {
        if (isInit && !GridGuidDic.ContainsKey(entry.Guid))
            AddProp(entry);
    }

    private void ShowCurrent()
    {
        ShowAll(myItemId, true);
        if (myBagItem is not null && GridGuidDic.TryGetValue(myBagItem.Guid, out FactoryWindow_PropGrid? own))
            own.Node.SetActive(false);
        SetNullGrid(ShownCount());
    }

    private int ShownCount() =>
        Math.Max((BagTypeDic.GetValueOrDefault(myItemId)?.Count ?? 0) - (myBagItem is null ? 0 : 1), 0);

    private void ShowAll(int id, bool shown)
    {
        if (!BagTypeDic.TryGetValue(id, out var cells))
            return;
        foreach (FactoryWindow_PropGrid cell in cells)
            cell.Node.SetActive(shown);
    }

    private List<FactoryWindow_PropGrid> CellsOf(int id)
    {
        if (!BagTypeDic.TryGetValue(id, out var cells))
            BagTypeDic[id] = cells = [];
        return cells;
    }

    private void ParkSelection()
    {
        Sele.SetParent(Node, keepWorldPose: false);
        Sele.SetActive(false);
    }
}

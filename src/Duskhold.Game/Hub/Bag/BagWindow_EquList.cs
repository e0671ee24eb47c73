using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// The bag's grid of item cells under its row of tabs. It builds its cells once from the bag's index and then follows
/// the bag's events one cell at a time; it never changes the bag.
/// </summary>
public sealed partial class BagWindow_EquList : BaseUI
{
    public const string EvtId_SeleType = "BagWindow_EquList_SeleType";
    public const string EvtId_SeleGrid = "BagWindow_SeleGrid";
    public const string EvtId_RemoveGrid = "BagWindow_EquList_RemoveGrid";
    public const string EvtId_SetEquPos = "BagWindow_EquList_SetEquPos";
    public const string EvtId_SeleRoleEqu = "BagWindow_EquList_SeleRoleEqu";
    public const string EvtId_SynTips3 = "BagWindow_EquList_SynTips3";
    public const string EvtId_EquDataSeleGrid = "BagWindow_EquData_SeleGrid";
    public const string EvtId_EquDataClose = "BagWindow_EquData_Close";

    /// <summary>The height of one row of three cells.</summary>
    public const float RowHeight = 125;

    private const int CellsPerFrame = 12;
    private const int Columns = 3;
    private const float ScrollTime = 0.2f;
    private const int SynthesisGuideItem = 20001;

    private static readonly EquPosEnum[] Positions =
    [
        EquPosEnum.Glove,
        EquPosEnum.Belt,
        EquPosEnum.Helmet,
        EquPosEnum.Armor,
        EquPosEnum.Shoes,
    ];

    public BagWindow_TypeGrid Prefabs_TypeGrid = null!;
    public Node TypeContent = null!;
    public BagWindow_TypeGrid? CurrTypeGrid;
    public OrderedDictionary<EquPosEnum, List<Node>> EquTypeDic = [];
    public Dictionary<int, BagWindowGrid> EquGuidDic = [];
    public Node PropGirdContent = null!;
    public BagWindowGrid? CurrEquGrid;
    public BagWindow_EquGrid Prefabs_PropGrid = null!;
    public BagMaterialGridBtn Prefabs_MaterialGrid = null!;
    public Node Sele = null!;
    public List<Node> NullGridList = [];

    /// <summary>Words over the grid when the chosen tab holds nothing, so an empty bag does not read as unloaded.</summary>
    public Node? EmptyNote;
    public BagWindow_EquGrid? synTipsGrid;
    public bool isInit;
    public float movePos;

    // Cells in the order they were added, for the guide's filter.
    private readonly List<BagWindowGrid> addedCells = [];

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static BagMgr Bag => BagMgr.Instance;

    private bool IsAllTab => CurrTypeGrid is null || CurrTypeGrid.MyEquPosEnum == EquPosEnum.End;

    /// <summary>
    /// The number of item cells the selected tab shows. Under All it counts the cells the list holds rather than the
    /// content's children: a cell that has just removed itself stays a child until the frame ends, and a synthesis
    /// removes two in one frame.
    /// </summary>
    public int SeleTypePropCount => IsAllTab ? EquGuidDic.Count : EquTypeDic[CurrTypeGrid!.MyEquPosEnum].Count;

    protected override void addEventListener()
    {
        this.Listen<BagWindow_TypeGrid>(EvtId_SeleType, SeleType);
        this.Listen<BagWindowGrid?>(EvtId_SeleGrid, SeleGrid);
        this.Listen<BagWindowGrid>(EvtId_RemoveGrid, RemoveGrid);
        this.Listen<BagItem>("EveId_Equ_Add" + BagType.Equipment, AddEquGrid);
        this.Listen<BagItem>("EveId_Equ_Add" + BagType.Material, AddMaterialGrid);
        this.Listen(EvtId_SetEquPos, SetEquPos);
        this.Listen<int>(EvtId_SeleRoleEqu, SeleRoleEqu);
        this.Listen("SynEquTips_OpenWeapon", SynTips1);
        this.Listen("SynEquTips_EquBtn", SynTips2);
        this.Listen(EvtId_SynTips3, SynTips3);
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        movePos = Node.Rect.Size.X + UIMgr.Instance.UIX;
        NullGridList.Clear();
        for (int i = 0; i < PropGirdContent.Children.Count; i++)
            NullGridList.Add(PropGirdContent.Children[i]);
        Sele.SetActive(false);
        StartRoutine(InitEqu());
        SetNullGrid(SeleTypePropCount);
    }

    private IEnumerator<Wait> InitEqu()
    {
        BagWindow_TypeGrid all = MakeTab();
        CurrTypeGrid = all;
        all.Sele();
        all.Init(EquPosEnum.End);

        EquGuidDic = [];
        EquTypeDic = [];
        foreach (EquPosEnum position in Positions)
        {
            EquTypeDic.Add(position, []);
            MakeTab().Init(position);
        }
        EquTypeDic.Add(EquPosEnum.Material, []);
        MakeTab().Init(EquPosEnum.Material);
        yield return Wait.Frame;

        for (int p = 0; p < Positions.Length; p++)
        {
            List<BagItem> pieces = Bag.GetPropIDList((int)Positions[p]);
            for (int i = 0; i < pieces.Count; i++)
            {
                AddEquGrid(pieces[i]);
                if (i % CellsPerFrame == 0)
                    yield return Wait.Frame;
            }
            if (p < Positions.Length - 1)
                yield return Wait.Frame;
        }
        List<BagItem> materials = Bag.GetPropIDList(BagMgr.Materials);
        for (int i = 0; i < materials.Count; i++)
        {
            AddMaterialGrid(materials[i]);
            if (i % CellsPerFrame == 0)
                yield return Wait.Frame;
        }

        isInit = true;
        for (int slot = 0; slot < Positions.Length; slot++)
        {
            int guid = RecorderCenter.Instance.GetEquGuid(slot);
            if (guid != 0)
                Bus.SendEvent("EveId_Equ_SetIsEqu" + guid.ToString(CultureInfo.InvariantCulture), true);
        }
    }

    private BagWindow_TypeGrid MakeTab()
    {
        Node copy = Prefabs_TypeGrid.Node.Copy(TypeContent);
        copy.SetActive(true);
        return copy.Require<BagWindow_TypeGrid>();
    }

    public void AddEquGrid(BagItem item)
    {
        if (!DataCenter.Instance.ItemDataDic.TryGetValue(item.ItemId, out ItemData? row))
        {
            // A piece without a row has no tab to stand in.
            Log.Error($"背包装备没有配置：{item.ItemId}");
            return;
        }
        Place(Prefabs_PropGrid.Node, item, row.Pos, (EquPosEnum)row.Pos);
    }

    public void AddMaterialGrid(BagItem item) =>
        Place(Prefabs_MaterialGrid.Node, item, BagMgr.Materials, EquPosEnum.Material);

    private void Place(Node template, BagItem item, int indexType, EquPosEnum tab)
    {
        if (EquGuidDic.ContainsKey(item.Guid) || !EquTypeDic.TryGetValue(tab, out List<Node>? cells))
            return;
        Node copy = template.Copy(PropGirdContent);
        copy.SetActive(true);
        BagWindowGrid cell = copy.Require<BagWindowGrid>();
        cell.Init(item);
        PlaceBeforeNext(cell, indexType);
        cells.Add(copy);
        EquGuidDic[item.Guid] = cell;
        addedCells.Add(cell);
        if (!IsAllTab && CurrTypeGrid!.MyEquPosEnum != tab)
            copy.SetActive(false);
        else
            SetNullGrid(SeleTypePropCount);
    }

    // Just before the first copy of the next item id in the bag's order, or last among the item cells.
    private void PlaceBeforeNext(BagWindowGrid cell, int indexType)
    {
        BagItem item = cell.BagData!;
        int next = Bag.GetNextGuid(indexType, item.ItemId, item.Guid);
        if (next != item.Guid && EquGuidDic.TryGetValue(next, out BagWindowGrid? after) && after != cell)
        {
            int index = after.Node.SiblingIndex;
            if (cell.Node.SiblingIndex < index)
                index--;
            cell.Node.SiblingIndex = index;
        }
        else
        {
            cell.Node.SiblingIndex = PropGirdContent.Children.Count - NullGridList.Count - 1;
        }
    }

    /// <summary>Shows the first <c>placeholders - count</c> placeholders, walking only the edge of the shown run.</summary>
    public void SetNullGrid(int count)
    {
        int k = Math.Max(NullGridList.Count - count, 0);
        for (int i = k; i < NullGridList.Count && NullGridList[i].ActiveSelf; i++)
            NullGridList[i].SetActive(false);
        for (int i = k - 1; i >= 0 && !NullGridList[i].ActiveSelf; i--)
            NullGridList[i].SetActive(true);
        EmptyNote?.SetActive(count == 0);
    }
}

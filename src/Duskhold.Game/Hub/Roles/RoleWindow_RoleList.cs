namespace Duskhold.Game.Hub;

/// <summary>The roles' heads: the player's own first, then, below a line, those still to be won.</summary>
public sealed class RoleWindow_RoleList : BaseUI
{
    /// <summary>The height of a row of heads.</summary>
    public const float RowHeight = 115;

    public RoleWindow_RoleGrid Prefabs_RoleGrid = null!;
    public UiRect Content_All = null!;
    public UiRect Content_UnlockRole = null!;
    public UiRect Content_LockRole = null!;
    public UiRect DicidingLine = null!;
    public UiRect View = null!;
    public Node SeleUI = null!;
    public Node UseUI = null!;

    public readonly List<RoleWindow_RoleGrid> HaveRoleList = [];
    public readonly List<RoleWindow_RoleGrid> LockRoleList = [];
    public RoleWindow_RoleGrid? SeleGird;
    public RoleWindow_RoleGrid? UseGird;
    public bool isUnlock;

    /// <summary>How far the list slides in from where it rests.</summary>
    public float doMoveX = 450;

    /// <summary>True once every cell has been made.</summary>
    public bool isInit { get; private set; }

    public override void Open() => Node.MoveLocalX(doMoveX + UIMgr.Instance.UIX, MoveTime).Eased(Ease.InOutElastic);

    public override void Close()
    {
        // Leaving the window puts the details, the buttons and the stand back on the role in use.
        if (SeleGird != UseGird)
            UseGird?.Sele();
        base.Close();
    }

    public void SelectRoleGrid(RoleWindow_RoleGrid cell)
    {
        SeleGird = cell;
        SeleUI.SetActive(true);
        SeleUI.SetParent(cell.Node, keepWorldPose: false);
        SeleUI.LocalPosition = Vector3.Zero;
        if (cell == UseGird)
            UseUI.SiblingIndex = int.MaxValue;
        Content_All.Node.MoveLocalY(ScrollTarget(cell), 0.1f);
    }

    /// <summary>Where the content scrolls to show a cell: its row's offset, kept inside what the list can scroll.</summary>
    public float ScrollTarget(RoleWindow_RoleGrid cell)
    {
        bool owned = HaveRoleList.Contains(cell);
        int a = owned ? HaveRoleList.IndexOf(cell) : LockRoleList.IndexOf(cell);
        float offset = a < 4 ? RowHeight : a / 3 * RowHeight + RowHeight;
        float target = owned ? offset : Content_UnlockRole.Height + DicidingLine.Height + offset;
        // The first rows are in view already; the offset counts from the row above the cell's.
        target -= RowHeight;
        float most = Math.Max(0, Content_All.Height - View.Height);
        return Math.Clamp(target, 0, most);
    }

    public void UseRole()
    {
        UseGird = SeleGird;
        if (UseGird is null)
            return;
        UseUI.SetActive(true);
        UseUI.SetParent(UseGird.Node, keepWorldPose: false);
        // The tag sits along the cell's foot, clear of the face.
        float foot = (UseUI.Rect.Height - UseGird.Node.Rect.Height) / 2 + 4;
        UseUI.LocalPosition = new(0, foot, 0);
    }

    public void UnlockRole(RoleWindow_RoleGrid cell, bool bought)
    {
        if (!LockRoleList.Remove(cell))
            return;
        HaveRoleList.Add(cell);
        cell.Node.SetParent(Content_UnlockRole.Node, keepWorldPose: false);
        cell.Node.SiblingIndex = int.MaxValue;
        if (bought)
        {
            cell.EscNew();
            SelectRoleGrid(cell);
        }
        else
            isUnlock = true;
    }

    protected override void addEventListener()
    {
        this.Listen<RoleWindow_RoleGrid>(RoleWindow.EvtId_SeleRoleGrid, SelectRoleGrid);
        this.Listen<RoleWindow_RoleGrid, bool>(RoleWindow.EvtId_ListUnlockRole, UnlockRole);
        this.Listen(RoleWindow.EvtId_UseRole, UseRole);
    }

    protected override void bindUIListener()
    {
        SeleUI.SetActive(false);
        UseUI.SetActive(false);
        StartRoutine(IE_Build());
    }

    protected override void OnEnable()
    {
        // The layout follows the moved cells by itself; only the scroll is put back inside its range.
        if (isUnlock && SeleGird is not null)
        {
            isUnlock = false;
            Content_All.Node.MoveLocalY(ScrollTarget(SeleGird), 0.1f);
        }
    }

    private IEnumerator<Wait> IE_Build()
    {
        string current = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole);
        IReadOnlyList<RoleArgs> rows = DataCenter.Instance.RoleArgsList;
        for (int i = 0; i < rows.Count; i++)
        {
            RoleArgs row = rows[i];
            if (row.Apply != "0")
            {
                bool owned = RecorderCenter.Instance.GetRoleLevel(row.GDKIndex) > 0;
                Node copy = Prefabs_RoleGrid.Node.Copy(owned ? Content_UnlockRole.Node : Content_LockRole.Node);
                copy.SetActive(true);
                RoleWindow_RoleGrid cell = copy.Require<RoleWindow_RoleGrid>();
                cell.Init(row, owned);
                (owned ? HaveRoleList : LockRoleList).Add(cell);
                if (row.FunctionUnlockID == current)
                {
                    SelectRoleGrid(cell);
                    UseRole();
                }
            }
            // The pauses count the table's rows, shown or not, so that a long table spreads evenly.
            if (i % 10 == 0)
                yield return Wait.Frame;
        }
        isInit = true;
    }
}

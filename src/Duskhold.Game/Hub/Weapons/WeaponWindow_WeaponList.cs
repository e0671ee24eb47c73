/*
 * Builds the weapon row and holds its state: the chosen cell, the two carried ones and the current
 * tab. bindUIListener makes the tabs and starts IE_Build, which adds the cells over several
 * frames, selects the main weapon and sets isInit. Events drive the rest: a pressed cell arrives
 * in SeleGrid, a tab in SeleType and the use button in Equip, which writes the carried weapons to
 * the record. Scrolling needs the measures taken by GetUI, and UnlockWeapon moves a won cell from
 * the locked container to the owned one.
 */
namespace Duskhold.Game.Hub;

/// <summary>
/// The row of weapons along the bottom: the player's own first, then those still to be won. It marks the two carried
/// weapons and the chosen one, and makes the chosen one the weapon of the current tab.
/// </summary>
public sealed partial class WeaponWindow_WeaponList : BaseUI
{
    /// <summary>How far the list sits below its place while the window is closed.</summary>
    public const float Hidden = -800;

    public Node SeleUI = null!;
    public Node MainUI = null!;
    public Node SecondUI = null!;
    public WeaponWindow_WeaponGridBtn WeaponGridPrefabs = null!;
    public WeaponTypeGridBtn TypeGridBtnPrefabs = null!;
    public Node TypeContent = null!;
    public UiRect AllContent = null!;
    public UiRect UnlockWeaponContent = null!;
    public UiRect LockWeaponContent = null!;
    public LineLayout AllLG = null!;
    public UiRect View = null!;

    public WeaponWindow_WeaponGridBtn? CurrGrid;
    public WeaponWindow_WeaponGridBtn? MainGrid;
    public WeaponWindow_WeaponGridBtn? SecondGrid;
    public WeaponTypeGridBtn? CurrTypeGrid;
    /// <summary>
    /// Every cell is filed under MainWeapon, whichever slot carries it; the SecondWeapon list stays
    /// empty, and SeleType shows the main list for both tabs.
    /// </summary>
    public readonly Dictionary<EquPosEnum, List<WeaponWindow_WeaponGridBtn>> WeaponDic = [];
    public readonly List<WeaponTypeGridBtn> Tabs = [];

    /// <summary>True once every cell has been made.</summary>
    public bool isInit { get; private set; }

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    // Where the list stands open, as laid out; it drops below it while the window is closed.
    private float restY;

    public override void Open() => Node.MoveLocalY(restY, MoveTime).Eased(Ease.InOutElastic);

    public override void Close() => Node.MoveLocalY(restY + Hidden, MoveTime).Eased(Ease.InOutElastic);

    public void SeleGrid(WeaponWindow_WeaponGridBtn cell)
    {
        // Choosing the same cell again only scrolls back to it; closing it here would shrink the
        // cell that Sele has just enlarged.
        if (cell == CurrGrid)
        {
            MoveToPos();
            return;
        }
        CurrGrid?.Close();
        CurrGrid = cell;
        Mark(SeleUI, cell);
        // Mark has just put the glow into this cell, so a carried tag already there is moved to
        // the end to stay above it.
        if (cell == MainGrid)
            MainUI.SiblingIndex = int.MaxValue;
        else if (cell == SecondGrid)
            SecondUI.SiblingIndex = int.MaxValue;
        MoveToPos();
        Bus.SendEvent(WeaponWindow.EvtId_UseWeaponBtnSele, cell.myData!);
    }

    public void SeleType(WeaponTypeGridBtn tab)
    {
        if (tab == CurrTypeGrid)
            return;
        CurrTypeGrid?.Close();
        CurrTypeGrid = tab;
        Bus.SendEvent(WeaponWindow.EvtId_SetEquPosEnum, tab.myType);
        EquPosEnum shown = tab.myType == EquPosEnum.SecondWeapon ? EquPosEnum.MainWeapon : tab.myType;
        foreach (var (position, cells) in WeaponDic)
        {
            foreach (WeaponWindow_WeaponGridBtn cell in cells)
                cell.Node.SetActive(position == shown);
        }
        (tab.myType == EquPosEnum.SecondWeapon ? SecondGrid : MainGrid)?.Sele();
    }

    /// <summary>
    /// Puts the chosen weapon into the current tab's slot. When it already sits in the other slot
    /// and this one is filled, the two trade places: with A main and B second, choosing A on the
    /// second tab makes B main and A second.
    /// </summary>
    public void Equip()
    {
        if (CurrGrid is null || CurrTypeGrid is null)
            return;
        // Only weapons the player has can be carried.
        if (!Record.HasWeapon(CurrGrid.myData!.GDKIndex))
            return;
        if (CurrTypeGrid.myType == EquPosEnum.SecondWeapon)
        {
            if (CurrGrid == SecondGrid)
                return;
            // SecondGrid must be read before SetSecondGrid overwrites it.
            if (CurrGrid == MainGrid && SecondGrid is not null)
                SetMainGrid(SecondGrid);
            SetSecondGrid(CurrGrid);
        }
        else
        {
            if (CurrGrid == MainGrid)
                return;
            if (CurrGrid == SecondGrid && MainGrid is not null)
                SetSecondGrid(MainGrid);
            SetMainGrid(CurrGrid);
        }
        Bus.SendEvent(WeaponWindow.EvtId_SetEquPosEnum, CurrTypeGrid.myType);
    }

    public void SetMainGrid(WeaponWindow_WeaponGridBtn cell)
    {
        MainGrid?.SetPoint(false);
        MainGrid = cell;
        RedDotMgr.Instance.SetWeapon(cell.myData!.FunctionUnlockID, 1);
        Mark(MainUI, cell);
        // Recorded before the event goes out, so that a listener reading the carried weapon gets
        // the new one.
        Record.SetStringVal(RecorderKey.SV_OneWeapon, cell.myData.FunctionUnlockID);
        Bus.SendEvent(Define.EveId_Weapon_SetMainWeapon);
    }

    public void SetSecondGrid(WeaponWindow_WeaponGridBtn cell)
    {
        SecondGrid?.SetPoint(false);
        SecondGrid = cell;
        RedDotMgr.Instance.SetWeapon(cell.myData!.FunctionUnlockID, 2);
        Mark(SecondUI, cell);
        Record.SetStringVal(RecorderKey.SV_TwoWeapon, cell.myData.FunctionUnlockID);
    }

    public void SetIsPoint()
    {
        bool one = RedDotMgr.Instance.GetIsPoint1(),
            two = RedDotMgr.Instance.GetIsPoint2();
        Bus.SendEvent(WeaponWindow.EvtId_SetPoint + EquPosEnum.MainWeapon, one);
        Bus.SendEvent(WeaponWindow.EvtId_SetPoint + EquPosEnum.SecondWeapon, two);
        MainGrid?.SetPoint(one);
        SecondGrid?.SetPoint(two);
    }

    public void SwitchWeapon(int step)
    {
        if (CurrGrid is null)
            return;
        int n = UnlockWeaponContent.Node.Children.Count;
        if (n == 0)
            return;
        int j = step + CurrGrid.Node.SiblingIndex;
        // Steps wrap round at the ends: among four owned weapons, 1 from place 3 gives 4 and so 0,
        // and -1 from place 0 gives 3.
        int place =
            j < 0 ? n - 1
            : j > n - 1 ? 0
            : j;
        UnlockWeaponContent.Node.Children[place].Require<WeaponWindow_WeaponGridBtn>().Sele();
        // CurrGrid is read after Sele and relies on its event having reached SeleGrid by now, so
        // that the weapon sent is the new one.
        Bus.SendEvent(WeaponUpWindow.EvtId_SwitchWeapon, CurrGrid.myData!);
    }

    /// <summary>
    /// Moves a won cell to the end of the owned row and resets the left margin, which depends on
    /// how many cells are there. For a purchase the scroll to the chosen cell follows once the
    /// layout settles; otherwise isUnlock leaves it to OnEnable.
    /// </summary>
    public void UnlockWeapon(WeaponWindow_WeaponGridBtn cell, bool bought)
    {
        cell.Node.SetParent(UnlockWeaponContent.Node, keepWorldPose: false);
        cell.Node.SiblingIndex = int.MaxValue;
        SetAreaX();
        if (bought)
        {
            cell.EscNew();
            StartRoutine(IE_Size());
        }
        else
            isUnlock = true;
    }

    protected override void addEventListener()
    {
        this.Listen<WeaponWindow_WeaponGridBtn>(WeaponWindow.EvtId_GridSele, SeleGrid);
        this.Listen<WeaponWindow_WeaponGridBtn, bool>(WeaponWindow.EvtId_ListUnlockWeapon, UnlockWeapon);
        this.Listen(WeaponWindow.EvtId_UseBtn, Equip);
        this.Listen<WeaponTypeGridBtn>(WeaponWindow.EvtId_SeleType, SeleType);
        this.Listen(WeaponWindow.EvtId_RefIsPoint, SetIsPoint);
        this.Listen<int>(WeaponWindow.EvtId_SwitchWeapon, SwitchWeapon);
    }

    protected override void bindUIListener()
    {
        restY = Node.LocalPosition.Y;
        WeaponDic[EquPosEnum.MainWeapon] = [];
        WeaponDic[EquPosEnum.SecondWeapon] = [];
        foreach (EquPosEnum position in (ReadOnlySpan<EquPosEnum>)[EquPosEnum.MainWeapon, EquPosEnum.SecondWeapon])
        {
            Node copy = TypeGridBtnPrefabs.Node.Copy(TypeContent);
            copy.SetActive(true);
            WeaponTypeGridBtn tab = copy.Require<WeaponTypeGridBtn>();
            tab.Init(position);
            Tabs.Add(tab);
        }
        Log.Info("屏蔽手雷选项");
        // Set before Sele, so that SeleType would return at once for this tab; there are no cells
        // to show or choose yet.
        CurrTypeGrid = Tabs[0];
        Tabs[0].Sele();
        SeleUI.SetActive(false);
        MainUI.SetActive(false);
        SecondUI.SetActive(false);
        StartRoutine(IE_Build());
    }

    private IEnumerator<Wait> IE_Build()
    {
        string main = Record.GetStringVal(RecorderKey.SV_OneWeapon),
            second = Record.GetStringVal(RecorderKey.SV_TwoWeapon);
        int made = 0;
        foreach (WeaponStaticArgs row in DataCenter.Instance.WeaponStaticArgsDic.Values)
        {
            bool owned = Record.HasWeapon(row.GDKIndex);
            Node copy = WeaponGridPrefabs.Node.Copy(owned ? UnlockWeaponContent.Node : LockWeaponContent.Node);
            copy.SetActive(true);
            WeaponWindow_WeaponGridBtn cell = copy.Require<WeaponWindow_WeaponGridBtn>();
            cell.Init(row, owned);
            // One row takes one slot at most, and the first match keeps it. Assigning the fields
            // directly avoids SetMainGrid, which would write the record and send its event.
            if (MainGrid is null && row.FunctionUnlockID == main)
                MainGrid = cell;
            else if (SecondGrid is null && row.FunctionUnlockID == second)
                SecondGrid = cell;
            WeaponDic[EquPosEnum.MainWeapon].Add(cell);
            // Rests for a frame after each tenth cell, spreading the copying out.
            if (++made % 10 == 0)
                yield return Wait.Frame;
        }
        SetIsPoint();
        if (MainGrid is not null)
            Mark(MainUI, MainGrid);
        if (SecondGrid is not null)
            Mark(SecondUI, SecondGrid);
        MainGrid?.Sele();
        // The scroll begun by Sele had no measures yet; GetUI takes them and scrolls again two
        // frames later.
        GetUI();
        isInit = true;
    }

    /// <summary>
    /// Hangs a shared marker on a cell, resetting scale and position because they are relative to
    /// the new parent. A 40 by 20 tag in a 200 by 100 cell goes to x = (40 - 200) / 2 + 6 = -74 and
    /// y = (100 - 20) / 2 - 6 = 34.
    /// </summary>
    private void Mark(Node marker, WeaponWindow_WeaponGridBtn cell)
    {
        marker.SetActive(true);
        marker.SetParent(cell.Node, keepWorldPose: false);
        // The selection's glow goes over the cell's picture and words, and under its lock, badge and dot.
        if (marker == SeleUI)
            marker.SiblingIndex = cell.Lock.SiblingIndex;
        marker.LocalScale = Vector3.One;
        // The selection covers the cell; the two carried-weapon tags sit in its top-left corner, clear of the name.
        marker.LocalPosition = marker == SeleUI ? Vector3.Zero : Corner(marker.Rect.Size, cell.Node.Rect.Size);
    }

    /// <summary>Where a mark's centre goes to sit inside a cell's top-left corner.</summary>
    public static Vector3 Corner(Vector2 mark, Vector2 cell) =>
        new((mark.X - cell.X) / 2 + 6, (cell.Y - mark.Y) / 2 - 6, 0);
}

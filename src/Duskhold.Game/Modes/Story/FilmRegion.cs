using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// One chapter's page: its level cells in a scrolling column and its detail panel. It answers only the events
/// numbered with its own chapter, and only once its cells exist.
/// </summary>
public sealed class FilmRegion : BaseUI
{
    public Template Prefabs = null!;
    public Node Contenr = null!;
    public Node? MaskBG;
    public int Index;
    public List<Node> GridList = [];
    public FilmToogle? ZeroGrid;
    public FilmInfo? myInfo;
    public bool isInit;

    private const float CellStep = 100;
    private const int CellsPerFrame = 10;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private string Suffix => Index.ToString(CultureInfo.InvariantCulture);

    public void Init(List<FilmArgs> levels, int n, int p)
    {
        Index = n;
        myInfo?.Init(n);
        this.Listen(Define.EvtId_FilmRegion_Sele + Suffix, Sele);
        this.Listen(Define.EvtId_FilmRegion_Exit + Suffix, Exit);
        this.Listen<int>(Define.EvtId_FilmRegion_SeleGrid + Suffix, SeleGrid);
        int zero = PreselectedPosition(levels, p);
        Bus.SendEvent(Define.EvtId_FilmInfo_SetData + Suffix, levels[zero]);
        StartRoutine(BuildCells(levels, zero));
    }

    /// <summary>The latest unlocked level when it lies in the chapter, the last when progress is past it, else the first.</summary>
    public static int PreselectedPosition(List<FilmArgs> levels, int p)
    {
        int first = levels[0].GDKIndex;
        int last = levels[^1].GDKIndex;
        int count = levels.Count;
        if (first >= p)
            return 0;
        return p < last ? p + count - last - 1 : count - 1;
    }

    private IEnumerator<Wait> BuildCells(List<FilmArgs> levels, int zero)
    {
        for (int i = 0; i < levels.Count; i++)
        {
            Node cell = Prefabs.Instantiate(Contenr);
            GridList.Add(cell);
            FilmToogle toogle = cell.Require<FilmToogle>();
            toogle.Init(levels[i], Index);
            if (i == zero)
                ZeroGrid = toogle;
            if (i % CellsPerFrame == 0)
                yield return Wait.Frame;
        }
        isInit = true;
        yield return Wait.Frame;
        this.Listen(Define.EvtId_FilmRegion_Switch + Suffix, Switch);
        Bus.SendEvent(Define.EvtId_FilmList_GetUI, Index);
    }

    public void Switch()
    {
        if (ZeroGrid is null)
            return;
        Bus.SendEvent(Define.EvtId_FilmList_SeleBtn, ZeroGrid);
        ScrollTo(ZeroGrid.myData.InnerIndex - 1);
    }

    public void SeleGrid(int i) => ScrollTo(i);

    private Vector2? listTop;

    /// <summary>Scrolls by whole cells from where the layout put the column's top.</summary>
    private void ScrollTo(int i)
    {
        listTop ??= Contenr.Rect.AnchoredPosition;
        Contenr.Rect.MoveAnchoredTo(listTop.Value + new Vector2(0, i * CellStep), 0.2f);
    }

    public void Sele()
    {
        MaskBG?.SetActive(false);
        Node.ScaleTo(1, 0.1f);
    }

    public void Exit()
    {
        MaskBG?.SetActive(true);
        Node.ScaleTo(0.9f, 0.1f);
    }

    public override void Open()
    {
        if (isInit)
            StartRoutine(ShowCells(true));
    }

    public override void Close()
    {
        if (isInit)
            StartRoutine(ShowCells(false));
    }

    /// <summary>Cells come on from the first and go off from the last, ten a frame, so a long page costs no hitch.</summary>
    private IEnumerator<Wait> ShowCells(bool on)
    {
        int count = GridList.Count;
        for (int step = 0; step < count; step++)
        {
            int i = on ? step : count - 1 - step;
            GridList[i].SetActive(on);
            if (i % CellsPerFrame == 0)
                yield return Wait.Frame;
        }
    }
}

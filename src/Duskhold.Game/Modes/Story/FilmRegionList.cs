using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// The pager of chapter pages. It builds the pages once, the progress chapter first, and keeps the selected cell,
/// which pages with it; arrows and swipes page by one.
/// </summary>
public sealed class FilmRegionList : BaseUI, IPressHandler, IReleaseHandler
{
    public Template FilmGrid = null!;
    public Node Content = null!;
    public LineLayout? AllLG;
    public float gridWidth;

    public List<FilmRegion> FilmList = [];
    public FilmRegion? CurrFilm;
    public int CurrIndex = -1;
    public FilmToogle? CurrBtn;
    public float DragX;
    public Button? LeftBtn;
    public Button? RightBtn;
    public int Zero = -1;
    public bool isInit;

    private const float SwipeDistance = 30;
    private const float ScreenHeight = 750;
    private readonly List<List<FilmArgs>> chapters = [];
    private int progress;

    // The gap the pages were authored with, which a wide screen only widens.
    private float? minGap;
    private float laidOutWidth;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void addEventListener()
    {
        this.Listen<FilmToogle>(Define.EvtId_FilmList_SeleBtn, SeleBtn);
        this.Listen<int>(Define.EvtId_FilmList_GetUI, GetUI);
    }

    protected override void bindUIListener()
    {
        foreach (FilmArgs level in DataCenter.Instance.FilmArgsDic.Values)
        {
            if (level.InnerIndex == 1 || chapters.Count == 0)
                chapters.Add([]);
            chapters[^1].Add(level);
        }
        progress = RecorderCenter.Instance.GetBaseIntVal(RecorderKey.IV_FilmCurIndex) - 1;
        int total = 0;
        foreach (List<FilmArgs> chapter in chapters)
        {
            FilmList.Add(FilmGrid.Instantiate(Content).Require<FilmRegion>());
            total += chapter.Count;
            if (Zero == -1 && total > progress)
                Zero = FilmList.Count - 1;
        }
        if (Zero == -1)
            Zero = Math.Max(0, chapters.Count - 1);
        if (LeftBtn is not null)
            LeftBtn.Clicked += SeleLeftBtn;
        if (RightBtn is not null)
            RightBtn.Clicked += SeleRightBtn;
        Recentre();
        StartRoutine(BuildPages());
    }

    private IEnumerator<Wait> BuildPages()
    {
        for (int n = Zero; n <= Zero + 1 && n < chapters.Count; n++)
            FilmList[n].Init(chapters[n], n, progress);
        for (int n = 0; n < chapters.Count; n++)
        {
            if (n == Zero || n == Zero + 1)
                continue;
            yield return Wait.Frame;
            FilmList[n].Init(chapters[n], n, progress);
        }
        isInit = true;
    }

    public override void Open()
    {
        base.Open();
        if (isInit)
            StartRoutine(IE_Open());
    }

    public override void Close()
    {
        Node.MoveLocalY(-2 * ScreenHeight, MoveTime).Eased(Ease.Linear);
        if (isInit)
            StartRoutine(IE_Close());
    }

    private IEnumerator<Wait> IE_Open()
    {
        OpenPage(Zero, true);
        OpenPage(Zero + 1, true);
        yield return Wait.Frame;
        if (Zero != -1)
            Bus.SendEvent(Define.EvtId_FilmRegion_Switch + Num(Zero));
        for (int n = 0; n < FilmList.Count; n++)
        {
            if (n == Zero || n == Zero + 1)
                continue;
            OpenPage(n, true);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> IE_Close()
    {
        for (int n = 0; n < FilmList.Count; n++)
        {
            if (n == Zero || n == Zero + 1)
                continue;
            OpenPage(n, false);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        OpenPage(Zero, false);
        OpenPage(Zero + 1, false);
    }

    private void OpenPage(int n, bool open)
    {
        if (n < 0 || n >= FilmList.Count)
            return;
        if (open)
            FilmList[n].Open();
        else
            FilmList[n].Close();
    }

    private void GetUI(int n)
    {
        if (n == Zero)
            Bus.SendEvent(Define.EvtId_FilmRegion_Switch + Num(Zero));
    }

    public void SeleBtn(FilmToogle cell)
    {
        if (cell == CurrBtn)
            return;
        CurrBtn?.EscSele();
        CurrBtn = cell;
        cell.SetSele();
        if (cell.GetIndex() != CurrIndex)
            SetFilmRegion(cell.GetIndex());
        Bus.SendEvent(Define.EvtId_FilmInfo_SetData + Num(CurrIndex), cell.GetArgs());
        Bus.SendEvent(Define.EvtId_FilmList_SetFilmArgs, cell.GetArgs());
        LeftBtn?.Node.SetActive(CurrIndex > 0);
        RightBtn?.Node.SetActive(CurrIndex < FilmList.Count - 1);
    }

    /// <summary>
    /// Centres a page in the pager. It measures the pager itself, not the width the hub first started at, so that a
    /// window resized since, or a hub built before its main window, still shows the page whole.
    /// </summary>
    private void Recentre()
    {
        if (FilmList.Count == 0)
            return;
        float pageWidth = FilmList[0].Node.Rect.Width;
        float width = Node.Rect.Width > 0 ? Node.Rect.Width : UIMgr.Instance.UIWidth;
        float margin = MathF.Max(0, MathF.Floor(width * 0.5f - pageWidth * 0.5f));
        if (AllLG is not null)
        {
            // On a wide screen the neighbouring chapters would stand half in view, cut by the edges: they are kept
            // at least a screen's margin away, so that only the page being read shows.
            minGap ??= AllLG.Gap;
            AllLG.Gap = MathF.Max(minGap.Value, margin);
            AllLG.Padding = AllLG.Padding with { Left = margin };
        }
        gridWidth = pageWidth + (AllLG?.Gap ?? 0);
        laidOutWidth = Node.Rect.Width;
    }

    // A window resized while the pager shows would leave the page off centre and a neighbour in view.
    protected override void OnUpdate()
    {
        if (CurrIndex < 0 || Node.Rect.Width == laidOutWidth)
            return;
        Recentre();
        Content.Rect.AnchoredPosition = new Vector2(-gridWidth * CurrIndex, Content.Rect.AnchoredPosition.Y);
    }

    private void SetFilmRegion(int n)
    {
        Recentre();
        if (CurrFilm is not null)
            Bus.SendEvent(Define.EvtId_FilmRegion_Exit + Num(CurrIndex));
        CurrIndex = n;
        CurrFilm = FilmList[n];
        Bus.SendEvent(Define.EvtId_FilmRegion_Sele + Num(n));
        // Along the row's own anchor, where the layout put the first page.
        Content.Rect.MoveAnchoredTo(new Vector2(-gridWidth * n, Content.Rect.AnchoredPosition.Y), 0.1f);
    }

    public void SeleRightBtn()
    {
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 7);
        Bus.SendEvent(Define.EvtId_FilmRegion_Switch + Num(CurrIndex + 1));
    }

    public void SeleLeftBtn()
    {
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 7);
        Bus.SendEvent(Define.EvtId_FilmRegion_Switch + Num(CurrIndex - 1));
    }

    public void OnPress(Pointer pointer) => PressAt(pointer.Position.X);

    public void OnRelease(Pointer pointer) => ReleaseAt(pointer.Position.X);

    public void PressAt(float x) => DragX = x;

    /// <summary>A swipe of 30 units or more pages once, away from the way the finger went.</summary>
    public void ReleaseAt(float x)
    {
        float d = x - DragX;
        if (MathF.Abs(d) < SwipeDistance)
            return;
        if (d < 0 && CurrIndex < FilmList.Count - 1)
            SeleRightBtn();
        else if (d > 0 && CurrIndex > 0)
            SeleLeftBtn();
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}

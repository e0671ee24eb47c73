namespace Duskhold.Game.Economy;

/// <summary>
/// Everything a box or a deal can give, best first. For the daily deal it also holds the claim button, or the video
/// button with the wait beside it.
/// </summary>
public sealed class GiftWindow_RewardPreview : BaseUI
{
    public const string EvtId_Init = "GiftWindow_RewardPreview_Init_0str";
    public const string EvtId_MainGift = "GiftWindow_RewardPreview_MainGift";

    public Node goArea = null!,
        goTxtCloseTips = null!,
        goBtnList = null!;
    public Button btnBG = null!,
        btnBack = null!,
        btnClaim = null!,
        btnVideo = null!;
    public Label txtVideoTimes = null!;
    public bool isMainGift;

    /// <summary>The reward cell that is copied for each line.</summary>
    public PropGrid propGrid = null!;
    public Node Content = null!;
    public List<PropGrid> listPropGrid = [];
    public List<DropCfg> listDropCfg = [];

    /// <summary>The list's view, which grows with the rows it shows up to <see cref="maxRows"/> and then scrolls.</summary>
    public UiRect? listView;
    public int columns = 5;
    public float rowHeight;
    public float maxRows = 2.4f;
    public float listPadding;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Close()
    {
        if (isMainGift)
        {
            isMainGift = false;
            Bus.SendEvent(GiftWindow.EvtId_SetCanOpen, true);
        }
        goArea.SetActive(false);
    }

    public void initGrid_0str(string group)
    {
        btnBG.Node.SetActive(true);
        goTxtCloseTips.SetActive(true);
        goBtnList.SetActive(false);
        goArea.SetActive(true);
        listDropCfg = PropMgr.Instance.GetAllDropCfgs_Quality(group, null);
        int shown = 0;
        for (int i = listDropCfg.Count - 1; i >= 0; i--, shown++)
        {
            DropCfg line = listDropCfg[i];
            PropGrid cell = shown < listPropGrid.Count ? listPropGrid[shown] : MakeCell();
            cell.Node.SetActive(true);
            cell.Init(Cell.Int(line.LinkId), 0, 0, "");
            cell.SetNumStr(MostGiven(line.Num));
        }
        for (int i = shown; i < listPropGrid.Count; i++)
            listPropGrid[i].Node.SetActive(false);
        if (listView is not null)
        {
            int rows = (listDropCfg.Count + columns - 1) / columns;
            listView.Height = MathF.Min(maxRows, Math.Max(1, rows)) * rowHeight + listPadding;
        }
        // Back to the top of the list.
        Content.Rect.AnchoredPosition = Vector2.Zero;
    }

    public void MainGift(bool waiting)
    {
        isMainGift = true;
        btnBG.Node.SetActive(false);
        goTxtCloseTips.SetActive(false);
        goBtnList.SetActive(true);
        btnVideo.Node.SetActive(waiting);
        txtVideoTimes.Node.SetActive(waiting);
        btnClaim.Node.SetActive(!waiting);
    }

    public void SetTimeStr(string text) => txtVideoTimes.Text = text;

    public void SetVideo()
    {
        btnVideo.Node.SetActive(false);
        txtVideoTimes.Node.SetActive(false);
        btnClaim.Node.SetActive(true);
    }

    protected override void addEventListener()
    {
        this.Listen<string>(EvtId_Init, initGrid_0str);
        this.Listen<bool>(EvtId_MainGift, MainGift);
        this.Listen<string>("MainDailyTimes", SetTimeStr);
        this.Listen("MainDaily_SetVideo", SetVideo);
    }

    protected override void bindUIListener()
    {
        btnBG.Clicked += Close;
        btnBack.Clicked += Close;
        btnClaim.Clicked += GetPropBtn;
        btnVideo.Clicked += VideoBtn;
        listPropGrid.Clear();
    }

    /// <summary>A roll of "a#b" gives a up to b - 1, so that is the range shown.</summary>
    public static string MostGiven(string num) =>
        Cell.Parts(num) is [var from, var to] && int.TryParse(to, out int end)
            ? from + "#" + (end - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : num;

    private void VideoBtn() => Bus.SendEvent(MainDailyDealsGiftGrid.EvtId_VideoBtn);

    private void GetPropBtn()
    {
        Bus.SendEvent(MainDailyDealsGiftGrid.EvtId_GetProp);
        Close();
    }

    private PropGrid MakeCell()
    {
        Node copy = propGrid.Node.Copy(Content);
        PropGrid cell = copy.Require<PropGrid>();
        listPropGrid.Add(cell);
        return cell;
    }
}

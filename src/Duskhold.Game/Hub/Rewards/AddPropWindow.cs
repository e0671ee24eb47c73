namespace Duskhold.Game.Hub;

/// <summary>
/// The hub's reward popup. It shows lines that their source has already granted, and for boxes and deals offers to
/// grant them all again after a video.
/// </summary>
public sealed class AddPropWindow : BaseWindow
{
    public const string EvtId_Open = "AddPropWindow_Open";

    /// <summary>The panel that scales in and out.</summary>
    public Node Area = null!;

    /// <summary>The cell and the name under it, which are copied for each line.</summary>
    public PropGrid Prefabs = null!;
    public Node PrefabsName = null!;
    public Node Content = null!;

    public Button DoubleBtn = null!;
    public Image CloseBGImg = null!;
    public Button CloseBGBtn = null!;
    public Node CloseText = null!;
    public Label? GetPropsText;

    public float scaleNum = 0.1f;
    public float scaleTime = 0.1f;

    public MainAddPropType AddPropType { get; private set; }

    /// <summary>The cells made so far, reused by position.</summary>
    public List<PropGrid> propList { get; } = [];

    private List<DropCfg> lines = [];
    private Routine? opening;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private bool IsBox => AddPropType <= MainAddPropType.Case3;
    private bool OffersDouble => AddPropType <= MainAddPropType.Gift;

    public override void Open() => Log.Error("如果看到这条信息代表有BUG，请反馈");

    public override void Close()
    {
        Sound(10);
        DoubleBtn.Node.SetActive(false);
        CloseBGBtn.Interactable = false;
        opening?.Stop();
        Area.ScaleTo(scaleNum, scaleTime).Eased(Ease.InCirc);
        StartRoutine(IE_CloseBox(AddPropType));
    }

    protected override void addEventListener() => this.Listen<List<DropCfg>, MainAddPropType>(EvtId_Open, InitProp);

    protected override void bindUIListener()
    {
        base.bindUIListener();
        Area.LocalScale = new Vector3(scaleNum);
        DoubleBtn.Clicked += Double;
        CloseBGBtn.Clicked += Close;
    }

    protected override IEnumerator<Wait> IE_Close() => IE_CloseBox(AddPropType);

    // New rewards may arrive while it closes: they keep the popup open, and the closed box is still let go.
    private IEnumerator<Wait> IE_CloseBox(MainAddPropType closed)
    {
        yield return Wait.Seconds(scaleTime);
        if (opening?.IsRunning != true && !CloseBGBtn.Interactable)
            Window.SetActive(false);
        if (closed <= MainAddPropType.Case3)
            SendBoxClosed(closed);
    }

    private static void Sound(int index) => Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, index);

    private void InitProp(List<DropCfg> dropList, MainAddPropType type)
    {
        if (dropList.Count == 0)
        {
            // The box waits for its popup to close before it lets the next one open. A popup already showing keeps
            // its own kind, or closing it would let go of this box a second time and never of its own.
            if (type <= MainAddPropType.Case3)
                SendBoxClosed(type);
            return;
        }
        AddPropType = type;
        lines = [.. dropList];
        foreach (PropGrid cell in propList)
            cell.SetActive_0b(false);
        // A popup still filling for earlier lines would write its cells over these.
        opening?.Stop();
        opening = StartRoutine(IE_Open());
    }

    private static void SendBoxClosed(MainAddPropType box)
    {
        Bus.SendEvent("CloseCase" + (int)box);
        Bus.SendEvent("Case_SetOpenCase", false);
        Bus.SendEvent("GiftGrid_SetIsOpenTween", false);
    }

    private IEnumerator<Wait> IE_Open()
    {
        DoubleBtn.Node.SetActive(false);
        CloseText.SetActive(false);
        CloseBGBtn.Interactable = false;
        // Behind a box's popup the chest itself is seen.
        CloseBGImg.FadeTo(IsBox ? 0 : 0.9f, 0);
        Window.SetActive(true);
        Sound(44);
        Area.ScaleTo(1, scaleTime).Eased(Ease.OutQuad);
        yield return Wait.Seconds(scaleTime);

        float delay = MathF.Min(1f / lines.Count, 0.02f);
        for (int i = 0; i < lines.Count; i++)
        {
            DropCfg line = lines[i];
            PropGrid cell = i < propList.Count ? propList[i] : MakeCell();
            cell.SetActive_0b(true);
            cell.Init(Cell.Int(line.LinkId), line.myNum, 1, "");
            cell.AddLine(line);
            cell.SetName();
            yield return Wait.Seconds(delay);
        }

        if (OffersDouble)
        {
            DoubleBtn.Node.SetActive(true);
            yield return Wait.Seconds(1.5f);
        }
        CloseText.SetActive(true);
        CloseBGBtn.Interactable = true;
    }

    private PropGrid MakeCell()
    {
        Node copy = Prefabs.Node.Copy(Content);
        copy.SetActive(true);
        PropGrid cell = copy.Require<PropGrid>();
        Node name = PrefabsName.Copy(copy);
        name.SetActive(true);
        cell.AddMyName(name.Children[0].Require<Label>());
        propList.Add(cell);
        return cell;
    }

    private void Double()
    {
        if (!AdsAgent.GetVideo())
        {
            TipsMgr.Show(TipsType.VideoFailed, "4");
            return;
        }
        Bus.AddListener(Define.EvtId_Video_CallBack, GetDoubleSuccess);
        AppLoggerAgent.Instance.OnEvent("Adv/DoubleBalance");
        AdsAgent.ShowAdvertisement("RewardedVideo");
    }

    private void GetDoubleSuccess()
    {
        DoubleBtn.Node.SetActive(false);
        CloseText.SetActive(true);
        CloseBGBtn.Interactable = true;
        // Only the cells of these lines: those hidden from an earlier popup were paid for then.
        for (int i = 0; i < lines.Count && i < propList.Count; i++)
            propList[i].Double();
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_DoubleCaseTimes, 1);
        Bus.SendEvent("FunctionUnlock_Eve", EveType.DoubleCase);
    }
}

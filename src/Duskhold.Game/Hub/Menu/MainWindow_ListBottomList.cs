using Duskhold.Protocol;

namespace Duskhold.Game.Hub;

/// <summary>The links along the bottom: the community page and the survey, each paying gems the first time.</summary>
public sealed class MainWindow_ListBottomList : BaseUI
{
    private const float ClosedY = -200;

    public LineLayout hLayoutGroup = null!;

    /// <summary>The faces that slide, one in each slot of the row.</summary>
    public List<Node> BtnList = [];

    public Button CommunityBtn = null!;
    public Node CommunityGem = null!;
    public Button WenJuanBtn = null!;

    public bool isCommunityGem { get; private set; }
    public bool isWenJuanGem { get; private set; }
    public float addTime { get; private set; }

    private static RecorderCenter Record => RecorderCenter.Instance;

    public override void Open()
    {
        base.Open();
        StartRoutine(IE_Open());
    }

    public override void Close()
    {
        base.Close();
        StartRoutine(IE_Close());
    }

    protected override void bindUIListener()
    {
        Insets padding = hLayoutGroup.Padding;
        hLayoutGroup.Padding = padding with { Left = MathF.Round(UIMgr.Instance.UIX, MidpointRounding.ToEven) + 40 };

        CommunityBtn.Clicked += OpenCommunityUrl;
        isCommunityGem = Record.GetIntVal(RecorderKey.IV_Tips_Community) == 0;
        CommunityGem.SetActive(isCommunityGem);

        WenJuanBtn.Clicked += OpenWenJuanUrl;
        isWenJuanGem = Record.GetIntVal(RecorderKey.IV_Tips_WenJuan) == 0;
        // A player past the fourth story level who has had the survey's gems no longer sees it.
        if (Record.GetFilmLevel(4) > 0 && !isWenJuanGem)
            WenJuanBtn.Node.Parent!.SetActive(false);
        addTime = MenuMotion.CascadeStep(BtnList.Count);
        foreach (Node face in BtnList)
            face.LocalPosition = face.LocalPosition with { Y = ClosedY };
    }

    private static BuildSettings Settings => BuildSettings.Current;

    private void OpenCommunityUrl()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        if (isCommunityGem)
        {
            Record.DoIDRC(
                "gem_community",
                false,
                optCode =>
                {
                    // Paid is paid, even when the hub has been left meanwhile; a used-up row was paid before.
                    if (optCode is not (OptCode.Done or OptCode.UsedUp))
                        return;
                    Record.SetIntVal(RecorderKey.IV_Tips_Community, 1);
                    if (IsDestroyed)
                        return;
                    if (optCode == OptCode.Done)
                        ShowGems("gem_community");
                    isCommunityGem = false;
                    CommunityGem.SetActive(false);
                }
            );
        }
        // The page opens at once; the gems follow when the server agrees.
        App.OpenAddress(Settings.CommunityAddress);
    }

    private void OpenWenJuanUrl()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        if (isWenJuanGem)
        {
            Record.DoIDRC(
                "gem_WenJuan",
                false,
                optCode =>
                {
                    if (optCode is not (OptCode.Done or OptCode.UsedUp))
                        return;
                    Record.SetIntVal(RecorderKey.IV_Tips_WenJuan, 1);
                    if (IsDestroyed)
                        return;
                    if (optCode == OptCode.Done)
                        ShowGems("gem_WenJuan");
                    isWenJuanGem = false;
                    WenJuanBtn.Node.Parent!.SetActive(false);
                }
            );
        }
        App.OpenAddress(Settings.SurveyAddress);
    }

    /// <summary>The gems a link paid, in the reward popup, so that they do not arrive without a word.</summary>
    private static void ShowGems(string row)
    {
        int gems = Math.Abs(DataCenter.Instance.GetIDRCCfg(row)?.Value ?? 0);
        if (gems == 0)
            return;
        List<DropCfg> lines = [new DropCfg { LinkId = "9002", myNum = gems }];
        HxEventCenter.Instance.SendEvent(AddPropWindow.EvtId_Open, lines, MainAddPropType.Rewarad);
    }

    private IEnumerator<Wait> IE_Open()
    {
        foreach (Node face in BtnList)
        {
            face.MoveLocalY(0, addTime).Eased(Ease.Linear);
            yield return Wait.Seconds(addTime);
        }
    }

    private IEnumerator<Wait> IE_Close()
    {
        for (int i = BtnList.Count - 1; i >= 0; i--)
        {
            BtnList[i].MoveLocalY(ClosedY, addTime).Eased(Ease.Linear);
            yield return Wait.Seconds(addTime);
        }
    }
}

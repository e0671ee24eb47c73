using System.Globalization;
using System.Text;

namespace Duskhold.Game.Modes;

/// <summary>The side-mission panel of a survival HUD: the running mission, its progress and hours left, and its pay.</summary>
public sealed class SurviveTaskUI : BaseUI
{
    /// <summary>Fewer hours left than this and the count turns red.</summary>
    public const int UrgentHours = 7;

    public static readonly Color Urgent = Color.Hex(0xE5484D);

    public Node Wnd = null!;

    /// <summary>Whether a mission is under way, so that its card belongs on screen.</summary>
    private bool running;
    public List<Node> TaskTypes = [];
    public List<Node> RewardTypes = [];
    public Label Content = null!,
        LeftTime = null!,
        Prog = null!,
        Reward = null!;
    public TweenPreset TweenAnim = null!;
    public Node Marquee = null!;
    public Label marqueeText = null!;
    public SurviveTaskItem? curData;

    private readonly StringBuilder sb = new();
    private Routine? banner;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private static string Text(string id) => Language.Instance.GetText(id);

    /// <summary>A mission for one of a thing has a text of its own, so that it reads "a turret" and not "1 turrets".</summary>
    public static string MissionTextId(int type, int count) =>
        "SurviveTask_" + type.ToString(CultureInfo.InvariantCulture) + (count == 1 ? "_One" : "");

    protected override void addEventListener()
    {
        this.Listen<SurviveTaskItem>(Define.EvtId_OnSurviveTaskStart_0o, eh_OnStart);
        this.Listen<SurviveTaskItem>(Define.EvtId_UpdateSurviveTaskUI_0o, eh_Update);
        this.Listen(Define.EvtId_OnSurviveTaskSuccess, eh_OnFinish);
        this.Listen(Define.EvtId_OnSurviveTaskTimeOut, eh_OnFaild);
        this.Listen<bool>(Define.EvtId_MoveArea_SetCanUse, eh_ControlsLocked);
    }

    /// <summary>
    /// A running mission's card goes out with the controls when the pause panel, the shop or the results come up, and
    /// comes back with them; it stood alone over the pause panel otherwise.
    /// </summary>
    private void eh_ControlsLocked(bool locked)
    {
        if (!running)
            return;
        if (locked)
            TweenAnim.PlayBackwards();
        else
            TweenAnim.PlayForward();
    }

    public void eh_OnStart(SurviveTaskItem task)
    {
        Wnd.SetActive(true);
        running = true;
        curData = task;
        TweenAnim.PlayForward();
        Log.Info("----Survive task==" + Describe(task));
        Show(TaskTypes, task.Cfg.Type - 1);
        Show(RewardTypes, task.Reward.Type - 1);
        Reward.Text = task.Reward.Type == 2 ? GemsOf(task.Reward.Num) : task.Reward.Num;
        Content.Text = string.Format(
            CultureInfo.InvariantCulture,
            Text(MissionTextId(task.Cfg.Type, task.Cfg.TargetNum)),
            task.Cfg.TargetHours,
            task.Cfg.TargetNum
        );
        RefreshProgress();
        AudioMgr.Instance.PlayUISound(22);
        ShowBanner("SurviveTask_Start");
    }

    public void eh_Update(SurviveTaskItem task)
    {
        curData = task;
        RefreshProgress();
    }

    public void eh_OnFaild()
    {
        ShowBanner("SurviveTask_TimeOut");
        StartRoutine(Closing(succeeded: false));
    }

    public void eh_OnFinish() => StartRoutine(Closing(succeeded: true));

    private void RefreshProgress()
    {
        if (curData is not { } task)
            return;
        sb.Clear();
        sb.Append(task.CurNum).Append('/').Append(task.Cfg.TargetNum);
        Prog.Text = sb.ToString();
        LeftTime.Text = task.LeftHours.ToString(CultureInfo.InvariantCulture);
        LeftTime.Color = task.LeftHours < UrgentHours ? Urgent : Color.White;
    }

    private void ShowBanner(string textId)
    {
        banner?.Stop();
        marqueeText.Text = Text(textId);
        Marquee.SetActive(true);
        banner = StartRoutine(HideBanner());
    }

    private IEnumerator<Wait> HideBanner()
    {
        yield return Wait.Seconds(1.5f);
        Marquee.SetActive(false);
        banner = null;
    }

    private IEnumerator<Wait> Closing(bool succeeded)
    {
        running = false;
        TweenAnim.PlayBackwards();
        AudioMgr.Instance.PlayUISound(succeeded ? 25 : 24);
        if (!succeeded || curData is not { } task)
            yield break;
        yield return Wait.Seconds(1);
        Grant(task.Reward);
    }

    private void Grant(SurviveTaskReward reward)
    {
        switch (reward.Type)
        {
            case 1:
                int gold = AmountOf(reward.Num);
                AudioMgr.Instance.PlayUISound(101);
                RecorderCenter.Instance.AddGold(gold);
                DataCenter.Instance.m_UserArgs.PickupGold += gold;
                curData = null;
                break;
            case 2:
                RecorderCenter.Instance.DoIDRC(reward.Num, false, GemsAnswered);
                break;
            case 3:
                Bus.SendEvent(Define.EvtId_AddScoreBySurviveTask_0i, AmountOf(reward.Num));
                break;
        }
    }

    private void GemsAnswered(string code)
    {
        if (code == "0")
        {
            AudioMgr.Instance.PlayUISound(102);
            curData = null;
            return;
        }
        // A refusal grants nothing, and the mission stays shown as the one whose pay failed.
        Bus.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, Text("SvrOptCode" + code));
    }

    // The saved-data serializer knows only the stored records, so the log spells the mission out itself.
    private static string Describe(SurviveTaskItem task) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{{\"Id\":\"{0}\",\"Type\":{1},\"CurNum\":{2},\"TargetNum\":{3},\"LeftHours\":{4},\"State\":{5},\"Reward\":\"{6}\"}}",
            task.Cfg.Id,
            task.Cfg.Type,
            task.CurNum,
            task.Cfg.TargetNum,
            task.LeftHours,
            task.State,
            task.Reward.Id
        );

    private static int AmountOf(string num) =>
        int.TryParse(num, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount) ? amount : 0;

    private static string GemsOf(string rowId) =>
        DataCenter.Instance.GetIDRCCfg(rowId) is { } row ? row.Value.ToString(CultureInfo.InvariantCulture) : rowId;

    private static void Show(List<Node> icons, int shown)
    {
        for (int i = 0; i < icons.Count; i++)
            icons[i].SetActive(i == shown);
    }
}

using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>One task's row: what to do, how far it has come, what it pays, and the claim button once it is done.</summary>
public sealed class TaskItemUI : BaseUI
{
    public Button rewardBtn = null!;
    public Label Progress = null!,
        Finished = null!,
        Description = null!,
        Reward = null!;
    public Image RewardType = null!;
    public TaskItem? data;

    private static string Text(string id) => Language.Instance.GetText(id);

    public void SetData(TaskItem task)
    {
        data = task;
        Description.Text =
            task.eAchievementType != AchievementTaskType.None
                ? Text(string.Format(CultureInfo.InvariantCulture, "TaskDesc2_{0}", (int)task.eAchievementType))
                : Text("TaskDesc" + task.Id);
        Progress.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", task.CurNum, task.TargetNum);
        Progress.Node.SetActive(task.State == ETaskStatus.Running);
        Finished.Text = Text("TextTaskFinished");
        Finished.Node.SetActive(task.State == ETaskStatus.Finished);
        rewardBtn.Node.SetActive(task.State == ETaskStatus.HasReward);
        rewardBtn.Interactable = true;
        Reward.Text = task.RewardNum.ToString(CultureInfo.InvariantCulture);
        RewardType.Sprite = SpriteMgr.Instance.GetSprite(RewardSprite(task));
    }

    /// <summary>The claim button; the events the claim sends redraw the row.</summary>
    public void onClickRewardBtn()
    {
        if (data is null)
            return;
        rewardBtn.Interactable = false;
        if (data.eType == TaskType.Achievement)
        {
            if (!TaskMgr.Instance.GetCanUse(data.Id))
            {
                rewardBtn.Interactable = true;
                return;
            }
            TaskMgr.Instance.GetAchievementReward(data.Id);
        }
        else
            TaskMgr.Instance.GetDailyReward(data.Id);
    }

    protected override void bindUIListener() => rewardBtn.Clicked += onClickRewardBtn;

    protected override void setText()
    {
        base.setText();
        if (data is not null)
            SetData(data);
    }

    // Gold and gems by their currency's picture; an item by its own icon, which need not be named after its id.
    private static string RewardSprite(TaskItem task) =>
        (ETaskRewardType)task.RewardType switch
        {
            ETaskRewardType.Gold or ETaskRewardType.Gem => (task.RewardType + 9000).ToString(
                CultureInfo.InvariantCulture
            ),
            _ => DataCenter.Instance.ItemCfgDic.GetValueOrDefault(Cell.Int(task.RewardId))?.IconKey ?? task.RewardId,
        };
}

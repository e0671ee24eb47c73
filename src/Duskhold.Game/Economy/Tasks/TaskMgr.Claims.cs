/*
 * Turns claimable tasks into finished ones. Daily and achievement claims both go through Claim,
 * which has the task pay itself and then runs the finishing step for its type. A daily task is
 * just marked and saved, while a finished achievement gives its place to the next row of its
 * chain, both in the stored list and in the list in play.
 */
namespace Duskhold.Game.Economy;

// Claiming rewards.
public sealed partial class TaskMgr
{
    // Each pays one of the three gloves that the synthesis guide combines.
    /// <summary>The achievements whose claims bring the synthesis guide, which opens combining.</summary>
    public static readonly IReadOnlyList<string> SynthesisGuideTasks = ["2010002", "2040000", "2060000"];

    /// <summary>
    /// Ids whose payment has not reported yet, so a second press while gems are pending does not
    /// pay twice.
    /// </summary>
    private readonly HashSet<string> claimsInFlight = [];

    /// <summary>The achievement claimed last.</summary>
    public string? GetAchievementTaskId { get; private set; }

    public void GetDailyReward(string id) => Claim(TaskType.Daily, id, FinishDailyTask);

    /// <summary>False for an achievement that was paid before, which is then moved on without paying again.</summary>
    public bool GetCanUse(string id)
    {
        if (!achievementTaskData.FinishedTaskList.Contains(id))
            return true;
        GetAchievementTaskId = id;
        if (Find(TaskType.Achievement, id) is { } task)
            GetAchievementRewardCB(task);
        Bus.SendEvent("TipsMgr_OpenTips", TipsType.Custom, Language.Instance.GetText("Tips_Achievement_1"));
        return false;
    }

    public void GetAchievementReward(string id)
    {
        GetAchievementTaskId = id;
        Claim(TaskType.Achievement, id, GetAchievementRewardCB);
    }

    private TaskItem? Find(TaskType type, string id) => GetCloneTaskList(type).Find(task => task.Id == id);

    private void Claim(TaskType type, string id, Action<TaskItem> finish)
    {
        // The state is tested first, so an id enters the set only for a claimable task, and the
        // callback below takes it out again.
        if (Find(type, id) is not { State: ETaskStatus.HasReward } task || !claimsInFlight.Add(id))
            return;
        // When payment fails, the list update redraws the row, which makes its claim button usable
        // again.
        task.GetReward(isPaid =>
        {
            claimsInFlight.Remove(id);

            // Gems arrive later, and the lists may have been rebuilt by then.
            if (isPaid && Find(type, id) is { State: ETaskStatus.HasReward } current)
                finish(current);
            else
                Bus.SendEvent("UpdateUITaskList");
        });
    }

    private void FinishDailyTask(TaskItem task)
    {
        task.State = ETaskStatus.Finished;
        Record.IncreaseStatisticsValue(StatisticsKey.SK_FinishDailyTaskTimes, 1);
        Bus.SendEvent("OnTaskStateChanged_0o", task);
        Save(TaskType.Daily);
        Bus.SendEvent("TaskRedDot");
    }

    private void GetAchievementRewardCB(TaskItem task)
    {
        task.State = ETaskStatus.Finished;
        if (!achievementTaskData.FinishedTaskList.Contains(task.Id))
            achievementTaskData.FinishedTaskList.Add(task.Id);

        // The last step of a chain has no next row and stays in the list as finished.
        var chain = taskDicByTypes[TaskType.Achievement][task.SubType];
        if (chain.ElementAtOrDefault(chain.IndexOf(cfgDic[task.Id]) + 1) is { } nextRow)
        {
            var stored = achievementTaskData.TaskList;
            var entry = new TaskData { Id = nextRow.Id };
            var next = new TaskItem(nextRow, entry);
            // The same entry object sits in the stored list and inside the new item, so later
            // progress reaches what is saved.
            stored[stored.FindIndex(old => old.Id == task.Id)] = entry;
            achievementTaskItemList[achievementTaskItemList.IndexOf(task)] = next;
            // Progress carries over: 13 counted against a target of 10 starts the next step at 13,
            // which is claimable at once if its target is 12.
            next.AddNum(task.CurNum);
        }

        Bus.SendEvent("UpdateUITaskList");
        Save(TaskType.Achievement);
        Bus.SendEvent("TaskRedDot");
        if (SynthesisGuideTasks.Contains(task.Id))
            AdvanceSynthesisGuide();
    }

    private static void AdvanceSynthesisGuide()
    {
        int claimed = Record.GetIntVal(RecorderKey.IV_Tips_EquSyn) + 1;
        Record.SetIntVal(RecorderKey.IV_Tips_EquSyn, claimed);
        // With three guide tasks, the first two claims only raise the stored count, and the third
        // starts the guide.
        if (claimed != SynthesisGuideTasks.Count)
            return;
        Bus.SendEvent("MainCity_CloseWindow");
        Bus.SendEvent("SynEquTips_Play");
    }
}

/*
 * Joins a task's table row with its stored entry, so a change to progress or state lands directly
 * in that entry. AddNum makes a running task claimable once its target is reached. GetReward pays
 * and reports through a callback but leaves the state alone; the claiming code in TaskMgr sets it
 * to finished afterwards.
 */
namespace Duskhold.Game.Economy;

/// <summary>A task in play: its table row, and its progress, which lives in the stored entry.</summary>
public sealed class TaskItem(TaskCfg cfg, TaskData data) : IComparable<TaskItem>
{
    public string Id => cfg.Id;
    public int GDKIndex => cfg.GDKIndex;
    public string TargetId => cfg.TargetId;
    public int TargetNum => cfg.TargetNum;
    public int RewardType => cfg.RewardType;
    public string RewardId => cfg.RewardId;
    public TaskType eType => (TaskType)cfg.Type;
    public DailyTaskType eDailyType => eType == TaskType.Achievement ? DailyTaskType.None : (DailyTaskType)cfg.SubType;
    public AchievementTaskType eAchievementType =>
        eType == TaskType.Achievement ? (AchievementTaskType)cfg.SubType : AchievementTaskType.None;
    /// <summary>
    /// A gem amount is looked up by RewardId, giving 0 when there is no such entry; other rewards
    /// use the task's own row.
    /// </summary>
    public int RewardNum =>
        (ETaskRewardType)RewardType == ETaskRewardType.Gem
            ? DataCenter.Instance.GetIDRCCfg(RewardId)?.Value ?? 0
            : cfg.RewardNum;

    /// <summary>May exceed the target.</summary>
    public int CurNum => data.CurNum;

    public ETaskStatus State
    {
        get => (ETaskStatus)data.State;
        internal set => data.State = (int)value;
    }

    internal int SubType => cfg.SubType;

    /// <summary>
    /// The enum's own order would put Running (0) ahead of HasReward (1), so sorting needs a
    /// separate rank.
    /// </summary>
    private int ListRank =>
        State switch
        {
            ETaskStatus.HasReward => 0,
            ETaskStatus.Running => 1,
            _ => 2,
        };

    /// <summary>Claimable tasks first, finished ones last.</summary>
    public int CompareTo(TaskItem? other) => other is null ? 1 : ListRank.CompareTo(other.ListRank);

    public void AddNum(int amount)
    {
        data.CurNum += amount;
        // Counting goes on past the target, but the state changes once: with a target of 10,
        // adding 5 to 8 stores 13 and makes the task claimable, and later additions only raise the
        // number.
        if (CurNum < TargetNum || State != ETaskStatus.Running)
            return;
        State = ETaskStatus.HasReward;
        HxEventCenter.Instance.SendEvent("TaskRedDot");
    }

    /// <summary>Pays the reward, then reports once whether the task has now been paid.</summary>
    internal void GetReward(Action<bool> done)
    {
        switch ((ETaskRewardType)RewardType)
        {
            case ETaskRewardType.Gold:
                RecorderCenter.Instance.AddGold(RewardNum);
                done(true);
                break;
            case ETaskRewardType.Item:
                BagMgr.Instance.AddItem(new BagItem { ItemId = Cell.Int(RewardId), NumPrame = 1 });
                done(true);
                break;
            case ETaskRewardType.Gem:
                // Gold and items report before this method returns; gems report only when the
                // server answers or the request goes unanswered.
                RecorderCenter.Instance.DoIDRC(RewardId, false, OnAnswer, onUnanswered: () => done(false));
                break;
            // Role and weapon rewards end here too: nothing is paid, and the task stays claimable.
            default:
                done(false);
                break;
        }

        void OnAnswer(string optCode)
        {
            if (optCode != Protocol.OptCode.Done)
                HxEventCenter.Instance.SendEvent("TipsMgr_OpenTips", TipsType.Unknown, optCode);

            // A used-up row was paid earlier, by a claim whose answer never arrived.
            done(optCode is Protocol.OptCode.Done or Protocol.OptCode.UsedUp);
        }
    }
}

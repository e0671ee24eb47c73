/*
 * Counts daily tasks and achievements against stored progress. InitCfgDic must fill the tables
 * first, because choosing new tasks and pairing stored entries with their rows both read them. At
 * login eh_InitTaskItem loads each list from the record or starts a new one, and before a
 * heartbeat CheckNeedSync2Server swaps the daily set when the date has changed. Bus events for the
 * player's deeds end in Count, which advances one task and saves its list as JSON.
 */
namespace Duskhold.Game.Economy;

/// <summary>Keeps the daily tasks and the achievement chains, and counts the player's deeds towards them.</summary>
public sealed partial class TaskMgr : HxSingleton<TaskMgr>
{
    private OrderedDictionary<string, TaskCfg> cfgDic = [];
    /// <summary>
    /// List type, then sub type, then the rows of that sub type. For achievements such a group is a
    /// chain that starts at its first row.
    /// </summary>
    private OrderedDictionary<TaskType, OrderedDictionary<int, List<TaskCfg>>> taskDicByTypes = [];
    /// <summary>
    /// Null until the login handler has run, which keeps the heartbeat check from creating tasks
    /// for a player whose record is not loaded.
    /// </summary>
    private DailyTaskData? dailyTaskData;
    private AchievementTaskData achievementTaskData = new();
    private List<TaskItem> dailyTaskItemList = [];
    private List<TaskItem> achievementTaskItemList = [];

    private static RecorderCenter Record => RecorderCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static string Today => HxDateTimeUtil.Instance.GetTodayDate();

    public override void Init()
    {
        Record.BeforeHeartbeat += CheckNeedSync2Server;
        Bus.AddListener("OnUserDataInited", eh_InitTaskItem);
        Bus.AddListener<DailyTaskType, string, int>("OnDailyTaskTargetNumChanged_0e_1s_2i", eh_CountDaily);
        Bus.AddListener<AchievementTaskType, string, int>(
            "OnAchievementTaskTargetNumChanged_0e_1s_2i",
            eh_CountAchievement
        );
    }

    public void InitCfgDic(List<TaskCfg> rows)
    {
        cfgDic = rows.KeyedBy(row => row.Id);
        taskDicByTypes = rows.GroupedBy(row => (TaskType)row.Type, row => row.SubType);
        // A gem reward without an IDRCCfg entry is only logged; the row stays in use.
        foreach (var row in rows)
        {
            if (
                (ETaskRewardType)row.RewardType == ETaskRewardType.Gem
                && DataCenter.Instance.GetIDRCCfg(row.RewardId) is null
            )
                Log.Error($"------------成就任务表----配置项{row.Id}-----的奖励没有在IDRCCfg内配置----");
        }
    }

    public TaskCfg? GetCfg(string id) => cfgDic.GetValueOrDefault(id);

    /// <summary>The list itself, which the caller may reorder.</summary>
    public List<TaskItem> GetCloneTaskList(TaskType type) =>
        type == TaskType.Daily ? dailyTaskItemList : achievementTaskItemList;

    public bool IsDailyTaskHasReward() => dailyTaskItemList.Exists(task => task.State == ETaskStatus.HasReward);

    public bool IsAchievementTaskHasReward() =>
        achievementTaskItemList.Exists(task => task.State == ETaskStatus.HasReward);

    public bool IsSomeTaskHasReward() => IsDailyTaskHasReward() || IsAchievementTaskHasReward();

    /// <summary>Called before each heartbeat: after midnight, replaces the day's tasks.</summary>
    public void CheckNeedSync2Server()
    {
        // Tests for a different date, not a later one, so a clock set back also brings a new set.
        if (dailyTaskData is null || dailyTaskData.Date == Today)
            return;
        initNewDailyTask4Today();
        Bus.SendEvent("UpdateUITaskList");
    }

    /// <summary>Rebuilds both lists from the record. Every change is written there at once, so a repeat loses nothing.</summary>
    internal void eh_InitTaskItem()
    {
        Log.Info("----------设置任务数据-------------");
        dailyTaskData = StoredJson.Read<DailyTaskData>(Record.GetStringVal(RecorderKey.SV_DailyTasks));
        // A missing record gives a null date, which never equals today, so a new player takes the
        // same branch as a new day.
        if (dailyTaskData?.Date == Today)
            dailyTaskItemList = ItemsOf(dailyTaskData.TaskList);
        else
            initNewDailyTask4Today();

        achievementTaskData =
            StoredJson.Read<AchievementTaskData>(Record.GetStringVal(RecorderKey.SV_AchievementTasks)) ?? new();
        // Must come before ItemsOf below, or a new player's achievement list would stay empty
        // until the next login.
        if (achievementTaskData.TaskList.Count == 0)
            initAchievementTasks();
        achievementTaskItemList = ItemsOf(achievementTaskData.TaskList);
    }

    private void initNewDailyTask4Today()
    {
        dailyTaskData = new DailyTaskData { Date = Today };
        // Picks one random row per sub type, so five sub types give five tasks. The upper bound
        // has to be exclusive, since rows[rows.Count] would throw.
        foreach (var rows in RowsByKind(TaskType.Daily))
            dailyTaskData.TaskList.Add(new TaskData { Id = rows[HxRandomUtil.Instance.Range(0, rows.Count)].Id });
        dailyTaskItemList = ItemsOf(dailyTaskData.TaskList);
        Save(TaskType.Daily);
    }

    private void initAchievementTasks()
    {
        foreach (var chain in RowsByKind(TaskType.Achievement))
            achievementTaskData.TaskList.Add(new TaskData { Id = chain[0].Id });
        Save(TaskType.Achievement);
    }

    /// <summary>
    /// A type without rows gives an empty sequence, so its list is simply empty.
    /// </summary>
    private IEnumerable<List<TaskCfg>> RowsByKind(TaskType type) =>
        (taskDicByTypes.GetValueOrDefault(type) ?? []).Values;

    /// <summary>
    /// Entries whose id has left the table get no item but stay in the stored data. Each item is
    /// handed the stored entry, and Save writes those entries rather than the items.
    /// </summary>
    private List<TaskItem> ItemsOf(List<TaskData> stored) =>
        [.. stored.Where(entry => cfgDic.ContainsKey(entry.Id)).Select(entry => new TaskItem(cfgDic[entry.Id], entry))];

    private void eh_CountDaily(DailyTaskType kind, string targetId, int amount) =>
        Count(TaskType.Daily, (int)kind, targetId, amount);

    private void eh_CountAchievement(AchievementTaskType kind, string targetId, int amount) =>
        Count(TaskType.Achievement, (int)kind, targetId, amount);

    private void Count(TaskType type, int kind, string targetId, int amount)
    {
        // Only the first match counts: if two tasks share sub type and target, a deed of 3 adds 3
        // to the one nearer the front. Returning straight after the change also means that a
        // listener may reorder this list during the event without breaking the enumeration.
        foreach (var task in GetCloneTaskList(type))
        {
            if (task.SubType != kind || task.TargetId != targetId)
                continue;
            task.AddNum(amount);
            // Sent on each count that leaves the task in HasReward, not just on the one that first
            // reaches it.
            if (task.State == ETaskStatus.HasReward)
                Bus.SendEvent("OnTaskHasReward_0i", type == TaskType.Daily ? 0 : 1);
            Save(type);
            return;
        }
    }

    /// <summary>
    /// The daily data cannot be null here: Save runs either just after it is created or for a task
    /// that was built from it.
    /// </summary>
    private void Save(TaskType type)
    {
        if (type == TaskType.Daily)
            Record.SetStringVal(RecorderKey.SV_DailyTasks, StoredJson.Write(dailyTaskData!));
        else
            Record.SetStringVal(RecorderKey.SV_AchievementTasks, StoredJson.Write(achievementTaskData));
    }
}

/*
 * Runs the side missions of a survival fight on the game-hour clock. Each hour, eh_OnHoursAdd
 * releases rows whose start hour has come, then starts, ages or clears the mission in curTask,
 * while eh_OnTaskProg counts the one event that fits the mission's kind. An ended mission stays in
 * curTask until the next hour, so code that reads it must check State. The panel learns of changes
 * through events, and a saved run passes out through eh_GetProgTaskInfo and back through Restore.
 * SetTaskList and SetTaskRewardList must supply the tables before a mission can start.
 */
namespace Duskhold.Game.Modes;

/// <summary>
/// Offers timed side missions on survival maps: one may start each game hour once four hours have passed since the
/// last one ended, counts the events of its kind and fails when its hours run out.
/// </summary>
public sealed partial class SurviveTaskMgr : HxSingleton<SurviveTaskMgr>
{
    /// <summary>Hours that must pass after a mission ends before the next may start.</summary>
    public const int RestHours = 4;

    public SurviveTaskItem? curTask;
    public Dictionary<int, List<SurviveTaskReward>> rewardDic = [];
    /// <summary>
    /// Rows move here from notUsableList once their start hour is reached, and return there when a
    /// survival scene loads.
    /// </summary>
    public List<SurviveTaskConfig> usableList = [];
    public List<SurviveTaskConfig> notUsableList = [];
    /// <summary>
    /// Zero at the start of a run, so the rest rule also holds back the first mission until hour 4.
    /// </summary>
    public int lastTaskFinishTime;
    public int theHours;

    // The event the current listener is attached to, so that it is removed from the same one.
    private string? listenedEvent;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Init()
    {
        Bus.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_OnFightSceneLoadOver);
        Bus.AddListener<int>(Define.EvtId_OnSurviveHoursAdd_0i, eh_OnHoursAdd);
        Bus.AddListener<ProgFunc_GetTaskInfo>(Define.EvtId_Call_Prog_GetTaskInfo, eh_GetProgTaskInfo);
    }

    public void SetTaskList(List<SurviveTaskConfig> rows)
    {
        usableList.Clear();
        notUsableList.Clear();
        notUsableList.AddRange(rows);
    }

    /// <summary>
    /// Groups the rows by Type and keeps their table order, which DrawReward depends on: within a
    /// kind, ranks should rise.
    /// </summary>
    public void SetTaskRewardList(List<SurviveTaskReward> rows)
    {
        rewardDic.Clear();
        foreach (SurviveTaskReward row in rows)
        {
            if (!rewardDic.TryGetValue(row.Type, out List<SurviveTaskReward>? kind))
                rewardDic[row.Type] = kind = [];
            kind.Add(row);
        }
    }

    public void eh_OnFightSceneLoadOver()
    {
        if (DataCenter.Instance.m_GameArgs.Mode != GameMode.Survival)
            return;
        // A new run counts its hours from zero, so released rows go back to waiting. The whole
        // reset comes before Restore, which would otherwise have its saved values wiped.
        notUsableList.AddRange(usableList);
        usableList.Clear();
        removeTaskListener();
        curTask = null;
        lastTaskFinishTime = 0;
        theHours = 0;
        if (DataCenter.Instance.GetProgTaskInfo() is { } saved)
            Restore(saved);
    }

    /// <summary>
    /// The argument is the current hour, not the number of hours added: it replaces theHours.
    /// </summary>
    public void eh_OnHoursAdd(int hours)
    {
        theHours = hours;
        for (int i = 0; i < notUsableList.Count; i++)
        {
            if (notUsableList[i].StartHours > hours)
                continue;
            usableList.Add(notUsableList[i]);
            // Removal shifts the next row into this slot, so the index steps back: after removing
            // row 2, the old row 3 sits at 2 and is looked at next.
            notUsableList.RemoveAt(i--);
        }
        if (curTask is null)
        {
            // A mission that ended at hour 10 allows the next one at hour 14, since 14 - 10 = 4.
            if (hours - lastTaskFinishTime >= RestHours && usableList.Count > 0)
                StartTask(hours);
            return;
        }
        // The hour after the end only clears the mission and detaches its listener; nothing new
        // starts on that tick.
        if (curTask.State != SurviveTaskItem.Running)
        {
            removeTaskListener();
            curTask = null;
            return;
        }
        // The hour in which a mission starts is not counted. With 3 hours, a start at hour 10
        // leaves 2 at hour 11, 1 at hour 12, and fails at hour 13.
        curTask.LeftHours--;
        if (curTask.LeftHours > 0)
            Bus.SendEvent(Define.EvtId_UpdateSurviveTaskUI_0o, curTask);
        else
        {
            curTask.State = SurviveTaskItem.Failed;
            lastTaskFinishTime = theHours;
            Bus.SendEvent(Define.EvtId_OnSurviveTaskTimeOut);
        }
    }

    public void eh_OnTaskProg()
    {
        // The listener stays attached until the hour after a mission ends, so events that arrive
        // in between are turned away here.
        if (curTask is not { State: SurviveTaskItem.Running } task)
            return;
        task.CurNum++;
        // Sent before the success event, so that the panel shows the full count, such as 5/5,
        // before it closes.
        Bus.SendEvent(Define.EvtId_UpdateSurviveTaskUI_0o, task);
        if (task.CurNum < task.Cfg.TargetNum)
            return;
        task.State = SurviveTaskItem.Succeeded;
        lastTaskFinishTime = theHours;
        Bus.SendEvent(Define.EvtId_OnSurviveTaskSuccess);
    }

    /// <summary>An ended mission is saved too, so that a continued run shows it again until the next hour.</summary>
    public void eh_GetProgTaskInfo(ProgFunc_GetTaskInfo callback)
    {
        if (curTask is not { } task)
            return;
        // The Stc fields hold the mission row, while Id, Type, Rank and Num belong to the reward.
        // Restore reads them back by the same split, so a new field has to be added in both
        // places.
        callback(
            new ProgTaskInfo
            {
                StcId = task.Cfg.Id,
                StcType = task.Cfg.Type,
                StcStartHours = task.Cfg.StartHours,
                StcTargetHours = task.Cfg.TargetHours,
                StcTargetNum = task.Cfg.TargetNum,
                StcRewardRank = task.Cfg.RewardRank,
                StartTime = task.StartTime,
                CurNum = task.CurNum,
                LeftHours = task.LeftHours,
                State = task.State,
                Id = task.Reward.Id,
                Type = task.Reward.Type,
                Rank = task.Reward.Rank,
                Num = task.Reward.Num,
                theHours = theHours,
                lastTaskFinishTime = lastTaskFinishTime,
            }
        );
    }

    /// <summary>The reward rows of a kind count up to the first whose rank the hours have not reached.</summary>
    public SurviveTaskReward? DrawReward(int kind)
    {
        if (!rewardDic.TryGetValue(kind, out List<SurviveTaskReward>? rows) || rows.Count == 0)
            return null;
        // With ranks 0, 10 and 20 at hour 12, reached is 2 and the draw is between the first two
        // rows. If no rank is reached, the first row is paid. The index counts on Range leaving
        // out its upper bound.
        int reached = 0;
        while (reached < rows.Count && rows[reached].Rank <= theHours)
            reached++;
        return reached == 0 ? rows[0] : rows[HxRandomUtil.Instance.Range(0, reached)];
    }

    private void StartTask(int hours)
    {
        // The row stays in usableList, so the same mission can be drawn again later in the run.
        SurviveTaskConfig row = usableList[HxRandomUtil.Instance.Range(0, usableList.Count)];
        // A row whose reward kind the reward table lacks cannot pay, so it offers nothing this hour.
        if (DrawReward(row.RewardRank) is not { } reward)
        {
            Log.Warning($"Side mission {row.Id} names reward kind {row.RewardRank}, which has no rows.");
            // lastTaskFinishTime is left alone, so the next hour tries again without another rest.
            return;
        }
        curTask = new SurviveTaskItem
        {
            Cfg = row,
            StartTime = hours,
            CurNum = 0,
            LeftHours = row.TargetHours,
            State = SurviveTaskItem.Running,
            Reward = reward,
        };
        // Needs curTask already set, because the event to listen to is chosen from its kind.
        addTaskListener();
        Bus.SendEvent(Define.EvtId_OnSurviveTaskStart_0o, curTask);
    }

    /// <summary>
    /// Rebuilds the mission and its reward from the saved values rather than from the tables, so a
    /// continued run keeps the numbers it was started with. It raises the same start event as a new
    /// mission, which brings the panel back.
    /// </summary>
    private void Restore(ProgTaskInfo saved)
    {
        curTask = new SurviveTaskItem
        {
            Cfg = new SurviveTaskConfig
            {
                Id = saved.StcId,
                Type = saved.StcType,
                StartHours = saved.StcStartHours,
                TargetHours = saved.StcTargetHours,
                TargetNum = saved.StcTargetNum,
                RewardRank = saved.StcRewardRank,
            },
            StartTime = saved.StartTime,
            CurNum = saved.CurNum,
            LeftHours = saved.LeftHours,
            State = saved.State,
            Reward = new SurviveTaskReward
            {
                Id = saved.Id,
                Type = saved.Type,
                Rank = saved.Rank,
                Num = saved.Num,
            },
        };
        theHours = saved.theHours;
        lastTaskFinishTime = saved.lastTaskFinishTime;
        addTaskListener();
        Bus.SendEvent(Define.EvtId_OnSurviveTaskStart_0o, curTask);
    }

    public void addTaskListener()
    {
        // Detaching first keeps a single listener; a second one would count each event twice.
        removeTaskListener();
        listenedEvent = curTask is null ? null : EventOf(curTask.Cfg.Type);
        if (listenedEvent is not null)
            Bus.AddListener(listenedEvent, eh_OnTaskProg);
    }

    public void removeTaskListener()
    {
        if (listenedEvent is null)
            return;
        Bus.RemoveListener(listenedEvent, eh_OnTaskProg);
        listenedEvent = null;
    }

    /// <summary>
    /// A kind without an event gets no listener, so such a mission never gains progress and ends
    /// when its hours run out.
    /// </summary>
    public static string? EventOf(int kind) =>
        kind switch
        {
            1 => Define.EvtId_OnST_MonsterKilled,
            2 => Define.EvtId_OnST_OilBoom,
            3 => Define.EvtId_OnST_SupplyBoxOpend,
            4 => Define.EvtId_OnST_TowerRepaired,
            _ => null,
        };
}

/*
 * Runs the side missions of a survival fight through the shared event centre. The constructor
 * resets state, selects survival mode and supplies rewards; NewFight then sets the mission rows
 * and announces the loaded scene, Hours moves the clock on, and Send raises the events that
 * missions count. What the manager announces is collected in heard and hoursLeft, so tests can
 * check both the order of events and the resulting mission.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class SideMissionTests
{
    private readonly SurviveTaskMgr missions;
    private readonly List<string> heard = [];
    /// <summary>
    /// Copied when a start or update event arrives, because the mission object goes on changing
    /// afterwards.
    /// </summary>
    private readonly List<int> hoursLeft = [];

    public SideMissionTests()
    {
        ProcessState.Reset();
        DataCenter.Instance.m_GameArgs.Mode = GameMode.Survival;
        missions = SurviveTaskMgr.Instance;
        missions.Init();
        missions.SetTaskRewardList([Reward("g0", 1, 0), Reward("g10", 1, 10), Reward("g20", 1, 20)]);
        HxEventCenter bus = HxEventCenter.Instance;
        bus.AddListener<SurviveTaskItem>(Define.EvtId_OnSurviveTaskStart_0o, task => Hear("start", task));
        bus.AddListener<SurviveTaskItem>(Define.EvtId_UpdateSurviveTaskUI_0o, task => Hear("update", task));
        bus.AddListener(Define.EvtId_OnSurviveTaskSuccess, () => heard.Add("success"));
        bus.AddListener(Define.EvtId_OnSurviveTaskTimeOut, () => heard.Add("timeout"));
    }

    private void Hear(string what, SurviveTaskItem task)
    {
        heard.Add(what);
        hoursLeft.Add(task.LeftHours);
    }

    private static SurviveTaskConfig Mission(int kind, int targetHours, int targetNum, int startHours = 0) =>
        new()
        {
            Id = "m" + kind,
            Type = kind,
            StartHours = startHours,
            TargetHours = targetHours,
            TargetNum = targetNum,
            RewardRank = 1,
        };

    private static SurviveTaskReward Reward(string id, int kind, int rank) =>
        new()
        {
            Id = id,
            Type = kind,
            Rank = rank,
            Num = "100",
        };

    /// <summary>
    /// The rows are set before the load event, because that event begins the run that uses them.
    /// </summary>
    private void NewFight(params SurviveTaskConfig[] rows)
    {
        missions.SetTaskList([.. rows]);
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
    }

    /// <summary>
    /// Both ends are included, and the hours are sent one by one because missions start, count down
    /// and expire on these events.
    /// </summary>
    private void Hours(int from, int to)
    {
        for (int hour = from; hour <= to; hour++)
            HxEventCenter.Instance.SendEvent(Define.EvtId_OnSurviveHoursAdd_0i, hour);
    }

    private static void Send(string name, int times = 1)
    {
        for (int i = 0; i < times; i++)
            HxEventCenter.Instance.SendEvent(name);
    }

    [Fact]
    public void AMissionStartsAfterFourHoursAndFailsWhenItsHoursRunOut()
    {
        NewFight(Mission(1, 6, 99));
        Hours(1, 3);
        Assert.Null(missions.curTask);
        // The mission starts at hour 4 with 6 hours left. Hours 5 to 9 each send an update, from 5
        // down to 1, and hour 10 sends the timeout in place of an update.
        Hours(4, 10);
        Assert.Equal(["start", "update", "update", "update", "update", "update", "timeout"], heard);
        Assert.Equal([6, 5, 4, 3, 2, 1], hoursLeft);
        // The failed mission stays current until the next hour event.
        Assert.Equal(SurviveTaskItem.Failed, missions.curTask!.State);
        // Dropped at hour 11, and the next waits until four hours after the failure at hour 10.
        Hours(11, 13);
        Assert.Null(missions.curTask);
        Hours(14, 14);
        Assert.Equal(14, missions.curTask!.StartTime);
    }

    [Fact]
    public void OnlyTheMissionsOwnEventsCountAndNothingAfterItSucceeds()
    {
        NewFight(Mission(2, 9, 2));
        Hours(1, 4);
        // A mission of kind 2 ignores kills and counts oil booms. Four booms against a target of 2
        // must stop at 2 and announce success once.
        Send(Define.EvtId_OnST_MonsterKilled, 5);
        Send(Define.EvtId_OnST_OilBoom, 4);
        SurviveTaskItem task = missions.curTask!;
        Assert.Equal((2, SurviveTaskItem.Succeeded), (task.CurNum, task.State));
        Assert.Equal(1, heard.Count(what => what == "success"));
        Hours(5, 5);
        Assert.Null(missions.curTask);
        // The success came at hour 4, so the four-hour wait holds the next mission back until hour
        // 8.
        Hours(6, 7);
        Assert.Null(missions.curTask);
        Hours(8, 8);
        Assert.NotNull(missions.curTask);
    }

    [Fact]
    public void RowsWaitForTheirStartHour()
    {
        // The start hour of 9 outlasts the usual four-hour wait, so hours 4 to 8 start nothing.
        NewFight(Mission(3, 6, 1, startHours: 9));
        Hours(1, 8);
        Assert.Null(missions.curTask);
        Hours(9, 9);
        Assert.Equal(9, missions.curTask!.StartTime);
    }

    [Theory]
    [InlineData(15, new[] { "g0", "g10" })]
    [InlineData(25, new[] { "g0", "g10", "g20" })]
    public void TheRewardIsDrawnFromTheRanksReached(int hours, string[] allowed)
    {
        // Reward ranks are compared with the hours survived: 15 reaches ranks 0 and 10 but not 20.
        missions.theHours = hours;
        // The draw is random, so it is repeated to make a reward from an unreached rank likely to
        // show up.
        for (int i = 0; i < 40; i++)
            Assert.Contains(missions.DrawReward(1)!.Id, allowed);
    }

    [Fact]
    public void BelowTheLowestRankTheFirstRewardIsTaken()
    {
        // At hour 3 neither rank 5 nor rank 9 is reached, so the draw falls back to the first row
        // instead of returning nothing.
        missions.SetTaskRewardList([Reward("r5", 3, 5), Reward("r9", 3, 9)]);
        missions.theHours = 3;
        Assert.Equal("r5", missions.DrawReward(3)!.Id);
    }

    [Fact]
    public void ASavedMissionComesBackInAContinuedRunAndCountsOn()
    {
        NewFight(Mission(1, 9, 10));
        Hours(1, 4);
        Send(Define.EvtId_OnST_MonsterKilled, 3);
        Hours(5, 6);
        // The manager hands over its mission by calling the delegate that is sent with the event.
        ProgTaskInfo? saved = null;
        HxEventCenter.Instance.SendEvent<ProgFunc_GetTaskInfo>(
            Define.EvtId_Call_Prog_GetTaskInfo,
            part => saved = part
        );
        Assert.NotNull(saved);

        // Set before the new fight begins, because the scene-load event is where the saved mission
        // is restored.
        DataCenter.Instance.CurBattleProgress = new BattleProgress { TaskInfo = saved };
        heard.Clear();
        // The new list holds only kind 2, so a kind 1 mission can come only from the save.
        NewFight(Mission(2, 9, 10));
        Assert.Equal(["start"], heard);
        SurviveTaskItem task = missions.curTask!;
        // Started at hour 4 with 9 hours and saved at hour 6, the mission has 7 hours left and
        // keeps its three kills.
        Assert.Equal((3, 7, 6), (task.CurNum, task.LeftHours, missions.theHours));
        // The restored mission still counts by its own kind: the kill raises 3 to 4 and the oil
        // boom adds nothing.
        Send(Define.EvtId_OnST_MonsterKilled);
        Send(Define.EvtId_OnST_OilBoom);
        Assert.Equal(4, task.CurNum);
    }

    [Fact]
    public void ANewRunForgetsTheLastRunsMissionAndItsEvents()
    {
        NewFight(Mission(1, 9, 10));
        Hours(1, 4);
        // With no saved progress, the next scene load counts as a new run.
        DataCenter.Instance.CurBattleProgress = null;
        NewFight(Mission(2, 9, 10));
        Assert.Null(missions.curTask);
        // With no mission under way, the request for task info must go unanswered.
        bool called = false;
        HxEventCenter.Instance.SendEvent<ProgFunc_GetTaskInfo>(Define.EvtId_Call_Prog_GetTaskInfo, _ => called = true);
        Assert.False(called);
        // The new mission counts oil booms, so a count of 1 shows that the three kills no longer
        // reach anything.
        Hours(1, 4);
        Send(Define.EvtId_OnST_MonsterKilled, 3);
        Send(Define.EvtId_OnST_OilBoom);
        Assert.Equal((2, 1), (missions.curTask!.Cfg.Type, missions.curTask.CurNum));
    }
}

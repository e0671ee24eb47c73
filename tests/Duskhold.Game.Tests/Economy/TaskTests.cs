/*
 * Checks daily tasks and achievement chains from progress to payment. Progress comes in as bus
 * events, through Count, or as raised statistics; Daily and Achievement look up the current task,
 * and the claim goes through Tasks. Gem claims need an answer from the server, so those tests call
 * Settle before they look at the state or the balance.
 */
using Duskhold.Protocol;
using static Duskhold.Game.Economy.AchievementTaskType;

namespace Duskhold.Game.Tests.Economy;

public class TaskTests : EconomyTest
{
    [Fact]
    public void AKillCountsOnlyForItsOwnEnemyAndMidnightBringsNewTasks()
    {
        var task = Daily(DailyTaskType.KillOrdinaryMonsters);
        Count(task, "someone else", task.TargetNum);
        Assert.False(Tasks.IsSomeTaskHasReward());
        Count(task, task.TargetId, task.TargetNum);
        int gold = Record.GetGold();
        Tasks.GetDailyReward(task.Id);
        // The second claim must pay nothing: the check below allows for a single RewardNum.
        Tasks.GetDailyReward(task.Id);
        // Moves the clock to ten seconds before the next UTC midnight. At 15:00:00, for example,
        // it advances 8 h 59 min 50 s, so the restart still falls on the same day and must keep
        // the Finished state.
        Clock.Advance(Clock.GetUtcNow().UtcDateTime.Date.AddDays(1).AddSeconds(-10) - Clock.GetUtcNow().UtcDateTime);
        Restart();
        Assert.Equal((gold + task.RewardNum, ETaskStatus.Finished), (Record.GetGold(), Daily(task.eDailyType).State));

        // Runs past midnight, after which the task of this type is looked up afresh and its count
        // is 0.
        Play(31);
        Assert.Equal(0, Daily(task.eDailyType).CurNum);
    }

    [Fact]
    public void AChainCarriesItsCountAndTheThirdGloveStartsTheGuide()
    {
        int guides = 0;
        Bus.AddListener("SynEquTips_Play", () => guides++);
        Record.IncreaseStatisticsValue(StatisticsKey.SK_UnlockFilmTimes, 4);
        Record.IncreaseStatisticsValue(StatisticsKey.SK_UnlockRoleTimes, 1);
        Record.AddGold(2000);
        // The three FilmProgress claims in a row work only because each next step takes over the
        // count of 4. No guide may start before any of the five claims, so the last one must
        // trigger it.
        foreach (var kind in new[] { FilmProgress, FilmProgress, FilmProgress, UnlockRoleNums, AccumulatedGold })
        {
            Assert.Equal(0, guides);
            Tasks.GetAchievementReward(Achievement(kind).Id);
        }

        Assert.Equal((1, 3), (guides, Bag.GuidDic[Gloves].Count));
        // Three steps are claimed and the fourth holds the carried 4, which is not yet enough for
        // its reward.
        Assert.Equal((4, ETaskStatus.Running), (Achievement(FilmProgress).CurNum, Achievement(FilmProgress).State));
        Assert.False(Tasks.GetCanUse("2040000"));
    }

    [Fact]
    public void AGemClaimIsPaidOnceHoweverOftenItIsPressedOrFails()
    {
        var task = Daily(DailyTaskType.KillBoss);
        Count(task, "0", 1);
        // A claim made offline must send nothing and leave the reward claimable; null then lifts
        // the override.
        Network.ReachableOverride = false;
        Tasks.GetDailyReward(task.Id);
        Network.ReachableOverride = null;

        Tasks.GetDailyReward(task.Id);
        // Pressed again before Settle, while the first claim is still unanswered. Just one request
        // may go out in the whole test, the offline attempt included.
        Tasks.GetDailyReward(task.Id);
        Settle();
        Assert.Single(Wire.Sent<IDRCReq>());
        Assert.Equal((100 + task.RewardNum, ETaskStatus.Finished), (Record.GetGem(), task.State));
    }

    [Fact]
    public void ARefusedGemRewardStaysClaimableUnlessItWasAlreadyPaid()
    {
        // The saved list holds an id with no task behind it, which loading has to survive, and an
        // achievement that is ready to claim.
        Record.SetStringVal(
            RecorderKey.SV_AchievementTasks,
            """{"TaskList":[{"Id":"retired"},{"Id":"2040001","CurNum":3,"State":1}]}"""
        );
        Restart();
        var row = Tasks.GetCfg("2040001")!;
        string transaction = row.RewardId;
        row.RewardId = "unknown to the server";
        Tasks.GetAchievementReward(row.Id);
        Settle();
        Assert.Equal(ETaskStatus.HasReward, Achievement(UnlockRoleNums).State);

        // Puts the real id back and pays it directly in one step, so the next claim meets a row
        // that is used up.
        Record.DoIDRC(row.RewardId = transaction, false, null);
        Tasks.GetAchievementReward(row.Id);
        Settle();
        // The chain moves on to 2040002 although the server refused, because the gems had already
        // been paid; 120 shows that they were paid once.
        Assert.Equal(("2040002", 120), (Achievement(UnlockRoleNums).Id, Record.GetGem()));
        Assert.Equal([(TipsType.Unknown, OptCode.UnknownRow), (TipsType.Unknown, OptCode.UsedUp)], Tips);
    }

    /// <summary>
    /// Single throws unless exactly one daily task has this type, so a test can use only types
    /// present in the current list.
    /// </summary>
    private static TaskItem Daily(DailyTaskType kind) =>
        Tasks.GetCloneTaskList(TaskType.Daily).Single(task => task.eDailyType == kind);

    private static void Count(TaskItem task, string target, int amount) =>
        Bus.SendEvent("OnDailyTaskTargetNumChanged_0e_1s_2i", task.eDailyType, target, amount);
}

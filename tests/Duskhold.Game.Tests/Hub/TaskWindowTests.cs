/*
 * Plays the hub's task window through one daily claim and one achievement claim. Each test first
 * raises the event that reports progress, so that a task is ready to claim, and then opens the
 * window and reads the rows of TaskUI. ShownRows leaves out inactive rows, so its first entry is
 * the top row the player sees and its last the bottom one.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

/// <summary>The task window's two tabs and their claims.</summary>
public sealed class TaskWindowTests
{
    private static HxEventCenter Bus => HxEventCenter.Instance;

    private static List<TaskItemUI> ShownRows(TaskUI ui) => [.. ui.itemList.Where(row => row.Node.ActiveSelf)];

    [Fact]
    public void AClaimedDailyTaskPaysOnceAndKeepsItsPlaceUntilTheTabIsShownAgain()
    {
        using var game = PlayedGame.InHub();
        // Picking the last task that pays gold makes its later place in row 0 a sign of sorting
        // and not of its position in the list.
        TaskItem task = TaskMgr
            .Instance.GetCloneTaskList(TaskType.Daily)
            .Last(item => (ETaskRewardType)item.RewardType == ETaskRewardType.Gold);
        // Reports the whole target at once, which completes the task.
        Bus.SendEvent("OnDailyTaskTargetNumChanged_0e_1s_2i", task.eDailyType, task.TargetId, task.TargetNum);

        game.Click("RenWuBtn");
        game.WaitFor("TaskClaimBtn");
        TaskUI ui = Scene.FindFirst<TaskUI>()!;
        Assert.Equal(TaskType.Daily, ui.curType);
        Assert.Same(task, ShownRows(ui)[0].data);
        Assert.True(ui.redDots[0].ActiveSelf);
        Assert.Equal($"0/{ShownRows(ui)[1].data!.TargetNum}", ShownRows(ui)[1].Progress.Text);

        int gold = game.Gold;
        game.Click("TaskClaimBtn");
        TaskItemUI claimed = ShownRows(ui)[0];
        Assert.Same(task, claimed.data);
        Assert.Equal(gold + task.RewardNum, game.Gold);
        Assert.True(claimed.Finished.Node.ActiveSelf && !claimed.rewardBtn.Node.ActiveSelf);
        Assert.False(ui.redDots[0].ActiveSelf);
        // The button is hidden by now, so its handler is called directly: a second claim must pay
        // nothing.
        claimed.onClickRewardBtn();
        Assert.Equal(gold + task.RewardNum, game.Gold);

        // Showing the tab again sorts the rows anew, and the claimed task drops from the top to
        // the bottom.
        game.Click("TaskDailyTab");
        Assert.Same(task, ShownRows(ui)[^1].data);
    }

    [Fact]
    public void AnAchievementClaimRedrawsTheTabWithTheNextOfItsChainAndTheWindowReopensOnIt()
    {
        using var game = PlayedGame.InHub();
        Bus.SendEvent("OnAchievementTaskTargetNumChanged_0e_1s_2i", AchievementTaskType.FilmProgress, "0", 1);
        game.Click("RenWuBtn");
        game.WaitFor("TaskAchievementTab");
        game.Click("TaskAchievementTab");
        TaskUI ui = Scene.FindFirst<TaskUI>()!;
        Assert.Equal("2010000", ShownRows(ui)[0].data!.Id);

        int gold = game.Gold;
        game.Click("TaskClaimBtn");
        Assert.Equal(gold + 200, game.Gold);
        List<TaskItemUI> rows = ShownRows(ui);
        // Unlike a daily task, a claimed achievement leaves at once and the next of its chain
        // takes over with the progress already made: 1 of its 2.
        Assert.DoesNotContain(rows, row => row.data!.Id == "2010000");
        TaskItemUI next = rows.Single(row => row.data!.Id == "2010001");
        Assert.Equal("1/2", next.Progress.Text);
        Assert.Equal(Language.Instance.GetText("TaskDesc2_1"), next.Description.Text);

        game.Click("TaskUI/CloseBtn");
        game.WaitFor("RenWuBtn");
        game.Click("RenWuBtn");
        game.WaitFor("TaskItemUI");
        // The window opens on the daily tab at first, so finding the achievements here shows that
        // the last tab was kept.
        Assert.Equal(TaskType.Achievement, ui.curType);
        Assert.True(ui.achievementSel.ActiveSelf && !ui.dailySel.ActiveSelf);
    }
}

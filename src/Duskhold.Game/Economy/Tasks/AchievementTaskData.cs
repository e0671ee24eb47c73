namespace Duskhold.Game.Economy;

/// <summary>The current step of each achievement chain, and the ids already paid.</summary>
public sealed class AchievementTaskData
{
    public List<TaskData> TaskList = [];
    public List<string> FinishedTaskList = [];
}

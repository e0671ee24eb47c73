namespace Duskhold.Game.Economy;

/// <summary>One day's tasks as the player's record keeps them.</summary>
public sealed class DailyTaskData
{
    public string? Date;
    public List<TaskData> TaskList = [];
}

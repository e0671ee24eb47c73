namespace Duskhold.Game.Economy;

/// <summary>How far a task has come.</summary>
public enum ETaskStatus
{
    Running,
    HasReward,
    Finished,
}

namespace Duskhold.Game.Modes;

/// <summary>The side mission that runs on a survival map: its row, its progress and the reward it will pay.</summary>
public sealed class SurviveTaskItem
{
    public const int Running = 0,
        Succeeded = 1,
        Failed = 2;

    public SurviveTaskConfig Cfg = null!;
    public int StartTime;
    public int CurNum;
    public int LeftHours;
    public int State;
    public SurviveTaskReward Reward = null!;
}

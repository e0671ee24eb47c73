namespace Duskhold.Game.Data;

/// <summary>A side mission of the survival maps.</summary>
public sealed class SurviveTaskConfig
{
    public string Id = null!;
    public int Type;
    public int StartHours;
    public int TargetHours;
    public int TargetNum;
    public int RewardRank;
}

namespace Duskhold.Game.Data;

/// <summary>A daily task or one step of an achievement chain.</summary>
public sealed class TaskCfg
{
    public string Id = null!;
    public int GDKIndex;
    public int Type;
    public int SubType;
    public string? Condition;
    public string? ConditionParams;

    /// <summary>An enemy's name, or "0" for a statistic.</summary>
    public string TargetId = null!;
    public int TargetNum;
    public int Level;
    public int RewardType;

    /// <summary>A transaction for gems, an item id for an item.</summary>
    public string RewardId = null!;
    public int RewardNum;
}

namespace Duskhold.Game.Data;

/// <summary>How much of a daily limit has been used.</summary>
public sealed class DailyData
{
    public string Id = null!;
    public int MaxTimes;
    public int CurTimes;
}

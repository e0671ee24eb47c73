namespace Duskhold.Game.Data;

/// <summary>A named daily limit.</summary>
public sealed class DailyConfig
{
    public string Id = null!;
    public int MaxTimes;
}

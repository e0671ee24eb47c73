namespace Duskhold.Game.Data;

/// <summary>A timed box or a daily deal.</summary>
public sealed class DailyGift
{
    public int ID;
    public int WaitingTimes;
    public string Reward = null!;
}

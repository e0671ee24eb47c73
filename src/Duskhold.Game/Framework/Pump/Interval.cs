namespace Duskhold.Game.Framework;

/// <summary>One repeating timer of <see cref="TimerMgr"/>. It ticks at most once a frame and keeps the surplus.</summary>
internal sealed class Interval(int id, float interval, int maxTimes, Action<int, int>? updateDelegate)
{
    private float delta;
    private int usedTimes;

    public int Id => id;

    /// <summary>Finished or was removed: it never calls back again.</summary>
    public bool IsOver { get; set; } = maxTimes == 0;

    public void Advance(float tick)
    {
        delta += tick;
        if (delta < interval)
            return;
        delta -= interval;
        if (usedTimes >= maxTimes)
            return;
        IsOver = ++usedTimes == maxTimes;
        updateDelegate?.Invoke(usedTimes - 1, maxTimes);
    }
}

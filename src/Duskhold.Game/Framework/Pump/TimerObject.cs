namespace Duskhold.Game.Framework;

/// <summary>One countdown of <see cref="TimerMgr"/>.</summary>
internal sealed class TimerObject(int id, float lifeTime, Action<float>? updateDelegate, Action? timeOutDelegate)
{
    public int Id => id;

    /// <summary>Ran out or was removed: it never calls back again.</summary>
    public bool IsOver { get; set; }

    public void Advance(float tick)
    {
        lifeTime = Math.Max(lifeTime - tick, 0);
        // Settled first, so that a callback that throws cannot keep an expired timer alive.
        IsOver = lifeTime == 0;
        updateDelegate?.Invoke(lifeTime);
        if (lifeTime == 0)
            timeOutDelegate?.Invoke();
    }
}

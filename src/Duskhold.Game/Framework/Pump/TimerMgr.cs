namespace Duskhold.Game.Framework;

/// <summary>Time-outs, countdowns and intervals in scaled game time. Ids start at 0; keep -1 for "none".</summary>
public sealed class TimerMgr : HxSingleton<TimerMgr>
{
    private readonly List<TimerObject> objList = [];
    private readonly List<Interval> intervalList = [];
    private readonly Lock syncTimerObjListLocker = new();
    private int timerSerialId;

    public TimerMgr() => HxProcessor.Instance.RegisterUpdate(Update);

    public int SetTimeOut(float life, Action timeOutDelegate) => Add(life, null, timeOutDelegate);

    /// <summary>Reports the remaining life every frame, paused ones too, the last time with 0.</summary>
    public int AddTimer(float life, Action<float> updateDelegate) => Add(life, updateDelegate, null);

    /// <summary>Reports (ticks so far, <paramref name="times"/>) each time the interval has passed.</summary>
    public int AddInterval(float interval, int times, Action<int, int> updateDelegate)
    {
        lock (syncTimerObjListLocker)
        {
            intervalList.Add(new Interval(timerSerialId, interval, times, updateDelegate));
            return timerSerialId++;
        }
    }

    // Removal only marks, so that a callback may remove timers while the tick walks them.
    public void RemoveTimer(int timerId)
    {
        lock (syncTimerObjListLocker)
            objList.Find(timer => timer.Id == timerId)?.IsOver = true;
    }

    public void RemoveInterval(int id)
    {
        lock (syncTimerObjListLocker)
            intervalList.Find(interval => interval.Id == id)?.IsOver = true;
    }

    /// <summary>A callback that throws is logged; it must not stop the heartbeat that shares this tick.</summary>
    public void Update(float delta)
    {
        lock (syncTimerObjListLocker)
        {
            for (int i = 0; i < objList.Count; i++)
            {
                try
                {
                    if (!objList[i].IsOver)
                        objList[i].Advance(delta);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
            objList.RemoveAll(static timer => timer.IsOver);

            for (int i = 0; i < intervalList.Count; i++)
            {
                try
                {
                    if (!intervalList[i].IsOver)
                        intervalList[i].Advance(delta);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
            intervalList.RemoveAll(static interval => interval.IsOver);
        }
    }

    private int Add(float life, Action<float>? updateDelegate, Action? timeOutDelegate)
    {
        lock (syncTimerObjListLocker)
        {
            objList.Add(new TimerObject(timerSerialId, life, updateDelegate, timeOutDelegate));
            return timerSerialId++;
        }
    }
}

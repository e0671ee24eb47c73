namespace Duskhold.Game.Data;

/// <summary>Regenerates energy: by the device clock for the time away, and by a timer while the game runs.</summary>
public sealed class EnergyTool
{
    private const string StartKey = "startRegainTime";

    private readonly int secondsPerPoint;
    private readonly int maxEnergy;
    private int secondsDelta;
    private int timerId = -1;

    public EnergyTool()
    {
        secondsPerPoint = Configured(EGameConfig.EnergyRegainTime_i) / 1000;
        maxEnergy = Configured(EGameConfig.MaxEnergy_i);
        HxEventCenter.Instance.AddListener<int, int>(Define.EvtId_UpdateEnergy_0i_1i, eh_OnEnergyChagned);

        int missing = maxEnergy - RecorderCenter.Instance.GetEnergy();
        if (missing <= 0)
            return;
        var start = DeviceTime.Read(LocalStorage.GetString(StartKey)) ?? DateTime.UnixEpoch;
        // A clock set back earns nothing, and takes nothing away.
        long elapsed = Math.Max(0, (long)Math.Round((DeviceTime.Now - start).TotalSeconds));
        long earned = secondsPerPoint == 0 ? 0 : elapsed / secondsPerPoint;
        if (earned < missing && secondsPerPoint != 0)
            secondsDelta = (int)(elapsed % secondsPerPoint);
        // Also when nothing was earned: the change event is what starts the timer.
        RecorderCenter.Instance.AddEnergy((int)Math.Min(earned, missing));
    }

    public void Stop()
    {
        HxEventCenter.Instance.RemoveListener<int, int>(Define.EvtId_UpdateEnergy_0i_1i, eh_OnEnergyChagned);
        TimerMgr.Instance.RemoveTimer(timerId);
        timerId = -1;
    }

    private static int Configured(EGameConfig key) => GameConfig.Get(key)?.GetIntData() ?? 0;

    private void eh_OnEnergyChagned(int oldNum, int newNum)
    {
        if (newNum >= maxEnergy || timerId != -1)
            return;
        LocalStorage.SetString(StartKey, DeviceTime.Write(DeviceTime.Now));
        timerId = TimerMgr.Instance.SetTimeOut(secondsPerPoint - secondsDelta, onTimerOut);
    }

    private void onTimerOut()
    {
        timerId = -1;
        if (RecorderCenter.Instance.GetEnergy() >= maxEnergy)
            return;
        secondsDelta = 0;
        RecorderCenter.Instance.AddEnergy(1);
    }
}

/*
 * Drives the timer manager by hand with chosen time steps and reads the order of the callbacks
 * from one shared list, so no real time has to pass.
 */
namespace Duskhold.Game.Tests.Framework;

public class TimerTests
{
    private readonly TimerMgr timers;
    private readonly List<string> calls = [];

    public TimerTests()
    {
        ProcessState.Reset();
        timers = TimerMgr.Instance;
    }

    [Fact]
    public void EachKindOfTimerKeepsItsRhythm()
    {
        timers.SetTimeOut(0.5f, () => timers.SetTimeOut(0.25f, () => calls.Add("chained")));
        timers.AddTimer(0.5f, life => calls.Add($"life {life}"));
        // One step of 0.25 spans this period 25 times, yet "life 0" falls between its two calls:
        // missed beats are not made up in a burst.
        timers.AddInterval(0.01f, 2, (used, times) => calls.Add($"{used}/{times}"));
        timers.AddInterval(0.01f, 0, (_, _) => calls.Add("never"));
        timers.RemoveTimer(timers.SetTimeOut(0, () => calls.Add("removed")));

        foreach (float tick in new[] { 0, 0.25f, 0.25f, 0.25f })
            timers.Update(tick);

        Assert.Equal(["life 0.5", "life 0.25", "0/2", "life 0", "chained", "1/2"], calls);
    }

    [Fact]
    public void AThrowingCallbackFiresOnceAndStopsNoOtherTimer()
    {
        Log.Written += entry => calls.Add(entry.Level.ToString());
        timers.SetTimeOut(0, () => calls.Add("earlier"));
        timers.SetTimeOut(0, () => throw new InvalidOperationException());
        timers.AddInterval(1, 99, (_, _) => calls.Add("beat"));

        timers.Update(1);
        timers.Update(1);

        // The failed timer is gone by the second update, which adds only a beat.
        Assert.Equal(["earlier", "Exception", "beat", "beat"], calls);
    }
}

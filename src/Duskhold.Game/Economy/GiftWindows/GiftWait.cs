using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>The waits of boxes and deals, which run from a start time stored in the record on the device clock.</summary>
public static class GiftWait
{
    /// <summary>
    /// The stored start, or now when none is stored, which is then written so that the wait runs from here. A start
    /// still to come was stored before the device's clock was turned back: it too starts again from now, or the wait
    /// would read as days.
    /// </summary>
    public static DateTime StartOf(int recordKey)
    {
        RecorderCenter record = RecorderCenter.Instance;
        DateTime now = DeviceTime.Now;
        if (DeviceTime.Read(record.GetStringVal(recordKey)) is { } start && start <= now)
            return start;
        record.SetStringVal(recordKey, DeviceTime.Write(now));
        return now;
    }

    /// <summary>Whole seconds since the start, cut towards zero.</summary>
    public static long Elapsed(DateTime start) => (long)(DeviceTime.Now - start).TotalSeconds;

    /// <summary>
    /// Records the wait as over, by moving its start back by the whole wait, so that a reload or a login finds it
    /// ready rather than counting down again.
    /// </summary>
    public static DateTime EndEarly(int recordKey, int waitingTimes)
    {
        DateTime start = DeviceTime.Now.AddSeconds(-waitingTimes);
        RecorderCenter.Instance.SetStringVal(recordKey, DeviceTime.Write(start));
        return start;
    }

    /// <summary>Hours, minutes and seconds in two digits each, with the days and a point in front from a day on.</summary>
    public static string Span(long seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds while under an hour; the hours stay once there are any, or the wait would read short.</summary>
    public static string ShortSpan(long seconds)
    {
        string span = Span(seconds);
        return seconds < 3600 ? span[3..] : span;
    }
}

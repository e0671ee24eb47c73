using System.Globalization;

namespace Duskhold.Game.Data;

/// <summary>Local time by the server's clock, which a device clock set by hand cannot move; the device's until login.</summary>
public sealed class HxDateTimeUtil : HxSingleton<HxDateTimeUtil>
{
    private readonly DateTime utcOrgin = new(1970, 1, 1);
    private readonly DateTime locOrgin;
    private double startupTick;
    private DateTime utcStart;
    private DateTime locStart;

    public HxDateTimeUtil() => locOrgin = utcOrgin + Time.Clock.LocalTimeZone.GetUtcOffset(DateTimeOffset.UnixEpoch);

    public bool IsUseServerTime { get; set; }

    private TimeSpan WholeSecondsElapsed => TimeSpan.FromSeconds((long)(Time.RealNow - startupTick));

    /// <param name="timeStamp">Milliseconds since 1970 in UTC.</param>
    public void InitByServerTimeStamp(string timeStamp) =>
        Start(locOrgin + TimeSpan.FromMilliseconds(long.Parse(timeStamp)), isServerTime: true);

    public void InitLocalTime() => Start(DeviceTime.Now, isServerTime: false);

    public DateTime GetCurrentTime() => IsUseServerTime ? locStart + WholeSecondsElapsed : DeviceTime.Now;

    public string GetTodayDate() => GetCurrentTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public string GetCurrentTimeString() =>
        GetCurrentTime().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>The stamp of requests. Despite its name it counts local wall-clock time from 1970.</summary>
    public string GetUtcTimeStampStr() =>
        (utcStart + WholeSecondsElapsed - utcOrgin).TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture);

    private void Start(DateTime now, bool isServerTime)
    {
        IsUseServerTime = isServerTime;
        startupTick = Time.RealNow;
        utcStart = locStart = now;
    }
}

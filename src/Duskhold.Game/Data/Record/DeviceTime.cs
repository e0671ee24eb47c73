using System.Globalization;

namespace Duskhold.Game.Data;

/// <summary>The device's local time, and the one text form in which the record keeps such times.</summary>
public static class DeviceTime
{
    public static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    public static string Write(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static DateTime? Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}

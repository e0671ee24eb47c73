using System.Globalization;

namespace Duskhold.Game.Data;

/// <summary>Hours survived, short, as the current language writes them: 23H, 1D, 1D:5H in English.</summary>
public static class HoursText
{
    public static string Hours(int hours) => Format(Language.Instance.GetText("HoursShort"), hours);

    public static string Days(int days) => Format(Language.Instance.GetText("DaysShort"), days);

    public static string DaysAndHours(int hours) =>
        Format(Language.Instance.GetText("DaysHoursShort"), hours / 24, hours % 24);

    private static string Format(string pattern, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);
}

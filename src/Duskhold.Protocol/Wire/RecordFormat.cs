using System.Globalization;

namespace Duskhold.Protocol;

/// <summary>The shape of record entries on the wire: decimal keys, whole numbers below 10000 and texts above.</summary>
public static class RecordFormat
{
    private const int FirstTextKey = 10000;
    private const int LongestKey = 5;

    public static bool IsTextKey(int key) => key >= FirstTextKey;

    public static bool IsTextKey(string key) => key.Length > 4;

    public static bool IsWellFormed(OrderedDictionary<string, string> entries)
    {
        foreach (var (key, value) in entries)
        {
            if (!IsKey(key))
                return false;
            if (!IsTextKey(key) && !int.TryParse(value, NumberStyles.AllowLeadingSign, null, out _))
                return false;
        }
        return true;
    }

    // Leading zeros are refused, or "04" would be a second name for the gem balance.
    public static bool IsKey(string? key) =>
        key is { Length: > 0 and <= LongestKey }
        && !key.AsSpan().ContainsAnyExceptInRange('0', '9')
        && (key[0] != '0' || key.Length == 1);
}

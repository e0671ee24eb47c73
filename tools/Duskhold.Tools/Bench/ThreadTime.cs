using System.Globalization;

namespace Duskhold.Tools.Bench;

/// <summary>
/// The processor time the calling thread has used, where the system tells it. On software OpenGL the thread that
/// draws also shades every vertex, so its own time is the part of a frame no other core can take over.
/// </summary>
public static class ThreadTime
{
    // The kernel counts in ticks of a hundredth of a second on every common Linux build.
    private const double MillisecondsPerTick = 10;
    private const string StatPath = "/proc/thread-self/stat";

    /// <summary>Milliseconds of user and system time, or null where the system does not say.</summary>
    public static double? Milliseconds()
    {
        if (!File.Exists(StatPath))
            return null;
        string stat = File.ReadAllText(StatPath);
        // The name in brackets may hold spaces; the fields after it are plain numbers.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long user = long.Parse(fields[11], CultureInfo.InvariantCulture);
        long system = long.Parse(fields[12], CultureInfo.InvariantCulture);
        return (user + system) * MillisecondsPerTick;
    }
}

/*
 * Collects unhandled exceptions, and log entries of level Exception or Assert, and reports new
 * ones through AppLogger.onError. Both handlers end in AddCrash, which only counts a repeat. The
 * list and popIndex are shared between threads and are touched under listLock.
 */
using Ostrel;

namespace Duskhold.Game.Services;

/// <summary>Sends each distinct exception to the analytics service, once a run.</summary>
public static class CrashHandler
{
    private static readonly List<crash_struct> crash = [];
    private static readonly Lock listLock = new();
    /// <summary>
    /// popCrash moves this index and removes nothing, so AddCrash still recognises entries that
    /// have been taken.
    /// </summary>
    private static int popIndex;

    static CrashHandler() =>
        ProcessState.OnReset(() =>
        {
            // The AppDomain's event outlives a reset; left attached, the handler would be there
            // twice after the next Init.
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
            lock (listLock)
            {
                crash.Clear();
                popIndex = 0;
            }
        });

    public static void Init() => RegisterHandler();

    /// <summary>The next entry not yet taken, or an empty one.</summary>
    public static crash_struct popCrash()
    {
        lock (listLock)
            return popIndex < crash.Count ? crash[popIndex++] : default;
    }

    private static void RegisterHandler()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        Log.Written += OnLog;
    }

    private static void OnUnhandled(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception error)
            AddCrash("UnHandled", error.Message, error.StackTrace ?? "");
    }

    private static void OnLog(LogEntry entry)
    {
        if (entry.Level is LogLevel.Exception or LogLevel.Assert)
            AddCrash(entry.Level.ToString(), entry.Message, entry.StackTrace);
    }

    private static void AddCrash(string type, string reason, string stack)
    {
        lock (listLock)
        {
            // The type is not compared, so the same reason and stack arriving by both routes is
            // one entry.
            int known = crash.FindIndex(entry => entry.reason == reason && entry.stack == stack);
            if (known >= 0)
            {
                // The struct is read-only, so a changed copy replaces it; a third arrival makes
                // count 2.
                crash[known] = crash[known] with { count = crash[known].count + 1 };
                return;
            }
            crash.Add(new(0, type, reason, stack));
            AppLogger.onError(type, $"{reason}\n{stack}\nBinary Image:\n");
        }
    }
}

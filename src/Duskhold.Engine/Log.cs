namespace Duskhold.Engine;

/// <summary>The debug log. It keeps nothing: hosts and crash capture listen to it, on whichever thread writes.</summary>
public static class Log
{
    static Log() => ProcessState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string? message) => Written?.Invoke(new(LogLevel.Info, message ?? ""));

    public static void Warning(string? message) => Written?.Invoke(new(LogLevel.Warning, message ?? ""));

    public static void Error(string? message) => Written?.Invoke(new(LogLevel.Error, message ?? ""));

    public static void Exception(Exception error) =>
        Written?.Invoke(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    public static void Assert(bool holds, string message)
    {
        if (!holds)
            Written?.Invoke(new(LogLevel.Assert, message, Environment.StackTrace));
    }

    /// <summary>Runs foreign code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}

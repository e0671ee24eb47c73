using System.Collections.Concurrent;

namespace Duskhold.Engine;

/// <summary>Hands work from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();

    static MainThread() => ProcessState.OnReset(posted.Clear);

    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out Action? action); count--)
            Log.Guard(action);
    }
}

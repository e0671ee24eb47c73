namespace Duskhold.Engine;

/// <summary>Lets every holder of process-wide state return to how it started, so one process can run many games.</summary>
public static class ProcessState
{
    private static readonly List<Action> resets = [];

    /// <summary>Call once, from the holder's static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    /// <summary>Drops the running game as a killed process would: no hook runs.</summary>
    public static void Reset()
    {
        // By index: a reset may touch a class whose static constructor registers another.
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
    }
}

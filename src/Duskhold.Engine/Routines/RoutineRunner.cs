/*
 * Start runs a routine up to its first wait and keeps it in one shared list, which Resume steps
 * through in starting order before it drops whatever has ended.
 */
namespace Duskhold.Engine.Routines;

/// <summary>Resumes the waiting routines once a frame, oldest first.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> routines = [];

    static RoutineRunner() => ProcessState.OnReset(routines.Clear);

    public static Routine? Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Node.IsActive || owner.IsDestroyed)
            return null;
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step(first: true);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume()
    {
        // By index, since a step may start another routine, which joins the list; its own frame
        // check keeps it from stepping twice in this frame.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Step();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

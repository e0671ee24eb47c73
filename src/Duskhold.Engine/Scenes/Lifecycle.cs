/*
 * Component.Sync calls Schedule whenever a component begins or stops running, which files it in
 * the lists its overridden hooks call for. Both update passes first run the pending starts, so a
 * component enabled before the pass has started by the time it updates. Destroy requests only
 * queue up in doomed until DestroyDoomed works them off.
 */
namespace Duskhold.Engine.Scenes;

/// <summary>Schedules the components' hooks and the destruction at the end of the frame.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> unstarted = [];
    private static readonly UpdateList updates = new(Hooks.Update);
    private static readonly UpdateList lateUpdates = new(Hooks.LateUpdate);
    private static readonly List<object> doomed = [];

    static Lifecycle() =>
        ProcessState.OnReset(() =>
        {
            unstarted.Clear();
            updates.Clear();
            lateUpdates.Clear();
            doomed.Clear();
        });

    public static void Schedule(Component component, bool running)
    {
        Hooks hooks = component.Overridden;
        // Without an OnStart there is nothing to wait for, so the component counts as started at
        // once.
        if (!component.Started && (hooks & Hooks.Start) == 0)
            component.Started = true;
        else if (running && !component.Started)
            unstarted.Add(component);
        if ((hooks & Hooks.Update) != 0)
            updates.Set(component, running);
        if ((hooks & Hooks.LateUpdate) != 0)
            lateUpdates.Set(component, running);
    }

    public static void RunStarts()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            Component component = unstarted[i];
            // Switching off and on again before the start files a component twice; the second
            // entry is skipped here. One that is off now is dropped, and Schedule files it anew
            // when it next runs.
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            component.Run(Hooks.Start);
        }
        unstarted.Clear();
    }

    public static void RunUpdates()
    {
        RunStarts();
        updates.Run();
    }

    public static void RunLateUpdates()
    {
        RunStarts();
        lateUpdates.Run();
    }

    public static void Doom(object nodeOrComponent) => doomed.Add(nodeOrComponent);

    public static void DestroyDoomed()
    {
        // By index: a destroy hook may doom more.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Node node)
                node.DestroyNow();
            else if (doomed[i] is Component { IsDestroyed: false } component)
                component.Node.RemoveNow(component);
        }
        doomed.Clear();
    }
}

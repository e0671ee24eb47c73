namespace Duskhold.Engine.Scenes;

/// <summary>Replaces the scene with another, by index, at the start of a later frame.</summary>
public static class SceneLoader
{
    private const int None = -1;
    private static readonly Dictionary<int, Action> builders = [];
    private static SceneLoad? pending;

    static SceneLoader() =>
        ProcessState.OnReset(() =>
        {
            pending = null;
            Current = None;
            Loaded = Unloaded = null;
        });

    /// <summary>The old scene's nodes are gone; the new one's do not exist yet.</summary>
    public static event Action<int>? Unloaded;

    /// <summary>The new scene's creation hooks have run; its starts have not.</summary>
    public static event Action<int>? Loaded;

    public static int Current { get; private set; } = None;

    public static IEnumerable<int> Indexes => builders.Keys;

    /// <summary>Declares a scene: the nodes that <paramref name="build"/> makes are its content.</summary>
    public static void Add(int index, Action build) => builders[index] = build;

    /// <summary>Starts a load, in place of any that is still under way.</summary>
    public static SceneLoad Load(int index) =>
        builders.ContainsKey(index)
            ? pending = new SceneLoad(index)
            : throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such scene.");

    internal static void FinishPendingLoad()
    {
        if (pending is { HeldBack: true })
            pending.Progress = 0.9f;
        else if (pending is not null)
            Finish(pending);
    }

    // Apart from the per-frame check, which would otherwise allocate this method's closures every frame.
    private static void Finish(SceneLoad load)
    {
        pending = null;
        foreach (Node root in Scene.RootList.FindAll(root => !root.Persistent))
            root.DestroyNow();
        int previous = Current;
        Current = load.Index;
        if (previous != None)
            Log.Guard(() => Unloaded?.Invoke(previous));
        Atmosphere.Restore();
        Log.Guard(() => Construction.Run(builders[load.Index]));
        load.Progress = 1;
        load.IsDone = true;
        Log.Info($"Scene {load.Index} is up");
        Log.Guard(() => Loaded?.Invoke(load.Index));
    }
}

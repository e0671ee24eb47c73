namespace Duskhold.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.Node"/>.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool retired;
    private Hooks? overridden;
    private Action? cleanUp;

    internal bool Started;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;

    /// <summary>The node that carries this component; set when the component is added.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Sync();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>Like <see cref="Get{T}"/>, for a sibling that the template must carry.</summary>
    public T Require<T>()
        where T : class => Node.Require<T>();

    /// <summary>Runs the routine up to its first wait. On an inactive node nothing runs and null comes back.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Runs after <see cref="OnDestroy"/>: undo a subscription right where it is made.</summary>
    public void WhenDestroyed(Action action) => cleanUp += action;

    /// <summary>Once, when the node is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The node's world pose went stale. Only note the fact here: it is not raised again until the pose has been read.
    /// </summary>
    protected virtual void OnMoved() { }

    /// <summary>Runs as the component is added, whether or not the node is active.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>The node has been given another parent.</summary>
    protected internal virtual void OnReparented(bool keptWorldPose) { }

    /// <summary>Runs on a copy once its public members are filled, for state that is not public.</summary>
    protected internal virtual void OnCopied(Component original) { }

    internal void NotifyMoved() => OnMoved();

    /// <summary>Runs whichever hooks are due. Hooks may switch nodes on and off, so each step looks afresh.</summary>
    internal void Sync()
    {
        if (!created && Node.IsActive && !retired)
        {
            created = true;
            Run(Hooks.Create);
        }

        bool shouldRun = created && enabled && Node.IsActive && !retired;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Lifecycle.Schedule(this, shouldRun);
        Run(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    /// <summary>Runs the last hooks while the component and its relatives can still be used.</summary>
    internal void Retire()
    {
        if (retired)
            return;
        retired = true;
        Sync();
        if (created)
            Run(Hooks.Destroy);
        Log.Guard(cleanUp);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Run(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Update:
                    OnUpdate();
                    break;
                case Hooks.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hooks.Create:
                    OnCreate();
                    break;
                case Hooks.Enable:
                    OnEnable();
                    break;
                case Hooks.Start:
                    OnStart();
                    break;
                case Hooks.Disable:
                    OnDisable();
                    break;
                case Hooks.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Which of the optional hooks this component's class has.</summary>
    internal Hooks Overridden => overridden ??= HookScanner.Scan(GetType());
}

namespace Duskhold.Engine.Scenes;

public sealed partial class Node
{
    // Replaced, never changed, so that hooks may add and remove components while the array is walked.
    private Component[] components = [];

    // The few that hear of moves, kept apart so that a move does not walk every component of a crowded body.
    private Component[] moveWatchers = [];

    public ReadOnlySpan<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active node the component's creation hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"The {typeof(T).Name} is already on {component.Node.Path}.");
        component.Node = this;
        components = [.. components, component];
        if ((component.Overridden & Hooks.Moved) != 0)
            moveWatchers = [.. moveWatchers, component];
        component.OnAttached();
        component.Sync();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks here, then upwards.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Looks here, then depth first. Children that are switched off count only when asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Node child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void RemoveNow(Component component)
    {
        component.Retire();
        component.MarkDestroyed();
        components = Array.FindAll(components, other => other != component);
        if ((component.Overridden & Hooks.Moved) != 0)
            moveWatchers = Array.FindAll(moveWatchers, other => other != component);
    }

    private void Collect<T>(List<T> into, bool includeInactive)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (Node child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(into, includeInactive);
        }
    }
}

namespace Duskhold.Engine.Scenes;

public sealed partial class Node
{
    // One shared stack instead of a list a call: hooks switch other nodes, and pools switch nodes every frame.
    private static readonly List<Component> affected = [];

    private bool dormant;

    /// <summary>The node's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, under parents that all are.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations; a routine ends when the count it began with has passed.</summary>
    internal int Spell { get; private set; }

    private bool ShouldBeActive => ActiveSelf && !dormant && !IsDestroyed && Parent?.IsActive != false;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.ChildrenChanged?.Invoke();
        RefreshActivity();
    }

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Destroys this node after a span of game time, whether or not it stays active.</summary>
    public void Destroy(float delay) => Tween.Delay(this, delay, Destroy);

    /// <summary>Every new tree is active before the first hook runs, so any hook can find any node.</summary>
    internal static void Wake(List<Node> built)
    {
        foreach (Node node in built)
            node.dormant = false;
        int first = affected.Count;
        foreach (Node node in built)
            node.SettleActivity();
        RunHooksFrom(first);
    }

    /// <summary>First settles which nodes are active, then runs the hooks: parents first, in component order.</summary>
    private void RefreshActivity()
    {
        int first = affected.Count;
        SettleActivity();
        RunHooksFrom(first);
    }

    private static void RunHooksFrom(int first)
    {
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Sync();
        affected.RemoveRange(first, affected.Count - first);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
            component.Retire();
        Siblings.Remove(this);
        // Listed afresh: a destroy hook may have added nodes here, or moved some to safety.
        foreach (Node node in Subtree())
        {
            foreach (Component component in node.components)
            {
                component.Retire();
                component.MarkDestroyed();
            }
            node.IsDestroyed = true;
            node.IsActive = false;
            Scene.Retag(node, node.tag, null);
        }
        Parent?.ChildrenChanged?.Invoke();
    }

    private void SettleActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Spell++;
        affected.AddRange(components);
        foreach (Node child in children)
            child.SettleActivity();
    }
}

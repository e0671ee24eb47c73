namespace Duskhold.Playtest;

/// <summary>What a game holds between battles: listeners on the event bus, scene nodes and managed memory.</summary>
public readonly record struct Footprint(int Listeners, int Nodes, long Bytes)
{
    public static Footprint Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int nodes = 0;
        foreach (Node root in Scene.Roots)
            nodes += root.Subtree().Count();
        return new(HxEventCenter.Instance.ListenerCount, nodes, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>What grew beyond a small margin since <paramref name="start"/>, or null when nothing did.</summary>
    public string? GrowthSince(Footprint start)
    {
        List<string> grown = [];
        if (Listeners > start.Listeners + 8)
            grown.Add($"listeners {start.Listeners} → {Listeners}");
        if (Nodes > start.Nodes + start.Nodes / 20 + 10)
            grown.Add($"nodes {start.Nodes} → {Nodes}");
        if (Bytes > start.Bytes + start.Bytes / 5 + (24 << 20))
            grown.Add($"memory {start.Bytes >> 20} MB → {Bytes >> 20} MB");
        return grown.Count == 0 ? null : string.Join(", ", grown);
    }

    public override string ToString() => $"{Listeners} listeners, {Nodes} nodes, {Bytes >> 20} MB";
}

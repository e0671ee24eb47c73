namespace Duskhold.Engine.Physics;

/// <summary>Every enabled collider, by layer and by place. Moves are noted and measured only when someone asks.</summary>
internal static class CollisionWorld
{
    private static readonly List<Collider>[] layers = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];

    // Entries measured early are blanked, not removed, so that the others keep their places.
    private static readonly List<Collider?> stale = [];
    private static readonly List<Collider> found = [];
    private static ColliderGrid grid = new();
    private static long serial;
    private static int visit;

    static CollisionWorld() =>
        ProcessState.OnReset(() =>
        {
            foreach (List<Collider> layer in layers)
                layer.Clear();
            stale.Clear();
            found.Clear();
            grid = new ColliderGrid();
        });

    public static void Add(Collider collider)
    {
        collider.Serial = ++serial;
        collider.Cells = CellRange.None;
        JoinLayer(collider);
        Touch(collider);
    }

    public static void Remove(Collider collider)
    {
        if (!collider.IsPresent)
            return;
        grid.Move(collider, CellRange.None);
        LeaveLayer(collider);
    }

    public static void Touch(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        collider.StaleSlot = stale.Count;
        stale.Add(collider);
    }

    /// <summary>
    /// Measures one collider at once, for a mover that has just been walked: its node is still at hand then, where a
    /// later pass over a large crowd would have to fetch every body again.
    /// </summary>
    public static void RefreshNow(Collider collider)
    {
        if (!collider.IsStale)
            return;
        int slot = collider.StaleSlot;
        if (slot < stale.Count && stale[slot] == collider)
            stale[slot] = null;
        Measure(collider);
    }

    public static void Refresh()
    {
        foreach (Collider? collider in stale)
            if (collider is not null)
                Measure(collider);
        stale.Clear();
    }

    /// <summary>The colliders that may lie in a box, in no order. The next query overwrites the list.</summary>
    public static List<Collider> Near(Vector3 center, Vector3 reach, int mask)
    {
        Begin();
        CellRange range = CellRange.Around(center, reach);
        if (!GatherWholeLayers(mask, range.Count))
            grid.Gather(range, mask, visit, found);
        return found;
    }

    /// <summary>The colliders that may lie on a ray, in no order. The next query overwrites the list.</summary>
    public static List<Collider> Along(Vector3 origin, Vector3 direction, float length, int mask)
    {
        Begin();
        float pieces = MathF.Ceiling(length / CellRange.CellSize);
        if (GatherWholeLayers(mask, pieces * 3))
            return found;
        Vector3 half = direction * (length / pieces / 2);
        for (int i = 0; i < pieces; i++)
            grid.Gather(CellRange.Around(origin + half * (2 * i + 1), Vector3.Abs(half)), mask, visit, found);
        return found;
    }

    private static void Measure(Collider collider)
    {
        collider.IsStale = false;
        if (!collider.IsPresent)
            return;
        collider.Shape = collider.Measure();
        grid.Move(collider, CellRange.Around(collider.Shape.Center, collider.Shape.Reach));
        if (collider.LayerIndex != collider.Node.Layer)
        {
            LeaveLayer(collider);
            JoinLayer(collider);
        }
    }

    private static void Begin()
    {
        Refresh();
        found.Clear();
        visit++;
    }

    // A search for the one player across the whole map should not walk the map.
    private static bool GatherWholeLayers(int mask, float cells)
    {
        int count = 0;
        for (uint bits = (uint)mask; bits != 0; bits &= bits - 1)
            if ((count += layers[BitOperations.TrailingZeroCount(bits)].Count) > cells)
                return false;
        for (uint bits = (uint)mask; bits != 0; bits &= bits - 1)
            found.AddRange(layers[BitOperations.TrailingZeroCount(bits)]);
        return true;
    }

    private static void JoinLayer(Collider collider)
    {
        collider.LayerIndex = collider.Node.Layer;
        collider.Slot = layers[collider.LayerIndex].Count;
        layers[collider.LayerIndex].Add(collider);
    }

    private static void LeaveLayer(Collider collider)
    {
        List<Collider> layer = layers[collider.LayerIndex];
        (layer[collider.Slot] = layer[^1]).Slot = collider.Slot;
        layer.RemoveAt(layer.Count - 1);
        collider.Slot = -1;
    }
}

namespace Duskhold.Engine.Physics;

/// <summary>Every enabled collider, by layer and by place. Moves are noted and measured only when someone asks.</summary>
internal static class CollisionWorld
{
    private static readonly List<Collider>[] layers = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];
    private static readonly List<Collider> stale = [];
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
        stale.Add(collider);
    }

    public static void Refresh()
    {
        foreach (Collider collider in stale)
        {
            collider.IsStale = false;
            if (!collider.IsPresent)
                continue;
            collider.Shape = collider.Measure();
            grid.Move(collider, CellRange.Around(collider.Shape.Center, collider.Shape.Reach));
            if (collider.LayerIndex != collider.Node.Layer)
            {
                LeaveLayer(collider);
                JoinLayer(collider);
            }
        }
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

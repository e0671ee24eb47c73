/*
 * Collects footprints that were placed, lifted or moved, and once per Step brings the grid up to
 * date with them. The marked set is the lasting record; the grid is derived from it and can be
 * dropped at any time, since the next use builds it again. While a grid exists, single shapes are
 * added and taken off in place, and regions and flow fields are renewed once after the whole
 * queue.
 */
namespace Duskhold.Engine.Navigation;

/// <summary>Keeps the walking grid in step with the scene's solid scenery.</summary>
internal static class NavMap
{
    private static readonly List<Footprint> queue = [];
    private static readonly HashSet<Footprint> marked = [];
    private static NavGrid? grid;
    /// <summary>
    /// Bound to the grid it was made with, so the two are dropped together.
    /// </summary>
    private static Routes? routes;

    static NavMap() =>
        ProcessState.OnReset(() =>
        {
            queue.Clear();
            marked.Clear();
            (grid, routes) = (null, null);
        });

    /// <summary>Built at the first need, so scenes without agents pay nothing.</summary>
    public static NavGrid Grid => grid ??= Build();

    public static Routes Routes => routes ??= new Routes(Grid);

    public static void Queue(Footprint footprint)
    {
        if (!footprint.IsQueued)
            queue.Add(footprint);
        footprint.IsQueued = true;
    }

    public static void Step()
    {
        bool changed = false;
        int waiting = 0;
        for (int i = 0; i < queue.Count; i++)
        {
            Footprint footprint = queue[i];
            changed |= Remark(footprint);
            // An unsettled footprint stays queued: after a move sets 20 frames, the first step
            // takes it off the grid and the twentieth marks it again, unless it moves in between.
            footprint.IsQueued = !footprint.IsSettled;
            if (footprint.IsQueued)
                queue[waiting++] = footprint;
        }
        queue.RemoveRange(waiting, queue.Count - waiting);

        if (changed)
        {
            grid?.Regions.Rebuild();
            routes?.Forget();
        }
        routes?.BeginFrame();
    }

    private static bool Remark(Footprint footprint)
    {
        // Read before Advance replaces it, because the same shape must be taken off that was put
        // on, or the counts in its cells would no longer balance.
        Shape? before = footprint.Marked;
        footprint.Advance();
        if (before is { } old)
        {
            marked.Remove(footprint);
            grid?.Mark(old, -1);
        }
        if (footprint.Marked is { } shape)
        {
            marked.Add(footprint);
            if (grid?.Covers(shape) == true)
                grid.Mark(shape, 1);
            else
                (grid, routes) = (null, null);
        }
        else if (marked.Count == 0 && before is not null)
            (grid, routes) = (null, null);
        return before is not null || footprint.Marked is not null;
    }

    private static NavGrid Build()
    {
        // Without shapes the bounds are a point at zero; otherwise they start inside out, so the
        // first shape sets them.
        Vector3 min = new(marked.Count == 0 ? 0 : float.MaxValue);
        Vector3 max = -min;
        foreach (Footprint footprint in marked)
        {
            Shape shape = footprint.Marked!.Value;
            min = Vector3.Min(min, shape.Center - shape.Reach);
            max = Vector3.Max(max, shape.Center + shape.Reach);
        }
        var built = new NavGrid(new Vector2(min.X, min.Z), new Vector2(max.X, max.Z));
        foreach (Footprint footprint in marked)
            built.Mark(footprint.Marked!.Value, 1);
        built.Regions.Rebuild();
        return built;
    }
}

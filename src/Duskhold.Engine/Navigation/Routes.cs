namespace Duskhold.Engine.Navigation;

/// <summary>Finds ways over the grid from a few flow fields that all agents share.</summary>
internal sealed class Routes(NavGrid grid)
{
    private const int CellsPerFrame = 8000;
    private const int CellsAhead = 20;

    private readonly FlowField[] fields = [.. Enumerable.Range(0, 8).Select(_ => new FlowField(grid))];
    private int budget = CellsPerFrame;
    private int uses;

    public void BeginFrame() => budget = CellsPerFrame;

    public void Forget()
    {
        foreach (FlowField field in fields)
            field.IsInUse = false;
    }

    /// <summary>The next stretch towards a destination; none while the search needs more frames.</summary>
    public Leg? Plan(Vector2 from, Vector2 destination)
    {
        if (grid.IsClear(from, destination))
            return new Leg(destination, destination);

        int start = grid.CellAt(from);
        if (grid.Blockers[start] != 0)
            return new Leg(grid.CenterOf(grid.Regions.Nearest(start, NavRegions.Any)), destination);

        int region = grid.Regions.Of(start);
        int goal = grid.Regions.Nearest(grid.CellAt(destination), region);
        Vector2 end = goal == grid.CellAt(destination) ? destination : grid.CenterOf(goal);
        if (end != destination && grid.IsClear(from, end))
            return new Leg(end, end);

        FlowField? field = FieldFor(start, goal, region, Vector2.Distance(from, end));
        return field?.SpreadTo(start, ref budget) == true ? new Leg(FarthestInSight(field, from, start), end) : null;
    }

    // From afar it hardly matters where exactly the goal is. So distant agents stay on an old, wide field,
    // and a moving target costs only the small fields of the agents near it.
    private FlowField? FieldFor(int start, int goal, int region, float distance)
    {
        Vector2 target = grid.CenterOf(goal);
        FlowField? best = null;
        FlowField oldest = fields[0];
        foreach (FlowField field in fields)
        {
            if (field.LastUsed < oldest.LastUsed)
                oldest = field;
            bool serves =
                field.IsInUse
                && field.Region == region
                && Vector2.Distance(field.Goal, target) <= distance * 0.25f
                && grid.IsClear(field.Goal, target);
            if (serves && (best is null || (field.Knows(start) && !best.Knows(start))))
                best = field;
        }
        if (best is null)
        {
            if (budget <= 0)
                return null;
            budget -= CellsPerFrame / 8;
            (best = oldest).Start(goal, region);
        }
        best.LastUsed = ++uses;
        return best;
    }

    private Vector2 FarthestInSight(FlowField field, Vector2 from, int cell)
    {
        Span<int> way = stackalloc int[CellsAhead];
        for (int i = 0; i < way.Length; i++)
            way[i] = cell = field.Downhill(cell);
        int ahead = way.Length - 1;
        while (ahead > 0 && !grid.IsClear(from, grid.CenterOf(way[ahead])))
            ahead = ahead * 2 / 3;
        return grid.CenterOf(way[ahead]);
    }
}

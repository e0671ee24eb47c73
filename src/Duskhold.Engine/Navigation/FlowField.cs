/*
 * Searches outwards from the goal cell in order of walking cost and keeps the lowest cost found so
 * far for each cell. Start wipes the previous search and seeds the goal. SpreadTo takes up the
 * frontier where the last call left it, and Downhill reads the costs back one step at a time, so
 * it needs a cell that SpreadTo has reached. The costs do not follow later changes to the grid, so
 * Routes takes its fields out of use when NavMap sees one.
 */
namespace Duskhold.Engine.Navigation;

/// <summary>Walking distances to one goal. It spreads outwards only as far as it is asked, and can pause.</summary>
internal sealed class FlowField(NavGrid grid)
{
    /// <summary>
    /// 7 to 5 is 1.4, close to the square root of 2, so costs stay whole numbers.
    /// </summary>
    private const int Straight = 5;
    private const int Diagonal = 7;
    private const ushort Unknown = ushort.MaxValue;

    private readonly ushort[] distances = new ushort[grid.Blockers.Length];

    // No step costs more than 7, so eight buckets used in turn sort the frontier without a heap.
    private readonly List<int>[] buckets =
    [
        .. Enumerable.Range(0, 8).Select(_ => new List<int>(grid.Width + grid.Height)),
    ];
    private int frontier;
    /// <summary>
    /// Counts entries, not cells: a cell reached again at a lower cost has two. At zero, nothing
    /// more can be reached.
    /// </summary>
    private int queued;

    public bool IsInUse { get; set; }
    public int LastUsed { get; set; }
    public int Region { get; private set; }
    public Vector2 Goal { get; private set; }

    public void Start(int cell, int region)
    {
        (IsInUse, Region, Goal) = (true, region, grid.CenterOf(cell));
        distances.AsSpan().Fill(Unknown);
        foreach (List<int> bucket in buckets)
            bucket.Clear();
        (frontier, queued) = (0, 0);
        Reach(cell, 0);
    }

    public bool Knows(int cell) => distances[cell] != Unknown;

    /// <summary>Spreads until the cell is known or the budget of cells is spent.</summary>
    public bool SpreadTo(int cell, ref int budget)
    {
        ushort[] blockers = grid.Blockers;
        int width = grid.Width;
        for (; !Knows(cell) && queued > 0 && budget > 0; frontier++)
        {
            // Steps of 5 or 7 never land in the bucket being read, so the list does not change
            // under the loop.
            List<int> bucket = buckets[frontier & 7];
            foreach (int at in bucket)
            {
                // An entry left over from a dearer way no longer matches the stored distance.
                if (distances[at] != frontier)
                    continue;
                bool left = Try(at - 1, Straight);
                bool right = Try(at + 1, Straight);
                for (int row = at - width; row <= at + width; row += 2 * width)
                {
                    if (!Try(row, Straight))
                        continue;
                    // A diagonal needs both straight neighbours open, so no way cuts a corner.
                    if (left)
                        Try(row - 1, Diagonal);
                    if (right)
                        Try(row + 1, Diagonal);
                }
            }
            // A bucket is finished whole, so the budget may end below zero.
            budget -= bucket.Count;
            queued -= bucket.Count;
            bucket.Clear();
        }
        return Knows(cell);

        bool Try(int next, int cost)
        {
            if (blockers[next] != 0)
                return false;
            if (frontier + cost < distances[next])
                Reach(next, frontier + cost);
            return true;
        }
    }

    /// <summary>The neighbour one step nearer the goal; the goal gives itself.</summary>
    public int Downhill(int cell)
    {
        ushort[] blockers = grid.Blockers;
        int best = cell;
        int bestCost = distances[cell] == 0 ? 0 : int.MaxValue;
        for (int dz = -grid.Width; dz <= grid.Width; dz += grid.Width)
        for (int dx = -1; dx <= 1; dx++)
        {
            int next = cell + dz + dx;
            // With the goal two cells off diagonally, the diagonal neighbour costs 7 + 7 = 14 and
            // a straight one 12 + 5 = 17.
            int cost = distances[next] + (dx != 0 && dz != 0 ? Diagonal : Straight);
            if (next != cell && cost < bestCost && blockers[cell + dx] + blockers[cell + dz] == 0)
                (best, bestCost) = (next, cost);
        }
        return best;
    }

    private void Reach(int cell, int distance)
    {
        distances[cell] = (ushort)distance;
        buckets[distance & 7].Add(cell);
        queued++;
    }
}

/*
 * Splits each row into runs of open cells and joins runs that touch in neighbouring rows, using a
 * union-find forest in which the root's run index names the region. Those numbers hold only until
 * the next Rebuild, which must follow any change to the blockers before Of or Nearest is asked.
 */
namespace Duskhold.Engine.Navigation;

/// <summary>Which open cells are connected. Kept as runs along the rows, which makes a rebuild cheap enough for play.</summary>
internal sealed class NavRegions(NavGrid grid)
{
    public const int Any = -1;

    /// <summary>
    /// The extra last entry lets each row's runs end where the next row's begin.
    /// </summary>
    private readonly int[] firstRunOfRow = new int[grid.Height + 1];
    private readonly List<(int First, int Last)> runs = [];
    private readonly List<int> parents = [];

    public void Rebuild()
    {
        runs.Clear();
        parents.Clear();
        for (int z = 0; z < grid.Height; z++)
        {
            firstRunOfRow[z] = runs.Count;
            ReadOnlySpan<ushort> row = grid.Blockers.AsSpan(z * grid.Width, grid.Width);
            // A row of 1 0 0 1 0 1 gives the runs (1, 2) and (4, 4). The closed rim ends the last
            // run, so the search for its end always finds a cell.
            for (int x = 0; row[x..].IndexOf((ushort)0) is >= 0 and var closed; )
            {
                int first = x + closed;
                x = first + row[first..].IndexOfAnyExcept((ushort)0);
                parents.Add(runs.Count);
                runs.Add((first, x - 1));
            }
            if (z > 0)
                JoinRows(firstRunOfRow[z - 1], firstRunOfRow[z]);
        }
        firstRunOfRow[grid.Height] = runs.Count;
    }

    /// <summary>The region of an open cell.</summary>
    public int Of(int cell)
    {
        (int z, int x) = Math.DivRem(cell, grid.Width);
        // The cell must be open, as the scan relies on some run in this row holding it.
        int run = firstRunOfRow[z];
        while (runs[run].Last < x)
            run++;
        return Root(run);
    }

    /// <summary>The open cell of a region that lies nearest to a cell.</summary>
    public int Nearest(int cell, int region)
    {
        (int z, int x) = Math.DivRem(cell, grid.Width);
        int best = cell;
        int bestDistance = int.MaxValue;
        for (int i = 0; i < grid.Height * 2; i++)
        {
            // Rows are tried in the order 0, 1, -1, 2, -2, so once the row offset alone is as far
            // as the best cell, no later row can be nearer.
            int dz = i % 2 == 0 ? -i / 2 : (i + 1) / 2;
            if (dz * dz >= bestDistance)
                break;
            int row = z + dz;
            if (row < 0 || row >= grid.Height)
                continue;
            for (int run = firstRunOfRow[row]; run < firstRunOfRow[row + 1]; run++)
            {
                int column = Math.Clamp(x, runs[run].First, runs[run].Last);
                int distance = dz * dz + (column - x) * (column - x);
                if (distance < bestDistance && (region == Any || Root(run) == region))
                    (best, bestDistance) = (row * grid.Width + column, distance);
            }
        }
        // Still the cell that was passed in if no run belongs to the region.
        return best;
    }

    private void JoinRows(int above, int below)
    {
        for (int end = below; above < end && below < runs.Count; )
        {
            // Runs must share a column; touching at a corner does not join them, which agrees with
            // the steps FlowField allows.
            if (runs[above].First <= runs[below].Last && runs[below].First <= runs[above].Last)
                parents[Root(below)] = Root(above);
            // The run that ends first cannot meet anything further along the other row.
            if (runs[above].Last < runs[below].Last)
                above++;
            else
                below++;
        }
    }

    private int Root(int run)
    {
        // Each pass points a run at its grandparent, which shortens later walks.
        while (parents[run] != run)
            run = parents[run] = parents[parents[run]];
        return run;
    }
}

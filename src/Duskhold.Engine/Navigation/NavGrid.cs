namespace Duskhold.Engine.Navigation;

/// <summary>The ground as cells that an agent's middle may or may not enter. Beyond its edge all is open.</summary>
internal sealed class NavGrid
{
    private const float Clearance = 0.45f;
    private const float StepHeight = 0.3f;
    private const float HeadHeight = 2;
    private const float Margin = 8;
    private const int LongestSide = 800;

    private readonly Vector2 origin;
    private readonly float cellSize;

    public NavGrid(Vector2 min, Vector2 max)
    {
        origin = min - new Vector2(Margin);
        Vector2 size = max + new Vector2(Margin) - origin;
        cellSize = MathF.Max(0.5f, MathF.Max(size.X, size.Y) / LongestSide);
        Width = (int)(size.X / cellSize) + 5;
        Height = (int)(size.Y / cellSize) + 5;
        Blockers = new ushort[Width * Height];
        Regions = new NavRegions(this);

        // A closed rim, which no position maps to, spares the searches their bounds checks.
        Blockers.AsSpan(0, Width).Fill(1);
        Blockers.AsSpan(Blockers.Length - Width).Fill(1);
        for (int row = 0; row < Blockers.Length; row += Width)
            Blockers[row] = Blockers[row + Width - 1] = 1;
    }

    public int Width { get; }
    public int Height { get; }
    public NavRegions Regions { get; }

    /// <summary>How many shapes stand on each cell, so that one can be lifted without redrawing its neighbours.</summary>
    public ushort[] Blockers { get; }

    public static bool IsInTheWay(in Shape shape) => shape.Top > StepHeight && shape.Bottom < HeadHeight;

    public int CellAt(Vector2 point)
    {
        Vector2 at = ToCells(point);
        return (int)at.Y * Width + (int)at.X;
    }

    public Vector2 CenterOf(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * cellSize;

    public bool IsOpen(Vector2 point) => Blockers[CellAt(point)] == 0;

    public bool Covers(in Shape shape)
    {
        Vector2 center = (new Vector2(shape.Center.X, shape.Center.Z) - origin) / cellSize;
        Vector2 reach = new Vector2(shape.Reach.X, shape.Reach.Z) / cellSize + new Vector2(4);
        return Vector2.GreaterThanAll(center, reach) && Vector2.LessThanAll(center + reach, new Vector2(Width, Height));
    }

    public void Mark(in Shape shape, int change)
    {
        // On a coarse grid a thin wall must still close a whole row of cells.
        float clearance = MathF.Max(Clearance, cellSize * 0.75f);
        Vector2 center = new(shape.Center.X, shape.Center.Z);
        Vector2 reach = new(shape.Reach.X + clearance, shape.Reach.Z + clearance);
        Vector2 first = ToCells(center - reach);
        Vector2 last = ToCells(center + reach);
        for (int z = (int)first.Y; z <= (int)last.Y; z++)
        for (int x = (int)first.X; x <= (int)last.X; x++)
        {
            Vector3 feet = new(origin.X + (x + 0.5f) * cellSize, 0, origin.Y + (z + 0.5f) * cellSize);
            if (shape.Repel(feet, clearance, StepHeight, HeadHeight) != Vector3.Zero)
                Blockers[z * Width + x] += (ushort)change;
        }
    }

    /// <summary>Whether every cell under a straight line is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        Vector2 a = ToCells(from);
        Vector2 b = ToCells(to);
        int cell = (int)a.Y * Width + (int)a.X;
        int columns = Math.Abs((int)b.X - (int)a.X);
        int rows = Math.Abs((int)b.Y - (int)a.Y);
        Vector2 stride = Vector2.One / Vector2.Abs(b - a);
        float nextColumn = stride.X * (b.X > a.X ? 1 - a.X % 1 : a.X % 1);
        float nextRow = stride.Y * (b.Y > a.Y ? 1 - a.Y % 1 : a.Y % 1);
        while (Blockers[cell] == 0)
        {
            if (columns + rows == 0)
                return true;
            if (rows == 0 || (columns > 0 && nextColumn < nextRow))
            {
                cell += b.X > a.X ? 1 : -1;
                nextColumn += stride.X;
                columns--;
            }
            else
            {
                cell += b.Y > a.Y ? Width : -Width;
                nextRow += stride.Y;
                rows--;
            }
        }
        return false;
    }

    /// <summary>As much of a step as stays on open ground, bent along the wall when it does not.</summary>
    public Vector2 Slide(Vector2 from, Vector2 step)
    {
        if (!IsOpen(from) || IsClear(from, from + step))
            return from + step;
        Vector2 first = MathF.Abs(step.X) > MathF.Abs(step.Y) ? step with { Y = 0 } : step with { X = 0 };
        if (IsClear(from, from + first))
            return from + first;
        return IsClear(from, from + step - first) ? from + step - first : from;
    }

    private Vector2 ToCells(Vector2 point) =>
        Vector2.Clamp((point - origin) / cellSize, new Vector2(1.01f), new Vector2(Width - 1.01f, Height - 1.01f));
}

/*
 * Turns a box in metres into the grid cells it touches, seen from above.
 */
namespace Duskhold.Engine.Physics;

/// <summary>A block of cells of the <see cref="ColliderGrid"/>, both corners included.</summary>
internal readonly record struct CellRange(int X0, int Z0, int X1, int Z1)
{
    public const float CellSize = 4;

    /// <summary>
    /// Its count is zero, as -1 - 0 + 1 is 0.
    /// </summary>
    public static readonly CellRange None = new(0, 0, -1, -1);

    public long Count => (X1 - X0 + 1L) * (Z1 - Z0 + 1L);

    public static CellRange Around(Vector3 center, Vector3 reach) =>
        new(Cell(center.X - reach.X), Cell(center.Z - reach.Z), Cell(center.X + reach.X), Cell(center.Z + reach.Z));

    /// <summary>
    /// Floor puts -1 m in cell -1, where a plain cast would give 0.
    /// </summary>
    private static int Cell(float metres) => (int)MathF.Floor(Math.Clamp(metres / CellSize, -1e8f, 1e8f));
}

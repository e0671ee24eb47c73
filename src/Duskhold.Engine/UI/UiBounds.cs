/*
 * Does the rectangle arithmetic behind layout, text placement and hit tests, returning a new value
 * from each operation. Nothing keeps Min below Max, so a result can come out inverted.
 */
namespace Duskhold.Engine.UI;

/// <summary>An upright rectangle, by its lowest and highest corner.</summary>
public readonly record struct UiBounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that don't meet give an inverted result: 0 to 2 with 5 to 9 yields 5 to 2, which
    /// IsEmpty reports.
    /// </summary>
    public UiBounds Intersect(UiBounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiBounds Shrink(Insets by) =>
        new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public UiBounds Shift(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The upright rectangle around this one's transformed corners.</summary>
    public UiBounds Transform(in Matrix3x2 matrix)
    {
        Vector2 center = Vector2.Transform(Center, matrix);
        Vector2 half = Size / 2;
        // Adding the absolute reach of both half-sides covers all four corners: a 4 by 2 rectangle
        // turned 90 degrees reaches 1 across and 2 up.
        Vector2 reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new(center - reach, center + reach);
    }
}

namespace Duskhold.Engine.UI;

/// <summary>Turns an <see cref="Align"/> into coordinates.</summary>
public static class AlignExtensions
{
    /// <summary>The point as fractions of the rectangle, from (0, 0) bottom-left to (1, 1) top-right.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 * 0.5f, 1 - (int)align / 3 * 0.5f);
}

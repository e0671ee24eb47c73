/*
 * Holds one distance per edge, so that Layout can shrink its bounds by them and add Total to what
 * it measures.
 */
namespace Duskhold.Engine.UI;

/// <summary>Distances inwards from a rectangle's four edges.</summary>
public record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical) { }

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

namespace Duskhold.Game.Enemies;

/// <summary>The size of a coin's template. Nothing but its looks depends on it.</summary>
public enum GoldType
{
    XS,
    S,
    M,
    L,
    XL,
    XXL,
}

namespace Duskhold.Game.Data;

/// <summary>How a role or weapon is obtained.</summary>
public enum ERWUnlockType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Condition = 3,
    Unavailable = 4,
    Gift = 5,
}

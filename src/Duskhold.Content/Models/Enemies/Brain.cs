namespace Duskhold.Content.Models;

/// <summary>Which controller drives a kind.</summary>
public enum Brain
{
    Melee,
    Thrower,
    Bomber,
}

namespace Duskhold.Game.Data;

/// <summary>The cost of raising a piece or weapon from one level to the next.</summary>
public sealed class ItemUpLevel
{
    public int Level;

    /// <summary>"item#amount|..."; an item of 4 or less is that tier of the slot's own material.</summary>
    public string Gold = null!;
}

namespace Duskhold.Game.Data;

/// <summary>A weapon's numbers at one quality and level.</summary>
public sealed class WeaponDynamicArgs
{
    public string Name = null!;
    public int Qulity;
    public int Level;
    public int Power;
    public int CritRate;
    public int Clip;

    /// <summary>All bullets carried, the clip included.</summary>
    public int Capacity;
    public int Penetrate;
    public int NextLvPrice;
}

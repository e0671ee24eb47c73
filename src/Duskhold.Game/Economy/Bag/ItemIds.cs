namespace Duskhold.Game.Economy;

/// <summary>The item ids that the rules depend on.</summary>
public static class ItemIds
{
    public const int FirstBox = 2001;
    public const int Gold = 9001;
    public const int Gem = 9002;
    public const int Energy = 9003;
    public const int FirstWeaponCore = 15101;
    public const int LastWeaponCore = 15104;

    private const int FirstUpgradeMaterial = 10001;
    private const int TopTier = 4;

    public static bool IsWeaponCore(int id) => id is >= FirstWeaponCore and <= LastWeaponCore;

    /// <summary>A cost cell's entries, with the tiers 0 to 4 turned into the slot's own material. Weapons use MainWeapon.</summary>
    public static IEnumerable<(int Id, int Amount)> Costs(string? cell, EquPosEnum slot)
    {
        foreach (var (id, amount) in Cell.Pairs(cell))
            yield return (id <= TopTier ? FirstUpgradeMaterial + id * 1000 + (int)slot : id, amount);
    }
}

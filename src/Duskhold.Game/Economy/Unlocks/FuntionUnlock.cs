namespace Duskhold.Game.Economy;

/// <summary>What an announcement says was unlocked.</summary>
public enum FuntionUnlock
{
    Mode,
    Role,
    Weapon,
    Function,
}

namespace Duskhold.Game.Economy;

/// <summary>What a day of the sign-in calendar pays.</summary>
public enum SignRewardType
{
    Gold = 1,
    Gem = 2,
    Role = 3,
    Weapon = 4,
    Material = 5,
}

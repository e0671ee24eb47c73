namespace Duskhold.Game.Data;

/// <summary>Where an item goes; the first five are worn.</summary>
public enum EquPosEnum
{
    Glove,
    Belt,
    Helmet,
    Armor,
    Shoes,
    MainWeapon,
    SecondWeapon,
    Grenade,
    End,
    Material,
}

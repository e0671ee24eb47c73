namespace Duskhold.Game.Enemies;

/// <summary>What dealt a hit. A turret's kill is not recorded and drops nothing.</summary>
public enum HitType
{
    Normal,
    Grenade,
    Tower,
}

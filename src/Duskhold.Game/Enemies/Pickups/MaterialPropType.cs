namespace Duskhold.Game.Enemies;

/// <summary>The kinds of field prop. Each name is also that of the kind's template, pool and table row.</summary>
public enum MaterialPropType
{
    Battery,
    Grenade,
    Drug,
    Food,
    Drink,
    Ammo,
}

/*
 * ItemCfg.Kind casts a row's Type to these values, which count up from 0, so reordering them
 * changes what the rows mean.
 */
namespace Duskhold.Game.Data;

/// <summary>An item's kind.</summary>
public enum BagType
{
    All,
    Weapon,
    Equipment,
    Material,
    Role,
    Case,
    Grenade,
    Currency,
    End,
}

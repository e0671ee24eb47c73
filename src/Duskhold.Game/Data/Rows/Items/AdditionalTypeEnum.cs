/*
 * Numbers the kinds used in attribute cells. AttributeTotals creates a sum for each value from HP
 * up to but excluding End, so a kind numbered End or higher makes its Add throw.
 */
namespace Duskhold.Game.Data;

/// <summary>The attribute kinds; the tables name them by number.</summary>
public enum AdditionalTypeEnum
{
    HP = 0,
    DPS = 1,
    RunSpeed = 2,
    MoveSpeed = 3,
    Vit = 4,
    VitRecovery = 5,
    Dodge = 6,
    Crit = 7,
    Clip = 8,
    Capacity = 9,
    Battery = 10,
    Grenade = 11,
    Drug = 12,
    Food = 13,
    Drin = 14,
    BatteryMax = 15,
    GrenadeMax = 16,
    DrugMax = 17,
    FoodMax = 18,
    DrinMax = 19,
    Starved = 20,
    Weight = 21,
    Range = 22,
    Pierce = 23,
    WeaponWeight = 24,
    CritDPS = 25,
    End = 26,
}

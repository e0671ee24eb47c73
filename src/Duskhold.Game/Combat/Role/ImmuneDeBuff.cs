namespace Duskhold.Game.Combat;

/// <summary>The debuff immunities a role can hold for one fight.</summary>
public enum ImmuneDeBuff
{
    SubSpeed = 0,
    Poisoning = 1,
    GrowBlind = 2,
    Dizzy = 3,
    All = 4,
}

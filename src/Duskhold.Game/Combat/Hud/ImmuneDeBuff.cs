namespace Duskhold.Game.Combat;

/// <summary>The debuffs a character can be made immune to for one fight.</summary>
public enum ImmuneDeBuff
{
    SubSpeed,
    Poisoning,
    GrowBlind,
    Dizzy,
    All,
}

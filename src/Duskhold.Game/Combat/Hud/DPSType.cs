namespace Duskhold.Game.Combat;

/// <summary>The styles of a floating combat number.</summary>
public enum DPSType
{
    PlayerOnHurt,
    MonsterOnHurt,
    OnCrit,
    AddHp,
}

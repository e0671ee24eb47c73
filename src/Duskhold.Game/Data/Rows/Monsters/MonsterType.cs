namespace Duskhold.Game.Data;

/// <summary>A monster's rank.</summary>
public enum MonsterType
{
    Ordinary,
    Elite,
    Boss,
    Specia,
}

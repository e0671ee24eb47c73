namespace Duskhold.Game.Data;

/// <summary>The statistic that a buff row names.</summary>
public enum RolePropType
{
    None = 0,
    Attack = 1,
    Defense = 2,
    Hp = 3,
    MaxHp = 4,
    MoveSpeed = 5,
    NoSubSpeed = 666,
}

namespace Duskhold.Game.Enemies;

/// <summary>The kinds of actor state: none, the role's idle, move and dead, the enemy's idle, move, attack and dead.</summary>
public enum StateTypeEnum
{
    Ne,
    RI,
    RM,
    RD,
    EI,
    EM,
    EA,
    ED,
}

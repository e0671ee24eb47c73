namespace Duskhold.Game.Economy;

/// <summary>The ranking window's tabs: the boards, or the player's own records.</summary>
public enum RankType
{
    Ranking,
    MyDate,
}

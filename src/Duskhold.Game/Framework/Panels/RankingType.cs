namespace Duskhold.Game.Framework;

/// <summary>The three survival boards.</summary>
public enum RankingType
{
    SurvivalKillMax,
    SurvivalTimeMax,
    SurvivalScoreMax,
    End,
}

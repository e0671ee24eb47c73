namespace Duskhold.Protocol;

/// <summary>One row of a board: a player's bests and the maps they were made on.</summary>
public sealed class RankJsonData
{
    public int id;
    public int rank;
    public string playerName = "";

    /// <summary>Empty except in the asker's own row: the id is the account's only credential.</summary>
    public string userId = "";
    public int ranking_SurviveMaxKill;
    public int ranking_SurviveMaxHours;
    public int ranking_SurviveMaxScores;
    public int map_SurviveMaxKill;
    public int map_SurviveMaxHours;
    public int map_SurviveMaxScores;
}

namespace Duskhold.Protocol;

/// <summary>The three survival boards, best first.</summary>
public sealed class RankJsonList
{
    public List<RankJsonData> ranking_SurviveMaxHours = [];
    public List<RankJsonData> ranking_SurviveMaxKill = [];
    public List<RankJsonData> ranking_SurviveMaxScores = [];
}

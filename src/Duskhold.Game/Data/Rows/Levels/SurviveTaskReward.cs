namespace Duskhold.Game.Data;

/// <summary>A reward that side missions of one rank may pay.</summary>
public sealed class SurviveTaskReward
{
    public string Id = null!;
    public int Type;
    public int Rank;
    public string Num = null!;
}

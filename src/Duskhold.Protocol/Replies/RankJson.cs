namespace Duskhold.Protocol;

/// <summary>The ranking reply.</summary>
public sealed class RankJson : RankingResponse
{
    public RankJsonList? content;
}

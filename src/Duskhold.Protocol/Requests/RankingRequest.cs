namespace Duskhold.Protocol;

/// <summary>Asks for the three survival boards.</summary>
public sealed class RankingRequest : BaseRequest
{
    public const string Kind = "rank";

    public string? sdkId;

    public RankingRequest() => id = Kind;
}

namespace Duskhold.Protocol;

/// <summary>Carries the record values changed since the last heartbeat.</summary>
public sealed class HeartBeatRequest : BaseRequest
{
    public const string Kind = "heartbeat";

    public OrderedDictionary<string, string>? valDic;

    public HeartBeatRequest() => id = Kind;
}

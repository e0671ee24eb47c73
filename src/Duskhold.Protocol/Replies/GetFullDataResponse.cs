namespace Duskhold.Protocol;

/// <summary>The whole record, and the key that signs the session's messages.</summary>
public sealed class GetFullDataResponse : BaseResponse
{
    public string? key;
    public OrderedDictionary<string, string>? content;
}

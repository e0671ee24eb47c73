namespace Duskhold.Protocol;

/// <summary>Asks for the whole record, echoing the login reply's time and ticket.</summary>
public sealed class GetFullDataRequest : BaseRequest
{
    public const string Kind = "getfulldata";

    public LoginContent? content;

    public GetFullDataRequest() => id = Kind;
}

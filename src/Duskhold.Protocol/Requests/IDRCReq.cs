namespace Duskhold.Protocol;

/// <summary>Runs one row of the currency-transaction table.</summary>
public sealed class IDRCReq : BaseRequest
{
    public const string Kind = "idrc";

    public string? cfgId;
    public int hasDouble;
    public string? recordTime;

    public IDRCReq() => id = Kind;
}

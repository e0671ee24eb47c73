namespace Duskhold.Protocol;

/// <summary>A row's cost, the balance, and 1 when that is enough.</summary>
public sealed class CheckSthEnoughResp : BaseResponse
{
    public string? checkId;
    public int checkValue;
    public int hasValue;
    public int result;

    public string SignedData() => $"{checkValue}{hasValue}{result}";
}

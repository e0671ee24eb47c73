namespace Duskhold.Protocol;

/// <summary>A transaction's outcome, with the true balance whether or not it was refused.</summary>
public sealed class IDRCResp : BaseResponse
{
    public string? key;
    public int value;
    public string? optCode;
    public int times;

    public string SignedData(string? cfgId) => $"{cfgId}{key}{value}{optCode}{times}";
}

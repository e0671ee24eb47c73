namespace Duskhold.Protocol;

/// <summary>Asks whether the player can afford a transaction row.</summary>
public sealed class CheckSthEnoughReq : BaseRequest
{
    public const string Kind = "checksthenough";

    public string? checkId;

    public CheckSthEnoughReq() => id = Kind;
}

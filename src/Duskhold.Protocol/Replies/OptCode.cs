namespace Duskhold.Protocol;

/// <summary>How a transaction ended. Each refusal has a language text, "SvrOptCode" and its code.</summary>
public static class OptCode
{
    public const string Done = "0";
    public const string UnknownRow = "1";
    public const string UsedUp = "2";
    public const string CannotDouble = "3";
    public const string NotEnough = "4";
}

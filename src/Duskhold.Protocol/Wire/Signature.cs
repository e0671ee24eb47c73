namespace Duskhold.Protocol;

/// <summary>The digest that ties a message's data to its time, its session and its user.</summary>
public static class Signature
{
    public static string Of(HxEncryption encryption, string? time, string? dynamicKey, string? userId, string? data)
    {
        var settings = BuildSettings.Current;
        return encryption.GetMd5Str(
            $"{time}{settings.SeparatorA}{dynamicKey}{settings.SeparatorB}{userId}{settings.SeparatorC}{data}"
        );
    }
}

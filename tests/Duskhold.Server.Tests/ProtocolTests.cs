/*
 * Holds the client's wire format to independent references. The cipher is compared with the
 * platform's own AES and a known MD5 digest, and the JSON writer with escaped text spelled out by
 * hand, so a mistake made alike in writing and reading still shows.
 */
using System.Security.Cryptography;
using System.Text;

namespace Duskhold.Server.Tests;

public class ProtocolTests
{
    private readonly HxEncryption encryption = new();

    [Fact]
    public void SealedTextIsAesEcbUnderTheDigestOfThePassPhrase()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", encryption.GetMd5Str("abc"));

        using var aes = Aes.Create();
        // The key is the digest's 32 hex characters as bytes, not its 16 raw bytes, which makes
        // this AES-256.
        aes.Key = Encoding.UTF8.GetBytes(encryption.GetMd5Str(BuildSettings.Current.PassPhrase));
        var opened = aes.DecryptEcb(
            Convert.FromBase64String(encryption.AesEncrypt("黄昏 hold", "a")!),
            PaddingMode.PKCS7
        );

        Assert.Equal("黄昏 hold", Encoding.UTF8.GetString(opened));
        Assert.Equal("黄昏 hold", encryption.AesDecrypt(encryption.AesEncrypt("黄昏 hold", "a"), "b"));
        Assert.Null(encryption.AesEncrypt(""));
        Assert.Null(encryption.AesDecrypt(""));
    }

    [Theory]
    [InlineData("a+b/<c>&'", "a+b/<c>&'")]
    [InlineData("\"\\\b\t\n\f\r", """\"\\\b\t\n\f\r""")]
    [InlineData("\u0001\u007Fé🧟", """\u0001\u007F\u00E9\uD83E\uDDDF""")]
    public void SignedTextIsExactlyTheTextInTheMessage(string text, string escaped)
    {
        var request = new HeartBeatRequest
        {
            valDic = new() { ["11003"] = text, ["3"] = "1" },
            time = text,
        };
        var json = WireJson.Write(request);

        Assert.Equal($$"""{"11003":"{{escaped}}","3":"1"}""", WireJson.WriteMap(request.valDic));
        // The map is signed as text of its own, so the message must carry the same characters.
        Assert.Contains($"\"valDic\":{WireJson.WriteMap(request.valDic)}", json);
        Assert.Contains($"\"time\":\"{escaped}\"", json);
        Assert.Contains("\"url\":null", json);
        Assert.Equal(request.valDic, WireJson.Read<HeartBeatRequest>(json)!.valDic);
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Duskhold.Protocol;

/// <summary>Seals and opens the tables and the server messages, and makes their digests.</summary>
/// <remarks>The key ships with the game, so this only deters casual editing; it is no substitute for HTTPS.</remarks>
public sealed class HxEncryption
{
    private readonly byte[] _Key;
    private readonly byte[] _IV;

    public HxEncryption()
    {
        _Key = Encoding.UTF8.GetBytes(GetMd5Str(BuildSettings.Current.PassPhrase));
        _IV = Encoding.UTF8.GetBytes(BuildSettings.Current.CipherVector);
    }

    public string GetMd5Str(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>Gives null for an empty text. The build's own key is used whatever <paramref name="key"/> holds.</summary>
    public string? AesEncrypt(string? str, string? key = null)
    {
        if (string.IsNullOrEmpty(str))
            return null;
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    /// <summary>The inverse of <see cref="AesEncrypt"/>.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was not sealed with this key.</exception>
    public string? AesDecrypt(string? str, string? key = null)
    {
        if (string.IsNullOrEmpty(str))
            return null;
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
    }

    /// <summary>Opens text from the network, giving null where <see cref="AesDecrypt"/> would throw.</summary>
    public string? TryDecrypt(string? str)
    {
        try
        {
            return AesDecrypt(str);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.IV = _IV;
        aes.Key = _Key;
        return aes;
    }
}

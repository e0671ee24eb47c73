using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Duskhold.Server;

/// <summary>Compares signatures and tickets without revealing, by the time taken, how much of one was right.</summary>
internal static class Digest
{
    public static bool Matches(string expected, string? given) =>
        CryptographicOperations.FixedTimeEquals(
            MemoryMarshal.AsBytes(expected.AsSpan()),
            MemoryMarshal.AsBytes(given.AsSpan())
        );
}

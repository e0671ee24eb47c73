namespace Duskhold.Protocol;

/// <summary>A server's address and port; no request carries it.</summary>
public sealed class InitToServerArgs
{
    public string? ipAddress;
    public int point;
}

namespace Duskhold.Protocol;

/// <summary>What every request carries; <see cref="id"/> names its kind.</summary>
public class BaseRequest
{
    public string? id;
    public string? sign;
    public string? time;
    public string? userId;
    public string? url;
}

namespace Duskhold.Protocol;

/// <summary>What every reply carries; <see cref="code"/> is one of <see cref="ReplyCode"/>.</summary>
public class BaseResponse
{
    public int code;
    public string? msg;
    public string? sign;
    public string? time;
}

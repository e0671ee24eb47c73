using System.Net;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;

namespace Duskhold.Server;

/// <summary>Unwraps a posted form into a request's JSON and wraps its reply, always with status 200.</summary>
internal sealed class Envelope(RequestRouter router, ServerOptions options)
{
    private const int LargestBody = 1 << 20;

    private readonly HxEncryption encryption = new();

    public async Task Serve(HttpContext http)
    {
        var reply = await ReadBody(http.Request) is { } body
            ? await Answer(body, options.PublicAddress ?? OwnAddress(http))
            : new BaseResponse { code = ReplyCode.TooLarge };

        // Quoted by hand: a JSON writer would escape "+", which the game's stripping of backslashes corrupts.
        var bytes = Encoding.ASCII.GetBytes($"\"{encryption.AesEncrypt(WireJson.Write(reply))}\"");
        http.Response.ContentType = "application/json";
        http.Response.ContentLength = bytes.Length;
        await http.Response.Body.WriteAsync(bytes);
    }

    private async Task<BaseResponse> Answer(string form, string ownAddress)
    {
        try
        {
            return await router.Answer(encryption.TryDecrypt(JsonField(form)), ownAddress);
        }
        catch (Exception e)
        {
            options.OnFault?.Invoke(e);
            return new BaseResponse { code = ReplyCode.ServerFault };
        }
    }

    /// <summary>The address and port the request reached, never the host it names: anyone can write that.</summary>
    private static string OwnAddress(HttpContext http)
    {
        var address = http.Connection.LocalIpAddress ?? IPAddress.Loopback;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        return $"{http.Request.Scheme}://{new IPEndPoint(address, http.Connection.LocalPort)}/";
    }

    private static string? JsonField(string form)
    {
        foreach (var field in new QueryStringEnumerable(form))
        {
            if (field.EncodedName.Span is "json")
                return field.DecodeValue().ToString();
        }
        return null;
    }

    /// <summary>Null when the body is too large.</summary>
    private static async Task<string?> ReadBody(HttpRequest request)
    {
        if (request.ContentLength > LargestBody)
            return null;
        var read = await request.BodyReader.ReadAtLeastAsync(LargestBody + 1);
        var body = read.Buffer.Length > LargestBody ? null : Encoding.ASCII.GetString(read.Buffer);
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return body;
    }
}

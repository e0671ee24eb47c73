/*
 * Passes requests on to the server, keeps their decrypted JSON and, on demand, spoils one reply
 * per request id. A request is recorded before it is sent; its reply then waits for Delay, and
 * only after that is a pending change looked up, used once and dropped. The server has therefore
 * already answered a request whose reply the test loses.
 */
using System.Web;
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.PlayerRecord;

/// <summary>The connection between game and server, where a test can read requests and spoil replies.</summary>
public sealed class Wire() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly HxEncryption encryption = new();
    private readonly List<string> requests = [];
    private readonly Dictionary<string, Func<string, string>> nextReplies = [];

    /// <summary>Replies wait for this task.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    // Matching relies on T's constructor setting its own id, since the id of a new T is compared
    // with that of each recorded request.
    public List<T> Sent<T>()
        where T : BaseRequest, new() =>
        [.. requests.Select(json => WireJson.Read<T>(json)!).Where(request => request.id == new T().id)];

    public void LoseNextReply(string kind) => nextReplies[kind] = _ => throw new HttpRequestException("Lost.");

    public void ReplaceNextReply(string kind, string body) => nextReplies[kind] = _ => body;

    public void EditNextReply<T>(string kind, Action<T> edit)
        where T : BaseResponse =>
        nextReplies[kind] = body =>
        {
            // The body is an encrypted text in quotes, so it is unwrapped to be edited, then
            // encrypted, slash-escaped and quoted again.
            var reply = WireJson.Read<T>(encryption.AesDecrypt(body.Trim('"')))!;
            edit(reply);
            return $"\"{encryption.AesEncrypt(WireJson.Write(reply))!.Replace("/", "\\/")}\"";
        };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var json = encryption.AesDecrypt(
            HttpUtility.ParseQueryString(await request.Content!.ReadAsStringAsync(token))["json"]
        )!;
        lock (requests)
            requests.Add(json);
        var response = await base.SendAsync(request, token);
        await Delay.WaitAsync(token);
        if (nextReplies.Remove(WireJson.Read<BaseRequest>(json)!.id!, out var change))
            response.Content = new StringContent(change(await response.Content.ReadAsStringAsync(token)));
        return response;
    }
}

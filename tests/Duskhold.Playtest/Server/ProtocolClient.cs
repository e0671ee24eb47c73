/*
 * Plays one account against the server: it builds requests, signs them and sends them encrypted
 * over HTTP. A login takes two steps, RequestTicket and then Download, which stores the session
 * key that Signed puts into later signatures. Heartbeat and Transaction only build a signed
 * request, so a test can alter it before handing it to Send, which seals the JSON and leaves Post
 * to deliver it and decrypt the reply.
 */
using Duskhold.Protocol;

namespace Duskhold.Playtest;

/// <summary>One account speaking the protocol directly, without a game around it.</summary>
public sealed class ProtocolClient(string address, string userId)
{
    private static readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly HxEncryption encryption = new();

    private string? sessionKey;
    private long lastTime;

    public string Address { get; set; } = address;

    public Task<LoginResponse> RequestTicket() =>
        Send<LoginResponse>(new LoginRequest { sdkId = userId, sign = BuildSettings.Current.LoginSignWord });

    public async Task<GetFullDataResponse> Download(LoginResponse ticket)
    {
        var reply = await Send<GetFullDataResponse>(
            new GetFullDataRequest
            {
                time = ticket.time,
                sign = ticket.sign,
                content = ticket.content,
            }
        );
        // A reply without a key keeps the earlier one, so later requests are still signed with
        // that.
        sessionKey = reply.key ?? sessionKey;
        return reply;
    }

    public async Task<GetFullDataResponse> LogIn() => await Download(await RequestTicket());

    public HeartBeatRequest Heartbeat(OrderedDictionary<string, string> values) =>
        Signed(new HeartBeatRequest { valDic = values }, WireJson.WriteMap(values));

    public IDRCReq Transaction(string rowId, bool doubled = false) =>
        Signed(new IDRCReq { cfgId = rowId, hasDouble = doubled ? 1 : 0 }, rowId);

    /// <summary>Gives the request a time of its own, unless it has one, and signs it with the session's key.</summary>
    public T Signed<T>(T request, string data)
        where T : BaseRequest
    {
        request.userId = userId;
        // A time set by the caller stays; otherwise the counter gives "1", "2" and so on. It has
        // to be filled in before the next line, because the signature covers it.
        request.time ??= (++lastTime).ToString();
        request.sign = Signature.Of(encryption, request.time, sessionKey, userId, data);
        return request;
    }

    public Task<BaseResponse> Send(BaseRequest request) => Send<BaseResponse>(request);

    public Task<T> Send<T>(BaseRequest request)
        where T : BaseResponse => Post<T>(Seal(WireJson.Write(request)));

    public static HttpContent Seal(string json) =>
        new FormUrlEncodedContent([new("json", encryption.AesEncrypt(json))]);

    /// <summary>Reads the reply as the game does, and throws on an error status.</summary>
    public async Task<T> Post<T>(HttpContent body)
        where T : BaseResponse
    {
        using var response = await http.PostAsync(Address, body);
        var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        // Quotes and backslashes are stripped before decrypting, as they are not part of the
        // cipher text.
        return WireJson.Read<T>(encryption.AesDecrypt(text.Replace("\\", "").Replace("\"", "")))!;
    }
}

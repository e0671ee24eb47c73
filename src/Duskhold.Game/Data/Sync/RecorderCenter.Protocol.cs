using Duskhold.Protocol;

namespace Duskhold.Game.Data;

// What all requests share: sealing, signatures, reply checks and the server's error codes.
public sealed partial class RecorderCenter
{
    public const string ServerFaultText = "ServerFaultTip";

    private readonly HxEncryption encryption = new();
    private string? dynamicKey;

    public HttpState httpState { get; private set; } = HttpState.None;

    public void GetRanking() =>
        send(new RankingRequest { sdkId = LocalStorage.UserId, sign = BuildSettings.Current.RankSignWord }, SetRanking);

    public void SetRanking(string data)
    {
        if (encryption.TryDecrypt(data) is { } json)
            HxEventCenter.Instance.SendEvent("UIMgr_SetRanking", json);
        else
            codeError(ReplyCode.BadSignature);
    }

    private string getSign(string? time, string? data) =>
        Signature.Of(encryption, time, dynamicKey, LocalStorage.UserId, data);

    private T signed<T>(T request, string time, string data)
        where T : BaseRequest
    {
        request.userId = LocalStorage.UserId;
        request.time = time;
        request.sign = getSign(time, data);
        return request;
    }

    private void send(BaseRequest request, HttpResponseHandler onReply, HttpErrorHandler? onError = null)
    {
        var text = encryption.AesEncrypt(WireJson.Write(request))!;
        int number = RecorderAgent.Instance.SendRequest(text, guarded, onError ?? onPostError);
        Log.Info($"Request {number}: {request.id}");

        void guarded(string reply)
        {
            try
            {
                onReply(reply);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                codeError(ReplyCode.BadSignature);
            }
        }
    }

    /// <summary>Opens a reply. One that cannot be read counts as wrongly signed.</summary>
    private T open<T>(string text)
        where T : BaseResponse, new() =>
        WireJson.Read<T>(encryption.TryDecrypt(text)) ?? new T { code = ReplyCode.BadSignature };

    /// <summary>The reply's own code, or that of a bad signature when it claims a success that it cannot prove.</summary>
    private int verdictOn(BaseResponse reply, string? signedData) =>
        reply.code == ReplyCode.Success && reply.sign != getSign(reply.time, signedData)
            ? ReplyCode.BadSignature
            : reply.code;

    /// <summary>Reacts to a verdict, and says whether the reply may be acted on.</summary>
    private bool accept(int code)
    {
        if (code == ReplyCode.Success)
            httpState = HttpState.Success;
        else
            codeError(code);
        return code == ReplyCode.Success;
    }

    private void codeError(int code)
    {
        if (code == ReplyCode.LoggedOut)
        {
            httpState = HttpState.HasBeenLogout;
            // Without a record in memory there is nothing to reconnect: the login has to run to its end.
            isReconnecting = IsLoaded;
            beginLogin();
            return;
        }
        httpState = HttpState.ServerError;
        showTip(
            TipsType.Custom,
            code switch
            {
                ReplyCode.BadSignature => "Sign CheckFail",
                // The server's own failure, such as a full disk: the player is told what it means, not just a number.
                ReplyCode.ServerFault => $"{Language.Instance.GetText(ServerFaultText)}({code})",
                _ => $"ServerError Code={code}",
            }
        );
    }

    private void onPostError(bool httpError, bool netError)
    {
        httpState = netError ? HttpState.NetError : HttpState.ServerError;
        showTip(netError ? TipsType.NetworkNotConnected : TipsType.ServerConnectionError, "1");
    }

    private static void showTip(TipsType kind, string text) =>
        HxEventCenter.Instance.SendEvent(Define.TipsMgr_OpenTips, kind, text);
}

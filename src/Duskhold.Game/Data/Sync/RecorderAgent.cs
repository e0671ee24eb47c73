using Duskhold.Protocol;

namespace Duskhold.Game.Data;

/// <summary>
/// Posts requests one at a time, in order; one that fails in transport goes again first, without limit, after a pause
/// that grows while the failures go on, so that a server that is down is not asked every frame.
/// </summary>
public sealed class RecorderAgent : HxSingleton<RecorderAgent>
{
    private const float Forever = 1e9f;
    private const double FirstRetryPause = 1,
        LongestRetryPause = 16;

    private static string loginServerAddr = BuildSettings.Current.LoginServerAddress;

    private readonly Queue<RequestItem> reqQueue = new();
    private readonly bool isNetworkOk = true;
    private RequestItem? curRequestItem;
    private RequestItem? errRequestItem;
    private FormPost? curPost;
    private int reqIndex;
    private double retryPause;
    private double retryAt;

    public string connectAddr = "";

    static RecorderAgent() => ProcessState.OnReset(() => loginServerAddr = BuildSettings.Current.LoginServerAddress);

    public RecorderAgent() => TimerMgr.Instance.AddTimer(Forever, startNextRequest);

    public bool IsNetworkOk => isNetworkOk;

    /// <summary>Nothing is queued, in flight or waiting to be tried again.</summary>
    public bool IsIdle => curRequestItem is null && errRequestItem is null && reqQueue.Count == 0;

    /// <summary>The program calls this before the game starts, with the configured address or its own server's.</summary>
    public static void UseLoginServer(string address)
    {
        loginServerAddr = address;
        Network.Server = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;
    }

    public void ResetLoginAddr()
    {
        connectAddr = loginServerAddr;
        reqQueue.Clear();
    }

    public void OnSdkLogined(string gameServerUrl) => connectAddr = gameServerUrl;

    public int GetReqIndex() => ++reqIndex;

    /// <returns>The request's number.</returns>
    public int SendRequest(string reqData, HttpResponseHandler respCallback, HttpErrorHandler onErr, string url = "")
    {
        reqQueue.Enqueue(new RequestItem(++reqIndex, url, respCallback, onErr, reqData));
        return reqIndex;
    }

    /// <summary>Ends every request, also the one in flight; none of their handlers will be called.</summary>
    public void DropRequests()
    {
        reqQueue.Clear();
        curPost?.Abort();
        (curPost, curRequestItem, errRequestItem) = (null, null, null);
        retryPause = 0;
    }

    private void startNextRequest(float life)
    {
        if (!isNetworkOk || curRequestItem is not null || errRequestItem is not null && Time.RealNow < retryAt)
            return;
        var next = errRequestItem;
        errRequestItem = null;
        if (next is null && !reqQueue.TryDequeue(out next))
            return;
        curRequestItem = next;
        HxGlobalScript.s_Singleton.StartRoutine(IE_Post(next));
    }

    private IEnumerator<Wait> IE_Post(RequestItem item)
    {
        var url = string.IsNullOrEmpty(item.Url) ? connectAddr : item.Url;
        var post = curPost = FormPost.Send(url, "json", item.ReqParams);
        while (!post.IsDone)
            yield return Wait.Frame;
        if (post != curPost)
            yield break;

        // The slot is settled first, so that the queue goes on whatever a handler does.
        (curPost, curRequestItem) = (null, null);
        if (post.IsHttpError || post.IsNetworkError)
        {
            errRequestItem = item;
            retryPause = Math.Clamp(retryPause * 2, FirstRetryPause, LongestRetryPause);
            retryAt = Time.RealNow + retryPause;
            Log.Error(
                $"Request {item.Index} failed: HTTP error {post.IsHttpError}, network error {post.IsNetworkError}"
            );
            item.ErrorHandler(post.IsHttpError, post.IsNetworkError);
        }
        else
        {
            retryPause = 0;
            item.SuccessHandler(isTestServer(url) ? post.Text : post.Text.Replace("\\", "").Replace("\"", ""));
        }
    }

    private static bool isTestServer(string url) =>
        BuildSettings.Current.TestServerAddress is { Length: > 0 } address && url.Contains(address);
}

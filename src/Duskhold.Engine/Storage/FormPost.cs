namespace Duskhold.Engine.Storage;

/// <summary>An HTTP post of one form field. It runs in the background; its outcome appears on the main thread.</summary>
public sealed class FormPost
{
    private static readonly Lazy<HttpClient> direct = new(() => NewClient(new SocketsHttpHandler { UseProxy = false }));
    private static readonly Lazy<HttpClient> proxied = new(() => NewClient(new SocketsHttpHandler()));
    private static readonly List<FormPost> inFlight = [];
    private static HttpClient? rerouted;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task transfer;

    static FormPost() =>
        ProcessState.OnReset(() =>
        {
            while (inFlight.Count > 0)
                inFlight[^1].Abort();
            rerouted = null;
        });

    private FormPost(string url, string field, string value)
    {
        var client = rerouted;
        transfer = Task.Run(() => Transfer(client, url, field, value));
    }

    public bool IsDone { get; private set; }

    /// <summary>The server answered with an error status.</summary>
    public bool IsHttpError { get; private set; }

    /// <summary>No answer came.</summary>
    public bool IsNetworkError { get; private set; }

    public string Text { get; private set; } = "";

    public static FormPost Send(string url, string field, string value)
    {
        var post = new FormPost(url, field, value);
        inFlight.Add(post);
        return post;
    }

    /// <summary>
    /// Blocks until every post has its outcome queued for the next frame. A host that steps faster than real time
    /// calls this between frames, so that a request takes the same number of frames on any machine.
    /// </summary>
    public static void WaitForAll()
    {
        foreach (var post in inFlight)
            post.transfer.Wait();
    }

    /// <summary>Sends later posts through <paramref name="handler"/>, which may watch, change or lose them.</summary>
    public static void RouteThrough(HttpMessageHandler handler) => rerouted = NewClient(handler);

    /// <summary>Ends the post as a network error. The server may still have received it.</summary>
    public void Abort()
    {
        cancellation.Cancel();
        Finish(null, isHttpError: false);
    }

    private static HttpClient NewClient(HttpMessageHandler handler) =>
        new(handler) { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = 16 << 20 };

    private async Task Transfer(HttpClient? client, string url, string field, string value)
    {
        string? text = null;
        bool isHttpError = false;
        try
        {
            var uri = new Uri(url);
            client ??= uri.IsLoopback ? direct.Value : proxied.Value;
            using var form = new FormUrlEncodedContent([new(field, value)]);
            using var response = await client.PostAsync(uri, form, cancellation.Token);
            text = await response.Content.ReadAsStringAsync(cancellation.Token);
            isHttpError = !response.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            // A bad address, a refusal and a time-out all mean the same to the caller, who must never be left waiting.
        }
        if (!cancellation.IsCancellationRequested)
            MainThread.Post(() => Finish(text, isHttpError));
    }

    private void Finish(string? text, bool isHttpError)
    {
        if (!inFlight.Remove(this))
            return;
        IsDone = true;
        IsHttpError = isHttpError;
        IsNetworkError = text is null;
        Text = text ?? "";
    }
}

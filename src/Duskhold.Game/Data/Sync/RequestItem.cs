namespace Duskhold.Game.Data;

public delegate void HttpResponseHandler(string reply);

public delegate void HttpErrorHandler(bool isHttpError, bool isNetworkError);

/// <summary>One sealed request in the queue. An empty <paramref name="Url"/> means the server in use.</summary>
public sealed record RequestItem(
    int Index,
    string? Url,
    HttpResponseHandler SuccessHandler,
    HttpErrorHandler ErrorHandler,
    string ReqParams
);

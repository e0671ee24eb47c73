/*
 * Sorts the SDK's account replies by status and hands each to the callback that
 * PubCombineBridge.Instance holds at that moment. Init, logout and exit only need a yes or no,
 * which Report gives them. Login and the identity check choose among several callbacks and build a
 * record from the reply's data. A callback left null is skipped.
 */
namespace Duskhold.Game.Services;

/// <summary>Receives the account part's replies, by method name, and calls the matching callback.</summary>
public sealed class PubCombineBridgeCallback : Component
{
    public const string Cancelled = "10002";
    private const string NotRealNamed = "13001";
    private const string RealNameCancelled = "13002";

    private static IPubCombine Part => PubCombineBridge.Instance;

    public void PubCombineInitCallback(string text) => Report(text, Part.PubCombineInitCallback);

    public void PubCombineLogoutCallback(string text) => Report(text, Part.PubCombineLogoutCallback);

    public void PubCombineExitGameCallback(string text) => Report(text, Part.PubCombineExitGameCallback);

    /// <summary>The SDK sends this when its pause page closes; the game has no use for it.</summary>
    public void PubCombinePausePageCallback(string text) { }

    public void PubCombineLoginCallback(string text)
    {
        if (BridgeReply.Parse(text) is not { } reply)
            return;
        PubCombineLoginCallback? callback = Part.PubCombineLoginCallback;
        // Failures are settled before Data is touched, since they need only the status and
        // message: "10002" goes to cancelCallBack, any other failure to failedCallBack. A success
        // without a data object calls nothing.
        if (!reply.Succeeded)
            (reply.Status == Cancelled ? callback?.cancelCallBack : callback?.failedCallBack)?.Invoke(reply.Outcome);
        else if (reply.Data is { } data)
            callback?.successCallBack?.Invoke(
                new(
                    data["uuid"],
                    reply.Status,
                    reply.Message,
                    data["open_id"],
                    data["token"],
                    data["user_id"],
                    data["union_id"],
                    data["channel_id"],
                    data["identity_birthday"],
                    data["identity_age"],
                    data["passport_code"]
                )
            );
    }

    public void PubCombineRealNameCallback(string text)
    {
        if (BridgeReply.Parse(text) is not { } reply)
            return;
        PubCombineRealNameCallback? callback = Part.PubCombineRealNameCallback;
        // The order matters: the outcomes that need no data come first, so that a missing data
        // object is not logged for them. What remains is "0", a confirmed identity, or "13001", an
        // unconfirmed one whose reply carries play times instead.
        if (reply.Status == RealNameCancelled)
            callback?.cancelRealNameCallBack?.Invoke(reply.Outcome);
        else if (!reply.Succeeded && reply.Status != NotRealNamed)
            callback?.failedCallBack?.Invoke(reply.Outcome);
        else if (reply.Data is not { } data)
            return;
        else if (reply.Succeeded)
            callback?.successCallBack?.Invoke(
                new(reply.Status, reply.Message, data["identity_birthday"], data["identity_age"])
            );
        else
            callback?.unRealNameCallBack?.Invoke(
                new(reply.Status, reply.Message, data["total_time"], data["remain_time"])
            );
    }

    /// <summary>
    /// Unreadable text calls nothing at all, which is not the same as reporting false.
    /// </summary>
    private static void Report(string text, Action<bool>? callback)
    {
        if (BridgeReply.Parse(text) is { } reply)
            callback?.Invoke(reply.Succeeded);
    }
}

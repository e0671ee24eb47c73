/*
 * Passes play-time replies on to the callbacks held by PubAntiAddictionBridge, and drops a reply
 * that can't be read.
 */
namespace Duskhold.Game.Services;

/// <summary>Receives the play-time part's replies, by method name, and calls the matching callback.</summary>
public sealed class PubAntiAddictionBridgeCallback : Component
{
    public void PubANAntiAddictionCallback(string text)
    {
        if (BridgeReply.Parse(text) is { } reply)
            PubAntiAddictionBridge.Instance.PubANAntiAddictionCallback?.Invoke(reply.Succeeded);
    }

    public void PubANTimeOutCallback(string text)
    {
        // The data object is required whatever the status; without it neither callback runs.
        if (BridgeReply.Parse(text) is not { Data: { } data } reply)
            return;
        // Status "0" means here that the time is up; any other status goes to timeNotUpCallBack.
        PubANTimeOutCallback? callback = PubAntiAddictionBridge.Instance.PubANTimeOutCallback;
        (reply.Succeeded ? callback?.timeOutCallBack : callback?.timeNotUpCallBack)?.Invoke(
            new(reply.Status, reply.Message, data["total_time"], data["remain_time"])
        );
    }
}

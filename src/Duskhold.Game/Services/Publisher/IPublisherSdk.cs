namespace Duskhold.Game.Services;

/// <summary>
/// The publisher's side of the bridge, the class "com.quarn.bridge.PubSDKBridge". It answers later, never inside a
/// call, by a message to the reply node of the part that was called.
/// </summary>
public interface IPublisherSdk
{
    string PubSDKBridgeCallFunc(string sdkName, string funcName, string json);

    void PubSDKBridgeDoInit(string sdkName, string json);
}

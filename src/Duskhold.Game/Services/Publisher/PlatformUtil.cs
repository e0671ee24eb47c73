using System.Text.Json.Nodes;

namespace Duskhold.Game.Services;

/// <summary>Serialises a call's data and hands it across the bridge.</summary>
public static class PlatformUtil
{
    public const string PLATFORM = "Android";

    private static IPublisherSdk? jc => Vendors.Publisher;

    public static string CallFunc(string sdkName, string funcName, JsonObject? data = null) =>
        CallFunc_Android(sdkName, funcName, data);

    public static string CallFunc_Android(string sdkName, string funcName, JsonObject? data = null) =>
        jc?.PubSDKBridgeCallFunc(sdkName, funcName, Serialise(data)) ?? "";

    public static void CallFunc_Init(string sdkName, string funcName, JsonObject? data = null) =>
        jc?.PubSDKBridgeDoInit(sdkName, Serialise(data));

    /// <summary>There is no such platform behind the bridge, so these calls have no answer.</summary>
    public static string CallFunc_IOS(string sdkName, string funcName, JsonObject? data = null) => "";

    private static string Serialise(JsonObject? data) => data?.ToJsonString() ?? "";
}

/*
 * Turns each account request into a function name and, where needed, a JSON object, and sends both
 * through PlatformUtil under SdkName. Init has a bridge entry of its own; the other calls mostly
 * share the private Call. Answers to the Do calls come later, through the callbacks held here,
 * while the Get methods return the bridge's text at once.
 */
using System.Text.Json.Nodes;

namespace Duskhold.Game.Services;

/// <summary>Writes the account calls for the bridge.</summary>
public sealed class PubCombine : IPubCombine
{
    public const string SdkName = "PubCombine";

    public Action<bool>? PubCombineInitCallback { get; set; }
    public PubCombineLoginCallback? PubCombineLoginCallback { get; set; }
    public Action<bool>? PubCombineLogoutCallback { get; set; }
    public Action<bool>? PubCombineExitGameCallback { get; set; }
    public PubCombineRealNameCallback? PubCombineRealNameCallback { get; set; }

    /// <summary>
    /// Goes through CallFunc_Init because the bridge takes initialisation by a separate method that
    /// returns nothing.
    /// </summary>
    public void DoInit(string gameVersion) =>
        PlatformUtil.CallFunc_Init(SdkName, "doInit", new() { ["gameVersion"] = gameVersion });

    public void DoLogin() => Call("doLogin");

    public void DoSwitchAccount() => Call("doSwitchAccount");

    public void DoLogout() => Call("doLogout");

    public void DoUserCenter(
        string playerId,
        string playerName,
        string playerLevel,
        string serverId,
        string serverName,
        string vipLevel
    ) =>
        Call(
            "doUserCenter",
            new()
            {
                ["playerId"] = playerId,
                ["playerName"] = playerName,
                ["playerLevel"] = playerLevel,
                ["serverId"] = serverId,
                ["serverName"] = serverName,
                ["vipLevel"] = vipLevel,
            }
        );

    /// <summary>
    /// The method is sent by its enum name, so CollectMethod.levelUp crosses as "levelUp" and
    /// renaming a member changes what is sent.
    /// </summary>
    public void DoCollectInfo(
        CollectMethod method,
        string playerId,
        string playerName,
        string playerLevel,
        string serverId,
        string serverName,
        string playerTime
    ) =>
        Call(
            "doCollectInfo",
            new()
            {
                ["method"] = method.ToString(),
                ["playerId"] = playerId,
                ["playerName"] = playerName,
                ["playerLevel"] = playerLevel,
                ["serverId"] = serverId,
                ["serverName"] = serverName,
                ["playerTime"] = playerTime,
            }
        );

    public void DoExitGame() => PlatformUtil.CallFunc_Android(SdkName, "doExitGame");

    /// <summary>
    /// Without a publisher SDK, PlatformUtil gives "" here and in the getters below, so callers
    /// should be ready for an empty text.
    /// </summary>
    public string GetAppId() => Call("getAppId");

    public string GetChannelId() => Call("getChannelId");

    public string GetDeviceId() => Call("getDeviceId");

    public string GetPlatformName() => Call("getPlatformName");

    public string GetPassportCode() => Call("getPassportCode");

    /// <summary>
    /// CallFunc_IOS returns "" without touching the bridge, so this result is always empty.
    /// </summary>
    public string GetIDFA() => PlatformUtil.CallFunc_IOS(SdkName, "getIDFA");

    /// <summary>
    /// With data left null the bridge receives an empty text, not "{}".
    /// </summary>
    private static string Call(string funcName, JsonObject? data = null) =>
        PlatformUtil.CallFunc(SdkName, funcName, data);
}

/*
 * Sends the game's login and entry milestones to the publisher's SDK, with the version, account,
 * server and player details it is to know. Each public method packs its string arguments into a
 * fresh JSON object and hands it to Call, which passes it on through PlatformUtil under SdkName.
 * Nothing is returned or remembered here.
 */
using System.Text.Json.Nodes;

namespace Duskhold.Game.Services;

/// <summary>Writes the customer-service calls for the bridge.</summary>
public sealed class PubService : IPubService
{
    public const string SdkName = "PubService";

    public void DoInit(string channelId, string appId, string appKey) =>
        Call(
            "doInit",
            new()
            {
                ["channelId"] = channelId,
                ["appId"] = appId,
                ["appKey"] = appKey,
            }
        );

    public void BeforeLogin(string gameVersion) => Call("beforeLogin", new() { ["gameVersion"] = gameVersion });

    public void BeforeEnterGame(string gameVersion, string openId) =>
        Call("beforeEnterGame", new() { ["gameVersion"] = gameVersion, ["openId"] = openId });

    public void AfterEnterGame(
        string gameVersion,
        string openId,
        string serverId,
        string serverName,
        string playerId,
        string playerName,
        string playerLevel,
        string playerLevelVip
    ) =>
        Call(
            "afterEnterGame",
            new()
            {
                ["gameVersion"] = gameVersion,
                ["openId"] = openId,
                ["serverId"] = serverId,
                ["serverName"] = serverName,
                ["playerId"] = playerId,
                ["playerName"] = playerName,
                ["playerLevel"] = playerLevel,
                ["playerLevelVip"] = playerLevelVip,
            }
        );

    /// <summary>
    /// Function names and JSON keys travel as plain text, so the compiler can't notice a misspelt
    /// or renamed one. A null argument keeps its key, with a JSON null as value.
    /// </summary>
    private static void Call(string funcName, JsonObject data) => PlatformUtil.CallFunc(SdkName, funcName, data);
}

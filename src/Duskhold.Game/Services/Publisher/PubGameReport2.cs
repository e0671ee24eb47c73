/*
 * Packs each game report as a JSON object and sends it through PlatformUtil under SdkName. The
 * class keeps no state and ignores the bridge's return value, so callers pass every value each
 * time and learn nothing of the outcome.
 */
using System.Text.Json.Nodes;

namespace Duskhold.Game.Services;

/// <summary>Writes the game reports for the bridge.</summary>
public sealed class PubGameReport2 : IPubGameReport2
{
    public const string SdkName = "PubGameReport2";

    public void Start(string gameVersion, string channelId, string appId, string appKey) =>
        Call(
            "start",
            new()
            {
                ["gameVersion"] = gameVersion,
                ["channelId"] = channelId,
                ["appId"] = appId,
                ["appKey"] = appKey,
            }
        );

    public void AccountLogin(string openId, string unionId) =>
        Call("accountLogin", new() { ["openId"] = openId, ["unionId"] = unionId });

    public void EnterGame(string playerId, string serverId, string playerLev, string vipLev) =>
        Call(
            "enterGame",
            new()
            {
                ["playerId"] = playerId,
                ["serverId"] = serverId,
                ["playerLev"] = playerLev,
                ["vipLev"] = vipLev,
            }
        );

    public void CommonEvent(string? eventId, IEnumerable<(string? Key, string Value)> pairs)
    {
        var parameters = new JsonObject();
        // Assigning by key lets a later pair replace an earlier one with the same key. Null keys
        // all become "?", so (null, "a") and (null, "b") leave only "?" with "b".
        foreach ((string? key, string value) in pairs)
            parameters[key ?? "?"] = value;
        // The pairs are nested as an object under "params", which is {} when there are none; a
        // null id is sent as "".
        Call("commonEvent", new() { ["eventId"] = eventId ?? "", ["params"] = parameters });
    }

    private static void Call(string funcName, JsonObject data) => PlatformUtil.CallFunc(SdkName, funcName, data);
}

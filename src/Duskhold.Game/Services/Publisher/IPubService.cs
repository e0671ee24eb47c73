/*
 * Declares the customer-service calls; PubSDKAgent3.OpenKeFu picks one by how far the player has
 * come: not logged in, logged in, or playing.
 */
namespace Duskhold.Game.Services;

/// <summary>The customer-service pages of the publisher's SDK.</summary>
public interface IPubService
{
    void DoInit(string channelId, string appId, string appKey);
    void BeforeLogin(string gameVersion);
    void BeforeEnterGame(string gameVersion, string openId);
    void AfterEnterGame(
        string gameVersion,
        string openId,
        string serverId,
        string serverName,
        string playerId,
        string playerName,
        string playerLevel,
        string playerLevelVip
    );
}

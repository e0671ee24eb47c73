/*
 * Declares the reports for start, account login, entering the game and free-form events;
 * CommonEvent accepts a null id and null keys.
 */
namespace Duskhold.Game.Services;

/// <summary>The game reports of the publisher's SDK.</summary>
public interface IPubGameReport2
{
    void Start(string gameVersion, string channelId, string appId, string appKey);
    void AccountLogin(string openId, string unionId);
    void EnterGame(string playerId, string serverId, string playerLev, string vipLev);
    void CommonEvent(string? eventId, IEnumerable<(string? Key, string Value)> pairs);
}

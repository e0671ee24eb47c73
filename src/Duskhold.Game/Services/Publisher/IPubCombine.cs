/*
 * Declares the account calls, whose answers for init, login, logout and exit come back through the
 * callback properties rather than as return values. The Get methods return their text directly.
 */
namespace Duskhold.Game.Services;

/// <summary>The account part of the publisher's SDK.</summary>
public interface IPubCombine
{
    /// <summary>
    /// Assign the callbacks before making the calls they answer; PubSDKAgent3.InitCallback does
    /// this for init, login, logout and exit.
    /// </summary>
    Action<bool>? PubCombineInitCallback { get; set; }
    PubCombineLoginCallback? PubCombineLoginCallback { get; set; }
    Action<bool>? PubCombineLogoutCallback { get; set; }
    Action<bool>? PubCombineExitGameCallback { get; set; }
    PubCombineRealNameCallback? PubCombineRealNameCallback { get; set; }

    void DoInit(string gameVersion);
    void DoLogin();
    void DoSwitchAccount();
    void DoLogout();
    void DoUserCenter(
        string playerId,
        string playerName,
        string playerLevel,
        string serverId,
        string serverName,
        string vipLevel
    );
    void DoCollectInfo(
        CollectMethod method,
        string playerId,
        string playerName,
        string playerLevel,
        string serverId,
        string serverName,
        string playerTime
    );
    void DoExitGame();
    string GetAppId();
    string GetChannelId();
    string GetDeviceId();
    string GetPlatformName();
    string GetPassportCode();
    string GetIDFA();
}

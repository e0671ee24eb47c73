/*
 * Prefixes keys with the user id before they reach Preferences, so that accounts on one device
 * keep separate values. SetUserId opens the store and then calls InitRecorderData; ResetUser
 * closes it and then empties RecorderCenter. While it is closed, writes and deletes do nothing,
 * and reads return an empty string, 0 or false, whatever default the caller passed.
 */
namespace Duskhold.Game.Data;

/// <summary>The logged-in user's share of the preferences; inert between a logout and the next login.</summary>
public static class LocalStorage
{
    private static string userId = "";
    private static bool isReset;

    public static bool isLogin;

    static LocalStorage() => ProcessState.OnReset(() => (userId, isReset, isLogin) = ("", false, false));

    /// <summary>The account's only credential: never log it.</summary>
    public static string UserId => userId;

    public static void SetUserId(string userId)
    {
        LocalStorage.userId = userId;
        isLogin = true;
        isReset = false;
        RecorderCenter.Instance.InitRecorderData();
    }

    public static void ResetUser()
    {
        // Set first, so that nothing RecorderCenter does while it resets can still write to this
        // user's keys.
        isReset = true;
        RecorderCenter.Instance.ResetUserData();
        DataCenter.Instance.CurBattleProgress = null;
    }

    public static string GetString(string key, string value = "") =>
        isReset ? "" : Preferences.GetString(userId + key, value);

    public static int GetInt(string key, int value = 0) => isReset ? 0 : Preferences.GetInt(userId + key, value);

    public static bool HasKey(string key) => !isReset && Preferences.HasKey(userId + key);

    /// <summary>
    /// Read without the id prefix, since this value belongs to the device and not to one user.
    /// </summary>
    public static string GetLastLoginUserId() => isReset ? "" : Preferences.GetString("lastLoginUserId");

    public static void SetString(string key, string value)
    {
        if (!isReset)
            Preferences.SetString(userId + key, value);
    }

    public static void SetInt(string key, int value)
    {
        if (!isReset)
            Preferences.SetInt(userId + key, value);
    }

    public static void DeleteKey(string key)
    {
        if (!isReset)
            Preferences.DeleteKey(userId + key);
    }
}

/*
 * Builds the names under which pages, rewards, purchases and uses are reported, so that callers
 * share one spelling. The formatting methods only join a fixed prefix to the given text;
 * GetFilmLevelKey instead reads the record store.
 */
namespace Duskhold.Game.Services;

/// <summary>The page keys and key formats of the analytics logger.</summary>
public static class AppLoggerKey
{
    /// <summary>
    /// With nameof the value equals the constant's own name, so renaming one of these constants
    /// also changes the key that is reported.
    /// </summary>
    public const string UI_Role = nameof(UI_Role);
    public const string UI_Weapon = nameof(UI_Weapon);
    public const string UI_Refine = nameof(UI_Refine);
    public const string UI_Bag = nameof(UI_Bag);
    public const string UI_Film = nameof(UI_Film);
    public const string UI_Survive = nameof(UI_Survive);
    public const string UI_Fuben = nameof(UI_Fuben);
    public const string UI_Wifi = nameof(UI_Wifi);
    public const string UI_SignIn = nameof(UI_SignIn);
    public const string UI_Task = nameof(UI_Task);
    public const string UI_Monster = nameof(UI_Monster);
    public const string UI_Shop = nameof(UI_Shop);
    public const string UI_Setting = nameof(UI_Setting);

    /// <summary>The per-user key that holds a story level's index from its start until its results.</summary>
    public const string RunningFilm = "AppLogger_Film";

    public static string GetRewardGoldKey(string reason) => $"Reward_Gold_{reason}";

    public static string GetRewardGemKey(string reason) => $"Reward_Gem_{reason}";

    /// <summary>
    /// A null scene name adds nothing and gives "EnterMap_".
    /// </summary>
    public static string GetUseSceneKey(string? sceneName) => $"EnterMap_{sceneName}";

    /// <summary>
    /// Read afresh on each call, so the result follows the stored index: 12 gives "12".
    /// </summary>
    public static string GetFilmLevelKey() => RecorderCenter.Instance.GetIntVal(RecorderKey.IV_FilmCurIndex).ToString();

    public static string GetExchBuyProp(string propName) => $"Exch_BuyProp_{propName}";

    public static string GetExchUnlockWeapon(string weaponName) => $"Exch_UnlockWeapon_{weaponName}";

    public static string GetExchUpgradeWeapon(string weaponName) => $"Exch_UpgradeWeapon_{weaponName}";

    /// <summary>
    /// Buying with gems gets a prefix of its own: "Bow" gives "Exch_UnlockWeapon_Gem_Bow" here and
    /// "Exch_UnlockWeapon_Bow" above.
    /// </summary>
    public static string GetExchUnlockWeaponByGem(string weaponName) => $"Exch_UnlockWeapon_Gem_{weaponName}";

    public static string GetUseWeaponKey(string weaponName) => $"UseWeapon_{weaponName}";

    public static string GetUseRoleKey(string roleName) => $"UseRole_{roleName}";
}

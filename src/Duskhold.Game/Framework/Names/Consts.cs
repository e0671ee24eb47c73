/*
 * Holds shared strings, two helpers that bind a number to a handler by closure, and two readings
 * of the local time. Several tags and trigger names repeat the text of constants in Define, so a
 * change has to be made in both classes.
 */
namespace Duskhold.Game.Framework;

/// <summary>Tags, view names and small helpers that the panels share.</summary>
public static class Consts
{
    /// <summary>
    /// Ends in a slash, so a name can be appended directly.
    /// </summary>
    public const string U_WeaponUIPath = "Weapon/PropUI/";
    public const string M_LevelModel = "M_LevelModel";
    public const string E_ExitScene = "E_ExitScene";
    public const string L_Enemy = "L_Enemy";

    public const string T_ObstaclePoint = "T_ObstaclePoint";
    public const string T_UILevel = "T_UILevel";
    public const string T_PlayerBirthPoint = "T_PlayerBirthPoint";
    public const string T_FilmPlayerPoint = "T_FilmPlayerPoint";
    public const string T_Enemy = "T_Enemy";
    public const string T_Metal = "T_Metal";
    public const string T_Oil = "T_Oil";
    public const string T_NPC = "T_NPC";
    public const string T_ColliderMetal = "T_ColliderMetal";
    public const string T_Collider = "T_Collider";
    public const string T_Pet = "T_Pet";
    /// <summary>
    /// The text has no T_ prefix, unlike the tags above it.
    /// </summary>
    public const string T_Player = "Player";

    public const string UI_SelectLanguage = "UI_SelectLanguage";
    public const string UI_Logo = "UI_Logo";
    public const string UI_Level = "UI_Level";
    public const string UI_Role = "UI_Role";

    public const string TR_Shot = "Shot";
    public const string TR_Reload = "Reload";
    public const string TR_ChangeWeapon = "ChangeWeapon";

    /// <summary>Binds one of several buttons to a shared handler, with its own number.</summary>
    public static Action HandlerClickEx(Action<int> handler, int param) => () => handler(param);

    /// <summary>
    /// The number goes first: bound to 3 and called with true, it runs handler(3, true).
    /// </summary>
    public static Action<bool> ToggleEventDelegateEx(Action<int, bool> handler, int toggleId) =>
        isOn => handler(toggleId, isOn);

    /// <summary>
    /// From 0 to 23, in the local zone of Time.Clock, read anew at each call.
    /// </summary>
    public static int GetHour() => Time.Clock.GetLocalNow().Hour;

    public static int GetMinute() => Time.Clock.GetLocalNow().Minute;
}

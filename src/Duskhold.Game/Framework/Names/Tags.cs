/*
 * Fixes each tag's spelling once as a compile-time constant, so a node's tag has to match it
 * character for character. Player alone lacks the T_ prefix. Constants are copied into the code
 * that uses them, so a changed value reaches another assembly only when that is rebuilt.
 */
namespace Duskhold.Game.Framework;

/// <summary>The tags by which the rules tell nodes apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    /// <summary>
    /// Also the opening of "T_ColliderMetal", so a prefix test would take both tags; only
    /// whole-string comparison separates them.
    /// </summary>
    public const string Collider = "T_Collider";
    public const string ColliderMetal = "T_ColliderMetal";
    public const string DefTower = "T_DefTower";
    public const string Enemy = "T_Enemy";
    public const string FilmItem = "T_FilmItem";
    public const string FilmPlayerPoint = "T_FilmPlayerPoint";
    public const string MainCityEnemyLight = "T_MainCityEnemyLight";
    public const string MainCityEnemyPoint = "T_MainCityEnemyPoint";
    public const string MainCityTv = "T_MainCityTv";

    /// <summary>The safehouse's gift chest, which opens the gift boxes as the television does.</summary>
    public const string MainCityCase = "T_MainCityCase";
    public const string Metal = "T_Metal";
    public const string NPC = "T_NPC";
    public const string ObstaclePoint = "T_ObstaclePoint";
    public const string Oil = "T_Oil";
    public const string Pet = "T_Pet";
    public const string PlayerBirthPoint = "T_PlayerBirthPoint";
    public const string StartGameAni = "T_StartGameAni";
    public const string UILevel = "T_UILevel";
}

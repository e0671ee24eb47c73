/*
 * Adds event names, resource paths and pool names to Define as compile-time constants.
 */
namespace Duskhold.Game.Framework;

// Events of the enemies' bodies, bars, drops, props and spawners.
public static partial class Define
{
    public const string EvtId_EnemyMgr_OnEnemyDead = "EnemyMgr_OnEnemyDead";
    public const string EvtId_BossHp_SetHp = "BossHp_SetHp";
    public const string EvtId_UI_FilmType_MonitorHP = "UI_FilmType_MonitorHP";
    /// <summary>
    /// Differs from EvtId_FunctionUnlock_Eve by its last digit alone, and names a separate event.
    /// </summary>
    public const string EvtId_FunctionUnlock_Eve2 = "FunctionUnlock_Eve2";
    public const string EvtId_PropFactoryManager_CreateProp = "PropFactoryManager_CreateProp";
    public const string EvtId_SetEnemyEscapeTips = "SetEnemyEscapeTips";
    public const string EvtId_LevelInfo_SetScire = "LevelInfo_SetScire";

    /// <summary>
    /// Ends in a backslash, ready for a prop's name; the two paths below it are complete as they
    /// stand.
    /// </summary>
    public const string P_PropPrefab = @"Prop\Prefabs\";
    public const string P_EnemyHpBar = @"Textures\UI\Prefabs\EnemyHP";
    public const string P_PickInfoMessage = @"Textures\UI\Prefabs\playInfoMessage";
    public const string Pool_HitEff = "HitEff";
    public const string Pool_Trap = "Trap";
}

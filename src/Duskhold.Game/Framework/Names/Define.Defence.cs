/*
 * Adds event names to Define, each value being its constant's name without EvtId_. Keep that text
 * distinct, since equal text would make two constants one event.
 */
namespace Duskhold.Game.Framework;

public static partial class Define
{
    public const string EvtId_Def_InitEnemy_InitEnemy = "Def_InitEnemy_InitEnemy";
    public const string EvtId_ModeMgr_Def_InitEnemyEnd = "ModeMgr_Def_InitEnemyEnd";
    public const string EvtId_FuBenWindow_SetCurrIndex = "FuBenWindow_SetCurrIndex";
    public const string EvtId_FuBenWindow_StartBtn_Sele = "FuBenWindow_StartBtn_Sele";
    public const string EvtId_SetMaxEnemyNum = "SetMaxEnemyNum";
    public const string EvtId_RefMaxEnemyNum = "RefMaxEnemyNum";
}

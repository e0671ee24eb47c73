/*
 * Gives each part that components supply to a saved run its own callback type, so that an answer
 * of the wrong type fails to compile.
 */
namespace Duskhold.Game.Data;

// The callbacks that the "Call_Prog_Get..." events carry; the owner of each part calls its one at once.

public delegate void ProgFunc_GetRoleInfo(ProgRoleInfo part);

/// <summary>
/// SaveProg keeps the list it is handed without copying it, and it is serialised only after the
/// last event.
/// </summary>
public delegate void ProgFunc_GetMonsterInfoList(List<ProgMonsterInfo> part);

public delegate void ProgFunc_GetDropInfoList(List<ProgDropInfo> part);

public delegate void ProgFunc_GetOilInfoList(List<ProgOilInfo> part);

public delegate void ProgFunc_GetPropInfoList(List<ProgPropInfo> part);

public delegate void ProgFunc_GetSupplyInfoList(List<ProgSupplyInfo> part);

public delegate void ProgFunc_GetHourAndSumTime(ProgTimeLightInfo part);

public delegate void ProgFunc_GetScores(int part);

public delegate void ProgFunc_GetAreaIndex(int part);

public delegate void ProgFunc_GetAbiliteLevels(List<int> part);

public delegate void ProgFunc_GetFlashLightInfo(ProgFlashLight part);

public delegate void ProgFunc_GetTaskInfo(ProgTaskInfo part);

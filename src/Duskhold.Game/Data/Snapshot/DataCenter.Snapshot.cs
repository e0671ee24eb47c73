/*
 * Collects a survival run into a BattleProgress and hands a loaded one back part by part. To save,
 * SaveProg sends one event per part with a callback; the part's owner answers by calling it, which
 * fills a field of the new record, and SnapshotFile then writes the whole. To continue a run,
 * owners ask the getters, which read CurBattleProgress. Saving does not change CurBattleProgress.
 */
namespace Duskhold.Game.Data;

// Saving a survival run, and handing its parts back to their owners when it is continued.
public sealed partial class DataCenter
{
    /// <summary>The snapshot loaded for the current run, or null for a new run.</summary>
    public BattleProgress? CurBattleProgress;

    /// <summary>
    /// Null means either that no run was loaded or that the loaded run lacks this part. The getters
    /// return the loaded objects themselves, so changes to them show in CurBattleProgress.
    /// </summary>
    public ProgRoleInfo? GetProgRoleInfo() => CurBattleProgress?.RoleInfo;

    public List<ProgMonsterInfo>? GetProgMonsterInfoList() => CurBattleProgress?.MonsterInfoList;

    public List<ProgDropInfo>? GetProgDropInfoList() => CurBattleProgress?.DropInfoList;

    public List<ProgOilInfo>? GetProgOilInfoList() => CurBattleProgress?.OilInfoList;

    public List<ProgPropInfo>? GetProgPropInfoList() => CurBattleProgress?.PropInfoList;

    public List<ProgSupplyInfo>? GetProgSupplyInfoList() => CurBattleProgress?.SupplyInfoList;

    public ProgTimeLightInfo? GetProgTimeLightInfo() => CurBattleProgress?.TimeLightInfo;

    public List<int>? GetProgAbiliteLevels() => CurBattleProgress?.AbiliteLevels;

    public ProgFlashLight? GetProgFlashLight() => CurBattleProgress?.FlashLightInfo;

    public ProgTaskInfo? GetProgTaskInfo() => CurBattleProgress?.TaskInfo;

    /// <summary>Collects the running survival battle from its components and saves it. A file error reaches the caller.</summary>
    public void SaveProg()
    {
        if (!m_GameArgs.IsSurvivalMode())
            return;
        // A fresh record for each save, so a part that gets no answer stays null instead of
        // keeping an older value.
        var run = new BattleProgress();
        var bus = HxEventCenter.Instance;
        // The callback has to run before the record is written below; an answer that came later
        // would miss the file.
        bus.SendEvent<ProgFunc_GetRoleInfo>(Define.EvtId_Call_Prog_GetRoleInfo, part => run.RoleInfo = part);
        bus.SendEvent<ProgFunc_GetMonsterInfoList>(
            Define.EvtId_Call_Prog_GetMonsterInfoList,
            part => run.MonsterInfoList = part
        );
        bus.SendEvent<ProgFunc_GetDropInfoList>(
            Define.EvtId_Call_Prog_GetDropInfoList,
            part => run.DropInfoList = part
        );
        bus.SendEvent<ProgFunc_GetOilInfoList>(Define.EvtId_Call_Prog_GetOilInfoList, part => run.OilInfoList = part);
        bus.SendEvent<ProgFunc_GetPropInfoList>(
            Define.EvtId_Call_Prog_GetPropInfoList,
            part => run.PropInfoList = part
        );
        bus.SendEvent<ProgFunc_GetSupplyInfoList>(
            Define.EvtId_Call_Prog_GetSupplyInfoList,
            part => run.SupplyInfoList = part
        );
        bus.SendEvent<ProgFunc_GetHourAndSumTime>(
            Define.EvtId_Call_Prog_GetHourAndSumTime,
            part => run.TimeLightInfo = part
        );
        // Scores and AreaIndex are plain ints, so without an answer they are saved as 0.
        bus.SendEvent<ProgFunc_GetScores>(Define.EvtId_Call_Prog_GetScores, part => run.Scores = part);
        bus.SendEvent<ProgFunc_GetAreaIndex>(Define.EvtId_Call_Prog_GetAreaIndex, part => run.AreaIndex = part);
        bus.SendEvent<ProgFunc_GetAbiliteLevels>(
            Define.EvtId_Call_Prog_GetAbiliteLevels,
            part => run.AbiliteLevels = part
        );
        bus.SendEvent<ProgFunc_GetFlashLightInfo>(
            Define.EvtId_Call_Prog_GetFlashLightInfo,
            part => run.FlashLightInfo = part
        );
        bus.SendEvent<ProgFunc_GetTaskInfo>(Define.EvtId_Call_Prog_GetTaskInfo, part => run.TaskInfo = part);
        // Must be set before Write, which builds the file's path from it; a new save replaces the
        // earlier one of the same user and map.
        run.LevelName = m_UserArgs.levelXmlName;
        SnapshotFile.Write(run);
    }
}

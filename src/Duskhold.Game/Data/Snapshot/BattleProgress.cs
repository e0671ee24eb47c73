namespace Duskhold.Game.Data;

/// <summary>A survival run as it was left. A part that nobody supplied is null, and starts as in a new run.</summary>
public sealed class BattleProgress
{
    public string LevelName = "";
    public ProgRoleInfo? RoleInfo;
    public List<ProgMonsterInfo>? MonsterInfoList;
    public List<ProgDropInfo>? DropInfoList;
    public List<ProgOilInfo>? OilInfoList;
    public List<ProgPropInfo>? PropInfoList;
    public List<ProgSupplyInfo>? SupplyInfoList;
    public ProgTimeLightInfo? TimeLightInfo;
    public int Scores;
    public List<int>? AbiliteLevels;
    public ProgFlashLight? FlashLightInfo;
    public ProgTaskInfo? TaskInfo;
    public int AreaIndex;
}

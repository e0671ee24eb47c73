namespace Duskhold.Game.Data;

/// <summary>The running side mission of a saved run: its row (Stc), its progress and its reward.</summary>
public sealed class ProgTaskInfo
{
    public string StcId = "";
    public int StcType;
    public int StcStartHours;
    public int StcTargetHours;
    public int StcTargetNum;
    public int StcRewardRank;
    public int StartTime;
    public int CurNum;
    public int LeftHours;
    public int State;
    public string Id = "";
    public int Type;
    public int Rank;
    public string Num = "";
    public int theHours;
    public int lastTaskFinishTime;
}

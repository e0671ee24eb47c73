namespace Duskhold.Game.Data;

/// <summary>A story level.</summary>
public sealed class FilmArgs
{
    public string FunctionUnlockID = null!;
    public int Index;
    public int GDKIndex;
    public int InnerIndex;
    public string Name = null!;
    public int SceneId;
    public string SceneName = null!;
    public string? NoviceId;
    public int HaveBoss;
    public int EnvIndex;
    public int TimeIndex;

    /// <summary>The objective's kind; AccountNum is its number.</summary>
    public int Type;
    public int AccountNum;

    /// <summary>The three star tasks' kinds; TargetList holds their parameters.</summary>
    public string TargetType = null!;
    public string TargetList = null!;
    public int Reward;
    public int MonsterBornType;
    public string? MonsterBornParams;

    /// <summary>The waves by their second, in table order.</summary>
    public OrderedDictionary<int, List<FilmMonsterBornItem>> MonsterBornCtrlDic = [];
    public int totalMonsterNumber = NotCounted;

    private const int NotCounted = -2;

    public int GetTotalMonsterNumber()
    {
        if (totalMonsterNumber == NotCounted)
            totalMonsterNumber = MonsterBornCtrlDic.Values.Sum(wave => wave.Sum(entry => entry.Num));
        return totalMonsterNumber;
    }
}

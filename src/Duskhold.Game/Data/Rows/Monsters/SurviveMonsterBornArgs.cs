namespace Duskhold.Game.Data;

/// <summary>A monster that may spawn on a map.</summary>
public sealed class SurviveMonsterBornArgs
{
    public string LevelName = null!;
    public string MonsterName = null!;
    public int MonsterLevel = 1;

    /// <summary>Hours between its level-ups.</summary>
    public int TimeLevel;
    public int StartDay;
    public int EndDay;

    /// <summary>Above 0, it brings up to three companions.</summary>
    public int IsSocial;
    public int MaxNumber;

    /// <summary>"ordinary", "elite" or "boss".</summary>
    public string MonsterType = null!;
}

namespace Duskhold.Game.Data;

/// <summary>A survival map; each defence map has a row here too.</summary>
public sealed class LevelInfoArgs
{
    public string FunctionUnlockID = null!;

    /// <summary>Keys the map's spawn, obstacle and prop rows.</summary>
    public string Name = null!;
    public int GDKIndex;
    public int IsOpen;
    public int Type;
    public int TimeIndex;
    public int SceneIndex;
    public int SceneLv;
    public int OrdinaryEnemyMaxNumber;
    public int EliteEnemyMaxNumber;
    public int BossEnemyMaxNumber;
    public int SpeciaEnemyMaxNumber;
    public int CaseProbability;

    /// <summary>Reward boxes as "box#weight|box#weight".</summary>
    public string Case = null!;
    public string ScoreList = null!;
    public string DropList = null!;
}

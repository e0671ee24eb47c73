namespace Duskhold.Game.Data;

/// <summary>An obstacle that a survival map may place.</summary>
public sealed class ObstacleArgs
{
    public string LevelName = null!;

    /// <summary>The most copies on one map; 0 or less for no limit.</summary>
    public int Number;
    public string Name = null!;

    /// <summary>Copies placed on the current map; not a column.</summary>
    public int m_number;
}

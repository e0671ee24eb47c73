namespace Duskhold.Game.Data;

/// <summary>A line of a drop group, and also one line of a granted reward.</summary>
public sealed class DropCfg
{
    public string Id = null!;

    /// <summary>0 when LinkId names another group; otherwise it names an item.</summary>
    public int Type;
    public string LinkId = null!;

    /// <summary>"n", or "a#b" for a up to b - 1.</summary>
    public string Num = null!;
    public float Rate;

    /// <summary>The amount granted; like the two fields after it, only reward lines have it.</summary>
    public int myNum;

    /// <summary>The transaction through which gems are granted.</summary>
    public string? gemKey;
    public bool isDoubleGem;
}

namespace Duskhold.Game.Data;

/// <summary>A rollable set of drop lines.</summary>
public sealed class DropGroup
{
    public string Id = null!;
    public int RandomType;

    /// <summary>For a weighted roll, 1000 times the total of the rates.</summary>
    public int TheSum;

    public List<DropCfg> DropList = [];

    public int DropType => RandomType;
    public int DropListCount => DropList.Count;
}

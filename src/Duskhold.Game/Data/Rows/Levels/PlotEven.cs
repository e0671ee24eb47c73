namespace Duskhold.Game.Data;

/// <summary>One scripted event of a level's plot.</summary>
public sealed class PlotEven
{
    /// <summary>The level key.</summary>
    public string ID = null!;
    public string? Tips;
    public string? PosStr;
    public int EvenIndex;
    public string? Param;
    public float times;

    /// <summary>Where it happens in the loaded scene; not a column.</summary>
    public Node? Tr;
}

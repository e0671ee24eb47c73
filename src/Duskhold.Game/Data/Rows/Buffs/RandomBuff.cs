namespace Duskhold.Game.Data;

/// <summary>An offer of the in-level buff shop.</summary>
public sealed class RandomBuff
{
    public string Id = null!;

    /// <summary>"0#attribute" for a bonus, "1#debuff" for an immunity.</summary>
    public string PropId = null!;

    /// <summary>1 is paid in gold, anything else in gems.</summary>
    public int Type;
    public int UseNum;
    public int Num;
}

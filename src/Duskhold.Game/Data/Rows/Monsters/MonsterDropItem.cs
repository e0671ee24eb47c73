namespace Duskhold.Game.Data;

/// <summary>The coin that a kill may drop.</summary>
public sealed class MonsterDropItem
{
    public int Id;
    public int Rate;
    public int MinGold;
    public int MaxGold;
    public string Model = null!;

    /// <summary>The gold of one kill: 0 when the chance is missed, and never MaxGold itself unless both bounds are equal.</summary>
    public int GetDropGold()
    {
        var random = HxRandomUtil.Instance;
        if (Rate != 100 && Rate < random.Range(1, 101))
            return 0;
        return random.Range(MinGold, MaxGold);
    }
}

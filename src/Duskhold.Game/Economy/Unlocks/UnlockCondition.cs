namespace Duskhold.Game.Economy;

/// <summary>A condition text, "kind#p1#p2", taken apart; a missing part is empty.</summary>
public readonly record struct UnlockCondition(EveType Kind, string P1, string P2)
{
    public static UnlockCondition Parse(string tick)
    {
        var parts = tick.Split('#');
        return new((EveType)Cell.Int(parts[0]), parts.Length > 1 ? parts[1] : "", parts.Length > 2 ? parts[2] : "");
    }
}

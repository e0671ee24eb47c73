namespace Duskhold.Game.Data;

/// <summary>A sum for every attribute kind, each starting at 0.</summary>
public sealed class AttributeTotals : Dictionary<AdditionalTypeEnum, int>
{
    public AttributeTotals()
    {
        for (var kind = AdditionalTypeEnum.HP; kind < AdditionalTypeEnum.End; kind++)
            this[kind] = 0;
    }

    /// <summary>Adds an attribute cell ("kind#amount|kind#amount") a number of times; negative times take it off.</summary>
    public AttributeTotals Add(string? attributes, int times = 1)
    {
        foreach (var (kind, amount) in Cell.Pairs(attributes))
            this[(AdditionalTypeEnum)kind] += amount * times;
        return this;
    }

    /// <summary>Adds, or with a sign of -1 takes off, what an item gives at a level.</summary>
    public AttributeTotals Add(ItemData item, int level, int sign = 1) =>
        Add(item.EquData, sign).Add(item.LevelData, sign * (level - 1));
}

namespace Duskhold.Game.Data;

/// <summary>An equipment piece, or a weapon at one quality.</summary>
public sealed class ItemData
{
    public int ID;
    public string Name = null!;
    public string IconPath = null!;
    public int Quality;
    public int Pos;
    public float Weight;

    /// <summary>The base attributes, as "kind#amount|kind#amount".</summary>
    public string? EquData;

    /// <summary>The attributes gained per level above 1.</summary>
    public string? LevelData;

    /// <summary>The row that it becomes at the next quality.</summary>
    public int Synthesis;
    public float InitialProbability;
    public float IncreaseProbability;

    /// <summary>What it takes to make this row, as "tag#item#count|...".</summary>
    public string? Formula;
    public int MaxLevel;

    public string myName => Language.Instance.GetText(Name);
    public Sprite? myIcon => Resources.Load<Sprite>(IconPath);
    public int myQuality => Quality;
    public int myEquPos => Pos;

    /// <summary>What the item gives at a level, for every attribute kind.</summary>
    public AttributeTotals AttributesAt(int level) => new AttributeTotals().Add(this, level);
}

namespace Duskhold.Game.Data;

/// <summary>A currency transaction: a gem reward or price that the server confirms, or an energy cost.</summary>
public sealed class IDRCCfg
{
    public string Id = null!;
    public int ResType;

    /// <summary>How often one account may use it; -1 for no limit.</summary>
    public int Times;
    public string? DailyConfigId;
    public int CanDouble;
    public int CostGem;

    /// <summary>The amount; costs are negative.</summary>
    public int Value;

    public IDRCResType Type => (IDRCResType)ResType;
}

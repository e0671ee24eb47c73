namespace Duskhold.Game.Data;

/// <summary>A supply-crate point in use in a saved run.</summary>
public sealed class ProgSupplyInfo
{
    public int index;
}

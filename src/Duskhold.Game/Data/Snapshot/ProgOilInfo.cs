namespace Duskhold.Game.Data;

/// <summary>An oil-drum point in use in a saved run.</summary>
public sealed class ProgOilInfo
{
    public int index;
}

namespace Duskhold.Game.Data;

/// <summary>A field prop lying at its spawn point in a saved run.</summary>
public sealed class ProgPropInfo
{
    public int index;
    public string name = "";
}

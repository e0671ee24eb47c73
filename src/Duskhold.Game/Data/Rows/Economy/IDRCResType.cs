namespace Duskhold.Game.Data;

/// <summary>What a transaction changes.</summary>
public enum IDRCResType
{
    Gem = 1,
    Energy = 2,
}

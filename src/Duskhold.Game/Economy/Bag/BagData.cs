namespace Duskhold.Game.Economy;

/// <summary>The bag as the player's record keeps it, in order of acquisition.</summary>
public sealed class BagData
{
    public List<BagItem> BagItemList = [];
}

namespace Duskhold.Game.Economy;

/// <summary>Today's offers of the material shop, in display order.</summary>
public sealed class ShopPropDataList
{
    public List<ShopPropData> ShopPropList = [];
}

namespace Duskhold.Game.Data;

/// <summary>An offer of the material shop.</summary>
public sealed class ShopPropData
{
    public int PropID;
    public int PropNum;

    /// <summary>0 is paid in gold, 1 in gems.</summary>
    public int Type;
    public int UseNum;

    public bool isBuy;

    /// <summary>The fraction taken off a drawn offer; 1 means no discount.</summary>
    public float Off;
}

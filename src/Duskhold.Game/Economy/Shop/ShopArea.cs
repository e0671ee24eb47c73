namespace Duskhold.Game.Economy;

/// <summary>One area of the shop, shown while its tab is chosen.</summary>
public class ShopArea : BaseUI
{
    public override void Open() => Node.SetActive(true);

    public override void Close() => Node.SetActive(false);

    /// <summary>Fills the area for the chosen kind, after it has opened.</summary>
    public virtual void Ref(ShopType kind) { }
}

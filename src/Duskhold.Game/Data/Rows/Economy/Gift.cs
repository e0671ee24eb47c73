namespace Duskhold.Game.Data;

/// <summary>A gift pack of the shop.</summary>
public sealed class Gift
{
    public int GiftID;

    /// <summary>The transaction that charges a gem price.</summary>
    public string PubID = null!;

    /// <summary>The transaction that grants the pack's gems.</summary>
    public string AddTxt = null!;
    public string Title = null!;
    public int Type;
    public int PriceType;
    public int Price;
    public string Reward = null!;
    public int BuyNum;
    public int IfDailyRe;
    public string BGImg = null!;
}

namespace Duskhold.Game.Data;

/// <summary>A currency pack of the buy window.</summary>
public sealed class BuyResourcesData
{
    /// <summary>0 energy, 1 gems, 2 gold.</summary>
    public int Type;
    public int ID;
    public int AddNum;
    public string GemTxt = null!;
    public string AddTxt = null!;
    public int UseType;
    public float UseNum;
    public float BuyNum;
}

namespace Duskhold.Game.Data;

/// <summary>A recipe: UseNum of the material UseID make one of the item ID.</summary>
public sealed class SynthesisMatData
{
    public int UseID;
    public int ID;
    public int UseNum;
}

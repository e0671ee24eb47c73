using System.Text.Json.Serialization;

namespace Duskhold.Game.Economy;

/// <summary>One entry of the bag: a stack of a material, or one equipment piece.</summary>
public sealed class BagItem
{
    /// <summary>Unique within the bag; never 0.</summary>
    public int Guid;
    public int ItemId;

    /// <summary>A material's count, or a piece's level.</summary>
    public int NumPrame;

    [JsonIgnore]
    public ItemCfg myItemCfg => DataCenter.Instance.ItemCfgDic[ItemId];
}

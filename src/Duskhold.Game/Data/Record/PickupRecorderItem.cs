namespace Duskhold.Game.Data;

/// <summary>Describes a picked-up drop and the enemy it came from.</summary>
public sealed class PickupRecorderItem
{
    public string? MonsterId;
    public int MonsterLevel;
    public int MonsterDropRate;
    public int DropItemId;
    public int DropType;
    public int DropNum;
}

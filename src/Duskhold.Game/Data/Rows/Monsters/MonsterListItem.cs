namespace Duskhold.Game.Data;

/// <summary>An entry of the enemy catalogue.</summary>
public sealed class MonsterListItem
{
    public string MonsterName = null!;
}

namespace Duskhold.Game.Economy;

/// <summary>What a task pays.</summary>
public enum ETaskRewardType
{
    None,
    Gold,
    Gem,
    Role,
    Weapon,
    Item,
}

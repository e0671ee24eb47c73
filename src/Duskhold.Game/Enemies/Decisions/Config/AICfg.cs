namespace Duskhold.Game.Enemies.Decisions;

/// <summary>A set of tree configurations.</summary>
public sealed class AICfg
{
    public List<BehaviourTreeItemCfg> ItemList { get; set; } = [];
}

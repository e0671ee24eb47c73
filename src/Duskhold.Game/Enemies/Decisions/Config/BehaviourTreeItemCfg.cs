namespace Duskhold.Game.Enemies.Decisions;

/// <summary>The rows of one tree, every parent before its children.</summary>
public sealed class BehaviourTreeItemCfg
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public List<BehaviourTreeNodeCfg> NodeList { get; set; } = [];
}

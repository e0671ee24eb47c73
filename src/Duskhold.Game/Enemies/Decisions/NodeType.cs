namespace Duskhold.Game.Enemies.Decisions;

/// <summary>The kind of node that a configuration row asks for.</summary>
public enum NodeType
{
    Root,
    PriorSel,
    SquSel,
    Squence,
    Leaf,
}

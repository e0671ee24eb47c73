namespace Duskhold.Game.Enemies.Decisions;

/// <summary>How far a tree node has come.</summary>
public enum NodeState
{
    Executing,
    Faild,
    Success,
}

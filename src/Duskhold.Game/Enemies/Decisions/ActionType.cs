namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Something a tree can ask its owner to do.</summary>
public enum ActionType
{
    None,
    Dead,
    TowardTarget,
    Attack,
    FoundAtkPos,
    Patrol,
    Idle,
    LockTarget,
    Revive,
    Move,
    MoveToAtkRange,
}

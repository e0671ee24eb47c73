namespace Duskhold.Game.Enemies.Decisions;

/// <summary>A question that a tree can put to its owner.</summary>
public enum ConditionType
{
    None,
    HpIsZero,
    NoBlockTowardTarget,
    AtkDeltaFull,
    PatrolDeltaFull,
    NoTarget,
    Hastarget,
    HasBlockTowardTarget,
    HasEnemyInAtkRange,
    TargetInAtkRange,
    TargetNotInAtkRange,
}

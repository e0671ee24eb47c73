/*
 * Fires the death trigger on entry: variant 0 "Dead", 1 "Dead1".
 */
namespace Duskhold.Game.Enemies;

/// <summary>An enemy falling.</summary>
public sealed class EnemyDeadState() : AbsState(StateTypeEnum.ED)
{
    public override void OnEnter(int i) => absAnimator.SetTrigger(Variants.Dead[i]);
}

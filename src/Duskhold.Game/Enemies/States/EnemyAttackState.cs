namespace Duskhold.Game.Enemies;

/// <summary>An enemy starting one of its attacks; the clip does the rest.</summary>
public sealed class EnemyAttackState() : AbsState(StateTypeEnum.EA)
{
    public override void OnEnter(int i) => absAnimator.SetTrigger(Variants.Attack[i]);
}

/*
 * Keeps the animator's Move flag true from enter to exit, whatever variant is passed.
 */
namespace Duskhold.Game.Enemies;

/// <summary>An enemy walking or turning.</summary>
public sealed class EnemyMoveState() : AbsState(StateTypeEnum.EM)
{
    public override void OnEnter(int i) => absAnimator.SetBool("Move", true);

    public override void OnExit() => absAnimator.SetBool("Move", false);
}

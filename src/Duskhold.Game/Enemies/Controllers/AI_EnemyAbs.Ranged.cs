namespace Duskhold.Game.Enemies;

// What the two ranged kinds share: they look before they check the timer, walk a fresh path every frame, and stand
// frozen until they find the player.
public abstract partial class AI_EnemyAbs
{
    protected void SetUpRanged(MonsterArgs ea)
    {
        enemyNav.StoppingDistance = ea.AttackRange;
        enemyNav.Speed = ea.MoveSpeed * 0.1f;
        enemyNav.AngularSpeed = ea.AngleSpeed;
        if (myAnim.IsRunning)
            myAnim.Enabled = false;
    }
}

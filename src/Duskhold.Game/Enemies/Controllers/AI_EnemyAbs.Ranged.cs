namespace Duskhold.Game.Enemies;

// What the two ranged kinds share: they look before they check the timer, walk a fresh path every frame, and stand
// frozen until they find the player. Whatever is lobbed, by them or by a boss, shows in red where it will land.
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

    /// <summary>Shows mark i of a set, when the template has one, at a point on the ground.</summary>
    protected static void Mark(Node[] marks, int i, Vector3 at)
    {
        if (i >= marks.Length)
            return;
        marks[i].SetParent(null);
        marks[i].Position = at;
        marks[i].SetActive(true);
    }
}

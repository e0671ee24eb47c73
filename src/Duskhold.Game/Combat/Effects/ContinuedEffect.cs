namespace Duskhold.Game.Combat;

/// <summary>An area carried by the shooter, such as a saw's reach: it hurts the enemies that come into it.</summary>
public sealed class ContinuedEffect : EffectBase, ITriggerListener
{
    public readonly List<EnemyBase> enemyList = [];

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        Node shooter = Args.playerTransform;
        if (Node.Parent != shooter)
        {
            Node.SetParent(shooter, keepWorldPose: false);
            Node.LocalPosition = Vector3.Zero;
            Node.LocalEulerAngles = Vector3.Zero;
        }
        enemyList.Clear();
    }

    /// <summary>One spawn hurts at most one enemy fewer than its piercing, as the weapons were tuned.</summary>
    public void OnEntered(Collider other)
    {
        if (other.Tag == Tags.Oil)
        {
            OilDrums.BlowUp(other.Node);
            return;
        }
        if (other.Tag != Tags.Enemy || other.Node.Get<EnemyBase>() is not { } enemy || enemyList.Contains(enemy))
            return;
        enemyList.Add(enemy);
        if (enemyList.Count < Args.penetrateNum)
            enemy.DoDamage(
                Args.power,
                Args.wallop,
                Node.Position,
                hitShakeTime,
                hitShakeValue,
                Rate(Args.critRate),
                0,
                HitType.Normal,
                200
            );
    }
}

/*
 * Handles what a flying projectile touches: the bullet type picks whether it stops, passes through
 * or explodes, and anything but a player or a wall is ignored. A contact that ends the flight
 * switches the collider off, so one flight cannot end twice, and starts the routine that later
 * puts the projectile and its impacts away for reuse. Damage, sound and the end of flight time
 * come from the other half of the class.
 */
namespace Duskhold.Game.Enemies;

public sealed partial class EnemyEffect
{
    public void OnEntered(Collider other)
    {
        bool isPlayer = other.Tag == Tags.Player,
            isWall = other.Tag is Tags.Collider or Tags.ColliderMetal;
        if (!isPlayer && !isWall)
            return;
        switch (enemyBulletType)
        {
            case EnemyBulletType.common:
                Stopped(other, isPlayer);
                break;
            case EnemyBulletType.penetrate when isPlayer:
                PassThrough(other.Node);
                break;
            case EnemyBulletType.penetrate:
                StoppedByWall();
                break;
            case EnemyBulletType.DaoDan:
                Exploded();
                break;
        }
    }

    private void Stopped(Collider other, bool isPlayer)
    {
        // With a hidden or absent impact, Stop is not called, so the body flies on, harmless
        // because its collider goes off below, until its flight time or the recycling ends it.
        if (!effectHid && effectB is not null)
        {
            Stop();
            effectB.Position = isPlayer ? other.Node.Position : Node.Position;
            effectB.SetActive(true);
        }
        sphere.Enabled = false;
        PlayBoom(effectB);
        StartRoutine(HuiShou());
        if (isPlayer)
            Hurt(other.Node);
    }

    private void PassThrough(Node player)
    {
        // A player is hurt once per flight, however often the projectile enters one of their
        // colliders.
        if (roleBaseList.Contains(player))
            return;
        roleBaseList.Add(player);
        Node? copy = null;
        if (effectB is not null)
        {
            // The nth player hit uses entry n - 1. For the second player the counts are 1 and 2,
            // so one copy is added and entry 1 is taken; later flights reuse it.
            if (effectBList.Count < roleBaseList.Count)
                effectBList.Add(effectB.Copy(Node));
            copy = effectBList[roleBaseList.Count - 1];
            if (!effectHid)
            {
                copy.Position = player.Position + new Vector3(0, 0.5f, 0);
                copy.SetActive(true);
            }
            // Detached, the impact stays where the player was hit instead of travelling on with
            // the projectile.
            copy.SetParent(null);
        }
        PlayBoom(copy);
        Hurt(player);
    }

    private void StoppedByWall()
    {
        if (!effectHid)
        {
            Stop();
            effectB2?.SetParent(null);
            effectB2?.SetActive(true);
        }
        sphere.Enabled = false;
        PlayBoom(effectB2);
        StartRoutine(HuiShou());
    }

    /// <summary>Every player in the blast is hurt, each once.</summary>
    private void Exploded()
    {
        if (!effectHid && effectB is not null)
        {
            Stop();
            effectB.SetParent(null);
            effectB.SetActive(true);
        }
        sphere.Enabled = false;
        PlayBoom(effectB);
        // The sphere query returns colliders, so a player with two of them appears twice; the hurt
        // list lets only the first count.
        Colliders.InSphere(BlastCentre, dic, Layers.Mask(Layers.Player), found);
        foreach (Collider collider in found)
            if (collider.Tag == Tags.Player && AI_EnemyAbs.PlayerOf(collider.Node) is { } role && !hurt.Contains(role))
            {
                hurt.Add(role);
                role.DoDamage(danage, enemyName, hitEffectIndex, attackType, 0);
            }
        found.Clear();
        hurt.Clear();
        StartRoutine(HuiShou());
        HxEventCenter.Instance.SendEvent(EnemyEvents.ShakeCamera, 0.1f, 1f, Node.Position);
    }

    /// <summary>Takes the projectile and its impacts back a while after it stopped.</summary>
    public IEnumerator<Wait> HuiShou()
    {
        yield return Wait.Seconds(RecycleAfter);
        switch (enemyBulletType)
        {
            case EnemyBulletType.common:
                effectB?.SetActive(false);
                Node.SetActive(false);
                break;
            case EnemyBulletType.penetrate:
                // Emptying the list makes players hittable again and restarts the impact copies at
                // entry 0 for the next flight.
                roleBaseList.Clear();
                GatherCopies();
                if (effectB2 is not null)
                {
                    effectB2.SetActive(false);
                    RestoreHome(effectB2);
                    effectB2.SetParent(Node);
                }
                Node.SetActive(false);
                break;
            case EnemyBulletType.DaoDan:
                effectB?.SetActive(false);
                Node.SetActive(false);
                if (effectB is not null)
                {
                    effectB.SetParent(Node);
                    RestoreHome(effectB);
                }
                break;
        }
    }
}

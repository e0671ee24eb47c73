using System.Diagnostics.CodeAnalysis;

namespace Duskhold.Game.Combat;

/// <summary>
/// The one ray of a straight shot. Straight shots do not test for collisions in flight: they look once, work out when
/// they will arrive, and take the hit when that time has passed.
/// </summary>
public static class ShotRay
{
    /// <summary>Where the ray leaves, above the shot's feet: the height at which the figures hold their guns.</summary>
    public static readonly Vector3 offset = new(0, 1.56f, 0);

    /// <summary>The hit time of a ray that met nothing.</summary>
    public const float Never = 99999;

    public static readonly int layerNames = Layers.Mask(Layers.Enemy, Layers.SceneCollider);

    private static readonly List<RayHit> hits = [];

    public static Collider? Cast(Node shot, float speed, float flyTime, out float hitDelta)
    {
        if (
            speed > 0
            && Colliders.Ray(shot.Position + offset, shot.Forward, speed * flyTime, layerNames, out RayHit hit)
        )
        {
            hitDelta = hit.Distance / speed;
            return hit.Collider;
        }
        hitDelta = Never;
        return null;
    }

    /// <summary>The same, looking past the enemies already hit and a drum already gone through.</summary>
    public static Collider? Cast(
        Node shot,
        float speed,
        float flyTime,
        out float hitDelta,
        List<EnemyBase> passed,
        Collider? drum
    )
    {
        hitDelta = Never;
        if (speed <= 0)
            return null;
        foreach (
            RayHit hit in Colliders.RayAll(shot.Position + offset, shot.Forward, speed * flyTime, layerNames, hits)
        )
        {
            Collider met = hit.Collider;
            if (met == drum || (met.Node.Get<EnemyBase>() is { } enemy && passed.Contains(enemy)))
                continue;
            hitDelta = hit.Distance / speed;
            return met;
        }
        return null;
    }

    /// <summary>
    /// Carries a flying shot one frame along its facing and counts down to the hit its cast foresaw; true on the frame
    /// the shot reaches what it was cast at.
    /// </summary>
    public static bool Advance(
        Node shot,
        float speed,
        float delta,
        [NotNullWhen(true)] Collider? target,
        ref float hitDelta
    )
    {
        shot.Position += shot.Forward * (speed * delta);
        if (target is null)
            return false;
        hitDelta -= delta;
        return hitDelta <= 0;
    }

    /// <summary>Where an enemy shows its hits; the body itself when it names no such node.</summary>
    public static Node HitPoint(EnemyBase enemy) => enemy.hitPos ?? enemy.Node;

    public static int BloodColour(EnemyBase enemy) => enemy.GetMonsterArgs()?.BloodColorIndex ?? 0;
}

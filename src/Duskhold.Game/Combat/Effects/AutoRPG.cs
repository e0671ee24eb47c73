namespace Duskhold.Game.Combat;

/// <summary>A rocket that picks an enemy in front of the shooter, arcs to it and blows up. It ignores walls.</summary>
public sealed class AutoRPG : EffectBase
{
    private const float FlightSeconds = 0.5f;
    private const float BlastRadius = 5;

    public EnemyBase? targetEnemy;
    public float speed;

    /// <summary>The rocket.</summary>
    public Node? effectA;

    /// <summary>The blast.</summary>
    public Node effectB = null!;
    public float boomShakeTime;
    public float boomShakeValue;

    /// <summary>The launcher's muzzle, found once.</summary>
    public Node? weapon;

    private readonly Vector3[] path = new Vector3[5];
    private readonly float[] lengths = new float[4];
    private float pathLength;

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        Node shooter = Args.playerTransform;
        Node.Position = shooter.Position + new Vector3(0, 2, 0);
        if (isAngle)
            Node.LocalEulerAngles = Args.effectAngle;
        else
            Node.Rotation = shooter.Rotation;
        effectA?.SetActive(true);
        effectB.SetActive(false);

        if (!weapon.IsAlive())
            weapon = Scene.FindByTag(Tags.Player)?.Get<RoleBase>()?.GetWeapon()?.Find("A");
        targetEnemy = FindEnemyToFar(shooter);
        if (weapon.IsAlive())
            Node.Position = weapon.Position;

        Vector3 end;
        float scatter;
        if (targetEnemy is not null)
        {
            end = targetEnemy.Node.Position;
            scatter = 1;
        }
        else
        {
            end = Node.Position + Node.Forward * Rng.Rules.Range(15, 23);
            scatter = 3;
        }
        end = new Vector3(end.X + Rng.Rules.Range(-scatter, scatter), 0.3f, end.Z + Rng.Rules.Range(-scatter, scatter));
        GetPoint(Node.Position, end);
        Fly();
    }

    public override void OnUnSpawn()
    {
        effectA?.SetActive(true);
        effectB.SetActive(false);
    }

    /// <summary>The path's five points: up from the muzzle, over the middle and down onto the end.</summary>
    public Vector3[] GetPoint(Vector3 start, Vector3 end)
    {
        path[0] = start;
        path[4] = end;
        path[2] = Vector3.Lerp(start, end, 0.5f) + Lift(1, 1.5f, 3.5f);
        path[1] = Vector3.Lerp(start, path[2], 0.5f) + Lift(2, 1.5f, 2.5f);
        path[3] = Vector3.Lerp(path[2], end, 0.5f) + Lift(1.5f, 0.5f, 1.5f);
        return path;
    }

    /// <summary>Only the enemies beyond arm's length, so the rocket does not blow up in the shooter's face.</summary>
    private EnemyBase? FindEnemyToFar(Node shooter)
    {
        List<EnemyBase> ahead = FindEnemyToForward(shooter, 90, 25);
        ahead.RemoveAll(enemy => Distance(enemy.Node.Position, shooter.Position) <= 8);
        return ahead.Count == 0 ? null : ahead[Rng.Rules.Range(0, ahead.Count)];
    }

    private static Vector3 Lift(float aside, float low, float high) =>
        new(Rng.Rules.Range(-aside, aside), Rng.Rules.Range(low, high), Rng.Rules.Range(-aside, aside));

    private void Fly()
    {
        pathLength = 0;
        for (int i = 0; i < lengths.Length; i++)
            pathLength += lengths[i] = Vector3.Distance(path[i], path[i + 1]);
        // Slow off the rail, then faster and faster into the target. The tween outlives the pool's return.
        Tween.To(this, "path", static () => 0f, PlaceAlong, 1f, FlightSeconds).Eased(Ease.Linear).Then(Boom);
    }

    private void PlaceAlong(float progress)
    {
        float along = progress * progress * progress * progress * pathLength;
        int segment = 0;
        while (segment < lengths.Length - 1 && along > lengths[segment])
            along -= lengths[segment++];
        Vector3 from = path[segment];
        Vector3 to = path[segment + 1];
        Vector3 place = Vector3.Lerp(from, to, lengths[segment] > 0 ? Math.Min(along / lengths[segment], 1) : 1);
        if (Vector3.DistanceSquared(place, Node.Position) > 1e-8f)
            Node.Rotation = Maths.Facing(place - Node.Position);
        Node.Position = place;
    }

    private void Boom()
    {
        effectA?.SetActive(false);
        effectB.SetActive(true);
        Shake(boomShakeTime, boomShakeValue, Node.Position);
        DoDamage(effectB, BlastRadius);
    }
}

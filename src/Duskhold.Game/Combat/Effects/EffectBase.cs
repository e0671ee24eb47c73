namespace Duskhold.Game.Combat;

/// <summary>
/// What every shot does after the trigger: it places itself at the shooter, finds and hurts its targets, and goes back
/// to its pool after the weapon's time.
/// </summary>
public abstract class EffectBase : Component, IReusable
{
    private static readonly int EnemyMask = Layers.Mask(Layers.Enemy);

    // The spheres are asked once per shot; sharing the answer list keeps shots from making garbage.
    private static readonly List<Collider> found = [];

    public EffectArgs? effectArgs;

    /// <summary>The pool this effect goes back to.</summary>
    public string m_Name = "";
    public string weaponName = "";

    /// <summary>The direction comes from the aim instead of the shooter's facing.</summary>
    public bool isAngle;
    public float selfShakeTime;
    public float selfShakeValue;
    public float hitShakeTime;
    public float hitShakeValue;

    /// <summary>Where the shot began: the source of the knock-back.</summary>
    public Vector3 StartPos;

    protected EffectArgs Args => effectArgs!;

    public virtual void OnSpawn(object? args)
    {
        effectArgs = args as EffectArgs;
        Node shooter = Args.playerTransform;
        Node.SetPose(shooter.Position, shooter.Rotation);
        StartPos = Node.Position;
        m_Name = Args.effectName + "Effect";
        weaponName = Args.effectName;
        StartRoutine(RecyclEffect(Args.recycleTime));
    }

    public virtual void OnUnSpawn() { }

    /// <summary>Ends with the effect's node, so an effect that went back early is not given back twice.</summary>
    public IEnumerator<Wait> RecyclEffect(float time)
    {
        yield return Wait.Seconds(time);
        GoBack();
    }

    /// <summary>The critical roll of most kinds.</summary>
    public static bool Rate(int num) => num >= HxRandomUtil.Instance.Range(1, 101);

    /// <summary>The living enemies within reach whose bearing from the player's facing is under the angle, in query order.</summary>
    public static List<EnemyBase> FindEnemyToForward(Node player, float m_Angle, float dic) =>
        Find(player.Position, dic, player.Forward, m_Angle);

    public static List<EnemyBase> FindEnemys(Node pos, float dic) => Find(pos.Position, dic, default, float.NaN);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The blast of the explosive kinds: the more it reaches, the less each one takes.</summary>
    public void DoDamage(Node point, float radii)
    {
        Colliders.InSphere(point.Position, radii, EnemyMask, found);
        int count = found.Count;
        if (count == 0)
            return;
        int damage = BlastDamage(Args.power, count);
        // The hits below may move or kill what is listed, so walk a copy of the answer.
        Collider[] hits = [.. found];
        foreach (Collider collider in hits)
        {
            if (collider.Tag == Tags.Enemy)
            {
                if (collider.Node.IsActive && collider.Node.Get<EnemyBase>() is { } enemy)
                    enemy.DoDamage(
                        damage,
                        Args.wallop,
                        StartPos,
                        0,
                        0,
                        Rate(Args.critRate),
                        0,
                        HitType.Normal,
                        Args.critDps
                    );
            }
            else if (collider.Tag == Tags.Oil)
                OilDrums.BlowUp(collider.Node);
        }
    }

    /// <summary>Every collider counts, drums and the dead included.</summary>
    public static int BlastDamage(int power, int count)
    {
        float share =
            count > 10 ? 0.2f
            : count > 5 ? 0.5f
            : count > 3 ? 0.7f
            : 1f;
        return (int)(share * power);
    }

    protected void GoBack() => PoolBase.Instance.GetPool(m_Name)?.Unspawn(Node);

    protected static void Shake(float time, float value, Vector3 position) =>
        HxEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, time, value, position);

    protected static bool SoundOn => RecorderCenter.Instance.GetSettingSound() == 1;

    private static List<EnemyBase> Find(Vector3 from, float dic, Vector3 forward, float maxAngle)
    {
        var enemies = new List<EnemyBase>();
        Colliders.InSphere(from, dic, EnemyMask, found);
        foreach (Collider collider in found)
        {
            if (collider.Tag == Tags.Oil)
                continue;
            if (!float.IsNaN(maxAngle) && !(Maths.Angle(collider.Node.Position - from, forward) < maxAngle))
                continue;
            if (collider.Node.Get<EnemyBase>() is { } enemy && enemy.IsLife())
                enemies.Add(enemy);
        }
        return enemies;
    }
}

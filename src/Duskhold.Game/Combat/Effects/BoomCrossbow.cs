namespace Duskhold.Game.Combat;

/// <summary>A bolt that sticks in what it hits and blows up a moment later, or at once when its enemy dies.</summary>
public sealed class BoomCrossbow : EffectBase
{
    private const string BoomSound = "SFX_Weapon_BoomCrossbow_Boom_pfb";
    private static readonly Vector3 StuckInWall = new(0, 2, 0.7f);

    /// <summary>The bolt in flight.</summary>
    public Node? effectA;

    /// <summary>The blast.</summary>
    public Node effectB = null!;

    /// <summary>The bolt stuck in its target.</summary>
    public Node effectA2 = null!;
    public float dic = 3;
    public float speed = 30;
    public float flyTime = 1;

    /// <summary>Seconds from sticking to the blast.</summary>
    public float reclyBoomTime = 1;
    public float time1;
    public float time2;
    public bool isFly;
    public bool isBoom;
    public float boomShakeTime;
    public float boomShakeValue;
    public EnemyBase? eb;
    public SoundSource? w_Audio;
    public float hitDelta = ShotRay.Never;
    public Collider? hitCollider;

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        time1 = time2 = 0;
        isFly = true;
        isBoom = false;
        effectA?.SetActive(true);
        effectB.SetActive(false);
        effectA2.SetActive(false);
        eb = null;
        hitCollider = ShotRay.Cast(Node, speed, flyTime, out hitDelta);
    }

    public override void OnUnSpawn()
    {
        base.OnUnSpawn();
        Node.SetParent(null);
        // A bolt given back while stuck must not leave its visual on the enemy.
        if (effectA2.Parent != Node)
            effectA2.SetParent(Node, keepWorldPose: false);
        effectB.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        if (Resources.Load<Template>(Define.P_EaxAudio + BoomSound) is { } sound)
            w_Audio = sound.Instantiate(Node).Get<SoundSource>();
    }

    protected override void OnUpdate()
    {
        float delta = Time.Delta;
        if (isFly)
            Fly(delta);
        if (!isBoom)
            return;
        time2 += delta;
        // The enemy's body may already have gone back to its pool; the bolt then blows where it was last seen.
        if ((eb is not null && (!eb.IsLife() || !eb.Node.IsActive)) || time2 > reclyBoomTime)
            Boom();
    }

    private void Fly(float delta)
    {
        time1 += delta;
        if (time1 > flyTime)
        {
            effectA?.SetActive(false);
            isFly = false;
        }
        if (ShotRay.Advance(Node, speed, delta, hitCollider, ref hitDelta))
            Stick(hitCollider);
    }

    /// <summary>The bolt hurts nothing by sticking, not even a drum.</summary>
    private void Stick(Collider other)
    {
        if (other.Tag is not (Tags.Enemy or Tags.Oil or Tags.Collider or Tags.ColliderMetal))
            return;
        if (SoundOn)
            w_Audio?.Play();
        effectA?.SetActive(false);
        effectA2.SetActive(true);
        isFly = false;
        hitCollider = null;
        if (other.Tag == Tags.Enemy && other.Node.Get<EnemyBase>() is { } enemy)
        {
            eb = enemy;
            effectA2.SetParent(ShotRay.HitPoint(enemy), keepWorldPose: false);
            effectA2.LocalPosition = Vector3.Zero;
            effectA2.LocalEulerAngles = new Vector3(0, -180, 0);
        }
        else
            effectA2.LocalPosition = StuckInWall;
        isBoom = true;
    }

    private void Boom()
    {
        isBoom = false;
        Shake(boomShakeTime, boomShakeValue, Node.Position);
        if (eb is not null)
        {
            effectB.Position = eb.Node.Position;
            effectA2.SetParent(Node, keepWorldPose: false);
            effectA2.LocalPosition = Vector3.Zero;
            effectA2.LocalEulerAngles = Vector3.Zero;
        }
        effectA2.SetActive(false);
        effectB.SetActive(true);
        DoDamage(effectB, dic);
    }
}

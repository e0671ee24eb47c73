namespace Duskhold.Game.Combat;

/// <summary>A ball of lightning that jumps from enemy to enemy, hurting each, until its hits are spent.</summary>
public sealed class LightningChain : EffectBase
{
    private const string BoomSound = "SFX_Weapon_FlashBall_Boom_pfb";
    private const string HitPool = "FlashBallHitEffect";

    /// <summary>How long the ball flies straight on when it finds nobody to jump to.</summary>
    private const float SearchSeconds = 1.5f;

    private const float Reach = 20;

    /// <summary>The ball, a child of the chain.</summary>
    public Node effect = null!;
    public EnemyBase? targetGo;

    /// <summary>Hits left.</summary>
    public int number;
    public List<EnemyBase> enemys = [];

    /// <summary>The ball's resting place under the chain.</summary>
    public Vector3 startPos;
    public bool isFindEnemy;
    public float dic;

    /// <summary>The index of the last target picked.</summary>
    public int a;
    public float speed = 30;
    public float time;
    public SoundSource? sound;

    /// <summary>An arc drawn from the last place struck, or the muzzle, to the ball.</summary>
    public LineRenderer? arc;
    private Vector3 struckAt;

    public override void OnSpawn(object? args)
    {
        targetGo = null;
        isFindEnemy = false;
        base.OnSpawn(args);
        number = Args.penetrateNum;
        time = 0;
        effect.SetActive(true);
        struckAt = effect.Position;
        enemys = FindEnemyToForward(Args.playerTransform, 60, Reach);
        if (enemys.Count > 0)
        {
            targetGo = enemys[0];
            isFindEnemy = true;
        }
    }

    public override void OnUnSpawn()
    {
        effect.SetActive(false);
        effect.LocalPosition = startPos;
        effect.LocalEulerAngles = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        // At the top level, so that it can be moved onto each enemy struck.
        if (Resources.Load<Template>(Define.P_EaxAudio + BoomSound) is { } template)
            sound = template.Instantiate().Get<SoundSource>();
    }

    protected override void OnUpdate()
    {
        if (isFindEnemy)
            Jump();
        else
            Search();
        if (arc is not null)
        {
            arc.Points[0] = struckAt;
            arc.Points[1] = effect.Position;
        }
    }

    private void Search()
    {
        float delta = Time.Delta;
        effect.Position += Node.Forward * (speed * delta);
        time += delta;
        if (time > SearchSeconds)
            GoBack();
    }

    private void Jump()
    {
        if (!targetGo.IsAlive())
        {
            GoBack();
            return;
        }
        Node aim = ShotRay.HitPoint(targetGo);
        dic = Distance(effect.Position, aim.Position);
        if (dic > 0.3f)
        {
            effect.Position = Maths.MoveTowards(effect.Position, aim.Position, speed * Time.Delta);
            return;
        }
        if (targetGo.IsLife() && number > 0)
            Strike(targetGo, aim);
        enemys = FindEnemys(effect, Reach);
        if (enemys.Count > 1 && number > 0)
        {
            if (RandomNotSelf() is { } next)
            {
                targetGo = next;
                return;
            }
        }
        else if (enemys.Count == 1 && enemys[0] != targetGo)
        {
            // Also with no hits left: the ball then flies on to it without hurting it.
            targetGo = enemys[0];
            return;
        }
        GoBack();
    }

    private void Strike(EnemyBase enemy, Node aim)
    {
        HitEffect.Take(HitPool, aim.Position, effect.Rotation)?.OpenEffect(3, 0);
        if (sound is not null && SoundOn)
        {
            sound.Node.Position = aim.Position;
            sound.Play();
        }
        bool critical = Rate(Args.critRate);
        Vector3 from = critical ? Node.Position : effect.Position;
        enemy.DoDamage(Args.power, Args.wallop, from, 0, 0, critical, 0, HitType.Normal, 200);
        number--;
        struckAt = aim.Position;
    }

    /// <summary>
    /// Any enemy found but the one just struck. One enemy found through several of its colliders leaves nobody else,
    /// and the chain then ends.
    /// </summary>
    private EnemyBase? RandomNotSelf()
    {
        int others = 0;
        foreach (EnemyBase enemy in enemys)
            if (enemy != targetGo)
                others++;
        if (others == 0)
            return null;
        int pick = Rng.Rules.Range(0, others);
        for (int i = 0; i < enemys.Count; i++)
        {
            if (enemys[i] == targetGo)
                continue;
            if (pick-- == 0)
            {
                a = i;
                return enemys[i];
            }
        }
        return null;
    }
}

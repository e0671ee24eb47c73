namespace Duskhold.Game.Enemies;

/// <summary>One projectile of a volley: it flies straight ahead and, by its bullet type, stops, passes or explodes.</summary>
public sealed partial class EnemyEffect : Component, ITriggerListener
{
    private const float RecycleAfter = 1.5f;

    public float speed;
    public float reclyTime;
    public int attackType;
    public string enemyName = "";
    public int danage;
    public int hitEffectIndex;

    /// <summary>The flying body.</summary>
    public Node? effectA;

    /// <summary>The impact.</summary>
    public Node? effectB;
    public bool isStart;
    public float time;
    public EnemySkillA? enemey;
    public Collider sphere = null!;

    /// <summary>Explodes by itself when its flight time is over.</summary>
    public bool isAuto;

    /// <summary>Blast radius of a self-explosion and of an exploding bullet.</summary>
    public float dic;
    public bool isNotShpher;

    /// <summary>Shows no impact and flies on after a hit.</summary>
    public bool effectHid;
    public EnemyBulletType enemyBulletType;

    /// <summary>Impact copies of a penetrating projectile; entry 0 is the impact itself.</summary>
    public List<Node> effectBList = [];

    /// <summary>Players already hit in this flight.</summary>
    public List<Node> roleBaseList = [];

    /// <summary>The wall impact of a penetrating projectile.</summary>
    public Node? effectB2;
    public List<Node> EffectS = [];
    public List<Node> EffectStartTrans = [];

    private readonly List<Collider> found = [];
    private readonly List<RoleBase> hurt = [];

    protected override void OnCreate()
    {
        sphere = isNotShpher ? Require<BoxCollider>() : Require<SphereCollider>();
        if (effectB is not null)
            effectBList.Add(effectB);
    }

    /// <summary>Starts a flight. The damage, name and kinds are those of the first volley it flew in.</summary>
    public void Open(int hit, int type, string name, float recTime, float flySpeed, int effectIndex, EnemySkillA ena)
    {
        if (enemey is null)
        {
            enemey = ena;
            (speed, reclyTime, attackType, enemyName, danage, hitEffectIndex) = (
                flySpeed,
                recTime,
                type,
                name,
                hit,
                effectIndex
            );
        }
        effectA?.SetActive(true);
        time = 0;
        sphere.Enabled = true;
        sphere.RestartSweep();
        isStart = true;
    }

    protected override void OnUpdate()
    {
        if (!isStart)
            return;
        float dt = Time.Delta;
        Node.Position += Node.Forward * (speed * dt);
        time += dt;
        if (time <= reclyTime)
            return;
        isStart = false;
        if (isAuto)
        {
            sphere.Enabled = false;
            effectA?.SetActive(false);
            effectB?.SetActive(true);
            PlayBoom(effectB);
            BoomSkll();
            StartRoutine(HuiShou());
            return;
        }
        effectA?.SetActive(false);
        effectB?.SetActive(false);
        roleBaseList.Clear();
        // Copies left where players were hit would otherwise stay in the world for good.
        if (enemyBulletType == EnemyBulletType.penetrate)
            GatherCopies();
        Node.SetActive(false);
    }

    /// <summary>The self-explosion: the first player within the blast is hurt once.</summary>
    public void BoomSkll()
    {
        Colliders.InSphere(BlastCentre, dic, Layers.Mask(Layers.Player), found);
        foreach (Collider collider in found)
            if (collider.Tag == Tags.Player)
            {
                if (!AI_EnemyAbs.IsBlastproof(AI_EnemyAbs.PlayerOf(collider.Node)))
                    Hurt(collider.Node);
                break;
            }
        found.Clear();
    }

    private Vector3 BlastCentre => effectB?.Position ?? Node.Position;

    private void Hurt(Node player) =>
        AI_EnemyAbs.PlayerOf(player)?.DoDamage(danage, enemyName, hitEffectIndex, attackType, 0);

    private void PlayBoom(Node? at)
    {
        if (at is not null)
            enemey?.OpenBoomAudio(at);
    }

    private void Stop()
    {
        isStart = false;
        effectA?.SetActive(false);
    }

    private void GatherCopies()
    {
        foreach (Node copy in effectBList)
        {
            copy.SetActive(false);
            copy.SetParent(Node);
        }
    }

    private void RestoreHome(Node effect)
    {
        int home = EffectS.IndexOf(effect);
        if (home >= 0)
            effect.SetPose(EffectStartTrans[home].Position, EffectStartTrans[home].Rotation);
    }
}

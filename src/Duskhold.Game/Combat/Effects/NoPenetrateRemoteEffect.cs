namespace Duskhold.Game.Combat;

/// <summary>One straight projectile of a volley. It hurts what its ray met when its flight gets there.</summary>
public sealed class NoPenetrateRemoteEffect : Component
{
    public float speed;

    /// <summary>The visible projectile.</summary>
    public Node? weaponEffect;

    /// <summary>Where hits on walls and drums are shown.</summary>
    public Node? colliderPos;
    public Vector3 StartPos;
    public bool isFly;
    public EffectArgs? effectInfo;
    public ManyRemoteEffect? effectShake;
    public string weaponName = "";
    public float flyTime;
    public float time;
    public TraManager? tra;
    public bool isP;
    public bool isRandomDir;

    /// <summary>How many enemies a penetrating projectile may hit.</summary>
    public int currectNum;
    public readonly List<EnemyBase> enemyList = [];
    public int power;
    public float hitDelta = ShotRay.Never;
    public Collider? hitCollider;
    private Collider? passedDrum;

    private const string Flamethrower = "Flamethrower";

    public void Init(Vector3 startPos, Vector3 startAngles, EffectArgs effect, ManyRemoteEffect eba, string name)
    {
        Node.Position = startPos;
        Node.LocalEulerAngles = startAngles;
        StartPos = Node.Position;
        effectInfo = effect;
        power = effect.power;
        speed = eba.speed;
        flyTime = eba.flyTime;
        isP = eba.isPenetrate;
        effectShake = eba;
        weaponName = name;
        enemyList.Clear();
        passedDrum = null;
        if (isP)
            currectNum = eba.penetrateNum;
        checkRaycast();
    }

    public void OpenEffect()
    {
        tra?.Open();
        time = 0;
        isFly = true;
        weaponEffect?.SetActive(true);
    }

    public void CloseEffect()
    {
        weaponEffect?.SetActive(false);
        tra?.Close();
    }

    public void StopEffect()
    {
        weaponEffect?.SetActive(false);
        isFly = false;
    }

    /// <summary>
    /// Looks for the next thing in the way. What this projectile has already gone through is looked past, or a body it
    /// is still inside would stop it for the rest of its flight.
    /// </summary>
    public void checkRaycast() => hitCollider = ShotRay.Cast(Node, speed, flyTime, out hitDelta, enemyList, passedDrum);

    public void onHitSuc(Collider other)
    {
        string? tag = other.Tag;
        bool wall = tag is Tags.Collider or Tags.ColliderMetal;
        if (!wall && tag is not (Tags.Enemy or Tags.Oil))
            return;
        if (!isP)
            StopEffect();
        EffectArgs args = effectInfo!;
        if (wall)
        {
            // Flames lick over walls: a penetrating flame stays on and marks the wall in every frame it is there.
            if (isP && weaponName != Flamethrower)
                StopEffect();
            ShowHit(HitPlace(), tag == Tags.Collider ? 1 : 2, 0);
            return;
        }
        if (tag == Tags.Oil)
        {
            ShowHit(HitPlace(), 2, 0);
            OilDrums.BlowUp(other.Node);
            if (isP)
            {
                passedDrum = other;
                checkRaycast();
            }
            return;
        }
        if (!other.Node.IsActive || other.Node.Get<EnemyBase>() is not { } enemy || enemyList.Contains(enemy))
            return;
        enemyList.Add(enemy);
        ShowHit(ShotRay.HitPoint(enemy).Position, 0, ShotRay.BloodColour(enemy));
        bool critical = Formula.Formula_Crit(args.critRate);
        enemy.DoDamage(
            power,
            args.wallop,
            StartPos,
            effectShake!.hitShakeTime,
            effectShake.hitShakeValue,
            critical,
            0,
            HitType.Normal,
            critical ? args.critDps : 200
        );
        if (!isP)
            return;
        if (enemyList.Count < currectNum)
            checkRaycast();
        else
            StopEffect();
    }

    protected override void OnUpdate()
    {
        if (!isFly)
            return;
        float delta = Time.Delta;
        time += delta;
        if (time > flyTime)
        {
            weaponEffect?.SetActive(false);
            isFly = false;
        }
        if (ShotRay.Advance(Node, speed, delta, hitCollider, ref hitDelta))
            onHitSuc(hitCollider);
    }

    private Vector3 HitPlace() => (colliderPos ?? Node).Position + (colliderPos is null ? ShotRay.offset : default);

    private void ShowHit(Vector3 place, int sound, int blood)
    {
        Quaternion facing = effectInfo!.playerTransform.Rotation;
        HitEffect.Take(PoolNames.Of(weaponName, "HitEffect"), place, facing)?.OpenEffect(sound, blood);
    }
}

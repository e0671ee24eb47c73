namespace Duskhold.Game.Enemies;

/// <summary>
/// What every enemy controller shares: it finds the player, chases it, turns to face it, starts an attack whose clip
/// deals the blows, flinches, is knocked back, dies and goes back to its pool.
/// </summary>
public abstract partial class AI_EnemyAbs : AbsController, IEnemyController
{
    /// <summary>The contact volume that some attack clips open and close.</summary>
    public EnemyColliderAttack? eca;

    /// <summary>The attacks, by the number that the clips pass.</summary>
    public EnemySkillArgs[] enemyskills = [];
    public Node? minMap;

    /// <summary>The blood stain under the corpse.</summary>
    public Node? deadEffect;
    public Node? eyeEffect;

    /// <summary>The burst of earth when a hiding enemy rises.</summary>
    public Node? showEffect;

    /// <summary>Strike effects stay where they appeared instead of following the enemy.</summary>
    public bool EffectParentForNull;

    /// <summary>Effects whose home pose is restored when they are put back, and the nodes holding those poses.</summary>
    public List<Node> EffectS = [];
    public List<Node> EffectStartTrans = [];

    public string playerLayer = Define.L_Player;

    public bool isStart;
    public Node? roleTarget;
    public MonsterArgs enemyInfo = null!;
    public float angleSpeed;
    public float angle;
    public float angleRed;
    public bool isDead;
    public float Attacktime;
    public float dic;
    public bool isRepel;
    public Vector3 repelDis;
    public float repelSpeed;
    public bool isAttackMove;
    public float attackMoveSpeed;
    public int soundTime;
    private int voxPhase;
    private bool groanDue;
    public bool isEscape;
    public Node? TargetPos;

    protected NavAgent enemyNav = null!;
    protected Animator myAnim = null!;
    protected CharacterMover myCharCtrl = null!;
    protected EnemyBase enemy = null!;

    /// <summary>Scratch for the sphere queries, so that searching and striking allocate nothing.</summary>
    protected readonly List<Collider> found = [];

    public bool NetIsDead => isDead;

    protected static GameArgs Run => DataCenter.Instance.m_GameArgs;

    protected int PlayerMask => Layers.Mask(Layers.Named(playerLayer));

    protected override void OnCreate()
    {
        myCharCtrl = Require<CharacterMover>();
        myAnim = Require<Animator>();
        enemyNav = Require<NavAgent>();
        enemy = Require<EnemyBase>();
        deadEffect ??= Node.Find("DeadEffect") ?? Resources.Load<Template>(@"Effect\DeadEffect")?.Instantiate(Node);
        isAttackMove = false;
        SetUpStates(myAnim, new EnemyIdleState(), new EnemyMoveState(), new EnemyDeadState(), new EnemyAttackState());
        isStart = false;
    }

    /// <summary>Sets up a new life. A pooled enemy comes back with whatever its last life left, so all of it is undone.</summary>
    public virtual void InitController(MonsterArgs ea)
    {
        StopAllRoutines();
        Tween.KillAll(Node);
        (isRepel, repelSpeed, isEscape, TargetPos, Attacktime) = (false, 0, false, null, 0);
        myAnim.Enabled = true;

        angleSpeed = ea.AngleSpeed * 0.01f;
        myCharCtrl.Enabled = true;
        isStart = true;
        isDead = false;
        ChangeState(StateTypeEnum.EI, 0);
        roleTarget = null;
        isAttackMove = false;
        eyeEffect?.SetActive(true);
        myAnim.SetBool("IsDead", false);
        soundTime = HxRandomUtil.Instance.Range(120, 180);
        (voxPhase, groanDue) = (Rng.Looks.Range(0, 180), false);
        minMap?.SetActive(true);
        if (RecorderCenter.Instance.GetBloodstain() == 1)
            deadEffect?.SetActive(false);
        enemyInfo ??= ea;
    }

    public void ResetTarget() => roleTarget = null;

    /// <summary>The nearest player within the search radius, through <see cref="FindPlayerED"/>.</summary>
    public virtual bool FindPlayer(Node? player)
    {
        GameArgs run = Run;
        if (run.IsDefenseMode() && player is not null)
        {
            FindPlayerED(player);
            return true;
        }
        if (enemyInfo.EndDay + 1 < run.GameDay)
            Retire();
        if (GetCurrectType() != StateTypeEnum.EI)
            ChangeState(StateTypeEnum.EI, 0);

        float radius = run.IsSurvivalMode() ? enemyInfo.Radii : 9999;
        Colliders.InSphere(Node.Position, radius, PlayerMask, found);
        if (found.Count == 0)
            return false;
        Collider? nearest = null;
        float best = 99999;
        foreach (Collider collider in found)
        {
            float distance = Vector3.Distance(Node.Position, collider.Node.Position);
            if (distance < best)
                (nearest, best) = (collider, distance);
        }
        found.Clear();
        if (nearest is null)
        {
            Log.Error("敌人寻找逻辑错误");
            return true;
        }
        FindPlayerED(nearest.Node);
        return true;
    }

    /// <summary>Takes the object as target when it is the player.</summary>
    public void FindPlayerED(Node obj)
    {
        if (obj.Tag != Tags.Player)
            return;
        if (enemyInfo.IsHide != 1)
        {
            Release();
            roleTarget = obj;
            myAnim.Enabled = true;
            return;
        }
        showEffect?.SetActive(true);
        myAnim.SetTrigger("Show");
        enemyNav.Enabled = true;
        eyeEffect?.SetActive(true);
        enemyNav.IsStopped = false;
        roleTarget = obj;
    }

    /// <summary>The player got away: the enemy heals and freezes where it stands until it finds the player again.</summary>
    public void TargetTooFar()
    {
        if (Run.IsDefenseMode())
            return;
        enemy.EnemyHpMax();
        roleTarget = null;
        MoveStop();
        if (enemyInfo.IsHide == 1)
            myAnim.SetTrigger("Hide");
        else
            myAnim.Enabled = false;
    }

    /// <summary>A supply crate's noise draws an enemy that hunts nobody yet.</summary>
    public void ListenToPlayer(Node pos)
    {
        if (roleTarget is null)
            MoveToTarget(pos.Position);
    }

    /// <summary>An enemy kept past its last day leaves for good, with the idle copies of its kind.</summary>
    private void Retire()
    {
        enemy.SubNumber();
        PoolBase.Instance.DestoryPool(enemyInfo.Name);
        Node.Destroy();
    }

    private void Release()
    {
        enemyNav.Enabled = true;
        enemyNav.IsStopped = false;
    }

    public bool isAttackAniatmor() =>
        myAnim.StateName() is "Attack" or "Attack1" or "Attack2" or "Attack3" or "Attack4" or "Attack5";

    public bool isHurtAniatmor() => myAnim.StateName() is "Hurt" or "Hurt1";

    public bool isShowAnimator() => myAnim.IsPlaying("Show");

    public bool isDeadAniatmor() => myAnim.StateName() is "Dead" or "Dead2";
}

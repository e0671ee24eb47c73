/*
 * Runs one zombie from set-up to removal. Init has to come first, since it gathers the agent,
 * animator and sounds, sets the health and subscribes to the freeze event. OnUpdate then picks one
 * course a frame: nothing while frozen or dead, standing when idle only, looking for the player,
 * or chasing or swinging by distance. DoDamage lowers the health and, once it is used up, starts
 * Die, which announces the death on the event bus, where NoviceBoot lowers its count, and then
 * sinks and destroys the body.
 */
namespace Duskhold.Game.World;

/// <summary>
/// A zombie of the tutorial level. It walks straight at the player, growls now and then and swings when close, but
/// its swings hurt nobody, and its hits show no numbers or bars and its death records and drops nothing. The level
/// can hold every one of them still while it explains something.
/// </summary>
public sealed class TeachEnemy : EnemyBase
{
    public const string SoundFolder = @"Audio\SFX\Prefab\";
    public const float ReachDistance = 2;
    public const float GrowlDistance = 15;
    public const float SwingPeriod = 2.5f;

    public NavAgent? nav;
    public Node? target;
    public CharacterMover? chara;
    public float dic;
    public Animator? ani;
    public bool isDead;
    /// <summary>
    /// Seconds spent within reach since the last swing. Only Swing advances it, so a chase pauses
    /// the count: after 1.5 s in reach and a chase, the next swing comes about 1 s after the zombie
    /// is close again.
    /// </summary>
    public float time;
    public SoundSource? vixSound;
    public SoundSource? hurtSound;
    public SoundSource? attackSound;
    public string vixSoundName = "";
    public string hurtSoundName = "";
    public string attackSoundName = "";
    /// <summary>
    /// Frame interval between chances to growl, redrawn in Init so that the zombies of a group need
    /// not growl on the same frames.
    /// </summary>
    public int soundDi = 100;
    public Node? effect;
    public bool freezing;
    public bool isIdleOnly;

    private bool listening;

    /// <summary>Set up by the level while the zombie still waits, inactive, for its group to be released.</summary>
    public void Init(int _hp, bool idleOnly)
    {
        // The first character tells the zombies of a group apart; the rest is the monster's name.
        string name = Node.Name.Length > 1 ? Node.Name[1..] : Node.Name;
        if (DataCenter.Instance.GetMonsterArgs(name, 1) is { } args)
            monsterArgs = args;
        else
            Log.Warning("Tutorial zombie without a monster row: " + Node.Name);
        vixSound = MakeSound(vixSoundName);
        hurtSound = MakeSound(hurtSoundName);
        attackSound = MakeSound(attackSoundName);
        soundDi = HxRandomUtil.Instance.Range(100, 200);
        time = 0;
        curHp = _hp;
        isDead = false;
        isIdleOnly = idleOnly;
        nav = Get<NavAgent>();
        ani = Get<Animator>();
        chara = Get<CharacterMover>();
        // A second Init must not add the handler twice, because StopListening removes it once.
        if (!listening)
        {
            HxEventCenter.Instance.AddListener<bool>(Define.EvtId_Novice_Monster_Freezing, Freezing);
            listening = true;
        }
    }

    protected override void OnEnable()
    {
        // The registry is how the player's aim and weapons find enemies.
        if (!isDead && !EnemyMgr.Instance.activedEnemyList.Contains(this))
            EnemyMgr.Instance.OnEnemyActived(this);
    }

    /// <summary>
    /// Covers a zombie destroyed without dying; after Die the flag is already off and this does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    protected override void OnUpdate()
    {
        if (freezing || isDead)
            return;
        if (isIdleOnly)
        {
            if (ani is not null && ani.StateName() != "Zombie_Idle")
            {
                Stop();
                ani.SetTrigger("Idle");
            }
            return;
        }
        // Without a living target the frame goes to the search, which is repeated each frame until
        // the player is found.
        if (target is null || target.IsDestroyed)
        {
            target = Scene.FindByTag(Tags.Player);
            return;
        }
        dic = Vector3.Distance(Node.Position, target.Position);
        if (dic > ReachDistance)
            Chase();
        else
            Swing();
    }

    private void Chase()
    {
        // Undoes Stop: the agent was halted on going idle and has to be released before the new
        // destination can move it.
        if (ani?.StateName() == "Zombie_Idle")
        {
            if (nav is not null)
                nav.IsStopped = false;
            ani.SetTrigger("Move");
        }
        nav?.SetDestination(target!.Position);
        // With soundDi at 150, frames 300 and 450 pass the test, and the draw must then give 0.
        // The check above zero guards the remainder against dividing by zero.
        if (dic < GrowlDistance && soundDi > 0 && Time.Frame % soundDi == 0 && HxRandomUtil.Instance.Range(0, 2) == 0)
            vixSound?.Play();
    }

    private void Swing()
    {
        if (ani?.StateName() == "Zombie_Walk")
        {
            Stop();
            ani.SetTrigger("Idle");
        }
        time += Time.Delta;
        if (time <= SwingPeriod)
            return;
        ani?.SetTrigger("Attack");
        attackSound?.Play();
        time = 0;
    }

    /// <summary>A key of the swing clip. The tutorial's zombies only threaten.</summary>
    public void Attack() { }

    /// <summary>
    /// The flag keeps OnUpdate from steering the agent while it is disabled, and the disabled
    /// animator holds the pose.
    /// </summary>
    public void Freezing(bool isf)
    {
        freezing = isf;
        if (ani is not null)
            ani.Enabled = !isf;
        if (nav is not null)
            nav.Enabled = !isf;
    }

    public override void DoDamage(
        int damage,
        int wallop,
        Vector3 pos,
        float shakeTime,
        float shakeValue,
        bool isCrit,
        int AttackType,
        HitType hitType,
        int CritDps
    )
    {
        // Hits on a dying zombie are dropped, so Die starts once and the level's count falls once
        // per zombie.
        if (isDead)
            return;
        curHp -= damage;
        if (curHp > 0)
        {
            // The damage already counts, but a flinch in progress is neither restarted nor sounded
            // again. From 60 health, hits of 25 leave 35, then 10, and the third one kills.
            if (ani?.StateName() is "Hurt" or "Hurt1")
                return;
            PlayHurt();
            ani?.SetTrigger(HxRandomUtil.Instance.Range(0, 2) == 0 ? "Hurt" : "Hurt1");
            return;
        }
        isDead = true;
        PlayHurt();
        if (chara is not null)
            chara.Enabled = false;
        if (nav is not null)
            nav.Enabled = false;
        StartRoutine(Die());
    }

    private IEnumerator<Wait> Die()
    {
        ani?.SetTrigger(HxRandomUtil.Instance.Range(0, 2) == 0 ? "Dead" : "Dead1");
        // Comes before the waits: a freeze event ending during them would otherwise switch the
        // agent back on under the sinking body.
        StopListening();
        HxEventCenter.Instance.SendEvent(Define.EvtId_Novice1_OnTeachEnemyDead);
        HxEventCenter.Instance.SendEvent(Define.EvtId_EnemyMgr_OnEnemyDead, (EnemyBase)this);
        effect?.SetActive(true);
        yield return Wait.Seconds(1);
        Node body = Node;
        // The target of -1.5 is a world height, not an offset. The sinking takes 2 s of the 3 s
        // wait, so the body is gone 4 s after death.
        Tween.To(body, "sink", () => body.Position.Y, y => body.Position = body.Position with { Y = y }, -1.5f, 2);
        yield return Wait.Seconds(3);
        body.Destroy();
    }

    private void PlayHurt()
    {
        if (hurtSound is { IsPlaying: false })
            hurtSound.Play();
    }

    private void Stop()
    {
        if (nav is not null)
            nav.IsStopped = true;
    }

    /// <summary>
    /// Gives null for an empty name or a template that fails to load, which the callers accept. The
    /// sound hangs under the zombie's node and goes with it.
    /// </summary>
    private SoundSource? MakeSound(string name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        return Resources.Load<Template>(SoundFolder + name)?.Instantiate(Node)?.Get<SoundSource>();
    }

    private void StopListening()
    {
        if (!listening)
            return;
        HxEventCenter.Instance.RemoveListener<bool>(Define.EvtId_Novice_Monster_Freezing, Freezing);
        listening = false;
    }
}

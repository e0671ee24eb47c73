using System.Globalization;

namespace Duskhold.Game.Enemies;

/// <summary>An enemy's body: hit points, damage taken, death and kill records.</summary>
public partial class EnemyBase : Component, IBuffOwner, IReusable
{
    /// <summary>The role whose shots bite harder into enemies of <see cref="MonsterArgs.EnemyType"/> 2.</summary>
    public const string HunterRole = "4000006";

    /// <summary>Where the hit effect shows.</summary>
    public Node hitPos = null!;
    public float HitCD = 0.5f;

    // Before any hit, so the very first one splashes even in the opening half second.
    public float HitTime = -1;
    public IEnemyController? enemyController;

    /// <summary>Set at the first spawn and kept: a pooled body always serves the same monster at the same stats.</summary>
    public MonsterArgs monsterArgs = null!;
    public int curHp;
    public bool isInvincible;
    public MonsterHp? enemyHp;
    public bool isHunther;
    public bool isBossHp;

    /// <summary>The class count that the spawner raised for this life, so that death lowers the same one.</summary>
    public MonsterType? countedClass;

    /// <summary>Whether the spawner raised the kind's own count for this life.</summary>
    public bool countedKind;

    /// <summary>The enemy leaves the fight; raised once a life.</summary>
    public event Action<MonsterArgs, Node>? Dead;

    /// <summary>The enemy was killed by something other than a turret.</summary>
    public event Action<Node, MonsterArgs>? Drop;

    public event Action<string, Vector3>? playSound;

    public bool IsAlive => curHp > 0;

    public MonsterArgs GetMonsterArgs() => monsterArgs;

    public bool IsLife() => curHp > 0;

    public bool GetisInvincible() => isInvincible;

    public void SetInvincible(bool a) => isInvincible = a;

    public void EnemyHpMax() => curHp = monsterArgs.Hp;

    public void HpRest() => enemyHp = null;

    protected override void OnCreate()
    {
        enemyController = Get<IEnemyController>();
        hitPos ??= Node;
        this.Listen(Define.EvtId_GameOver, eh_GameOver);
    }

    /// <summary>For a display model outside battle, such as the hub's catalogue.</summary>
    public void InitEnemy(string name)
    {
        monsterArgs = DataCenter.Instance.GetMonsterArgs(name, 1)!;
        if (Get<CharacterMover>() is { } mover)
            mover.StepOffset = 0.1f;
    }

    /// <summary>The stats at level 1 of the kind that the node's name begins with, capped as the level's spawn row says.</summary>
    public virtual MonsterArgs? InitInfo(string levelName)
    {
        string name = Node.Name.Length >= 5 ? Node.Name[..5] : Node.Name;
        if (DataCenter.Instance.GetMonsterArgs(name, 1) is not { } args)
            return null;
        args.EndDay = DataCenter.Instance.GetLevelMonsterEndDay(levelName, args.Name, out args.MaxNumber);
        return args;
    }

    public virtual void OnSpawn(object? args)
    {
        if (monsterArgs is null && args is MonsterArgs first)
            monsterArgs = first;
        if (monsterArgs is null)
        {
            Log.Error("Enemy spawned without stats: " + Node.Name);
            return;
        }
        ForgetLastLife();
        isHunther = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole) == HunterRole;
        curHp = monsterArgs.Hp;
        enemyController?.InitController(monsterArgs);
        Node.Name = "Enemy_" + monsterArgs.Name + GetHashCode().ToString(CultureInfo.InvariantCulture);

        GameArgs run = DataCenter.Instance.m_GameArgs;
        switch (run.Mode)
        {
            case GameMode.Film:
                if (monsterArgs.eType == MonsterType.Boss)
                {
                    HxEventCenter.Instance.SendEvent(Define.EvtId_ShowBossWarning);
                    isBossHp = true;
                }
                if (
                    DataCenter.Instance.m_UserArgs.levelXmlName is { } level
                    && DataCenter.Instance.GetFilmArge(level)?.Type == 7
                )
                    enemyController?.SetIsEscape();
                break;
            case GameMode.Survival:
                HxEventCenter.Instance.SendEvent(Define.EvtId_Prog_OnMonsterSpawn_0o, this);
                break;
            case GameMode.Defense:
                if (monsterArgs.eType == MonsterType.Boss)
                    HxEventCenter.Instance.SendEvent(Define.EvtId_ShowBossWarning);
                break;
            case GameMode.MainCity:
                return;
        }
        foreach (SkinnedRenderer skin in Node.GetAllInChildren<SkinnedRenderer>())
            skin.Tint = Color.White;
    }

    public virtual void OnUnSpawn() => playSound = null;

    /// <summary>
    /// A body back from its pool must not carry its last life: an escaped one still holds the listeners of the
    /// spawner that placed it, and its buffs, bar and counts would otherwise follow it into the new life.
    /// </summary>
    private void ForgetLastLife()
    {
        Dead = null;
        Drop = null;
        isInvincible = false;
        countedClass = null;
        countedKind = false;
        ClearBuffs();
        if (enemyHp is { IsDestroyed: false })
            enemyHp.EndHp();
        enemyHp = null;
    }

    /// <summary>Tells the spawner this enemy is gone for good, once.</summary>
    public void SubNumber()
    {
        Dead?.Invoke(monsterArgs, Node);
        Dead = null;
    }

    public void CloseEye() => enemyController?.CloseEyeEffect();

    public void PlayReadyOrAttackSound(string name, Node pos) => playSound?.Invoke(name, pos.Position);

    public void PlayVoxSound() => AudioMgr.Instance.PlayAudioByRandom(monsterArgs.VoxAudioList, Node.Position);

    public ProgMonsterInfo GetProgMonsterInfo()
    {
        Vector3 at = Node.Position;
        return new ProgMonsterInfo
        {
            Name = monsterArgs.Name,
            Level = monsterArgs.Level,
            Hp = curHp,
            PosX = at.X,
            PosY = at.Y,
            PosZ = at.Z,
        };
    }

    public void SetProgMonsterInfo(ProgMonsterInfo info) => curHp = info.Hp;

    private void eh_GameOver()
    {
        if (DataCenter.Instance.m_GameArgs.IsSurvivalMode())
            HxEventCenter.Instance.SendEvent(Define.EvtId_Prog_OnMonsterDead_0o, this);
        HxEventCenter.Instance.SendEvent(Define.EvtId_EnemyMgr_OnEnemyDead, this);
        Node.Destroy();
    }
}

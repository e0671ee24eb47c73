/*
 * Holds the state of the player character that its other methods and its animation states share,
 * and ties the role to the battle's events. OnCreate finds the animator and adds the listeners,
 * and Init then loads the data of one role id and copies the equipment bonuses. From there
 * RoleIdleState and RoleMoveState read the stick values, flags and speed on each update and write
 * moveType back. OnDestroy takes the listeners off again, so every AddListener in OnCreate needs
 * its partner there.
 */
namespace Duskhold.Game.Combat;

/// <summary>The player character of a fight. Its rules are split by topic over the other RoleBase files.</summary>
public partial class RoleBase : AbsController, IBuffOwner
{
    public readonly List<BaseBuff> buffList = [];
    public readonly Dictionary<BuffType, BaseBuff> buffDic = [];
    public readonly List<BaseBuff> rmBuffList = [];
    public readonly Dictionary<BuffType, (BaseBuff Buff, EftItem? Effect)> buffPreDic = [];

    /// <summary>Debuff resistance, 0 to 3.</summary>
    public int buffLevel;
    public List<ImmuneDeBuff> ImmuneDeBuffList = [];

    /// <summary>A role counts as alive and whole until the battle sets it up.</summary>
    public int currectHP = 1;
    /// <summary>
    /// Starts at 1 like currectHP, so isAcitiv is true and HPScale is 1 before real values arrive.
    /// </summary>
    public int MaxHp = 1;
    private int _currentVit;
    public int MaxVit;
    /// <summary>
    /// A stored ratio, worked out only when currectVit is set. Changing MaxVit alone leaves it as
    /// it was, so set MaxVit first and currectVit after it.
    /// </summary>
    private float vitScale;
    public int VitRecovery;
    public float MoveSpeedMax;
    public float RunSpeedMax;
    public int Dodge;
    public int Dps;
    public int Crit;
    public int CritDPS;
    /// <summary>
    /// Null until Init has run, despite its type; the same goes for featureData, which UseDrink,
    /// UseFood and UseDrug read.
    /// </summary>
    public RoleArgs roleArgs = null!;
    public Vector3 effectAngle;
    public RoleFeatureData featureData = null!;

    /// <summary>The night and rain glow, and the eyes' glint; set by the template.</summary>
    public Node? effect;
    public Node? eyeEffect;
    public SkinnedRenderer? smr;
    public Material? mat;

    private static readonly Color HurtRim = Color.Hex(0xE5484D, 0.9f);

    /// <summary>The rim that a hurt flash fades back to: none by day, <see cref="red"/> at night.</summary>
    private Color rimRest = Color.Clear;

    /// <summary>The rim colour of the body at night.</summary>
    public Color red = Color.Hex(0xC0392B, 0.4f);
    public bool isRevive;
    public Animator myAnim = null!;
    public bool isRunOrWalk;
    public bool isInLevel;
    public bool isInvincible;
    public bool isProhibition;
    public float timeVit;
    public float timeHpAdd;
    public bool isHunger;
    public float hungerNum;
    public float hungerTime;
    public float hungerRate;
    public float walkVitTime;
    public float idleVitTime;
    public float idleHpTime;
    public string poisoningName = "";
    public Node hideWeaponPoint = null!;
    public Node showWeaponPoint = null!;
    public int HP100;
    public int currectWeaponIndex;
    public bool isNovice1;
    public int hungerNumHpIndex;
    public string roleCode = "";
    /// <summary>
    /// While IsAutoAim is on, RoleMoveState turns the body to this enemy; null lets it turn to the
    /// walking direction instead.
    /// </summary>
    public EnemyBase? target;
    public readonly Dictionary<string, WeaponBase> weaponDic = [];

    /// <summary>None only when the record names no weapon that exists.</summary>
    public WeaponBase? currectWeapon;
    public string currectWeaponName = "";
    public string weapon1Name = "";
    public string weapon2Name = "";
    public bool NeedReload;
    public bool isShot;
    private bool _isAutoAim;
    private bool isRun;
    public bool IsGrenade;
    /// <summary>
    /// Which look the animation states applied last: 0 standing, 1 walking, 2 running with the
    /// weapon hidden. They compare against it so that weapon and layer changes happen once per
    /// switch and not every frame.
    /// </summary>
    public int moveType;
    /// <summary>
    /// While this is set, neither animation state brings the weapon back into view.
    /// </summary>
    public bool IsUseGrenade;
    /// <summary>
    /// Stick axes: a WS value becomes Z and an AD value becomes X in the vectors the states build.
    /// The Shot and Grenade pairs below follow the same rule.
    /// </summary>
    public float MoveWS;
    public float MoveAD;
    public float ShotWS;
    public float ShotAD;
    public float GrenadeWS;
    public float GrenadeAD;
    /// <summary>
    /// Remembers that OnCreate added the Survival listener, so OnDestroy doesn't depend on the game
    /// mode still being the same.
    /// </summary>
    private bool hasProgEvent;
    public float hungerNumRate;

    /// <summary>Saturated yellow: the bar's colour while the role starves.</summary>
    public Color hungerColor = new(1, 195 / 255f, 0, 1);
    public int foodMax;
    public int grenadeMax;
    public int drugMax;
    public int drinkMax;
    public int batteryMax;
    private int grenadeNum;
    private int drinkNum;
    private int foodNum;
    private int drugNum;
    /// <summary>
    /// A whole number from 0 to 100, as long as it is written through LightPower.
    /// </summary>
    private int m_LightPower;
    public bool reloadBroken;
    public EftItem? reviveEft;
    public bool inWeaponNovice;
    public bool hasSendReloadNovice;
    public bool hasSendChangeWeaponNovice;
    public bool inRunNovice;
    public Dictionary<AdditionalTypeEnum, int> myEquAdditional = [];

    /// <summary>
    /// Looked up on each use and not kept in a field, so no reference to an earlier Instance can
    /// linger in the role.
    /// </summary>
    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static DataCenter Tables => DataCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    /// <summary>
    /// The cast comes before the division: 30 of 120 gives 0.25, where whole-number division would
    /// give 0. A MaxHp of 0 gives 0 and not a division by zero.
    /// </summary>
    public float HPScale => MaxHp > 0 ? (float)currectHP / MaxHp : 0;
    public bool isAcitiv => currectHP > 0;
    public float VitScale => vitScale;
    public Node MyTransform => Node;
    public bool InReloading { get; set; }
    public float MoveSpeed { get; private set; }

    /// <summary>
    /// Each write also refreshes vitScale, so 30 with a MaxVit of 120 makes it 0.25. The value
    /// itself is stored unclamped.
    /// </summary>
    public int currectVit
    {
        get => _currentVit;
        set
        {
            _currentVit = value;
            vitScale = MaxVit > 0 ? (float)value / MaxVit : 0;
        }
    }

    public bool IsAutoAim
    {
        get => _isAutoAim;
        set => _isAutoAim = value;
    }

    /// <summary>
    /// Change the flag through this property: a write to isRun alone would skip updateMoveSpeed and
    /// leave the speed of the former gait.
    /// </summary>
    public bool IsRun
    {
        get => isRun;
        set
        {
            isRun = value;
            updateMoveSpeed();
        }
    }

    protected override void OnCreate()
    {
        if (smr is not null)
            mat = smr.Material;
        // A stand-in in a test may have no figure; the fight always gives the role one before Init.
        myAnim = Get<Animator>()!;
        Bus.AddListener(Define.EvtId_SunComing, eh_SunComing);
        Bus.AddListener(Define.EvtId_MoonComing, eh_MoonComing);
        Bus.AddListener(Define.EvtId_RainComing, eh_RainComing);
        Bus.AddListener(Define.EvtId_RainEnd, eh_RainEnd);
        Bus.AddListener(Define.EvtId_RainQuickEnd, eh_RainQuickEnd);
        Bus.AddListener(Define.EvtId_GodKillYou, eh_GodKillYou);
        Bus.AddListener(Define.EvtId_AmmoFull, eh_AmmoFull);
        Bus.AddListener<RoleBase>(Define.EvtId_BreakReloadByMoveRun, eh_BreakReloadByMoveRun);
        // Only Survival answers requests for the role's info, so other modes never add this
        // listener.
        if (Tables.m_GameArgs.Mode == GameMode.Survival)
        {
            Bus.AddListener<ProgFunc_GetRoleInfo>(Define.EvtId_Call_Prog_GetRoleInfo, eh_CallGetRoleInfoFunc);
            hasProgEvent = true;
        }
        InReloading = false;
    }

    /// <summary>
    /// The event centre is reached through a shared Instance, so a listener left on it would keep a
    /// destroyed role reachable and still being called.
    /// </summary>
    protected override void OnDestroy()
    {
        Bus.RemoveListener(Define.EvtId_SunComing, eh_SunComing);
        Bus.RemoveListener(Define.EvtId_MoonComing, eh_MoonComing);
        Bus.RemoveListener(Define.EvtId_RainComing, eh_RainComing);
        Bus.RemoveListener(Define.EvtId_RainEnd, eh_RainEnd);
        Bus.RemoveListener(Define.EvtId_RainQuickEnd, eh_RainQuickEnd);
        Bus.RemoveListener(Define.EvtId_GodKillYou, eh_GodKillYou);
        Bus.RemoveListener(Define.EvtId_AmmoFull, eh_AmmoFull);
        Bus.RemoveListener<RoleBase>(Define.EvtId_BreakReloadByMoveRun, eh_BreakReloadByMoveRun);
        if (hasProgEvent)
            Bus.RemoveListener<ProgFunc_GetRoleInfo>(Define.EvtId_Call_Prog_GetRoleInfo, eh_CallGetRoleInfoFunc);
        RestoreLayers();
        DeadLight.Forget();
    }

    /// <param name="roleId">A role id such as "4000001".</param>
    public virtual void Init(string roleId)
    {
        // Tries again only if OnCreate found no animator, for instance because the figure was
        // attached later.
        myAnim ??= Get<Animator>()!;
        hungerNumHpIndex = 1;
        // Must come before the feature data, which is looked up by roleArgs.Name. An id for which
        // no role is found would fail on that next line.
        roleArgs = Tables.GetRoleInfo(roleId)!;
        featureData = Tables.GetRoleFeatureData(roleArgs.Name)!;
        isInLevel = false;
        isInvincible = false;
        InitEqu();
        initAddBuff();
    }

    /// <summary>
    /// Takes a copy, so later changes to the bag's AddTypeDic don't reach the role until InitEqu
    /// runs again.
    /// </summary>
    public void InitEqu() => myEquAdditional = new Dictionary<AdditionalTypeEnum, int>(BagMgr.Instance.AddTypeDic);

    public virtual int GetEquTypeNum(AdditionalTypeEnum type) => myEquAdditional.GetValueOrDefault(type);

    /// <summary>
    /// Sets the level outright, so the last of the LV calls wins and they don't add up.
    /// </summary>
    public virtual void LV1() => buffLevel = 1;

    public virtual void LV2() => buffLevel = 2;

    public virtual void LV3() => buffLevel = 3;

    /// <summary>
    /// Compares with the role id in the player's record, not with roleArgs.
    /// </summary>
    private static bool IsCurrentRole(string roleId) => Record.GetStringVal(RecorderKey.SV_CurRole) == roleId;
}

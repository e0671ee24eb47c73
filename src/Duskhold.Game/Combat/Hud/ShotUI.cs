namespace Duskhold.Game.Combat;

/// <summary>
/// The fire stick. Held near its centre it aims by itself at the nearest enemy; dragged out of the auto-aim circle it
/// aims by hand until released: automatic weapons fire while held, manual ones once on release.
/// </summary>
public sealed partial class ShotUI : BaseUI, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string NoRole = "当前role为空";
    private const float AimRange = 30;
    private const string MarkerPath = "Prefabs/AutoEmitSelected";

    public Image bgImage = null!;
    public Image thumb = null!;
    public Node redImage = null!;
    public Node gruyImage = null!;
    public Image cdImage = null!;
    public Image EscAutoDisImg = null!;
    public string type = "";
    public bool isStart;
    public bool isAT;
    public bool isMT;
    public float shotWS;
    public float shotAD;
    public WeaponBase? weapon;
    public float autoFireTimes;
    public float cdTime;
    public float EscAutoDis;

    /// <summary>Lead time taken off the fire interval when a press comes long after the last shot.</summary>
    public float BufferTime = 0.15f;
    public float dis;
    public Node? prewarmEffect;
    public RoleBase? role;
    public AutoAimState autoAimState;
    public double lastShotTime = double.NegativeInfinity;
    public Node? shotTargetTr;
    public Node? roleTr;
    public Node? selectedFlag;

    private bool isAutoAimOn;
    private bool warnedNoRole;

    // The flame winds itself down after ComeBack; this keeps it from being told twice.
    private bool flameWindingDown;

    public float disMax => bgImage.Rect.Width * 0.5f;

    public bool isAutoAim
    {
        get => isAutoAimOn;
        set
        {
            isAutoAimOn = value;
            role?.IsAutoAim = value;
            if (!value)
                autoAimState = AutoAimState.None;
            else if (autoAimState == AutoAimState.None)
                autoAimState = AutoAimState.LockTarget;
        }
    }

    private WeaponStaticArgs Args => weapon!.staticInfo;
    private bool HasPrewarm => weapon != null && Args.isPrewarm > 0;
    private bool IsFlamethrower => weapon != null && Args.name == "Flamethrower";
    private bool IsSniper => weapon != null && Args.name is "AWP" or "M82A1" or "RPG";
    private bool OutOfRounds => !weapon!.HasClip() || role!.NeedReload;
    private static double Now => Time.Now;

    public void InitUI(WeaponBase first)
    {
        weapon = first;
        role = FightingObjectsManager.Instance.TheMainRole;
        type = first.staticInfo.type;
    }

    public void UpdateChangeWeapon(WeaponBase now)
    {
        bool aimingByHand = isAT || isMT;
        // A sniper view opened by the weapon put away closes with it; the new weapon aims afresh.
        if (isMT && IsSniper)
        {
            HxEventCenter.Instance.SendEvent(Define.EvtId_Camera_Sniper_0b, false);
            isMT = false;
        }
        weapon = now;
        type = now.staticInfo.type;
        eh_UpdateAmmo();
        if (aimingByHand)
            DragShot();
    }

    public void ReclyEffect()
    {
        if (prewarmEffect == null || weapon == null)
            return;
        PoolBase.Instance.SubUnSpawn(PrewarmPool, prewarmEffect);
        prewarmEffect = null;
    }

    public void eh_UpdateAmmo()
    {
        if (weapon == null || role == null)
            return;
        if (weapon.HasClip() || weapon.CanReload())
        {
            if (role.NeedReload)
                return;
            redImage.SetActive(true);
            gruyImage.SetActive(false);
        }
        else
        {
            redImage.SetActive(false);
            gruyImage.SetActive(true);
        }
    }

    protected override void addEventListener() => this.Listen(Define.EvtId_UI_UpdateAmmo, eh_UpdateAmmo);

    protected override void bindUIListener() => EscAutoDis = EscAutoDisImg.Rect.Width * 0.5f;

    protected override void OnUpdate()
    {
        if (role == null || weapon == null)
        {
            // Once, not every frame: the HUD may stand for a while before its character is built.
            if (!warnedNoRole)
                Log.Warning(NoRole);
            warnedNoRole = true;
            return;
        }
        warnedNoRole = false;
        float delta = Time.Delta;
        if (isAutoAim)
        {
            autoFireTimes += delta;
            if (autoFireTimes >= Args.autoModeSpeed && autoAimState == AutoAimState.Shot)
            {
                role.Shot();
                lastShotTime = Now;
                autoAimState = AutoAimState.LockTarget;
                autoFireTimes = 0;
            }
            autoAimAndRotate();
        }
        else if (isAT)
        {
            autoFireTimes += delta;
            if (autoFireTimes >= Args.speed)
            {
                var direction = new Vector3(shotAD, 0, shotWS);
                if (direction == Vector3.Zero)
                    direction = role.Node.Forward;
                role.effectAngle = Maths.Facing(direction).ToEuler();
                role.Shot();
                lastShotTime = Now;
                autoFireTimes = 0;
            }
        }
        if (isStart)
            RunCooldown(delta);
        if (isAT && IsFlamethrower && HasPrewarm && prewarmEffect != null)
            TendFlame();
    }

    // These two spin up at once, so their first shot waits a moment longer than half the interval.
    private bool IsQuickStarter => Args.name is "Flamethrower" or "M134";

    private string PrewarmPool => weapon!.staticInfo.name + "PrewarmEffect";

    private void RunCooldown(float delta)
    {
        cdTime += delta;
        cdImage.FillAmount = (Args.speed - cdTime) / Args.speed;
        if (cdTime < Args.speed)
            return;
        cdImage.FillAmount = 0;
        cdTime = 0;
        isStart = false;
        HxEventCenter.Instance.SendEvent(Define.EvtId_UI_OpenChangeWeaponBtn);
    }

    private void TendFlame()
    {
        if (OutOfRounds && !flameWindingDown)
            WindDownFlame();
        // The flame comes back after a reload while the stick is still held.
        if (prewarmEffect is { IsActive: false } && weapon!.HasClip() && !role!.NeedReload)
            ShowPrewarm();
    }
}

namespace Duskhold.Game.Combat;

/// <summary>
/// The grenade stick. A press readies a grenade and shows the range, the aim marker on the ground and the cancel
/// zone; dragging moves the marker; releasing throws at it, or cancels over the zone.
/// </summary>
public sealed partial class GrenadeUI : BaseUI, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string AimPath = "Textures\\UI\\Prefabs\\GrenadeAimUI";

    /// <summary>The radius, in metres, of the aim marker's ring as drawn; the stick scales it to the blast.</summary>
    public const float AimMarkerRadius = 2;
    public const string GrenadePath = "Effect\\Prop\\Grenade";
    private const float ThrowCooldown = 3;
    private const float CancelCooldown = 0.5f;
    public static readonly Color CancelRed = Color.Hex(0xE5484D);

    public int num;
    public int MaxNum;
    public Label grenadeNumber = null!;
    public float grenadeWS;
    public float grenadeAD;
    public bool isUse;
    public float disMax;
    public Image thumb = null!;
    public Node red = null!;
    public Node gruy = null!;
    public Color customRed = CancelRed;
    public Image cDImage = null!;
    public Node NoGrende = null!;
    public Image FanWei = null!;
    public float FanWeiScale = 1.5f;

    /// <summary>Ground metres per interface unit of knob offset.</summary>
    public float FanWeiNum = 0.1f;
    public float cdTime;
    public bool isStart;
    public float time;
    public Node? aimUI;
    public RoleBase? MainRole;
    public Grenade? boomEffect;
    public int grenadeID;
    public int level = 1;
    public GrenadeData? grenadeData;
    public bool isCancel;
    public Node? aimA;
    public Node? aimB;
    public float NoviceDargDis = 5;
    public float NoviceDargTimes = 2;

    public void Init(int id)
    {
        grenadeID = id;
        isStart = false;
        red.SetActive(true);
        gruy.SetActive(false);
        level = LevelForKey(DataCenter.Instance.m_UserArgs.levelXmlName, DataCenter.Instance.m_GameArgs.Mode, level);
        LoadData();
        isCancel = false;
    }

    public void InitUI()
    {
        if (Resources.Load<Template>(AimPath) is { } aim)
        {
            aimUI = aim.Instantiate();
            aimUI.SetActive(false);
            aimA = aimUI.Find("A");
            aimB = aimUI.Find("B");
            aimB?.SetActive(false);
        }
        if (Resources.Load<Template>(GrenadePath) is { } grenade)
        {
            Node node = grenade.Instantiate();
            node.SetActive(false);
            boomEffect = node.Get<Grenade>();
        }
        MainRole = FightingObjectsManager.Instance.TheMainRole;
    }

    /// <summary>A story level's grenade grows with its index: a level for every five.</summary>
    public void LVFilm(int index)
    {
        level = Math.Clamp(index / 5, 1, 10);
        LoadData();
    }

    public void LV1()
    {
        string key = DataCenter.Instance.m_UserArgs.levelXmlName;
        level = key switch
        {
            "3001001" => 1,
            "3001002" => 2,
            "3001003" => 3,
            "3001004" or "6001001" => 4,
            _ when DataCenter.Instance.m_GameArgs.IsDefenseMode() => 4,
            _ => level,
        };
        LoadData();
    }

    public void LV2()
    {
        level += 1;
        LoadData();
    }

    public void LV3()
    {
        level += 2;
        LoadData();
    }

    public void eh_SetNumber(int n)
    {
        num = n;
        red.SetActive(n != 0);
        gruy.SetActive(n == 0);
        grenadeNumber.Color = n != 0 ? Color.White : customRed;
        grenadeNumber.Text = $"{n}/{MaxNum}";
    }

    public void SetMaxNum(int m) => MaxNum = m;

    public void OnPress(Pointer pointer)
    {
        if (num == 0 || MainRole is null or { isShot: true } || isStart)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_UseGrenade_Down);
        BeginAim(placeMarker: true);
    }

    public void OnDrag(Pointer pointer)
    {
        if (isUse)
            DragTo(Node.Rect.ToLocal(pointer.Position));
    }

    public void OnRelease(Pointer pointer)
    {
        // A press that was refused, during the cool-down for instance, has nothing to cancel or throw.
        if (!isUse)
            return;
        if (isCancel)
        {
            CancelGrenade();
            return;
        }
        float distance = Node.Rect.ToLocal(pointer.Position).Length();
        HxEventCenter.Instance.SendEvent(Define.EvtId_UseGrenade_Use, distance > 28);
        Throw();
    }

    public void CancelGrenade()
    {
        aimUI?.SetActive(false);
        ShrinkRange();
        MainRole?.StopGrenade();
        isUse = false;
        NoGrende.SetActive(false);
        HxEventCenter.Instance.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams
            {
                txtId = "CancelThrow",
                showTime = 0.8f,
                showColor = Color.White,
                type = 2,
            }
        );
        StartCooldown(CancelCooldown);
        aimB?.SetActive(false);
        aimA?.SetActive(true);
        Recentre();
    }

    public void SetCancel(bool cancel)
    {
        isCancel = cancel;
        TintRange(cancel ? CancelRed : Color.White);
        aimB?.SetActive(cancel);
        aimA?.SetActive(!cancel);
    }

    /// <summary>Puts an aimed grenade away when the level-up picker opens; the knob is centred and the aim cleared.</summary>
    public void CloseJoyStick()
    {
        if (!isUse)
            return;
        aimUI?.SetActive(false);
        MainRole?.StopGrenade();
        isUse = false;
        ShrinkRange();
        NoGrende.SetActive(false);
        Recentre();
    }

    public void NoviceDowm()
    {
        BeginAim(placeMarker: false);
        NoviceDargDis = disMax;
        StartRoutine(IE_NoviceDrag());
    }

    /// <summary>The range is a ring, so its border takes the colour too.</summary>
    public void TintRange(Color color)
    {
        FanWei.Color = color;
        FanWei.Shape = FanWei.Shape with { BorderColor = color };
    }

    /// <summary>The grenade level that a battle starts with, by its level key.</summary>
    public static int LevelForKey(string? key, GameMode mode, int current) =>
        key switch
        {
            "9999999" or "3001001" => 1,
            "3001002" => 2,
            "3001003" => 3,
            "3001004" or "6001001" => 4,
            "5001" => 5,
            _ when mode == GameMode.Defense => 2,
            _ => current,
        };

    protected override void addEventListener()
    {
        this.Listen<int>(Define.EvtId_UpdateGrenadeNum_0i, eh_SetNumber);
        this.Listen<int>(Define.EvtId_UpdateGrenadeNum_0iMax, SetMaxNum);
        this.Listen(Define.EvtId_GrenadeUI_NoviceDowm, NoviceDowm);
    }

    protected override void bindUIListener() => disMax = FanWei.Rect.Width * FanWeiScale * 0.5f;

    protected override void OnUpdate()
    {
        if (!isStart)
            return;
        time += Time.Delta;
        cDImage.FillAmount = (cdTime - time) / cdTime;
        if (time < cdTime)
            return;
        cDImage.FillAmount = 0;
        time = 0;
        isStart = false;
    }
}

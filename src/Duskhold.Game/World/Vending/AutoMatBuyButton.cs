namespace Duskhold.Game.World;

/// <summary>
/// The buy button over the vending machine the player stands at. After a visit it stays disabled behind an emptying
/// ring for a cooldown set by the mode and the clock's day. The defence wave panel, where it runs, also ends the
/// cooldown as each wave comes; a defence map keeps that panel asleep, so there the cooldown runs down as anywhere
/// else rather than keeping the machine shut for the rest of the fight.
/// </summary>
public sealed class AutoMatBuyButton : Component
{
    public static readonly Vector3 Above = new(0, 6, 0);

    public AutoMat? target;
    public Button buyBtn = null!;
    public UiRect rect = null!;
    public Vector3 offect = Above;
    public Image cdImage = null!;

    /// <summary>Minutes of real time per game day, from the level clock.</summary>
    public float minuteDay = ClockReading.StandardMinuteDay;
    public bool isCD;
    public float time;
    public float CdTime;

    protected override void OnCreate()
    {
        this.Listen<AutoMat?>(Define.EvtId_AutoMatBuyButton_Show, Show);
        this.Listen(Define.EvtId_AutoMatBuyButton_Close, Close);
        rect = buyBtn.Node.Rect;
        buyBtn.Node.SetActive(false);
    }

    public void Init()
    {
        rect = buyBtn.Node.Rect;
        offect = Above;
        minuteDay = ClockReading.MinuteDay();
        cdImage.Node.SetActive(false);
        GameMode mode = DataCenter.Instance.m_GameArgs.Mode;
        CdTime = (mode == GameMode.Film ? 60 : 30) * minuteDay;
        isCD = false;
        time = 0;
        buyBtn.Interactable = true;
    }

    /// <summary>
    /// The HUD asks again without a machine after its panels close, and the bus then hands back the last machine
    /// announced. Only a machine the player still stands at may bring the button back.
    /// </summary>
    public void Show(AutoMat? machine)
    {
        if (machine is not null)
            target = machine.IsDestroyed || !machine.isPlayerIn ? null : machine;
        if (target is null)
            return;
        Follow();
        buyBtn.Node.SetActive(true);
    }

    public void Close()
    {
        target = null;
        buyBtn.Node.SetActive(false);
    }

    public void CDStart()
    {
        buyBtn.Interactable = false;
        cdImage.Node.SetActive(true);
        cdImage.FillAmount = 1;
        time = 0;
        isCD = true;
    }

    public void CDEnd()
    {
        isCD = false;
        cdImage.Node.SetActive(false);
        buyBtn.Interactable = true;
        // The HUD switches the machines on; a scene without one still gets its lights back.
        if (Scene.FindByTag(Tags.UILevel)?.Send("OpenAutoMatLight") != true)
            Scene.FindFirst<AutoMatManager>()?.OpenAllAmLight();
    }

    public void LV1() => CdTime -= 30;

    public void LV2() => CdTime -= 30;

    public void LV3() => CdTime -= 30;

    protected override void OnUpdate()
    {
        if (target is not null)
            Follow();
        if (!isCD)
            return;
        time += Time.Delta;
        cdImage.FillAmount = (CdTime - time) / CdTime;
        if (time >= CdTime)
            CDEnd();
    }

    private void Follow()
    {
        if (target is not { IsDestroyed: false } machine)
            return;
        Node button = buyBtn.Node;
        button.PlaceOver(machine.Node.Position + offect);
        // The top of the screen is where the fight's banners and announcements run: over a machine up there the
        // button stops below them, so that neither covers the other.
        canvas ??= button.GetInParent<Canvas>();
        float lowest = Screen.Height - BannerBand * (canvas?.Scale ?? 1);
        if (button.Position.Y > lowest)
            button.Position = button.Position with { Y = lowest };
    }

    // From the top of the screen, in interface units: the announcements' lines and the button's own half.
    private const float BannerBand = 270;

    private Canvas? canvas;
}

namespace Duskhold.Game.World;

/// <summary>
/// The flashlight button: switches the light under the character on and off, drains one percent of charge per step
/// while the battle runs, and changes batteries when the charge is spent. The charge itself is the character's.
/// </summary>
public sealed class Flashligh : BaseUI
{
    /// <summary>One segment stands for this much charge.</summary>
    public const int PerSegment = 20;

    public static readonly Color Red = Color.Hex(0xE5484D);

    public Button myBtn = null!;
    public bool isOpen;
    public Node openImage = null!;
    public List<Node> powerList = [];
    public Label batteryNumberText = null!;
    public Node Tips = null!;
    public RoleBase? myRole;
    public Node? flashlighLight;
    public float time;
    public float timeHourLength;
    public float timePower;
    public int hours = 2;
    public int batteryNumber;
    public int MaxNum;

    private Routine? drain;

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_UpdateFlashlight, ShowPower);
        this.Listen<int>(Define.EvtId_Flashligh_SetLevel, SetLevel);
        this.Listen<int>(Define.EvtId_UpdateBatteryNumber_0i, eh_UpdateBatteryNumber);
        this.Listen<int>(Define.EvtId_AddBatteryNumberMax, max => MaxNum = max);
        this.Listen<ProgFunc_GetFlashLightInfo>(Define.EvtId_Call_Prog_GetFlashLightInfo, answer => answer(Snapshot()));
        this.Listen(Define.EvtId_Light_OpenTips, () => Tips.SetActive(true));
    }

    protected override void bindUIListener()
    {
        myBtn.Wired = Btn_LightSwitch;
        Tips.SetActive(false);
        openImage.SetActive(false);
    }

    /// <summary>Once per battle, after the character exists; a continued run takes its light back as it was.</summary>
    public void Init()
    {
        ProgFlashLight? saved = DataCenter.Instance.GetProgFlashLight();
        hours = saved?.hours ?? 2;
        myRole = FightingObjectsManager.Instance.TheMainRole;
        flashlighLight = myRole?.Node.FindDeep("Flashligh");
        eh_UpdateBatteryNumber(saved?.batteryNumber ?? myRole?.BatteryNum ?? 0);
        myRole?.InitFlashlight();
        if (saved is not null)
            (timeHourLength, timePower) = ((float)saved.timehourLength, (float)saved.timePower);
        else
        {
            timeHourLength = ClockReading.HourLength();
            timePower = timeHourLength * hours / 100;
        }
        // A step of no length (or a negative one, from an edited save) would drain the whole charge in a frame.
        if (!(timePower > 0))
            timePower = 0.2f;
        // The segments are drawn here rather than waiting for the first drain step, so a continued run shows its charge.
        ShowPower();
        time = (float)(saved?.time ?? 0);
        bool on = saved?.on_off ?? false;
        isOpen = on;
        openImage.SetActive(on);
        flashlighLight?.SetActive(on);
        if (on)
            StartDrain();
    }

    public void Btn_LightSwitch()
    {
        if (myRole is null || myRole.BatteryNum <= 0 && myRole.LightPower <= 0)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_Light_Dowm);
        SetLightSwitch(!isOpen);
        if (!Tips.IsActive)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_CloseLightTips);
        Tips.SetActive(false);
    }

    public void SetLightSwitch(bool on)
    {
        isOpen = on;
        openImage.SetActive(on);
        flashlighLight?.SetActive(on);
        if (on)
        {
            StartDrain();
            AudioMgr.Instance.PlayUISound(31);
        }
        else
        {
            drain?.Stop();
            drain = null;
            AudioMgr.Instance.PlayUISound(32);
        }
    }

    public void SetLevel(int level)
    {
        hours = level + 3;
        timePower = timeHourLength * hours / 100;
    }

    public void eh_UpdateBatteryNumber(int n)
    {
        batteryNumber = n;
        batteryNumberText.Text = FormattableString.Invariant($"{n}/{MaxNum}");
        batteryNumberText.Color = n <= 0 ? Red : Color.White;
        ShowUsable();
    }

    /// <summary>Segment i shows while i is below the charge in whole segments, rounded up.</summary>
    public void ShowPower()
    {
        int charge = myRole is null ? 0 : (int)myRole.LightPower;
        int shown = (charge + PerSegment - 1) / PerSegment;
        for (int i = 0; i < powerList.Count; i++)
            powerList[i].SetActive(i < shown);
        ShowUsable();
    }

    /// <summary>
    /// With no charge and no spare battery a press does nothing, so the button greys out rather than leaving the player
    /// pressing it in vain; a battery bought at a vending machine lights it again.
    /// </summary>
    private void ShowUsable() => myBtn.Interactable = myRole is null || myRole.BatteryNum > 0 || myRole.LightPower > 0;

    public ProgFlashLight Snapshot() =>
        new()
        {
            on_off = isOpen,
            time = time,
            timehourLength = timeHourLength,
            timePower = timePower,
            hours = hours,
            batteryNumber = batteryNumber,
        };

    private void StartDrain()
    {
        drain?.Stop();
        drain = StartRoutine(OpenLight());
    }

    private IEnumerator<Wait> OpenLight()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!DataCenter.Instance.m_GameArgs.isStart || myRole is not { IsDestroyed: false } role)
                continue;
            time += Time.Delta;
            if (time < timePower)
                continue;
            time = 0;
            role.SubLightPower();
            ShowPower();
            if (role.LightPower > 0)
                continue;
            if (role.BatteryNum <= 0)
            {
                SetLightSwitch(false);
                yield break;
            }
            role.UseBattery();
        }
    }
}

namespace Duskhold.Game.Combat;

/// <summary>
/// A consumable's button: shows how many the character carries of its maximum, uses one on a tap and then stays
/// locked for five seconds behind an emptying ring.
/// </summary>
public abstract class ConsumableUI : BaseUI
{
    public const float Cooldown = 5;

    public Color redColor = Color.Hex(0xE5484D);
    public Button btn = null!;
    public Image cd = null!;
    public int m_Number;
    public int MaxNum;
    public bool isStart;
    public float time;
    public bool isBtnOk = true;

    protected abstract Label NumberText { get; }

    /// <summary>The count and maximum events the character announces, and what the tutorial hears on a tap.</summary>
    protected abstract (string Count, string Max, string Tutorial) Events { get; }

    public void SetMaxNum(int max) => MaxNum = max;

    protected void ShowNumber(int n)
    {
        m_Number = n;
        NumberText.Color = n != 0 ? Color.White : redColor;
        NumberText.Text = $"{n}/{MaxNum}";
    }

    protected void Use(Action<RoleBase> use)
    {
        if (m_Number <= 0 || !isBtnOk || isStart)
            return;
        HxEventCenter.Instance.SendEvent(Events.Tutorial);
        if (FightingObjectsManager.Instance.TheMainRole is { } role)
            use(role);
        isStart = true;
        time = 0;
        cd.Node.SetActive(true);
        cd.FillAmount = 1;
        btn.Interactable = false;
    }

    protected abstract void OnCount(int n);

    protected override void addEventListener()
    {
        this.Listen<int>(Events.Count, OnCount);
        this.Listen<int>(Events.Max, SetMaxNum);
    }

    protected override void bindUIListener()
    {
        isStart = false;
        time = 0;
        cd.Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isStart)
            return;
        time += Time.Delta;
        cd.FillAmount = 1 - time / Cooldown;
        if (time < Cooldown)
            return;
        cd.Node.SetActive(false);
        btn.Interactable = true;
        time = 0;
        isStart = false;
    }
}

namespace Duskhold.Game.Combat;

/// <summary>
/// The in-level buff shop: a few distinct offers drawn from the random-buff table, each for gold or gems. The fight
/// stands still while it is open; one purchase or the close button lets the level begin.
/// </summary>
public sealed class AddBuffUI : BaseUI
{
    public Node Window = null!;
    public AddBuffGrid[] addBuffGridList = [];
    public Button CloseBtn = null!;
    public Label GoldNum = null!;
    public Label GemNum = null!;

    private Tween? opening;
    private bool isOpen;

    /// <summary>Offers can be bought only while the window is open: one purchase closes it.</summary>
    public bool IsOpen => isOpen;

    /// <summary>A gem purchase waits for the server; no second one may start meanwhile.</summary>
    public bool IsPaying { get; set; }

    public void OpenWindow()
    {
        if (isOpen)
            return;
        isOpen = true;
        IsPaying = false;
        Window.SetActive(true);
        opening = Window.ScaleTo(1, 0.2f).Unscaled().Then(() => Time.Scale = 0);
        CloseBtn.Wired = CloseWindow;
        DrawOffers();
        GoldNum.Text = RecorderCenter.Instance.GetGold().ToString(System.Globalization.CultureInfo.InvariantCulture);
        GemNum.Text = RecorderCenter.Instance.GetGem().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Closes once: a close during the opening movement must not leave the fight frozen afterwards.</summary>
    public void CloseWindow()
    {
        if (!isOpen)
            return;
        isOpen = false;
        opening?.Kill();
        Time.Scale = 1;
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_AddBuffCallBack);
        Window.SetActive(false);
        Window.LocalScale = Vector3.Zero;
    }

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_AddBuffUI_Open, OpenWindow);
        this.Listen(Define.EvtId_AddBuffUI_Close, CloseWindow);
    }

    protected override void bindUIListener() => Window.LocalScale = Vector3.Zero;

    // Distinct rows, one per cell; cells beyond the table's rows stay hidden.
    private void DrawOffers()
    {
        List<RandomBuff> rows = DataCenter.Instance.randomBuffList ?? [];
        var taken = new List<int>();
        for (int i = 0; i < addBuffGridList.Length; i++)
        {
            AddBuffGrid cell = addBuffGridList[i];
            if (i >= rows.Count)
            {
                cell.Node.SetActive(false);
                continue;
            }
            int index;
            do index = HxRandomUtil.Instance.Range(0, rows.Count);
            while (taken.Contains(index));
            taken.Add(index);
            cell.Node.SetActive(true);
            cell.shop = this;
            cell.Init(rows[index]);
        }
    }
}

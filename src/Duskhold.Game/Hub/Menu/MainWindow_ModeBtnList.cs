namespace Duskhold.Game.Hub;

/// <summary>The game-mode buttons, with a teaser of what the next story level unlocks.</summary>
public sealed class MainWindow_ModeBtnList : BaseList
{
    public List<MainWindow_ModeBtnGrid> BtnGridList = [];

    public Node UnlockTips = null!;
    public Image UnlcokTipsIcon = null!;
    public Label UnlcokTipsTitle = null!;

    public string unlockTickStr = "";
    public bool isUnlockTips;

    /// <summary>Folded away by the hide button.</summary>
    public bool IsHide;
    public float addTime;

    public override void Init()
    {
        Node.LocalPosition = Node.LocalPosition with { X = -UIMgr.Instance.UIX };
        SetFilmUnlock();
        addTime = MenuMotion.CascadeStep(BtnGridList.Count);
    }

    public override void Open()
    {
        if (!IsHide)
            StartRoutine(IE_Open());
    }

    public override void Close()
    {
        if (!IsHide)
            StartRoutine(IE_Close());
    }

    public void SetIsHide(bool hide)
    {
        if (hide)
        {
            Close();
            IsHide = true;
        }
        else
        {
            IsHide = false;
            Open();
        }
    }

    protected override void addEventListener()
    {
        this.Listen<bool>("MainWindow_Change_SetIsHide", SetIsHide);
        this.Listen(Define.EveID_RefText, RefText);
    }

    private void SetFilmUnlock()
    {
        if (FunctionUnlockingMgr.Instance.GetFilmFunctionUnlocking() is { } next)
        {
            isUnlockTips = true;
            UnlcokTipsIcon.Sprite = SpriteMgr.Instance?.GetSprite(next.IconKey);
            unlockTickStr = next.UnlockTick;
            RefText();
        }
        else if (UnlockTips.IsActive)
            UnlockTips.SetActive(false);
    }

    private void RefText()
    {
        if (isUnlockTips)
            UnlcokTipsTitle.Text = FunctionUnlockingMgr.Instance.GetUnlockTitle(unlockTickStr);
    }

    // Buttons come in from the last and go out from the first.
    private IEnumerator<Wait> IE_Open()
    {
        for (int i = BtnGridList.Count - 1; i >= 0; i--)
        {
            BtnGridList[i].Open(addTime);
            yield return Wait.Seconds(addTime);
        }
        if (isUnlockTips)
            UnlockTips.SetActive(true);
    }

    private IEnumerator<Wait> IE_Close()
    {
        if (isUnlockTips)
            UnlockTips.SetActive(false);
        foreach (MainWindow_ModeBtnGrid button in BtnGridList)
        {
            button.Close(addTime);
            yield return Wait.Seconds(addTime);
        }
    }
}

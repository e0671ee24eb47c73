/*
 * Cascades the mode buttons and shows a teaser of the next story unlock once they are in. Init
 * looks the teaser up and sets the pause; the overridden routines then animate, and a text event
 * makes RefText rebuild the title from the stored tick.
 */
namespace Duskhold.Game.Hub;

/// <summary>The game-mode buttons, with a teaser of what the next story level unlocks.</summary>
public sealed class MainWindow_ModeBtnList : MainWindow_FoldingList
{
    public List<MainWindow_ModeBtnGrid> BtnGridList = [];

    public Node UnlockTips = null!;
    public Image UnlcokTipsIcon = null!;
    public Label UnlcokTipsTitle = null!;

    public string unlockTickStr = "";
    public bool isUnlockTips;

    public override void Init()
    {
        Node.LocalPosition = Node.LocalPosition with { X = -UIMgr.Instance.UIX };
        SetFilmUnlock();
        addTime = MenuMotion.CascadeStep(BtnGridList.Count);
    }

    protected override void addEventListener()
    {
        base.addEventListener();
        this.Listen(Define.EveID_RefText, RefText);
    }

    private void SetFilmUnlock()
    {
        if (FunctionUnlockingMgr.Instance.GetFilmFunctionUnlocking() is { } next)
        {
            // Must be set before RefText below, which does nothing while the flag is false and
            // would leave the title unfilled. Both routines test it too.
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
    protected override IEnumerator<Wait> IE_Open()
    {
        for (int i = BtnGridList.Count - 1; i >= 0; i--)
        {
            BtnGridList[i].Open(addTime);
            yield return Wait.Seconds(addTime);
        }
        // Reached only after the last button's pause, so the teaser follows the whole cascade.
        if (isUnlockTips)
            UnlockTips.SetActive(true);
    }

    protected override IEnumerator<Wait> IE_Close()
    {
        // The teaser goes at once, before the first button starts to leave.
        if (isUnlockTips)
            UnlockTips.SetActive(false);
        foreach (MainWindow_ModeBtnGrid button in BtnGridList)
        {
            button.Close(addTime);
            yield return Wait.Seconds(addTime);
        }
    }
}

namespace Duskhold.Game.Economy;

/// <summary>
/// Announces what has just unlocked, one thing at a time, over the hub. A touch on the background dismisses each once
/// it has been seen for a moment.
/// </summary>
public sealed class FunctionUnlockingWindow : BaseUI
{
    public const string EvtId_Try = "Try_NewFuntionsList";

    // Touches are refused this long after an announcement appears, and a close takes as long to finish.
    private const float Settle = 0.3f;

    public Node Window = null!;
    public Button CloseBG = null!;
    public Image newFuntionIcon = null!;
    public Label newFuntionIconName = null!,
        newFuntionType = null!;

    /// <summary>The card that pops in with each announcement and shrinks away as it closes.</summary>
    public Node Panel = null!;
    public bool isNewFuntion;

    private Routine? showing;
    private bool closing;
    private bool pastList,
        askedAgain;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>An announcement shows, is being let go, or is queued for the menu to ask for.</summary>
    public bool IsBusy =>
        Window is { ActiveSelf: true }
        || showing?.IsRunning == true
        || FunctionUnlockingMgr.Instance.NewFuntionsList.Count > 0;

    /// <summary>
    /// Whether the hub's announcements still hold the screen. The one-time guides dim the hub and take its touches,
    /// so they wait for this to pass rather than cover a card the player has to dismiss.
    /// </summary>
    public static bool Announcing() => Scene.FindFirst<FunctionUnlockingWindow>() is { IsBusy: true };

    public override void Open()
    {
        closing = false;
        Window.SetActive(true);
        Panel.LocalScale = new Vector3(0.6f);
        Panel.ScaleTo(1, Settle).Eased(Ease.OutBack);
    }

    public override void Close()
    {
        // A second touch while one closes would hide the announcement that follows.
        if (isNewFuntion || closing)
            return;
        closing = true;
        Panel.ScaleTo(0.6f, Settle).Eased(Ease.InQuad);
        TimerMgr.Instance.SetTimeOut(Settle, Hide);
    }

    public void SetNewFuntion(FuntionUnlock kind, FunctionUnlocking row)
    {
        isNewFuntion = true;
        newFuntionIcon.Sprite = SpriteMgr.Instance.GetSprite(row.IconKey);
        newFuntionIconName.Text = row.myTitle;
        newFuntionType.Text = Language.Instance.GetText("Unlock" + kind);
        MobileAnalyticsMgr.Instance.LogEvent_UnlockAchievement(Language.Instance.GetCNText("Unlock" + kind));
        Open();
        TimerMgr.Instance.SetTimeOut(Settle, Settled);
    }

    /// <summary>Starts showing the queue, unless it is already being shown.</summary>
    public void TryShow()
    {
        if (showing?.IsRunning == true)
        {
            // Once the list has been let go, what is queued now would wait for the next request; show it after.
            askedAgain |= pastList;
            return;
        }
        showing = StartRoutine(IE_Show());
    }

    protected override void addEventListener() => this.Listen(EvtId_Try, TryShow);

    protected override void bindUIListener()
    {
        Window = Node.Children[0];
        CloseBG.Clicked += Close;
        if (UIMgr.Instance.isFilmWin)
            TryShow();
    }

    private IEnumerator<Wait> IE_Show()
    {
        do
        {
            askedAgain = pastList = false;
            // Read by index: an unlock during the showing joins the end of the same list.
            List<NewFuntion> queue = FunctionUnlockingMgr.Instance.NewFuntionsList;
            for (int i = 0; i < queue.Count; i++)
            {
                SetNewFuntion(queue[i].fu, queue[i].data);
                while (Window.ActiveSelf)
                    yield return Wait.Frame;
            }
            pastList = true;
            Bus.SendEvent("RefNewFuntionsList");
            yield return Wait.Seconds(0.05f);
            Bus.SendEvent("AddResourcesMgr_MainAddResources", Vector3.Zero);
        } while (askedAgain);
    }

    private void Settled()
    {
        if (!IsDestroyed)
            isNewFuntion = false;
    }

    private void Hide()
    {
        if (IsDestroyed)
            return;
        closing = false;
        Window.SetActive(false);
    }
}

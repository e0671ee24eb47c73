/*
 * Slides a teaser card in and keeps it on the next role or weapon to unlock. Open starts IE_Cycle,
 * which launches an IE_Step every StepSeconds; the step asks for the next unlock and fades the
 * card over only when its tick differs from unlockTickStr. isTween says whether there is anything
 * left to cycle, and Close stops both routines.
 */
namespace Duskhold.Game.Hub;

/// <summary>Cycles, every few seconds, through the roles and weapons still to be won, and how to win each.</summary>
public sealed class MainWindow_UnlockList : BaseUI
{
    private const float ShownX = -270;
    private const float StepSeconds = 5;

    public Node BG = null!;
    public Image RoleImg = null!;
    public Label RoleTitle = null!;
    public Image WeaponImg = null!;
    public Label WeaponTitle = null!;

    public string unlockTickStr = "";
    public bool isRole { get; private set; }
    public float doTimes = 0.5f;
    public bool isTween { get; private set; }

    private Image? currImg;
    private Label? currTitle;
    private Routine? cycle;
    private Routine? step;

    public override void Open()
    {
        Node.MoveLocalX(ShownX, MoveTime).Eased(Ease.Linear);
        // True from binding until a step finds nothing left and hides the card, after which
        // reopening starts no cycle.
        if (isTween)
            cycle = StartRoutine(IE_Cycle());
    }

    public override void Close()
    {
        base.Close();
        if (!isTween)
            return;
        cycle?.Stop();
        // The step runs as a routine of its own, so it is stopped separately from the cycle.
        step?.Stop();
    }

    protected override void addEventListener() => this.Listen(Define.EveID_RefText, RefText);

    protected override void bindUIListener()
    {
        // Both pairs start transparent, so whichever the first step picks can fade in.
        foreach (Node part in (Node[])[RoleImg.Node, RoleTitle.Node, WeaponImg.Node, WeaponTitle.Node])
            MenuMotion.Fade(part, 0, 0);
        isTween = true;
    }

    private IEnumerator<Wait> IE_Cycle()
    {
        while (true)
        {
            isTween = true;
            step = StartRoutine(IE_Step());
            // Counted from the step's start, so its half-second fade-out falls within the 5
            // seconds.
            yield return Wait.Seconds(StepSeconds);
            if (!isTween)
                yield break;
        }
    }

    private IEnumerator<Wait> IE_Step()
    {
        if (FunctionUnlockingMgr.Instance.GetTickFunctionUnlocking() is not { } next)
        {
            // Everything is won: the teaser goes, and stays gone until the hub loads again.
            if (BG.IsActive)
            {
                isTween = false;
                BG.SetActive(false);
                cycle?.Stop();
            }
            yield break;
        }
        // While the same unlock stays next, the card stands still instead of fading out and in at
        // each step.
        if (next.UnlockTick == unlockTickStr)
            yield break;

        // Both are null on the first pass, so the first card appears without a fade-out or wait.
        // Later the old part is hidden only after doTimes, when its fade is over.
        if (currImg is not null && currTitle is not null)
        {
            MenuMotion.Fade(currImg.Node, 0, doTimes);
            MenuMotion.Fade(currTitle.Node, 0, doTimes);
            yield return Wait.Seconds(doTimes);
            currImg.Node.Parent!.SetActive(false);
        }

        isRole = (FuntionUnlock)next.UnlockType == FuntionUnlock.Role;
        (currImg, currTitle) = isRole ? (RoleImg, RoleTitle) : (WeaponImg, WeaponTitle);
        currImg.Node.Parent!.SetActive(true);
        currImg.Sprite = SpriteMgr.Instance?.GetSprite(next.IconKey);
        // Stored before RefText, which builds the title from it and writes to the currTitle chosen
        // above.
        unlockTickStr = next.UnlockTick;
        RefText();
        MenuMotion.Fade(currImg.Node, 1, doTimes);
        MenuMotion.Fade(currTitle.Node, 1, doTimes);
    }

    // The card is narrow, so the condition wraps between words onto a second line.
    private void RefText()
    {
        // A text event that comes before the first card is chosen has no title to rewrite.
        if (unlockTickStr.Length > 0 && currTitle is not null)
            currTitle.Text = FunctionUnlockingMgr.Instance.GetUnlockTitle(unlockTickStr);
    }
}

/*
 * Runs the tour as a chain of click handlers: each hides its own step, sends the event that moves
 * the game on and shows the next button, from the bag through to the close button. A run starts in
 * IE_Play, either at binding when the stored counter equals Due, or from EvtId_Play by way of
 * IE_EvePlay. While the backdrop's node is active, OnLateUpdate keeps the shown button over the
 * real control beneath. The counter is written only in the synthesis step, so a tour left before
 * that starts again from the bag when the next binding still finds Due.
 */
namespace Duskhold.Game.Hub;

/// <summary>
/// The one-time walk through an equipment synthesis: over a dimmed screen, one highlighted button at a time leads to
/// the bag, a copy of the guide's piece, the synthesis window, two more copies and the synthesis itself. Each step
/// sends the event that the bag or the synthesis window acts on; the guide itself changes nothing in the bag.
/// </summary>
public sealed class SynEquTips : BaseUI
{
    public const string EvtId_Play = "SynEquTips_Play";

    /// <summary>The counter's value while the guide is due; it becomes 4 once the synthesis step is reached.</summary>
    public const int Due = 3;
    public const int Done = 4;
    public const int GuideItem = 20001;

    private const float PlayDelay = 0.2f;
    private const float SynthesisTime = 1.1f;

    public Image windowBG = null!;
    public Node Instructions1 = null!;
    public Button bagBtn = null!;
    public Node bagEff = null!;
    public Button equBtn = null!;
    public Button openSynBtn = null!;
    public Node Instructions4 = null!;
    public Button seleEqu1Btn = null!;
    public Node seleEqu1Eff = null!;
    public Node Instructions5 = null!;
    public Button seleEqu2Btn = null!;
    public Node seleEqu2Eff = null!;
    public Node Instructions6 = null!;
    public Button synBtn = null!;
    public Node synEff = null!;
    public Node Instructions7 = null!;
    public Button closeBtn = null!;
    public Node colseEff = null!;
    /// <summary>
    /// Sideways offset for the bag step, worked out afresh by Dim from the screen margin UIX.
    /// </summary>
    public float movePos;

    /// <summary>
    /// Shift adds to the present position, so a second run without this flag would push the bag
    /// step sideways twice.
    /// </summary>
    private bool isShifted;
    /// <summary>
    /// These four lookups are filled on first need by OnLateUpdate and GuideCopy; one that finds
    /// nothing stays null and is tried again on the next pass.
    /// </summary>
    private Node? menuBag;
    private Node? detailSynthesis;
    private BagWindow_EquList? bagList;
    private BagWidnow_SynthesisWindow? synthesis;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static UIMgr Ui => UIMgr.Instance;
    private static float X1 => UIMgr.Instance.MainUITweenTimesX1;

    public void EvePlay() => StartRoutine(IE_EvePlay());

    public void Play() => StartRoutine(IE_Play());

    /// <summary>
    /// Prepares the backdrop fully clear; the visible darkening comes later in IE_Play. Activating
    /// its node also switches on the tracking in OnLateUpdate.
    /// </summary>
    private void Dim()
    {
        windowBG.Enabled = true;
        windowBG.Node.SetActive(true);
        windowBG.Color = windowBG.Color.WithAlpha(0);
        // Stays off until the fade in IE_Play has ended, whose callback turns it on again.
        bagBtn.Interactable = false;
        // A UIX of 0 gives -50, while a UIX of 40 gives -15 - 40 = -55.
        movePos = (Ui.UIX == 0 ? -50 : -15) - Ui.UIX;
        if (!isShifted)
        {
            isShifted = true;
            Shift(bagBtn.Node, movePos);
            Shift(Instructions1, movePos);
        }
    }

    public void OpenWeapon()
    {
        // A press during a menu tween is dropped with the step left as it was, so the player can
        // simply press again.
        if (Ui.IsMainUITween)
            return;
        windowBG.FadeTo(0, X1);
        Instructions1.SetActive(false);
        bagBtn.Node.SetActive(false);
        bagEff.SetActive(false);
        Bus.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Bag);
        // The next button waits in a routine because the bag window needs time to come in first.
        StartRoutine(IE_OpenWeapon());
    }

    public void EquBtn()
    {
        if (Ui.IsMainUITween)
            return;
        // A zero duration sets the darkness at once instead of fading to it.
        windowBG.FadeTo(0.8f, 0);
        equBtn.Node.SetActive(false);
        Bus.SendEvent("SynEquTips_EquBtn");
        openSynBtn.Node.SetActive(true);
    }

    public void OpenSynWindow()
    {
        Bus.SendEvent("SynEquTips_OpenSynWindow");
        windowBG.FadeTo(0.5f, 0);
        openSynBtn.Node.SetActive(false);
        Instructions4.SetActive(true);
        seleEqu1Btn.Node.SetActive(true);
        seleEqu1Eff.SetActive(true);
    }

    public void SeleEque1()
    {
        // The number sent is the one GuideCopy takes to place this button, so both must change
        // together. It counts from zero, which leaves the first cell of the item out of the tour.
        Bus.SendEvent(BagWidnow_SynthesisWindow_PropList.EvtId_MoveSeleGrid, GuideItem, 1);
        Instructions4.SetActive(false);
        seleEqu1Btn.Node.SetActive(false);
        seleEqu1Eff.SetActive(false);
        Instructions5.SetActive(true);
        seleEqu2Btn.Node.SetActive(true);
        seleEqu2Eff.SetActive(true);
    }

    public void SeleEque2()
    {
        Bus.SendEvent(BagWidnow_SynthesisWindow_PropList.EvtId_MoveSeleGrid, GuideItem, 2);
        Instructions5.SetActive(false);
        seleEqu2Btn.Node.SetActive(false);
        seleEqu2Eff.SetActive(false);
        Instructions6.SetActive(true);
        synBtn.Node.SetActive(true);
        synEff.SetActive(true);
    }

    public void SynBtn() => StartRoutine(IE_SynBtn());

    public void CloseBtn()
    {
        // Hiding the backdrop's node ends the run, since OnLateUpdate does nothing without it.
        windowBG.Node.SetActive(false);
        Instructions7.SetActive(false);
        closeBtn.Node.SetActive(false);
        colseEff.SetActive(false);
        Bus.SendEvent(BagWindow_EquList.EvtId_SynTips3);
        Bus.SendEvent(BagWidnow_SynthesisWindow.EvtId_GuideClose);
    }

    protected override void addEventListener() => this.Listen(EvtId_Play, EvePlay);

    protected override void bindUIListener()
    {
        bagBtn.Clicked += OpenWeapon;
        equBtn.Clicked += EquBtn;
        openSynBtn.Clicked += OpenSynWindow;
        seleEqu1Btn.Clicked += SeleEque1;
        seleEqu2Btn.Clicked += SeleEque2;
        synBtn.Clicked += SynBtn;
        closeBtn.Clicked += CloseBtn;
        // Everything is hidden before the counter is read, so a run started below begins with no
        // step showing, whatever the layout left active.
        windowBG.Node.SetActive(false);
        foreach (Node step in Steps())
            step.SetActive(false);
        // This way in skips both the delay and the bag lock event, which belong to IE_EvePlay
        // alone.
        if (RecorderCenter.Instance.GetIntVal(RecorderKey.IV_Tips_EquSyn) == Due)
            Play();
    }

    // Each shown button sits over the control it stands for, wherever the layout has put that control. The
    // controls are looked up once, and only for the step that shows.
    protected override void OnLateUpdate()
    {
        // The backdrop's node doubles as the sign that a tour is running, so outside one no
        // lookups are made.
        if (!windowBG.Node.ActiveSelf)
            return;
        if (bagBtn.Node.ActiveSelf)
            Cover(bagBtn, menuBag ??= Node.Root.FindDeep("BagBtn"));
        // Only the list is kept; its synTipsGrid is read on each pass, so the button follows if
        // the list names another cell.
        if (equBtn.Node.ActiveSelf)
            Cover(equBtn, (bagList ??= Scene.FindFirst<BagWindow_EquList>())?.synTipsGrid?.Node);
        if (openSynBtn.Node.ActiveSelf)
            Cover(openSynBtn, detailSynthesis ??= Node.Root.FindDeep("BagSynBtn"));
        if (seleEqu1Btn.Node.ActiveSelf)
            Cover(seleEqu1Btn, GuideCopy(1));
        if (seleEqu2Btn.Node.ActiveSelf)
            Cover(seleEqu2Btn, GuideCopy(2));
        if (synBtn.Node.ActiveSelf)
            Cover(synBtn, (synthesis ??= Scene.FindFirst<BagWidnow_SynthesisWindow>())?.SynBtnBtn.Node);
        if (closeBtn.Node.ActiveSelf)
            Cover(closeBtn, (synthesis ??= Scene.FindFirst<BagWidnow_SynthesisWindow>())?.CloseBtn.Node);
    }

    private IEnumerator<Wait> IE_EvePlay()
    {
        yield return Wait.Seconds(PlayDelay);
        Bus.SendEvent("MainWindow_RightBtnGrid_BagSetIsLock");
        Play();
    }

    private IEnumerator<Wait> IE_Play()
    {
        // Polls once a frame, so that the tour does not darken the screen while an unlocking
        // announcement is up.
        while (FunctionUnlockingWindow.Announcing())
            yield return Wait.Frame;
        Dim();
        // Slightly longer than the menu tween time X1, so the bag button appears after a tween of
        // that length has ended.
        yield return Wait.Seconds(X1 + 0.02f);
        Instructions1.SetActive(true);
        bagBtn.Node.SetActive(true);
        bagEff.SetActive(true);
        windowBG.FadeTo(0.8f, 0.1f).Then(() => bagBtn.Interactable = true);
    }

    private IEnumerator<Wait> IE_OpenWeapon()
    {
        // Matches the backdrop's fade begun in OpenWeapon; the bag is told of the step only after
        // this wait.
        yield return Wait.Seconds(X1);
        Bus.SendEvent("SynEquTips_OpenWeapon");
        equBtn.Interactable = false;
        equBtn.Node.SetActive(true);
        // The button is already visible and tracking its cell, but takes presses only when this
        // fade ends.
        windowBG.FadeTo(0.5f, X1).Then(() => equBtn.Interactable = true);
    }

    private IEnumerator<Wait> IE_SynBtn()
    {
        windowBG.FadeTo(0, 0);
        Instructions6.SetActive(false);
        synBtn.Node.SetActive(false);
        synEff.SetActive(false);
        Bus.SendEvent(BagWidnow_SynthesisWindow.EvtId_GuideSynthesis);
        // Stored before the wait, so leaving while the synthesis plays does not bring the tour
        // back.
        RecorderCenter.Instance.SetIntVal(RecorderKey.IV_Tips_EquSyn, Done);
        yield return Wait.Seconds(SynthesisTime);
        Instructions7.SetActive(true);
        closeBtn.Node.SetActive(true);
        colseEff.SetActive(true);
    }

    /// <summary>
    /// Holds every node that the steps switch on, for binding to hide. A node added to a step must
    /// be added here too, or it may show before its turn.
    /// </summary>
    private IEnumerable<Node> Steps() =>
        [
            Instructions1,
            bagBtn.Node,
            bagEff,
            equBtn.Node,
            openSynBtn.Node,
            Instructions4,
            seleEqu1Btn.Node,
            seleEqu1Eff,
            Instructions5,
            seleEqu2Btn.Node,
            seleEqu2Eff,
            Instructions6,
            synBtn.Node,
            synEff,
            Instructions7,
            closeBtn.Node,
            colseEff,
        ];

    /// <summary>
    /// Finds the cell at a zero-based index among those listed for GuideItem. It gives null while
    /// the window, the item's list or that cell is missing: with two cells, index 1 gives the
    /// second and index 2 gives null. Cover then leaves the button alone.
    /// </summary>
    private Node? GuideCopy(int index) =>
        (synthesis ??= Scene.FindFirst<BagWidnow_SynthesisWindow>())?.PropList.BagTypeDic.GetValueOrDefault(GuideItem)
            is { } cells
        && index < cells.Count
            ? cells[index].Node
            : null;

    // A step whose control is missing or out of view (no copies of the piece) keeps its button where it was laid out, so that the
    // guide can still be walked to its end.
    private static void Cover(Button guide, Node? target)
    {
        if (!guide.Node.ActiveSelf || target is not { IsActive: true } || guide.Node.Parent is not { } parent)
            return;
        UiBounds screen = target.Rect.ScreenBounds;
        // Only the centre has to be on screen, so a control cut by the edge is still covered.
        if (!new UiBounds(Vector2.Zero, Screen.Size).Contains(screen.Center))
            return;
        // Screen points are turned into the parent's own space, because the guide button and its
        // target may sit under different parents and scales.
        Vector2 centre = parent.Rect.ToLocal(screen.Center);
        Vector2 corner = parent.Rect.ToLocal(screen.Min);
        UiRect rect = guide.Node.Rect;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        // With both anchors at zero, the position counts from the parent's minimum corner: a
        // centre of (100, -40) in a parent whose minimum is (-960, -540) gives (1060, 500).
        rect.AnchoredPosition = centre - parent.Rect.Bounds.Min;
        // Centre to corner is half the size, hence the doubling: (100, -40) and (60, -70) differ
        // by (40, 30), giving (80, 60).
        rect.Size = Vector2.Abs(centre - corner) * 2;
    }

    private static void Shift(Node node, float x) =>
        node.LocalPosition = node.LocalPosition with { X = node.LocalPosition.X + x };
}

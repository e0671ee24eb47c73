namespace Duskhold.Game.Modes;

/// <summary>
/// Leads a new player from the hub's story button to the first level's start, until the second level is open.
/// </summary>
public sealed class FilmTips : BaseUI
{
    public Image windowBG = null!;

    /// <summary>Above, below, left and right of the lit button: the dim that <see cref="windowBG"/>'s fade drives.</summary>
    public Image[] dimSides = [];
    public Node? Instructions1;
    public Button? filmBtn;
    public Node? filmEff;
    public Node? Instructions2;
    public Button? startBtn;
    public Node? startEff;

    /// <summary>The hub's story button and the story window's start button, which the two hints stand over.</summary>
    public string filmTarget = "FilmBtn";
    public string startTarget = "FilmStartBtn";

    private const float Dim = 0.8f;

    // Which hint is up: none, the story button's in the hub, or the start button's in the story window.
    private Stage stage;
    private bool startShown;
    private MainCity? city;

    private enum Stage
    {
        None,
        StoryButton,
        StartButton,
    }

    private static float TweenTime => UIMgr.Instance.MainUITweenTimesX1;

    protected override void bindUIListener()
    {
        List<FilmArgs> levels = DataCenter.Instance.FilmArgsList;
        if (levels.Count < 2 || RecorderCenter.Instance.GetFilmLevel(levels[1].GDKIndex) != 0)
        {
            windowBG.Enabled = false;
            return;
        }
        if (filmBtn is not null)
            filmBtn.Clicked += OpenFilm;
        if (startBtn is not null)
            startBtn.Clicked += PlayGame;
        float inset = UIMgr.Instance.UIX;
        foreach (Node? piece in (Node?[])[filmBtn?.Node, Instructions1, startBtn?.Node, Instructions2])
        {
            if (piece is not null)
                piece.LocalPosition -= new Vector3(inset, 0, 0);
        }
        StartRoutine(ShowFirstHint());
    }

    private IEnumerator<Wait> ShowFirstHint()
    {
        // The dimmer takes the hub's touches, so it stays off while an announcement waits to be dismissed.
        if (FunctionUnlockingWindow.Announcing())
        {
            windowBG.Enabled = false;
            while (FunctionUnlockingWindow.Announcing())
                yield return Wait.Frame;
            windowBG.Enabled = true;
        }
        yield return Wait.Seconds(TweenTime + 0.02f);
        // The story button ignores presses while the hub slides in; lit before that, it would swallow the first one.
        while (UIMgr.Instance.IsMainUITween)
            yield return Wait.Frame;
        Instructions1?.SetActive(true);
        filmBtn?.Node.SetActive(true);
        filmEff?.SetActive(true);
        stage = Stage.StoryButton;
        windowBG.FadeTo(Dim, 0.1f).Then(() => SetInteractable(filmBtn, "story button"));
    }

    public void OpenFilm()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        windowBG.FadeTo(0, TweenTime);
        Instructions1?.SetActive(false);
        filmBtn?.Node.SetActive(false);
        stage = Stage.StartButton;
        startShown = false;
        HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Film);
        StartRoutine(ShowSecondHint());
    }

    private IEnumerator<Wait> ShowSecondHint()
    {
        yield return Wait.Seconds(TweenTime);
        Instructions2?.SetActive(true);
        startBtn?.Node.SetActive(true);
        startEff?.SetActive(true);
        startShown = true;
        windowBG.FadeTo(Dim, TweenTime).Then(() => SetInteractable(startBtn, "start button"));
    }

    public void PlayGame()
    {
        List<FilmArgs> levels = DataCenter.Instance.FilmArgsList;
        if (levels.Count > 0)
            FilmHandOff.Start(levels[0]);
    }

    // The buttons under the hints slide and grow as their windows open, so the hints follow them every frame.
    protected override void OnLateUpdate()
    {
        StepAside();
        if (filmBtn is { Node.IsActive: true })
            Cover(filmBtn, Instructions1, filmTarget, ref filmTargetNode);
        if (startBtn is { Node.IsActive: true })
            Cover(startBtn, Instructions2, startTarget, ref startTargetNode);
        Spotlight();
    }

    /// <summary>
    /// The hub stays usable under the dim, so the player may open another window first: the hint then stands aside
    /// rather than lighting an empty spot over that window, and comes back with the window it points into. Leaving the
    /// story window before its start lights the story button again.
    /// </summary>
    private void StepAside()
    {
        if (stage == Stage.None || (city ??= Scene.FindFirst<MainCity>()) is not { } hub)
            return;
        if (stage == Stage.StartButton && hub.CurrWindow == MainCityWindowEnum.Main && !UIMgr.Instance.IsMainUITween)
        {
            Show(startBtn, Instructions2, false);
            stage = Stage.StoryButton;
            windowBG.FadeTo(Dim, 0.1f);
        }
        bool storyHint =
            stage == Stage.StoryButton
            && hub.CurrWindow == MainCityWindowEnum.Main
            && Open(filmTarget, ref filmTargetNode, Instructions1);
        // The lit start plays the first level, so it shows only while that level is the one chosen, not over a
        // locked chapter the player has paged on to.
        bool startHint =
            stage == Stage.StartButton
            && hub.CurrWindow == MainCityWindowEnum.Film
            && FirstLevelChosen()
            && Open(startTarget, ref startTargetNode, Instructions2);
        Show(filmBtn, Instructions1, storyHint);
        // The start hint first shows once the story window has slid in.
        if (startShown)
            Show(startBtn, Instructions2, startHint);
        windowBG.Enabled = storyHint || startHint || stage == Stage.StartButton && !startShown;
    }

    /// <summary>
    /// Whether a press on the button the hint stands for would reach it, the guide aside, and nothing drawn over the
    /// guide lies where its words go. A window that opens over the hub without leaving the main menu (the records, a
    /// tip, the daily deal) comes between, and the lit spot would cut through it and send the press beneath.
    /// </summary>
    private bool Open(string targetName, ref Node? target, Node? words)
    {
        target ??= Node.Root.FindDeep(targetName);
        if (target is not { IsActive: true } shown || !HitTest.Reaches(shown, shown.Rect.ScreenBounds.Center, Node))
            return false;
        if (words is null)
            return true;
        // The words' corners and middle: a window need not reach the middle to lie across them.
        UiBounds area = words.Rect.ScreenBounds;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0.5f)])
        {
            Vector2 point = area.Min + (area.Size - new Vector2(2)) * corner + Vector2.One;
            if (HitTest.At(point, besides: Node) is { } under && HitTest.DrawnAfter(under, Node))
                return false;
        }
        return true;
    }

    private static bool FirstLevelChosen()
    {
        List<FilmArgs> levels = DataCenter.Instance.FilmArgsList;
        return levels.Count == 0 || DataCenter.Instance.m_UserArgs.levelXmlName == levels[0].FunctionUnlockID;
    }

    private static void Show(Button? hint, Node? words, bool shown)
    {
        if (hint is null || hint.Node.ActiveSelf == shown)
            return;
        hint.Node.SetActive(shown);
        words?.SetActive(shown);
    }

    /// <summary>
    /// Darkens all but the lit button, so that the button the words point at is seen in full. With no button lit the
    /// hole closes and the top plate covers the screen.
    /// </summary>
    private void Spotlight()
    {
        if (dimSides.Length != 4 || windowBG.Node.Parent is not { } parent)
            return;
        Button? lit =
            startBtn is { Node.IsActive: true } ? startBtn
            : filmBtn is { Node.IsActive: true } ? filmBtn
            : null;
        UiBounds area = parent.Rect.ScreenBounds;
        Vector2 min = parent.Rect.ToLocal(area.Min);
        Vector2 max = parent.Rect.ToLocal(area.Max);
        (Vector2 holeMin, Vector2 holeMax) = (min, min);
        if (lit is not null)
        {
            UiBounds hole = lit.Node.Rect.ScreenBounds;
            holeMin = Vector2.Clamp(parent.Rect.ToLocal(hole.Min), min, max);
            holeMax = Vector2.Clamp(parent.Rect.ToLocal(hole.Max), min, max);
        }
        Lay(dimSides[0], new(min.X, holeMax.Y), max);
        Lay(dimSides[1], min, new(max.X, holeMin.Y));
        Lay(dimSides[2], new(min.X, holeMin.Y), new(holeMin.X, holeMax.Y));
        Lay(dimSides[3], new(holeMax.X, holeMin.Y), new(max.X, holeMax.Y));
    }

    private void Lay(Image side, Vector2 from, Vector2 to)
    {
        Vector2 size = Vector2.Max(to - from, Vector2.Zero);
        side.Rect.Size = size;
        Vector2 pivotShift = (side.Rect.Pivot - new Vector2(0.5f)) * size;
        side.Node.LocalPosition = new Vector3((from + to) / 2 + pivotShift, side.Node.LocalPosition.Z);
        side.Alpha = windowBG.Alpha;
        side.Enabled = windowBG.Enabled;
    }

    private const float EdgeMargin = 16;

    // Between a lit button and the words beside it.
    private const float Gap = 24;

    private Node? filmTargetNode;
    private Node? startTargetNode;

    /// <summary>Lays the hint exactly over the button it stands for, with its words just above.</summary>
    private void Cover(Button hint, Node? words, string targetName, ref Node? target)
    {
        target ??= Node.Root.FindDeep(targetName);
        if (hint.Node.Parent is not { } parent || target is not { IsActive: true })
            return;
        UiBounds screen = target.Rect.ScreenBounds;
        Vector2 min = parent.Rect.ToLocal(screen.Min);
        Vector2 max = parent.Rect.ToLocal(screen.Max);
        hint.Rect.Size = Vector2.Abs(max - min);
        Vector2 centre = (min + max) / 2;
        Vector2 pivotShift = (hint.Rect.Pivot - new Vector2(0.5f)) * hint.Rect.Size;
        hint.Node.LocalPosition = new Vector3(centre + pivotShift, hint.Node.LocalPosition.Z);
        if (words is not null)
        {
            Vector2 spot = centre + new Vector2(0, hint.Rect.Size.Y / 2 + 40);
            UiBounds area = parent.Rect.ScreenBounds;
            // Both buttons stand at the right edge with other things stacked above them (the hub's card of what is
            // still to win, the chosen level's cost and gem note), so words over them would lie on those: beside a
            // button on the right they stand to its left instead.
            if (target.Rect.ScreenBounds.Center.X > area.Center.X)
                spot = centre - new Vector2((hint.Rect.Size.X + words.Rect.Size.X) / 2 + Gap, 0);
            // A button near the screen's edge would push centred words off it: keep them a margin inside.
            float left = parent.Rect.ToLocal(area.Min).X + EdgeMargin + words.Rect.Size.X / 2;
            float right = parent.Rect.ToLocal(area.Max).X - EdgeMargin - words.Rect.Size.X / 2;
            if (left <= right)
                spot.X = Math.Clamp(spot.X, left, right);
            words.LocalPosition = new Vector3(spot + (words.Rect.Pivot - new Vector2(0.5f)) * words.Rect.Size, 0);
        }
    }

    /// <summary>The line tells a watcher of the log that the lit button now takes a press.</summary>
    private static void SetInteractable(Button? button, string what)
    {
        if (button is null)
            return;
        button.Interactable = true;
        Log.Info($"The guide lights the {what}");
    }
}

namespace Duskhold.Game.World;

/// <summary>
/// The tutorial's layer over the fighting HUD. It hides most of the HUD at first and reveals it one lesson at a
/// time, rings the control being taught and types a short tip beside it. It reports each control's first use, answers
/// the shop step of the script and, when the script closes its last tip, ends the tutorial for good.
/// </summary>
public sealed partial class UINoviceBoot : Component
{
    public const string LevelDressing = "Environment/NoviceBoot";
    public const string HintSound = @"Audio\SFX\Prefab\SFX_Battle_Hint_1000_pfb";
    private const float TypeTime = 0.2f;
    private const float ClearTime = 0.1f;

    public Image? MaskBG;
    public Node[] hideUI = [];

    /// <summary>The names of the HUD parts, looked up in the HUD when the overlay starts, where the parts are not set.</summary>
    public string[] hideUINames = [];

    /// <summary>A HUD group to draw over, so that the rings show on top of the controls they circle.</summary>
    public string drawAbove = "";
    public List<Node> greenList = [];
    public List<Label> TextList = [];
    public List<Node> UIDoXList = [];
    public Node? MoveTips;
    public Node? BuyShopTips;
    public SoundSource? musicOnClick;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    // The control that each ring was put onto, if any; a ring with none keeps the place it was laid out at.
    private Node?[] ringTargets = [];

    /// <summary>Called once by the HUD's tutorial set-up, after it has shown the overlay.</summary>
    public void Init()
    {
        this.Listen<string>(Define.EvtId_Plot_Btn_OpenTips, OpenTips);
        this.Listen<string>(Define.EvtId_Plot_Btn_CloseTips, CloseTips);
        ListenToActions();
        Resources.Load<Template>(LevelDressing)?.Instantiate();
        musicOnClick = Resources.Load<Template>(HintSound)?.Instantiate(Node)?.Get<SoundSource>();
        if (hideUI.Length == 0)
            hideUI = FindParts(Node.Root, hideUINames);
        StartRoutine(HideParts());
        DrawAbove();
        PutShopHintInShop();
        float offset = UIMgr.Instance.UIX;
        foreach (Node piece in UIDoXList)
        {
            if (piece.Get<UiRect>() is { } rect)
                rect.AnchoredPosition += new Vector2(offset, 0);
        }
        MobileAnalyticsMgr.Instance.LogEvent_TutorialBegin();
    }

    /// <summary>
    /// The HUD wires its controls to the character that it makes right after this overlay starts, and a control that
    /// is switched off then is never found; so the parts go out of sight a frame later, under the opening's mask.
    /// </summary>
    private IEnumerator<Wait> HideParts()
    {
        yield return Wait.Frame;
        foreach (Node part in hideUI)
            part.SetActive(false);
    }

    private void DrawAbove()
    {
        if (drawAbove.Length == 0)
            return;
        for (Node? holder = Node; holder?.Parent is { } parent; holder = parent)
        {
            if (parent.Find(drawAbove) is { } below && below != holder)
            {
                holder.SiblingIndex = below.SiblingIndex;
                return;
            }
        }
    }

    /// <summary>
    /// The shop's panel is drawn over this overlay, so a hint left here would sit hidden behind the shop it explains;
    /// inside the panel it shows with it and goes with it.
    /// </summary>
    private void PutShopHintInShop()
    {
        if (BuyShopTips is not null && Scene.FindFirst<ShopUI>() is { shopPlane: { } panel })
            BuyShopTips.SetParent(panel, keepWorldPose: false);
    }

    private static Node[] FindParts(Node hud, string[] names)
    {
        var parts = new Node[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            // A part the HUD lacks stands in as an empty node, so that the lessons' indexes still hold.
            // "Name/.." is the holder of the named node, for a control that shares its holder with its count.
            string name = names[i];
            Node? found = name.EndsWith("/..", StringComparison.Ordinal)
                ? hud.FindDeep(name[..^3])?.Parent
                : hud.FindDeep(name);
            parts[i] = found ?? new Node(name, hud);
        }
        return parts;
    }

    private static void Step(string name) => AppLoggerAgent.Instance.OnEvent(name);

    private void Hint() => musicOnClick?.Play();

    private void Type(int text, string id)
    {
        if (text >= TextList.Count)
            return;
        // A clear still under way would end after this and wipe the new tip when it reads the same as the old one,
        // as one walk's tip follows another's.
        Tween.KillAll(TextList[text], "text");
        TextList[text].TypeOut(Language.Instance.GetText(id), TypeTime);
    }

    private void Clear(int text)
    {
        if (text >= TextList.Count)
            return;
        Label label = TextList[text];
        string? cleared = label.Text;
        // Takes the tip back out of sight, then drops it, unless a new tip has been typed meanwhile.
        Tween
            .To(
                label,
                "text",
                () => Math.Min(label.VisibleCharacters, label.CharacterCount),
                shown => label.VisibleCharacters = (int)shown,
                0,
                ClearTime
            )
            .Then(() =>
            {
                if (label.Text == cleared)
                    label.Text = "";
            });
    }

    private void Ring(int ring, bool shown)
    {
        if (ring < greenList.Count)
            greenList[ring].SetActive(shown);
    }

    /// <summary>Puts ring onto a HUD part and shows it; it then stays on the part's control.</summary>
    private void RingOnto(int ring, int part)
    {
        if (ring >= greenList.Count || part >= hideUI.Length)
            return;
        if (ringTargets.Length != greenList.Count)
            Array.Resize(ref ringTargets, greenList.Count);
        ringTargets[ring] = ControlOf(hideUI[part]);
        greenList[ring].SetActive(true);
        Follow(ring);
    }

    /// <summary>
    /// A part is often the screen-wide holder of its widget, whose centre is the screen's; the ring belongs on the
    /// control inside, the one that its key presses.
    /// </summary>
    private static Node ControlOf(Node part) => part.GetInChildren<KeyHint>(includeInactive: true)?.Node ?? part;

    /// <summary>
    /// A control just revealed is placed by its row a frame later, and the controls slide in and out, so the rings
    /// follow their controls every frame rather than once.
    /// </summary>
    protected override void OnLateUpdate()
    {
        for (int i = 0; i < ringTargets.Length; i++)
        {
            if (ringTargets[i] is not null && greenList[i].ActiveSelf)
                Follow(i);
        }
    }

    private void Follow(int ring)
    {
        Node circle = greenList[ring];
        if (
            ringTargets[ring] is { } target
            && circle.Get<UiRect>() is { } from
            && target.Get<UiRect>() is { } to
            && circle.Parent?.Get<UiRect>() is { } frame
        )
            from.AnchoredPosition += frame.ToLocal(to.ScreenBounds.Center) - frame.ToLocal(from.ScreenBounds.Center);
    }

    private void Show(int part)
    {
        if (part < hideUI.Length)
            hideUI[part].SetActive(true);
    }
}

namespace Duskhold.Game.Hub;

/// <summary>
/// The first weapon upgrade, shown once: over a dimmed hub it points to the armoury, then to the weapon's
/// improvements, pays for one level, and has the player press the button.
/// </summary>
public sealed class UpWeaponTips : BaseUI
{
    /// <summary>The story level whose opening brings the guide.</summary>
    public const int OpeningLevel = 4;

    /// <summary>
    /// Set on this device once the first level's gold has been given. A guide left before its last step starts
    /// again at the next visit, but without paying again, or leaving the game at that step would mint gold.
    /// </summary>
    public const string GiftGivenKey = "UpWeaponTips_Gift";

    public Image windowBG = null!;
    public Node Instructions1 = null!;
    public Button weaponBtn = null!;
    public Node weaponEff = null!;
    public Node Instructions2 = null!;
    public Button openUpWindowBtn = null!;
    public Node openUpWindowEff = null!;
    public Node Instructions3 = null!;
    public Button levelUpBtn = null!;
    public Node levelUpEff = null!;

    /// <summary>The step shown, from 1, or 0 while the guide is not running.</summary>
    public int step { get; private set; }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    // The controls that the steps' buttons stand for, found once they exist.
    private Node? armouryBtn,
        upgradeBtn,
        levelUpBtnReal;
    private static float X1 => UIMgr.Instance.MainUITweenTimesX1;

    /// <summary>The gold the first level costs: the amount of the level-1 cost's single entry.</summary>
    public static int Gift()
    {
        string cost = DataCenter.Instance.Equ_UpGoldDic.GetValueOrDefault(1)?.Gold ?? "";
        string[] fields = cost.Split('|')[0].Split('#');
        return fields.Length > 1 ? Cell.Int(fields[1]) : 0;
    }

    public void OpenWeapon()
    {
        if (step != 1 || UIMgr.Instance.IsMainUITween)
            return;
        step = 2;
        windowBG.FadeTo(0, X1);
        Instructions1.SetActive(false);
        weaponBtn.Node.SetActive(false);
        Bus.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Weapon);
        StartRoutine(IE_Step2());
    }

    public void OpenLevelUpWindow()
    {
        if (step != 2)
            return;
        step = 3;
        Instructions2.SetActive(false);
        openUpWindowBtn.Node.SetActive(false);
        openUpWindowEff.SetActive(false);
        windowBG.Alpha = 0;
        Bus.SendEvent(WeaponWindow.EvtId_UpgradeBtn);
        StartRoutine(IE_Step3());
    }

    public void UpWeapon()
    {
        if (step != 3)
            return;
        step = 0;
        Bus.SendEvent(WeaponUpWindow.EvtId_Upgrade);
        RecorderCenter.Instance.SetIntVal(RecorderKey.IV_Tips_WeaponUp, 1);
        Instructions3.SetActive(false);
        levelUpBtn.Node.SetActive(false);
        levelUpEff.SetActive(false);
        weaponEff.SetActive(false);
        windowBG.Enabled = false;
    }

    protected override void bindUIListener()
    {
        foreach (
            Node part in (ReadOnlySpan<Node>)
                [
                    Instructions1,
                    weaponBtn.Node,
                    weaponEff,
                    Instructions2,
                    openUpWindowBtn.Node,
                    openUpWindowEff,
                    Instructions3,
                    levelUpBtn.Node,
                    levelUpEff,
                ]
        )
            part.SetActive(false);
        windowBG.Enabled = false;
        RecorderCenter record = RecorderCenter.Instance;
        if (record.GetIntVal(RecorderKey.IV_Tips_WeaponUp) != 0 || record.GetFilmLevel(OpeningLevel) < 1)
            return;
        weaponBtn.Clicked += OpenWeapon;
        openUpWindowBtn.Clicked += OpenLevelUpWindow;
        levelUpBtn.Clicked += UpWeapon;
        StartRoutine(IE_Step1());
    }

    // The step's button lies over its control for as long as it shows, as the windows under it are still moving.
    protected override void OnLateUpdate()
    {
        switch (step)
        {
            case 1:
                Cover(weaponBtn, armouryBtn ??= ArmouryButton(), Instructions1);
                break;
            case 2:
                Cover(
                    openUpWindowBtn,
                    upgradeBtn ??= Scene.FindFirst<WeaponWindow_RoleWeapon>()?.UpgradeBtn.Node,
                    Instructions2
                );
                break;
            case 3:
                Cover(levelUpBtn, levelUpBtnReal ??= Scene.FindFirst<WeaponUpWindow>()?.UpgradeBtn.Node, Instructions3);
                break;
        }
    }

    private static Node? ArmouryButton()
    {
        foreach (MainWindow_RightBtnGrid grid in Scene.FindAll<MainWindow_RightBtnGrid>())
        {
            if (grid.windowType == MainCityWindowEnum.Weapon)
                return grid.Node;
        }
        return null;
    }

    // A control that is missing, hidden or off screen leaves the button where it was laid out, so that the guide can
    // still be walked to its end.
    private static void Cover(Button guide, Node? target, Node words)
    {
        if (!guide.Node.ActiveSelf || target is not { IsActive: true } || guide.Node.Parent is not { } parent)
            return;
        UiBounds screen = target.Rect.ScreenBounds;
        if (screen.IsEmpty || !new UiBounds(Vector2.Zero, Screen.Size).Contains(screen.Center))
            return;
        Vector2 centre = parent.Rect.ToLocal(screen.Center);
        Vector2 corner = parent.Rect.ToLocal(screen.Min);
        UiRect rect = guide.Node.Rect;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        rect.AnchoredPosition = centre - parent.Rect.Bounds.Min;
        rect.Size = Vector2.Abs(centre - corner) * 2;
        Above(words, parent, centre, rect.Size);
    }

    // Between the lit button and the words over it.
    private const float WordsGap = 16;

    /// <summary>
    /// The step's words stand just over the button they point at, inside the screen, so that they never lie on it:
    /// the button moves with its window, and words left where they were laid out would cover it.
    /// </summary>
    private static void Above(Node words, Node parent, Vector2 centre, Vector2 button)
    {
        UiRect rect = words.Rect;
        Vector2 size = rect.Size;
        UiBounds area = parent.Rect.Bounds;
        Vector2 screenMin = parent.Rect.ToLocal(Vector2.Zero);
        Vector2 screenMax = parent.Rect.ToLocal(Screen.Size);
        float x = Math.Clamp(
            centre.X,
            screenMin.X + size.X / 2,
            MathF.Max(screenMin.X + size.X / 2, screenMax.X - size.X / 2)
        );
        float y = centre.Y + button.Y / 2 + WordsGap;
        // With no room above, the words go under the button.
        if (y + size.Y > screenMax.Y)
            y = centre.Y - button.Y / 2 - WordsGap - size.Y;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0));
        rect.AnchoredPosition = new Vector2(x, y) - area.Min;
    }

    private IEnumerator<Wait> IE_Step1()
    {
        while (FunctionUnlockingWindow.Announcing())
            yield return Wait.Frame;
        windowBG.Enabled = true;
        windowBG.Alpha = 0;
        float shift = (UIMgr.Instance.UIX == 0 ? -50 : -15) - UIMgr.Instance.UIX;
        weaponBtn.Node.MoveLocalX(weaponBtn.Node.LocalPosition.X + shift, 0);
        Instructions1.MoveLocalX(Instructions1.LocalPosition.X + shift, 0);
        weaponBtn.Interactable = false;
        yield return Wait.Seconds(X1 + 0.02f);
        step = 1;
        Instructions1.SetActive(true);
        weaponBtn.Node.SetActive(true);
        weaponEff.SetActive(true);
        windowBG.FadeTo(0.8f, 0.1f).Then(() => weaponBtn.Interactable = true);
    }

    private IEnumerator<Wait> IE_Step2()
    {
        yield return Wait.Seconds(X1);
        Instructions2.SetActive(true);
        openUpWindowBtn.Interactable = false;
        openUpWindowBtn.Node.SetActive(true);
        openUpWindowEff.SetActive(true);
        windowBG.FadeTo(0.8f, X1).Then(() => openUpWindowBtn.Interactable = true);
    }

    private IEnumerator<Wait> IE_Step3()
    {
        Bus.SendEvent("AddResourcesMgr_DoMove", MainCityPosEnum.Gold, Vector3.Zero);
        yield return Wait.Seconds(0.6f);
        if (LocalStorage.GetInt(GiftGivenKey) == 0)
        {
            LocalStorage.SetInt(GiftGivenKey, 1);
            RecorderCenter.Instance.AddGold(Gift());
        }
        windowBG.FadeTo(0.3f, 0.2f);
        yield return Wait.Seconds(0.2f);
        Instructions3.SetActive(true);
        levelUpBtn.Node.SetActive(true);
        levelUpEff.SetActive(true);
    }
}

/*
 * Animates one menu button between a closed and an open pose and decides when its dot shows.
 * Binding puts it in the closed pose; Open starts the tweens, and OpenComplete then allows clicks
 * and reads the dot's state, while Close withdraws both at once. Events may change IsNew and
 * IsPoint at any time, but ShowPoint lights the dot only while IsHide is false.
 */
namespace Duskhold.Game.Hub;

/// <summary>A button of the right list: roles, weapons, bag and ranking, with a dot for what is new or improvable.</summary>
public sealed class MainWindow_RightBtnGrid : BaseButton
{
    public Image Icon = null!;
    public Label TitleTxt = null!;
    public Node Point = null!;
    public RedDotOnce myRedDotOnce = RedDotOnce.End;

    /// <summary>The face's height below its place while the menu is closed.</summary>
    public float closePosX = -80;

    public bool IsHide { get; private set; }
    /// <summary>
    /// Kept apart from IsPoint, so that clearing one reason leaves the dot lit for the other.
    /// </summary>
    public bool IsNew { get; private set; }

    /// <summary>A carried weapon, or for the bag a piece of equipment, can be levelled or raised in quality.</summary>
    public bool IsPoint { get; private set; }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(MainCity.EvtId_OpenWindow, windowType);
    }

    public void Open(float times)
    {
        MenuMotion.Fade(Icon.Node, 1, times);
        Icon.Node.ScaleTo(1, times);
        // Clicks and the dot wait for this move to end, so a button still sliding in cannot be
        // pressed.
        Icon.Node.MoveLocalY(0, times).Then(OpenComplete);
        MenuMotion.Fade(TitleTxt.Node, 1, times);
    }

    public void Close(float times)
    {
        // Set before the tweens start, so that a dot event arriving during the slide out updates
        // the flags without lighting the dot.
        IsHide = true;
        myBtn.Interactable = false;
        Point.SetActive(false);
        MenuMotion.Fade(Icon.Node, 0, times);
        Icon.Node.ScaleTo(0.5f, times);
        Icon.Node.MoveLocalY(closePosX, times);
        MenuMotion.Fade(TitleTxt.Node, 0, times);
    }

    public void SetIsNew(bool isNew)
    {
        IsNew = isNew;
        ShowPoint();
    }

    public void SetIsPoint_Weapon()
    {
        // The weapon event carries no value, so the manager is asked here; the bag's event brings
        // its answer with it.
        IsPoint = RedDotMgr.Instance.GetIsPoint();
        ShowPoint();
    }

    protected override void bindUIListener()
    {
        myBtn = Icon.Require<Button>();
        myBtn.Clicked += Sele;
        myRedDotOnce = windowType switch
        {
            MainCityWindowEnum.Role => RedDotOnce.Role,
            MainCityWindowEnum.Weapon => RedDotOnce.Weapon,
            MainCityWindowEnum.Bag => RedDotOnce.Equip,
            MainCityWindowEnum.Ranking => RedDotOnce.End,
            _ => myRedDotOnce,
        };
        if (windowType == MainCityWindowEnum.Weapon)
            this.Listen("WeaponRefIsPoint", SetIsPoint_Weapon);
        // Upgrades and synthesis of equipment start from the bag, so its button carries their badge.
        if (windowType == MainCityWindowEnum.Bag)
            this.Listen<bool>("MainWindow_RightBntGrid_SetIsNew", SetIsPoint_Equipment);
        // End marks a button without a dot of its own, such as ranking: it does not listen here,
        // and OpenComplete returns early for it.
        if (myRedDotOnce != RedDotOnce.End)
            this.Listen<RedDotOnce, string, bool>("BroadcastSthNewRedDot_0e_1s_2b", eh_OnRedDotChanged);

        // The same pose that Close ends in, set without animation, so the first Open starts from
        // where later ones do.
        IsHide = true;
        myBtn.Interactable = false;
        Point.SetActive(false);
        MenuMotion.Fade(Icon.Node, 0, 0);
        MenuMotion.Fade(TitleTxt.Node, 0, 0);
        Icon.Node.LocalScale = new Vector3(0.5f);
        Icon.Node.LocalPosition = Icon.Node.LocalPosition with { Y = closePosX };
    }

    protected override void setText()
    {
        MainMenuTitle.Show(TitleTxt, windowType);
    }

    private void eh_OnRedDotChanged(RedDotOnce kind, string id, bool isNew)
    {
        // A false for one id does not put the dot out by itself: the manager is asked whether the
        // kind still counts as new.
        if (kind == myRedDotOnce)
            SetIsNew(isNew || RedDotMgr.Instance.IsNew(kind, ""));
    }

    private void OpenComplete()
    {
        IsHide = false;
        myBtn.Interactable = true;
        if (myRedDotOnce == RedDotOnce.End)
            return;
        // Events report only changes, so the current state is read afresh each time the button has
        // come in.
        SetIsNew(RedDotMgr.Instance.IsNew(myRedDotOnce, ""));
        if (windowType == MainCityWindowEnum.Weapon)
            SetIsPoint_Weapon();
        else if (windowType == MainCityWindowEnum.Bag)
            SetIsPoint_Equipment(RedDotMgr.Instance.isGaiZaoPoint);
    }

    private void SetIsPoint_Equipment(bool canImprove)
    {
        IsPoint = canImprove;
        ShowPoint();
    }

    /// <summary>
    /// With IsNew false and IsPoint true the dot is lit when open, and dark while IsHide is true.
    /// </summary>
    private void ShowPoint() => Point.SetActive((IsNew || IsPoint) && !IsHide);
}

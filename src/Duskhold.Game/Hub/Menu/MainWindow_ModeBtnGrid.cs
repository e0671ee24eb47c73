namespace Duskhold.Game.Hub;

/// <summary>A game-mode button: it opens its window, and marks newly opened levels or maps with a dot.</summary>
public sealed class MainWindow_ModeBtnGrid : BaseButton
{
    /// <summary>How far right a button waits while the menu is closed.</summary>
    private const float ClosedX = 80;

    /// <summary>The face that moves; it holds the button.</summary>
    public Image Icon = null!;
    public Label TitleTxt = null!;
    public Node Point = null!;
    public RedDotOnce myRedDotOnce = RedDotOnce.End;

    /// <summary>The glow that draws a new player to the story.</summary>
    public Node? eff;

    /// <summary>The shade and lock laid over a mode with no map open yet, which would otherwise look ready to play.</summary>
    public Node? Locked;

    public bool IsHide { get; private set; }
    public bool isOpenEff { get; private set; }

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, windowType);
    }

    public void Open(float times)
    {
        Locked?.SetActive(!HasOpenMap());
        if (isOpenEff)
            eff?.SetActive(true);
        MenuMotion.Fade(Icon.Node, 1, times);
        Icon.Node.ScaleTo(1, times);
        Icon.Node.MoveLocalX(0, times).Then(OpenComplete);
        MenuMotion.Fade(TitleTxt.Node, 1, times);
    }

    public void Close(float times)
    {
        if (isOpenEff)
            eff?.SetActive(false);
        IsHide = true;
        myBtn.Interactable = false;
        SetIsPoint(IsNewOfKind());
        MenuMotion.Fade(Icon.Node, 0, times);
        Icon.Node.ScaleTo(0.5f, times);
        Icon.Node.MoveLocalX(ClosedX, times);
        MenuMotion.Fade(TitleTxt.Node, 0, times);
    }

    /// <summary>Whether the mode has a map to play: the story always does; survival and defence once one opens.</summary>
    public bool HasOpenMap()
    {
        DataCenter tables = DataCenter.Instance;
        switch (windowType)
        {
            case MainCityWindowEnum.Survival:
                foreach (LevelInfoArgs map in SurvivalMaps.Of(tables.LevelInfoArgsList))
                {
                    if (SurvivalMaps.IsUnlocked(map))
                        return true;
                }
                return false;
            case MainCityWindowEnum.Def:
                foreach (FuBen map in tables.FuBenDic.Values)
                {
                    if (Record.GetFuBenLevel(map.GDKIndex) != 0)
                        return true;
                }
                return false;
            default:
                return true;
        }
    }

    public void SetIsPoint(bool on) => Point.SetActive(on && !IsHide);

    protected override void bindUIListener()
    {
        // The face moves in and out, so the button is the face's own, not the root's.
        myBtn = Icon.Require<Button>();
        myBtn.Clicked += Sele;
        myRedDotOnce = windowType switch
        {
            MainCityWindowEnum.Film => RedDotOnce.FilmMap,
            MainCityWindowEnum.Def => RedDotOnce.FuBenMap,
            MainCityWindowEnum.Survival => RedDotOnce.SurviveMap,
            _ => myRedDotOnce,
        };
        // The story's dot changes only as the menu opens and closes.
        if (myRedDotOnce != RedDotOnce.FilmMap)
            this.Listen<RedDotOnce, string, bool>("BroadcastSthNewRedDot_0e_1s_2b", eh_OnRedDotChanged);
        else
            isOpenEff = Record.GetFilmLevel(1) != 0 && Record.GetFilmLevel(10) == 0;

        IsHide = true;
        myBtn.Interactable = false;
        Point.SetActive(false);
        eff?.SetActive(false);
        MenuMotion.Fade(Icon.Node, 0, 0);
        MenuMotion.Fade(TitleTxt.Node, 0, 0);
        Icon.Node.LocalScale = new Vector3(0.5f);
        Icon.Node.LocalPosition = Icon.Node.LocalPosition with { X = ClosedX };
    }

    protected override void setText()
    {
        MainMenuTitle.Show(TitleTxt, windowType);
    }

    private static RecorderCenter Record => RecorderCenter.Instance;

    private void eh_OnRedDotChanged(RedDotOnce kind, string id, bool isNew)
    {
        if (kind == myRedDotOnce)
            SetIsPoint(isNew || IsNewOfKind());
    }

    private void OpenComplete()
    {
        IsHide = false;
        myBtn.Interactable = true;
        SetIsPoint(IsNewOfKind());
    }

    private bool IsNewOfKind() => RedDotMgr.Instance.IsNew(myRedDotOnce, "");
}

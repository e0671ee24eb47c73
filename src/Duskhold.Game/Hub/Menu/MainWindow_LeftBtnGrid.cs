/*
 * Slides and fades one menu button in and out, and opens its window when pressed. The badge has
 * two parts: isPoint remembers whether something waits, while Point shows it only once the button
 * has slid in. The task and sign-in buttons update isPoint through red-dot events, which they
 * listen to from binding until removal.
 */
namespace Duskhold.Game.Hub;

/// <summary>A button of the left list. Tasks and sign-in show a badge while something waits to be claimed.</summary>
public class MainWindow_LeftBtnGrid : BaseButton
{
    public Image Icon = null!;
    public Label TitleTxt = null!;
    public Image Point = null!;

    public float closePosX { get; private set; }
    public bool isPoint { get; protected set; }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public virtual void Open(float times)
    {
        MenuMotion.Fade(Icon.Node, 1, times);
        Icon.FillTo(1, times);
        // The badge waits for the slide to end and reads isPoint then, so a change on the way in
        // still counts.
        Icon.Node.MoveLocalX(0, times).Then(SetPointEnabled);
        MenuMotion.Fade(TitleTxt.Node, 1, times);
    }

    public virtual void Close(float times)
    {
        // Only the image goes; isPoint is kept, so the next Open brings the badge back.
        if (isPoint)
            Point.Enabled = false;
        MenuMotion.Fade(Icon.Node, 0, times);
        Icon.FillTo(0, times);
        Icon.Node.MoveLocalX(closePosX, times);
        MenuMotion.Fade(TitleTxt.Node, 0, times);
    }

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(MainCity.EvtId_OpenWindow, windowType);
    }

    /// <summary>
    /// Serves both red-dot events: tasks ask the task manager afresh, while sign-in clears its
    /// badge and stops listening.
    /// </summary>
    public void SetIsPoint()
    {
        if (windowType == MainCityWindowEnum.RenWu)
            isPoint = TaskMgr.Instance.IsSomeTaskHasReward();
        else if (windowType == MainCityWindowEnum.Sign)
        {
            // Signing is once a day: the badge stays off until the hub loads again.
            Bus.RemoveListener("SignRedDot", SetIsPoint);
            isPoint = false;
        }
        SetPointEnabled();
    }

    public void SetPointEnabled() => Point.Enabled = isPoint;

    protected override void bindUIListener()
    {
        // The face slides in and out, so the button is the face's own, not the root's.
        myBtn = Icon.Require<Button>();
        myBtn.Clicked += Sele;
        // The resting place off to the left, wider by the margin: a UIX of 40 gives -240.
        closePosX = -200 - UIMgr.Instance.UIX;
        MenuMotion.Fade(Icon.Node, 0, 0);
        MenuMotion.Fade(TitleTxt.Node, 0, 0);
        Icon.FillAmount = 0;
        Icon.Node.LocalPosition = Icon.Node.LocalPosition with { X = closePosX };
        if (windowType == MainCityWindowEnum.RenWu)
        {
            isPoint = TaskMgr.Instance.IsSomeTaskHasReward();
            Bus.AddListener("TaskRedDot", SetIsPoint);
        }
        else if (windowType == MainCityWindowEnum.Sign && UIMgr.Instance.SignType == 0)
        {
            // For sign-in, true also means that the listener below is attached; SetIsPoint ends
            // both together.
            isPoint = true;
            Bus.AddListener("SignRedDot", SetIsPoint);
        }
        // Hidden even when isPoint is true, because the button starts folded and Open shows the
        // badge.
        Point.Enabled = false;
    }

    protected override void removeEventListener()
    {
        // Tasks listen whether or not the badge is on, so their listener goes unconditionally;
        // sign-in's goes only if SetIsPoint has not already removed it.
        if (windowType == MainCityWindowEnum.RenWu)
            Bus.RemoveListener("TaskRedDot", SetIsPoint);
        else if (windowType == MainCityWindowEnum.Sign && isPoint)
            Bus.RemoveListener("SignRedDot", SetIsPoint);
    }

    protected override void setText()
    {
        MainMenuTitle.Show(TitleTxt, windowType);
    }
}

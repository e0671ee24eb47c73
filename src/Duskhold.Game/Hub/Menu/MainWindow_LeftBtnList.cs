/*
 * Brings a column of buttons in from the last to the first, and out from the first to the last.
 * Init must run before Open or Close, because both routines use its addTime as each button's
 * animation length and as the pause before the next.
 */
namespace Duskhold.Game.Hub;

/// <summary>The left list: tasks, sign-in and the daily deal. The hide button leaves it in place.</summary>
public sealed class MainWindow_LeftBtnList : BaseList
{
    public List<MainWindow_LeftBtnGrid> BtnGridList = [];
    public float addTime;

    public override void Init()
    {
        float uix = UIMgr.Instance.UIX;
        // With UIX 0 the list sits at X 50; with 30 it sits at 15 + 30 = 45.
        Node.LocalPosition = Node.LocalPosition with { X = (uix == 0 ? 50 : 15) + uix };
        addTime = MenuMotion.CascadeStep(BtnGridList.Count);
    }

    public override void Open() => StartRoutine(IE_Open());

    public override void Close() => StartRoutine(IE_Close());

    private IEnumerator<Wait> IE_Open()
    {
        for (int i = BtnGridList.Count - 1; i >= 0; i--)
        {
            BtnGridList[i].Open(addTime);
            yield return Wait.Seconds(addTime);
        }
    }

    private IEnumerator<Wait> IE_Close()
    {
        foreach (MainWindow_LeftBtnGrid button in BtnGridList)
        {
            button.Close(addTime);
            yield return Wait.Seconds(addTime);
        }
    }
}

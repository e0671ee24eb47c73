/*
 * Cascades the right-hand buttons, the last coming in first and the first going out first. Init
 * sets the addTime that both routines hand to each button as its animation length and then wait
 * before the next.
 */
namespace Duskhold.Game.Hub;

/// <summary>The right list of window buttons, which the hide button folds away with the modes.</summary>
public sealed class MainWindow_RightBtnList : MainWindow_FoldingList
{
    public List<MainWindow_RightBtnGrid> BtnGridList = [];

    public override void Init()
    {
        float uix = UIMgr.Instance.UIX;
        // Mirrors to the left of the anchor: UIX 0 gives -50, and 30 gives -15 - 30 = -45.
        Node.LocalPosition = Node.LocalPosition with { X = -(uix == 0 ? 50 : 15) - uix };
        addTime = MenuMotion.CascadeStep(BtnGridList.Count);
    }

    protected override IEnumerator<Wait> IE_Open()
    {
        for (int i = BtnGridList.Count - 1; i >= 0; i--)
        {
            BtnGridList[i].Open(addTime);
            yield return Wait.Seconds(addTime);
        }
    }

    protected override IEnumerator<Wait> IE_Close()
    {
        foreach (MainWindow_RightBtnGrid button in BtnGridList)
        {
            button.Close(addTime);
            yield return Wait.Seconds(addTime);
        }
    }
}

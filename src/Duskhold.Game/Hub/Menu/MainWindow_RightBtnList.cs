namespace Duskhold.Game.Hub;

/// <summary>The right list of window buttons, which the hide button folds away with the modes.</summary>
public sealed class MainWindow_RightBtnList : BaseList
{
    public List<MainWindow_RightBtnGrid> BtnGridList = [];
    public bool IsHide;
    public float addTime;

    public override void Init()
    {
        float uix = UIMgr.Instance.UIX;
        Node.LocalPosition = Node.LocalPosition with { X = -(uix == 0 ? 50 : 15) - uix };
        addTime = MenuMotion.CascadeStep(BtnGridList.Count);
    }

    public override void Open()
    {
        if (!IsHide)
            StartRoutine(IE_Open());
    }

    public override void Close()
    {
        if (!IsHide)
            StartRoutine(IE_Close());
    }

    public void SetIsHide(bool hide)
    {
        if (hide)
        {
            Close();
            IsHide = true;
        }
        else
        {
            IsHide = false;
            Open();
        }
    }

    protected override void addEventListener() => this.Listen<bool>("MainWindow_Change_SetIsHide", SetIsHide);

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
        foreach (MainWindow_RightBtnGrid button in BtnGridList)
        {
            button.Close(addTime);
            yield return Wait.Seconds(addTime);
        }
    }
}

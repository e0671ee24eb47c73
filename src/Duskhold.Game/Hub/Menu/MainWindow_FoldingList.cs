namespace Duskhold.Game.Hub;

/// <summary>A list of menu buttons that cascades in and out, and that the hide button folds away.</summary>
public abstract class MainWindow_FoldingList : BaseList
{
    /// <summary>Folded away by the hide button.</summary>
    public bool IsHide;
    public float addTime;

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

    protected abstract IEnumerator<Wait> IE_Open();

    protected abstract IEnumerator<Wait> IE_Close();
}

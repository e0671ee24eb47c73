namespace Duskhold.Game.Framework;

/// <summary>A hub window: announces itself to the router, and shows and hides its first child with its panels.</summary>
public class BaseWindow : BaseUI
{
    /// <summary>The panels that open and close with the window.</summary>
    public List<BaseUI> baseUIs = [];

    /// <summary>The body: the first child.</summary>
    public Node Window = null!;

    private Routine? closing;
    private Routine? closingPanels;

    public override void Open()
    {
        // A close still under way would hide the window again, or move its panels back, after it reopened.
        closing?.Stop();
        closingPanels?.Stop();
        Window.SetActive(true);
        foreach (BaseUI panel in baseUIs)
            panel.Open();
    }

    public override void Close()
    {
        closingPanels = StartRoutine(IE_Close2());
        closing = StartRoutine(IE_Close());
    }

    protected override void bindUIListener()
    {
        HxEventCenter.Instance.SendEvent("MainCity_AddWindow", windowType, this);
        Window = Node.Children[0];
    }

    protected virtual IEnumerator<Wait> IE_Close()
    {
        yield return Wait.Seconds(MoveTime);
        Window.SetActive(false);
    }

    protected virtual IEnumerator<Wait> IE_Close2()
    {
        foreach (BaseUI panel in baseUIs)
        {
            panel.Close();
            yield return Wait.Frame;
        }
    }
}

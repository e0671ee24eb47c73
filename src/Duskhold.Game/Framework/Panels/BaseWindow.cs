namespace Duskhold.Game.Framework;

/// <summary>A hub window: announces itself to the router, and shows and hides its first child with its panels.</summary>
public class BaseWindow : BaseUI
{
    /// <summary>The panels that open and close with the window.</summary>
    public List<BaseUI> baseUIs = [];

    /// <summary>The body: the first child.</summary>
    public Node Window = null!;

    public override void Open()
    {
        Window.SetActive(true);
        foreach (BaseUI panel in baseUIs)
            panel.Open();
    }

    public override void Close()
    {
        StartRoutine(IE_Close2());
        StartRoutine(IE_Close());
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

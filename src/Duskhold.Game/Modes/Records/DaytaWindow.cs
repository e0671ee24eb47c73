namespace Duskhold.Game.Modes;

/// <summary>The records window of the hub: the lifetime counters over the best results of every map.</summary>
public sealed class DaytaWindow : BaseUI
{
    /// <summary>Sent by the hub's records button.</summary>
    public const string EvtId_Open = "DaytaWindow_Open";

    public Node Window = null!;
    public Button CloseBG = null!;
    public DaytaUI DaytaUI = null!;

    protected override void bindUIListener()
    {
        Window = Node.Children[0];
        CloseBG.Clicked += CloseWidnow;
    }

    protected override void addEventListener() => this.Listen(EvtId_Open, OpenWindow);

    protected override void removeEventListener() { }

    public void OpenWindow()
    {
        Window.SetActive(true);
        Node page = DaytaUI.Node;
        page.LocalScale = new Vector3(0.9f);
        page.ScaleTo(1, 0.1f).Eased(Ease.InOutElastic);
    }

    public void CloseWidnow() => Window.SetActive(false);
}

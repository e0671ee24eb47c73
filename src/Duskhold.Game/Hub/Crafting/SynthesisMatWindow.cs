/*
 * Shows or hides the panel by its inner Window node, on events or on a press of either close
 * button. The open event carries the material's id, which is handed to the area that fills the
 * panel.
 */
namespace Duskhold.Game.Hub;

/// <summary>The panel that turns weapon cores into better cores and gun parts, by fixed recipes.</summary>
public sealed class SynthesisMatWindow : BaseUI
{
    public const string EvtId_Open = "SynthesisMatWindow_Open";
    public const string EvtId_Close = "SynthesisMatWindow_Close";

    public Node Window = null!;
    public Button CloseBG = null!;
    public Button CloseBtn = null!;
    public SynthesisMatArea synMatArea = null!;

    public void OpenWindow(int id)
    {
        // Shown before filling, since the area returns early when the id has not changed.
        Open();
        synMatArea.Open(id);
    }

    public override void Open() => Window.SetActive(true);

    public override void Close() => Window.SetActive(false);

    protected override void addEventListener()
    {
        this.Listen<int>(EvtId_Open, OpenWindow);
        this.Listen(EvtId_Close, Close);
    }

    protected override void bindUIListener()
    {
        CloseBG.Clicked += Close;
        CloseBtn.Clicked += Close;
    }
}

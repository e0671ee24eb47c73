namespace Duskhold.Game.Services;

/// <summary>A notice that no video could be shown.</summary>
public sealed class AdFaildWindow : Component
{
    public Button CloseBtn = null!;

    private Node Window = null!;

    protected override void OnCreate()
    {
        Window = Node.Children[0];
        CloseBtn.Clicked += () => Window.SetActive(false);
        this.Listen(Define.EvtId_OpenADFaild, () => Window.SetActive(true));
    }
}

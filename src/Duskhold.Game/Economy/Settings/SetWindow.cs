namespace Duskhold.Game.Economy;

/// <summary>The settings window of the hub. Its panel takes effect as the hub wakes, before the body is hidden.</summary>
public sealed class SetWindow : BaseWindow
{
    public Options options = null!;

    protected override void bindUIListener()
    {
        base.bindUIListener();
        options.Init();
        Window.SetActive(false);
    }
}

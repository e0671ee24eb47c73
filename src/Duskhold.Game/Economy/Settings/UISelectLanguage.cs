namespace Duskhold.Game.Economy;

/// <summary>The language screen's place among the views. It hears nothing: the screen's own buttons do the work.</summary>
public sealed class UISelectLanguage : ViewBase
{
    public override string Name => "UI_SelectLanguage";

    public override void HandleEvent(string eventName, object? data) { }
}

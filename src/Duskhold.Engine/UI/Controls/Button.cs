namespace Duskhold.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickHandler
{
    /// <summary>The handler a template wired. Unlike the listeners of <see cref="Clicked"/>, it survives copying.</summary>
    public Action? Wired;

    public event Action? Clicked;

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
            Click();
    }

    /// <summary>Runs the handlers as a click would.</summary>
    public void Click()
    {
        Wired?.Invoke();
        Clicked?.Invoke();
    }
}

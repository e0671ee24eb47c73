namespace Duskhold.Engine.UI;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>The handler a template wired. Unlike the listeners of <see cref="Changed"/>, it survives copying.</summary>
    public Action<bool>? Wired;

    private bool isOn;

    /// <summary>Raised by clicks and by code alike, when the state really changes.</summary>
    public event Action<bool>? Changed;

    public Node? OnLook { get; set; }
    public Node? OffLook { get; set; }

    /// <summary>Acts as a tab: going on switches its exclusive siblings off, and a click never switches it off.</summary>
    public bool Exclusive { get; set; }

    [NotCopied]
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            if (value && Exclusive)
                SwitchSiblingsOff();
            Wired?.Invoke(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
            IsOn = Exclusive || !IsOn;
    }

    protected internal override void OnCopied(Component original) => isOn = ((Toggle)original).isOn;

    private void SwitchSiblingsOff()
    {
        for (int i = 0; i < Node.Parent?.Children.Count; i++)
        {
            if (Node.Parent.Children[i].Get<Toggle>() is { Exclusive: true } other && other != this)
                other.IsOn = false;
        }
    }
}

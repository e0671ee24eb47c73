namespace Duskhold.Engine.UI;

/// <summary>Something a player operates. The renderer lightens, sinks or greys all of its node to show its state.</summary>
public abstract class Control : UiComponent, IPressHandler, IReleaseHandler, IHoverHandler
{
    private int presses;
    private int hovers;

    /// <summary>When off, the control ignores pointers but still blocks them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            InteractableLook?.SetActive(value);
        }
    } = true;

    /// <summary>Shown only while the control is interactable.</summary>
    public Node? InteractableLook { get; set; }

    /// <summary>Turn off for a control that should look the same in every state, such as a backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : presses > 0 ? ControlState.Pressed
        : hovers > 0 ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPress(Pointer pointer) => presses++;

    public virtual void OnRelease(Pointer pointer) => presses = Math.Max(0, presses - 1);

    public void OnHover(Pointer pointer, bool inside) => hovers = Math.Max(0, hovers + (inside ? 1 : -1));

    protected override void OnDisable() => presses = hovers = 0;
}

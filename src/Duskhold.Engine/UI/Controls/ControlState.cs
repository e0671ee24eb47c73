namespace Duskhold.Engine.UI;

/// <summary>How a control should look now.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

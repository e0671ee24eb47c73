namespace Duskhold.Engine.Input;

/// <summary>
/// Makes a component's rectangle a target for pointers. Each event goes to the nearest node, from the one hit
/// upwards, with an enabled handler for it.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears a pointer go down.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(Pointer pointer);
}

/// <summary>Hears the end of a press that began here, wherever the pointer is by then.</summary>
public interface IReleaseHandler : IPointerHandler
{
    void OnRelease(Pointer pointer);
}

/// <summary>Hears a press and its release on the same node.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(Pointer pointer);
}

/// <summary>Hears every move of a pointer that went down here.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(Pointer pointer);
}

/// <summary>Hears a pointer enter and leave, pressed or not.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(Pointer pointer, bool inside);
}

/// <summary>Hears the wheel; notches are positive away from the player.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}

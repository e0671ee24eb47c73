namespace Duskhold.Engine.Input;

/// <summary>The mouse, or a finger played by a key or a test. Positions are screen pixels from the bottom-left.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 8;

    private Node? pressed;
    private Node? dragTarget;
    private Node? hovered;
    private bool dragging;

    internal Pointer(int id) => Id = id;

    public int Id { get; }
    public Vector2 Position { get; private set; } = new(-1);
    public Vector2 PressPosition { get; private set; }

    /// <summary>The move being reported.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>Whether the latest press landed on the interface and not on the world behind it.</summary>
    public bool PressedOnInterface { get; private set; }

    // Only the mouse is anywhere between presses.
    private bool Hovers => IsDown || Id == Pointers.MouseId;

    internal void BeginFrame() => WentDown = WentUp = false;

    internal void Press(Vector2 position)
    {
        Release(mayClick: false);
        Position = PressPosition = position;
        Delta = default;
        IsDown = WentDown = true;
        UpdateHover();

        Node? hit = HitTest.At(position);
        PressedOnInterface = hit != null;
        pressed = PressTarget(hit);
        dragTarget = Nearest<IDragHandler>(hit);
        // A control that takes both, like a stick, must answer the smallest move.
        dragging = dragTarget == pressed && pressed?.Get<IClickHandler>() == null;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    internal void Move(Vector2 position)
    {
        Delta = position - Position;
        Position = position;
        if (!IsDown || dragTarget == null)
            return;
        if (!dragging && Vector2.Distance(position, PressPosition) >= DragThreshold)
        {
            dragging = true;
            // Scrolling a list takes the press away from the button it began on.
            if (dragTarget != pressed)
            {
                Send<IReleaseHandler>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
                pressed = dragTarget;
            }
        }
        if (dragging)
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Release(bool mayClick)
    {
        if (!IsDown)
            return;
        UpdateHover();
        (IsDown, WentUp) = (false, true);
        bool clicked = mayClick && !dragging && PressTarget(HitTest.At(Position)) == pressed;
        Send<IReleaseHandler>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        if (clicked && pressed is { } target)
        {
            // One line a click says which control took it, so a lost or doubled click shows in the log.
            Log.Info($"Clicked {target.Path}");
            Send<IClickHandler>(target, static (handler, pointer) => handler.OnClick(pointer));
        }
        pressed = dragTarget = null;
    }

    internal void Turn(float notches) =>
        Nearest<IWheelHandler>(HitTest.At(Position))?.Get<IWheelHandler>()?.OnWheel(notches);

    internal void UpdateHover()
    {
        Node? now = Hovers && Position.X >= 0 ? Nearest<IHoverHandler>(HitTest.At(Position)) : null;
        if (now == hovered)
            return;
        Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnHover(pointer, false));
        hovered = now;
        Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnHover(pointer, true));
    }

    private static Node? PressTarget(Node? node)
    {
        while (
            node != null
            && !Handles<IPressHandler>(node)
            && !Handles<IClickHandler>(node)
            && !Handles<IReleaseHandler>(node)
        )
            node = node.Parent;
        return node;
    }

    private static Node? Nearest<T>(Node? node)
    {
        while (node != null && !Handles<T>(node))
            node = node.Parent;
        return node;
    }

    private static bool Handles<T>(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is { Enabled: true } and T)
                return true;
        }
        return false;
    }

    private void Send<T>(Node? node, Action<T, Pointer> call)
    {
        if (node is not { IsDestroyed: false, IsActive: true })
            return;
        foreach (Component component in node.Components)
        {
            if (component is not ({ Enabled: true } and T handler))
                continue;
            try
            {
                call(handler, this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

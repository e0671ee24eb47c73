namespace Duskhold.Content.Windows;

/// <summary>Names a widget, gives it behaviour and children, and hands its parts to a behaviour's fields.</summary>
public static class WidgetWiring
{
    /// <summary>Not for a label made from a text id, whose name is that id.</summary>
    public static T Named<T>(this T widget, string name)
        where T : Component =>
        widget.Get<NamedText>() == null
            ? widget.Set(_ => widget.Node.Name = name)
            : throw new InvalidOperationException(
                $"The label {widget.Node.Name} is named after its text id: wrap it to name it {name}."
            );

    public static T Hidden<T>(this T widget)
        where T : Component => widget.Set(_ => widget.Node.SetActive(false));

    public static T Holding<T>(this T widget, params ReadOnlySpan<Piece> children)
        where T : Component
    {
        foreach (Piece child in children)
            child.MoveUnder(widget.Node);
        return widget;
    }

    /// <summary>Adds a behaviour to the widget's node.</summary>
    public static T With<T>(this T widget, Component behaviour)
        where T : Component => widget.Set(_ => widget.Node.Add(behaviour));

    /// <summary>Makes a behaviour, lets it build the widget that fills its fields, and puts it on that widget's node.</summary>
    public static T Driving<T>(this T behaviour, Func<T, Component> build)
        where T : Component => build(behaviour).Named(typeof(T).Name).Node.Add(behaviour);

    /// <summary>Any setting that has no call of its own.</summary>
    public static T Set<T>(this T widget, Action<T> change)
        where T : Component
    {
        change(widget);
        return widget;
    }

    /// <summary>Hands over the widget's node.</summary>
    public static T As<T>(this T widget, out Node node)
        where T : Component
    {
        node = widget.Node;
        return widget;
    }

    /// <summary>Hands over the widget, or else the first such component on or under it: a button's label, a row's fitter.</summary>
    public static T As<T, TPart>(this T widget, out TPart part)
        where T : Component
        where TPart : Component
    {
        part =
            widget as TPart
            ?? widget.Node.GetInChildren<TPart>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget.Node.Path} holds no {typeof(TPart).Name}.");
        return widget;
    }

    /// <summary>Makes the whole widget a button.</summary>
    public static Button Clickable(this Component widget, bool showsState = true) =>
        widget.Node.Add(new Button { ShowsState = showsState });

    /// <summary>Wires a click. A component's method survives the copying of a cell; a lambda does not.</summary>
    public static Button Calls(this Button button, Action handler) => button.Set(_ => button.Wired = handler);

    public static Toggle Calls(this Toggle toggle, Action<bool> handler) => toggle.Set(_ => toggle.Wired = handler);

    /// <summary>Lets pointers through the widget's own surface.</summary>
    public static T PassThrough<T>(this T widget)
        where T : Component
    {
        foreach (Component component in widget.Node.Components)
            (component as Visual)?.BlocksPointer = false;
        return widget;
    }
}

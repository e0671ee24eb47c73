namespace Duskhold.Content.Windows;

/// <summary>Sizes and places a widget. Each call returns the widget, so they chain.</summary>
public static class WidgetPlacement
{
    public static T Size<T>(this T widget, float width, float height)
        where T : Component => widget.Width(width).Height(height);

    /// <summary>Fixes the width; text and containers still find their own height.</summary>
    public static T Width<T>(this T widget, float width)
        where T : Component
    {
        widget.Get<SizeFitter>()?.Horizontal = false;
        widget.Node.Rect.Width = width;
        return widget;
    }

    public static T Height<T>(this T widget, float height)
        where T : Component
    {
        widget.Get<SizeFitter>()?.Vertical = false;
        widget.Node.Rect.Height = height;
        return widget;
    }

    /// <summary>The least that a label or container fits itself to.</summary>
    public static T AtLeast<T>(this T widget, float width, float height)
        where T : Component => widget.Set(_ => widget.Require<SizeFitter>().MinSize = new(width, height));

    public static T AtMost<T>(this T widget, float width, float height = float.MaxValue)
        where T : Component => widget.Set(_ => widget.Require<SizeFitter>().MaxSize = new(width, height));

    /// <summary>Pins the widget's own corner, edge or centre to its parent's, outside any layout; y runs upwards.</summary>
    public static T At<T>(this T widget, Align point, float x = 0, float y = 0)
        where T : Component
    {
        Freed(widget).Pin(point, new Vector2(x, y));
        return widget;
    }

    /// <summary>Like <see cref="At"/>, but the offset places the widget's centre, which it then scales and turns about.</summary>
    public static T CenteredAt<T>(this T widget, Align point, float x = 0, float y = 0)
        where T : Component => widget.At(point, x, y).Set(_ => widget.Node.Rect.Pivot = new Vector2(0.5f));

    /// <summary>Covers the parent less a margin, outside any layout.</summary>
    public static T Fill<T>(this T widget, Insets margin = default)
        where T : Component
    {
        Freed(widget).Cover(margin);
        return widget;
    }

    /// <summary>Spans the parent's width at its top, centre or bottom, outside any layout.</summary>
    public static T Across<T>(this T widget, Align edge = Align.Center, float margin = 0, float y = 0)
        where T : Component
    {
        UiRect rect = Freed(widget);
        float level = edge.Fraction().Y;
        rect.SetAnchors(new Vector2(0, level), new Vector2(1, level), new Vector2(0.5f, level));
        rect.Extent = rect.Extent with { X = -2 * margin };
        rect.AnchoredPosition = new Vector2(0, y);
        return widget;
    }

    /// <summary>Spans the parent's height at its left, centre or right, outside any layout.</summary>
    public static T Upright<T>(this T widget, Align edge = Align.Center, float margin = 0, float x = 0)
        where T : Component
    {
        UiRect rect = Freed(widget);
        float side = edge.Fraction().X;
        rect.SetAnchors(new Vector2(side, 0), new Vector2(side, 1), new Vector2(side, 0.5f));
        rect.Extent = rect.Extent with { Y = -2 * margin };
        rect.AnchoredPosition = new Vector2(x, 0);
        return widget;
    }

    /// <summary>Takes a share of the spare length along its row or column.</summary>
    public static T Grow<T>(this T widget, float share = 1)
        where T : Component => widget.Set(_ => widget.Node.Rect.Growth = share);

    /// <summary>Takes the whole width of its column, or height of its row.</summary>
    public static T Stretch<T>(this T widget, bool stretches = true)
        where T : Component => widget.Set(_ => widget.Node.Rect.Stretches = stretches);

    public static T Pad<T>(this T widget, Insets padding)
        where T : Component => widget.Set(_ => widget.Require<Layout>().Padding = padding);

    public static T Pad<T>(this T widget, float horizontal, float vertical)
        where T : Component => widget.Pad(new Insets(horizontal, vertical));

    public static T Gap<T>(this T widget, float gap)
        where T : Component
    {
        widget.Get<LineLayout>()?.Gap = gap;
        widget.Get<GridLayout>()?.Gap = new Vector2(gap);
        return widget;
    }

    /// <summary>Where a container gathers its children, or a label its text.</summary>
    public static T Aligned<T>(this T widget, Align align)
        where T : Component
    {
        widget.Get<Layout>()?.Align = align;
        widget.Get<Label>()?.Align = align;
        return widget;
    }

    /// <summary>Turns a panel, card or well into a row.</summary>
    public static T Horizontal<T>(this T widget)
        where T : Component => widget.Set(_ => widget.Require<LineLayout>().Vertical = false);

    public static T Turned<T>(this T widget, float degrees)
        where T : Component => widget.Set(_ => widget.Node.LocalEulerAngles = new Vector3(0, 0, degrees));

    private static UiRect Freed(Component widget)
    {
        widget.Node.Rect.IgnoresLayout = true;
        return widget.Node.Rect;
    }
}

namespace Duskhold.Engine.UI;

/// <summary>Places the shown children of its node, in child order.</summary>
public abstract class Layout : LayoutComponent, IMeasurable
{
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    protected UiBounds Inner => Rect.Bounds.Shrink(Padding);

    public abstract float Measure(int axis);

    public virtual float MeasureLeast(int axis) => Measure(axis);

    internal abstract void Arrange(int axis);

    /// <summary>Whether the layout dictates the child's length on this axis.</summary>
    internal abstract bool Sizes(UiRect child, int axis);

    /// <summary>The child at this index, if it takes part in the layout.</summary>
    protected UiRect? Member(int index) =>
        Node.Children[index] is { ActiveSelf: true, OwnRect: { IgnoresLayout: false } rect } ? rect : null;
}

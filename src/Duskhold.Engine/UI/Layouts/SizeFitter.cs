/*
 * Answers how long a node should be on each axis, by asking the measurable content on the same
 * node and limiting the result. Fits tells whether the fitter has a say on an axis at all.
 */
namespace Duskhold.Engine.UI;

/// <summary>Sizes its node to the label or layout on it.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public bool Horizontal
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.MaxValue);

    internal bool Fits(int axis) => Enabled && (axis == 0 ? Horizontal : Vertical);

    internal float Measure(int axis) => Limit(axis, Node.Get<IMeasurable>()?.Measure(axis));

    internal float MeasureLeast(int axis) => Limit(axis, Node.Get<IMeasurable>()?.MeasureLeast(axis));

    /// <summary>
    /// Without measurable content the current size stands in. MinSize is applied last, so it wins
    /// over a smaller MaxSize.
    /// </summary>
    private float Limit(int axis, float? length) =>
        MathF.Max(MinSize[axis], MathF.Min(length ?? Rect.Size[axis], MaxSize[axis]));
}

/*
 * Lays the shown children in one line, treating the main axis and the cross axis differently.
 * Along the main axis, ArrangeAlong first totals what the children want, then either shares out
 * the spare room by Growth, squeezes the others towards their least length, or leaves the rest to
 * Align. Across it, each child is sized and aligned on its own. Total adds lengths up on the main
 * axis and takes the longest on the other.
 */
namespace Duskhold.Engine.UI;

/// <summary>Lines children up left to right, or top to bottom. Where room runs short, text gives way.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    private int MainAxis => Vertical ? 1 : 0;

    public override float Measure(int axis) => Total(axis, least: false);

    public override float MeasureLeast(int axis) => Total(axis, least: true);

    internal override bool Sizes(UiRect child, int axis) => axis == MainAxis ? child.Growth > 0 : child.Stretches;

    internal override void Arrange(int axis)
    {
        if (axis == MainAxis)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private float Total(int axis, bool least)
    {
        float total = 0;
        // Stays 0 until the first member is counted, so gaps fall only between members.
        float gap = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            float length = least ? child.Least(axis) : child.Wanted(axis);
            total = axis == MainAxis ? total + gap + length : MathF.Max(total, length);
            gap = Gap;
        }
        return total + Padding.Total[axis];
    }

    private void ArrangeAlong(int axis)
    {
        UiBounds inner = Inner;
        // Each member takes off a gap below, including the first, so one is added here to balance
        // it.
        float spare = inner.Size[axis] + Gap;
        float shares = 0;
        float give = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            // A growing child claims nothing up front; it lives on what the others leave.
            float wanted = child.Growth > 0 ? 0 : child.Wanted(axis);
            spare -= Gap + wanted;
            shares += child.Growth;
            give += child.Growth > 0 ? 0 : wanted - child.Least(axis);
        }

        // A layout too small even for its squeezed children is about to be resized, so it squeezes nothing.
        float squeeze = spare < 0 && give >= -spare ? -spare / give : 0;
        // Spare room is used up by squeezing or growing; otherwise Align spreads it, and a
        // negative rest makes the line stick out.
        float unused = squeeze > 0 || (shares > 0 && spare > 0) ? 0 : spare;
        float cursor = inner.Min[axis] + unused * Align.Fraction()[axis];
        for (int i = 0; i < Node.Children.Count; i++)
        {
            // y runs upwards, so a column is filled from its last child.
            if (Member(Vertical ? Node.Children.Count - 1 - i : i) is not { } child)
                continue;
            // With room 100, gap 10 and two children wanting 60 but needing 20, spare is -30 and
            // give 80, so squeeze is 0.375 and each gets 45.
            float length = child.Growth > 0 ? MathF.Max(0, spare) * child.Growth / shares : child.Wanted(axis);
            child.SetSize(
                axis,
                child.Growth > 0 || squeeze == 0 ? length : float.Lerp(length, child.Least(axis), squeeze)
            );
            child.Place(axis, cursor);
            cursor += child.Size[axis] + Gap;
        }
    }

    private void ArrangeAcross(int axis)
    {
        UiBounds inner = Inner;
        float room = inner.Size[axis];
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            // A child wanting 80 in a room of 50 gets 50, or 60 if that is its least, and then
            // sticks out.
            child.SetSize(
                axis,
                child.Stretches ? room : MathF.Min(child.Wanted(axis), MathF.Max(room, child.Least(axis)))
            );
            child.Place(axis, inner.Min[axis] + (room - child.Size[axis]) * Align.Fraction()[axis]);
        }
    }
}

/*
 * Measures and places a grid of equal cells for the shown children. BlockSize counts the members
 * and turns them into columns and rows, which both Measure and Arrange build on. With Columns at
 * 0, the column count comes from the current inner width, so the width must be settled before the
 * height is right.
 */
namespace Duskhold.Engine.UI;

/// <summary>Places children in equal cells, row by row from the top-left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cells per row; 0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Step => CellSize + Gap;

    /// <summary>
    /// One gap is added because n cells have n - 1 gaps: width 320, cell 100 and gap 10 give 330.01
    /// / 110, so 3. The 0.01 absorbs rounding.
    /// </summary>
    private int PerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Size.X + Gap.X + 0.01f) / Step.X));

    public override float Measure(int axis) => BlockSize()[axis] + Padding.Total[axis];

    internal override bool Sizes(UiRect child, int axis) => true;

    internal override void Arrange(int axis)
    {
        UiBounds inner = Inner;
        Vector2 block = BlockSize();
        Vector2 corner = inner.Min + (inner.Size - block) * Align.Fraction();
        // Rows descend while y runs upwards, so the first cell starts one cell height below the
        // block's top.
        Vector2 first = corner + new Vector2(0, block.Y - CellSize.Y);
        int perRow = PerRow;
        int index = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            child.SetSize(axis, CellSize[axis]);
            child.Place(axis, (first + Step * new Vector2(index % perRow, -(index / perRow)))[axis]);
            index++;
        }
    }

    private Vector2 BlockSize()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) != null)
                count++;
        }
        int perRow = PerRow;
        var cells = new Vector2(Math.Min(count, perRow), (count + perRow - 1) / perRow);
        // Takes off the gap after the last cell; without children that would go negative, hence
        // the floor of zero.
        return Vector2.Max(Vector2.Zero, cells * Step - Gap);
    }
}

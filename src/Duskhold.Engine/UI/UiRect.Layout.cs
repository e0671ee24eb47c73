namespace Duskhold.Engine.UI;

public sealed partial class UiRect
{
    private bool dirty = true;
    private bool dirtyBelow;

    /// <summary>Leaves the rectangle where its anchors put it, even under a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            InvalidateWithParent();
        }
    }

    /// <summary>The rectangle's share of a row's or column's spare length; 0 keeps its own.</summary>
    public float Growth
    {
        get;
        set
        {
            field = value;
            InvalidateWithParent();
        }
    }

    /// <summary>Takes the whole height of its row, or width of its column.</summary>
    public bool Stretches
    {
        get;
        set
        {
            field = value;
            InvalidateWithParent();
        }
    }

    /// <summary>Asks for this node's layout and fitter to run again before the frame is drawn.</summary>
    public void Invalidate()
    {
        dirty = true;
        for (UiRect? rect = ParentRect; rect != null; rect = rect.ParentRect)
            rect.dirtyBelow = true;
    }

    /// <summary>Lays out this node and everything shown under it at once; works on an inactive node.</summary>
    public void LayOutNow()
    {
        Invalidate();
        LayOutIfDirty();
    }

    internal void InvalidateWithParent()
    {
        Invalidate();
        if (ParentRect is { } parent)
            parent.dirty = true;
    }

    internal void LayOutIfDirty()
    {
        if (!dirty && !dirtyBelow)
            return;
        // Widths settle first, because wrapped text only knows its height once it has a width.
        for (int axis = 0; axis < 2; axis++)
        {
            Visit(Node, axis, static (rect, a) => rect.Fit(a), childrenFirst: true);
            Visit(Node, axis, static (rect, a) => rect.Arrange(a), childrenFirst: false);
        }
        Visit(Node, 0, static (rect, _) => rect.dirty = rect.dirtyBelow = false, childrenFirst: true);
    }

    /// <summary>The length the rectangle would take with room to spare.</summary>
    internal float Wanted(int axis) => FitterOn(axis)?.Measure(axis) ?? OwnLength(axis);

    /// <summary>The length it can be squeezed to: text gives way by wrapping or shrinking, nothing else does.</summary>
    internal float Least(int axis) => FitterOn(axis)?.MeasureLeast(axis) ?? OwnLength(axis);

    /// <summary>Puts the lower edge at <paramref name="min"/> in the parent's space.</summary>
    internal void Place(int axis, float min)
    {
        Vector3 position = Node.LocalPosition;
        position[axis] = min + size[axis] * pivot[axis];
        Node.LocalPosition = position;
    }

    // Parents are created first, so the behaviours below read settled sizes and places in their own creation hooks.
    protected override void OnCreate() => LayOutIfDirty();

    private static void Visit(Node node, int axis, Action<UiRect, int> step, bool childrenFirst)
    {
        UiRect? rect = node.OwnRect;
        if (rect is { dirty: false, dirtyBelow: false })
            return;
        if (rect != null && !childrenFirst)
            step(rect, axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Visit(node.Children[i], axis, step, childrenFirst);
        }
        if (rect != null && childrenFirst)
            step(rect, axis);
    }

    private SizeFitter? FitterOn(int axis) => Node.Get<SizeFitter>() is { } fitter && fitter.Fits(axis) ? fitter : null;

    private float OwnLength(int axis) => IsSizedByParent(axis) ? 0 : size[axis];

    private bool IsSizedByParent(int axis) =>
        anchorMin[axis] != anchorMax[axis]
        || (!IgnoresLayout && Node.Parent?.Get<Layout>() is { Enabled: true } layout && layout.Sizes(this, axis));

    private void Fit(int axis)
    {
        if (!dirty || FitterOn(axis) is not { } fitter)
            return;
        // What a stretched child wants can change while its size does not, and the parent may be fitting to that.
        if (IsSizedByParent(axis))
            ParentRect?.dirty = true;
        else
            SetSize(axis, fitter.Measure(axis));
    }

    private void Arrange(int axis)
    {
        if (dirty && Node.Get<Layout>() is { Enabled: true } layout)
            layout.Arrange(axis);
    }
}

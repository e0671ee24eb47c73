namespace Duskhold.Engine.UI;

/// <summary>
/// Gives a node a rectangle that follows its parent's. The node's local position is the pivot's place and the only
/// position stored, so moving the node and changing <see cref="AnchoredPosition"/> always agree.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 extent = new(100);
    private Vector2 size = new(100);

    // Where anchored position (0, 0) lies in the parent's space.
    private Vector2 origin;

    [NotCopied]
    public Vector2 Pivot
    {
        get => pivot;
        set => SetAnchors(anchorMin, anchorMax, value);
    }

    /// <summary>The size beyond the span of the anchors: the whole size unless the rectangle stretches.</summary>
    [NotCopied]
    public Vector2 Extent
    {
        get => extent;
        set
        {
            extent = value;
            Resolve();
        }
    }

    [NotCopied]
    public Vector2 Size
    {
        get => size;
        set => Extent = value - ParentBounds.Size * (anchorMax - anchorMin);
    }

    [NotCopied]
    public float Width
    {
        get => size.X;
        set => SetSize(0, value);
    }

    [NotCopied]
    public float Height
    {
        get => size.Y;
        set => SetSize(1, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    [NotCopied]
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - origin;
        set => Node.LocalPosition = new Vector3(origin + value, Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public UiBounds Bounds => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The rectangle in screen pixels, origin bottom-left.</summary>
    public UiBounds ScreenBounds => Bounds.Transform(ToScreen);

    public Matrix3x2 ToScreen
    {
        get
        {
            Matrix4x4 world = Node.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private UiRect? ParentRect => Above(Node.Parent);

    private UiBounds ParentBounds => ParentRect?.Bounds ?? default;

    /// <summary>
    /// Anchors are fractions of the parent; where the two differ, the rectangle stretches with it. Keeps the anchored
    /// position and the extent.
    /// </summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 newPivot)
    {
        bool boundsMoved = newPivot != pivot;
        (anchorMin, anchorMax, pivot) = (min, max, newPivot);
        Resolve(boundsMoved);
    }

    /// <summary>Pins the rectangle's own <paramref name="point"/> to the same point of its parent.</summary>
    public void Pin(Align point, Vector2 offset = default)
    {
        Vector2 fraction = point.Fraction();
        SetAnchors(fraction, fraction, fraction);
        AnchoredPosition = offset;
    }

    /// <summary>Stretches over the parent, less a margin.</summary>
    public void Cover(Insets margin = default)
    {
        extent = -margin.Total;
        SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
    }

    /// <summary>A screen point in the node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => Bounds.Contains(ToLocal(screenPoint));

    internal void SetSize(int axis, float length)
    {
        if (MathF.Abs(size[axis] - length) < 0.001f)
            return;
        extent[axis] = length - (ParentBounds.Size * (anchorMax - anchorMin))[axis];
        Resolve();
    }

    protected internal override void OnAttached()
    {
        Node.ChildrenChanged += Invalidate;
        Resolve(boundsMoved: true);
    }

    protected internal override void OnReparented(bool keptWorldPose)
    {
        // A node that kept its place in the world must not jump to its anchors.
        if (keptWorldPose)
            origin = AnchorPoint(ParentBounds);
        Resolve();
        InvalidateWithParent();
    }

    protected internal override void OnCopied(Component original)
    {
        var from = (UiRect)original;
        (anchorMin, anchorMax, pivot, extent, origin) = (
            from.anchorMin,
            from.anchorMax,
            from.pivot,
            from.extent,
            from.origin
        );
        Node.LocalPosition = from.Node.LocalPosition;
        Resolve(boundsMoved: true);
    }

    private static UiRect? Above(Node? node)
    {
        while (node is { OwnRect: null })
            node = node.Parent;
        return node?.OwnRect;
    }

    private static void ResolveChildren(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (child.OwnRect is { } rect)
                rect.Resolve();
            else
                ResolveChildren(child);
        }
    }

    private Vector2 AnchorPoint(UiBounds parent) => parent.At(anchorMin + (anchorMax - anchorMin) * pivot);

    // Anchors apply at once, so that sizes and positions can be read straight after any change.
    private void Resolve(bool boundsMoved = false)
    {
        UiBounds parent = ParentBounds;
        Vector2 newOrigin = AnchorPoint(parent);
        if (newOrigin != origin)
        {
            Node.LocalPosition += new Vector3(newOrigin - origin, 0);
            origin = newOrigin;
        }

        Vector2 newSize = parent.Size * (anchorMax - anchorMin) + extent;
        if (newSize == size && !boundsMoved)
            return;
        size = newSize;
        InvalidateWithParent();
        ResolveChildren(Node);
    }
}

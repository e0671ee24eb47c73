namespace Duskhold.Engine.UI;

/// <summary>Slides a child larger than itself by drag and wheel. Pair it with a <see cref="ClipMask"/>.</summary>
public sealed class ScrollView : UiComponent, IPressHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 5;
    private const float WheelFriction = 14;
    private const float WheelStep = 90;
    private const float MinThumbLength = 32;

    public UiRect Content = null!;

    /// <summary>An optional child that shows how much of the content is in view, and where.</summary>
    public UiRect? Thumb;

    private Pointer? dragger;
    private Vector2 dragged;
    private Vector2 velocity;
    private float friction;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>How far the content has moved from its top-left rest: rightwards and downwards through it.</summary>
    [NotCopied]
    public Vector2 Offset
    {
        get
        {
            UiBounds content = Content.Bounds.Shift(Content.Node.LocalPosition.AsVector2());
            return new Vector2(Rect.Bounds.Min.X - content.Min.X, content.Max.Y - Rect.Bounds.Max.Y);
        }
        set
        {
            Vector2 change = (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * Axes;
            if (change.LengthSquared() > 1e-6f)
                Content.Node.LocalPosition += new Vector3(-change.X, change.Y, 0);
        }
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    [NotCopied]
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(0, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    [NotCopied]
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => JumpTo(1, 1 - value);
    }

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Rect.Size);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Ends any glide.</summary>
    public void Stop() => velocity = default;

    /// <summary>Scrolls just far enough to show a descendant of the content.</summary>
    public void Reveal(UiRect target)
    {
        Rect.LayOutNow();
        Stop();
        UiBounds view = Rect.Bounds;
        Vector2 under = Vector2.Min(Vector2.Zero, Rect.ToLocal(target.ScreenBounds.Min) - view.Min);
        Vector2 over = Vector2.Max(Vector2.Zero, Rect.ToLocal(target.ScreenBounds.Max) - view.Max);
        Offset += (under + over) * new Vector2(1, -1);
    }

    public void OnPress(Pointer pointer) => Stop();

    public void OnDrag(Pointer pointer)
    {
        dragger = pointer;
        Vector2 step =
            (Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta)) * new Vector2(-1, 1);
        Offset += step;
        dragged += step;
    }

    public void OnWheel(float notches)
    {
        friction = WheelFriction;
        velocity -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep * WheelFriction;
    }

    protected override void OnDisable() => (dragger, velocity) = (null, default);

    protected override void OnLateUpdate()
    {
        float delta = Time.UnscaledDelta;
        Rect.LayOutIfDirty();
        Vector2 glide = default;
        if (dragger != null && delta > 0)
        {
            (velocity, friction) = (Vector2.Lerp(velocity, dragged / delta, 0.5f), Friction);
            dragged = default;
            if (!dragger.IsDown)
                dragger = null;
        }
        else if (velocity.LengthSquared() > 1)
        {
            float kept = MathF.Exp(-friction * delta);
            glide = velocity * (1 - kept) / friction;
            velocity *= kept;
        }
        // Also pulls the content back into range after it has shrunk.
        Offset += glide;
        PlaceThumb();
    }

    private void JumpTo(int axis, float fraction)
    {
        Rect.LayOutNow();
        Stop();
        Vector2 offset = Offset;
        offset[axis] = Range[axis] * fraction;
        Offset = offset;
    }

    private void PlaceThumb()
    {
        int axis = Vertical ? 1 : 0;
        Thumb?.Node.SetActive(Range[axis] > 1);
        if (Thumb is not { Node.ActiveSelf: true })
            return;
        float view = Rect.Size[axis];
        float length = MathF.Max(MinThumbLength, view * view / Content.Size[axis]);
        Thumb.SetSize(axis, length);
        Thumb.Place(axis, Rect.Bounds.Min[axis] + (view - length) * (Vertical ? VerticalPosition : HorizontalPosition));
    }
}

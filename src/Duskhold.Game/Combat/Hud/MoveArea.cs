namespace Duskhold.Game.Combat;

/// <summary>
/// The move stick. It sits on a touch area whose origin is its bottom-left corner, and turns touches into the one
/// event "PlayerMove": the unit direction of the knob from the base's centre, or (0, 0) at rest.
/// </summary>
public sealed class MoveArea : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float RestAlpha = 0.4f;
    private const float FadeTime = 0.2f;

    public Vector2 initialPos;
    public Image MoveBG = null!;
    public Image MoveBG2 = null!;
    public float disMax;
    public Vector2 MovePos;
    public bool isDown;
    public bool isKeyboard;
    public bool isDisable;

    private UiRect Area => Node.Rect;
    private Node Base => MoveBG.Node;
    private Node Knob => MoveBG2.Node;

    public void SetCanUse(bool locked)
    {
        Log.Info("是否禁止移动：" + locked);
        isDisable = isDown = isKeyboard = locked;
        MovePos = Vector2.Zero;
        Recentre();
        if (locked)
            Send(Vector2.Zero);
        Base.SetActive(!locked);
    }

    /// <summary>The mouse aims and fires over the whole world; the keys drive this stick with pointers of their own.</summary>
    private static bool IsMouse(Pointer pointer) => pointer.Id == Pointers.MouseId;

    /// <summary>Whether a mouse press here lands on the stick that is drawn rather than on the empty touch area.</summary>
    public bool ShowsStickAt(Vector2 screenPoint) => Base.IsActive && Base.Rect.Contains(screenPoint);

    /// <summary>Whether the stick, as drawn, lies over this point of the world as the main camera sees it.</summary>
    public bool Hides(Vector3 worldPoint) =>
        Camera.Main is { } camera
        && camera.WorldToScreen(worldPoint) is { Z: > 0 } pixel
        && ShowsStickAt(pixel.AsVector2());

    public void OnPress(Pointer pointer)
    {
        if (isKeyboard || isDisable || IsMouse(pointer))
            return;
        isDown = true;
        DoImage(1);
        Vector2 p = Area.ToLocal(pointer.Position);
        if (Vector2.Distance(p, initialPos) > disMax)
            JumpTo(p);
        else
            Move(p);
        HxEventCenter.Instance.SendEvent(Define.EvtId_MoveArea_Dowm);
    }

    public void OnDrag(Pointer pointer)
    {
        if (isKeyboard || isDisable || IsMouse(pointer))
            return;
        isDown = true;
        Move(Area.ToLocal(pointer.Position));
        HxEventCenter.Instance.SendEvent(Define.EvtId_MoveArea_Drag);
    }

    public void OnRelease(Pointer pointer)
    {
        if (!isKeyboard && !isDisable && !IsMouse(pointer))
            Stop();
    }

    /// <summary>Places the knob for a point in the touch area's space and sends the direction.</summary>
    public void Move(Vector2 p)
    {
        Vector2 centre = Base.LocalPosition.AsVector2();
        Vector2 offset = p - centre;
        Vector2 knob = offset.Length() <= disMax ? offset : Vector2.Normalize(offset) * disMax;
        Knob.LocalPosition = new Vector3(knob, 0);
        MovePos = knob == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(knob);
        Send(MovePos);
    }

    public void Stop()
    {
        isDown = false;
        Recentre();
        MovePos = Vector2.Zero;
        DoImage(RestAlpha);
        Send(Vector2.Zero);
    }

    public void DoImage(float alpha)
    {
        MoveBG.FadeTo(alpha, FadeTime);
        MoveBG2.FadeTo(alpha, FadeTime);
    }

    protected override void OnCreate()
    {
        this.Listen<bool>(Define.EvtId_MoveArea_SetCanUse, SetCanUse);
        disMax = MoveBG.Rect.Width * 0.5f - MoveBG2.Rect.Width * 0.5f;
        initialPos = Base.LocalPosition.AsVector2();
        DoImage(RestAlpha);
    }

    protected override void OnDisable() => Stop();

    // A press far from the rest position brings the stick under the finger, kept inside the left, top and bottom
    // edges; the first drag then sends the direction.
    private void JumpTo(Vector2 p)
    {
        Vector2 at = p;
        if (p.X < disMax)
            at.X += disMax - p.X;
        float top = Area.Height - disMax;
        if (p.Y > top)
            at.Y -= p.Y - top;
        if (p.Y < disMax)
            at.Y += disMax - p.Y;
        Base.LocalPosition = new Vector3(at, Base.LocalPosition.Z);
        Knob.LocalPosition = Vector3.Zero;
    }

    private void Recentre()
    {
        Base.LocalPosition = new Vector3(initialPos, Base.LocalPosition.Z);
        Knob.LocalPosition = Vector3.Zero;
    }

    private static void Send(Vector2 direction) => HxEventCenter.Instance.SendEvent(Define.EvtId_PlayerMove, direction);
}

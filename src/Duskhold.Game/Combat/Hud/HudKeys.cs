namespace Duskhold.Game.Combat;

/// <summary>
/// Keyboard and mouse for the battle's on-screen controls. Each control that carries a <see cref="KeyHint"/> is
/// pressed by a pointer of its own at its centre; the sticks are dragged as a finger would drag them.
/// </summary>
public static partial class HudKeys
{
    /// <summary>Shots fly at this height, so the cursor aims at the point it shows there.</summary>
    public const float ShotHeight = 1.56f;

    /// <summary>The longest a click holds the fire stick while the character turns and fires.</summary>
    public const float LongestClick = 0.5f;

    private const int FirstPointer = 40;
    private static readonly List<KeyHint> hints = [];
    private static readonly List<int> pressed = [];
    private static bool connected;
    private static int nextPointer = FirstPointer;

    static HudKeys() => ProcessState.OnReset(Reset);

    public static void Register(KeyHint hint)
    {
        if (!connected)
        {
            connected = true;
            Pointers.Feeding += Feed;
            App.FocusChanged += OnFocus;
        }
        if (hint.PointerId == 0)
            hint.PointerId = nextPointer++;
        if (!hints.Contains(hint))
            hints.Add(hint);
    }

    public static void Unregister(KeyHint hint)
    {
        int slot = hints.IndexOf(hint);
        if (slot < 0)
            return;
        if (pressed.Contains(PointerOf(hint)))
            Let(PointerOf(hint));
        hints.RemoveAt(slot);
    }

    private static int PointerOf(KeyHint hint) => hint.PointerId;

    private static void Feed()
    {
        for (int i = 0; i < hints.Count; i++)
        {
            KeyHint hint = hints[i];
            if (hint.IsDestroyed || !hint.Node.IsActive)
                continue;
            if (hint.Get<MoveArea>() is { } move)
                FeedMove(hint, move);
            else if (hint.Get<ShotUI>() is { } shot)
                FeedFire(hint, shot);
            else if (hint.Get<GrenadeUI>() is { } grenade)
                FeedGrenade(hint, grenade);
            else
                FeedButton(hint);
        }
    }

    // A held key holds its control down, as a finger would; a tap clicks it. A covered control ignores its key: its
    // pointer would land on the cover, or, when the cover's own key takes it away in the same frame, on the control.
    private static void FeedButton(KeyHint hint)
    {
        int id = PointerOf(hint);
        if (WentDown(hint) && !pressed.Contains(id) && Reaches(hint) && !Outranked(hint))
            Hold(id, SpotOf(hint));
        if (!IsDown(hint) && pressed.Contains(id))
            Let(id);
    }

    /// <summary>
    /// Several buttons may share a key, as Esc is shared by a window's back button and the dialog over it, or by the
    /// pause button and the big map's close button, whose own key is M. A press works only the one shown last among
    /// those a pointer can reach, so one Esc closes one thing.
    /// </summary>
    private static bool Outranked(KeyHint hint)
    {
        for (int i = hints.Count - 1; i >= 0; i--)
        {
            KeyHint other = hints[i];
            if (other == hint)
                return false;
            if (SharePressedKey(other, hint) && !other.IsDestroyed && other.Node.IsActive && Reaches(other))
                return true;
        }
        return false;
    }

    private static bool SharePressedKey(KeyHint a, KeyHint b) =>
        Keyboard.WentDown(a.Key) && Answers(b, a.Key)
        || a.Alternative is { } other && Keyboard.WentDown(other) && Answers(b, other);

    private static bool Answers(KeyHint hint, Key key) => hint.Key == key || hint.Alternative == key;

    private static bool IsDown(KeyHint hint) =>
        Keyboard.IsDown(hint.Key) || hint.Alternative is { } other && Keyboard.IsDown(other);

    private static bool WentDown(KeyHint hint) =>
        Keyboard.WentDown(hint.Key) || hint.Alternative is { } other && Keyboard.WentDown(other);

    private static void Hold(int id, Vector2 at)
    {
        Pointers.Press(id, at);
        pressed.Add(id);
    }

    private static void Let(int id)
    {
        Pointers.Release(id);
        pressed.Remove(id);
    }

    private static Vector2 Centre(Node node) => node.Rect.ScreenBounds.Center;

    private static Vector2 SpotOf(KeyHint hint) => Centre(hint.Spot is { IsDestroyed: false } spot ? spot : hint.Node);

    // Panels rest beyond the screen's edges while they are put away, and a finger cannot reach them there: nor can a
    // key, or it would also work a close button parked off screen and shut the window behind the dialog it meant.
    private static bool Reaches(KeyHint hint)
    {
        Vector2 spot = SpotOf(hint);
        return spot.X >= 0
            && spot.Y >= 0
            && spot.X <= Screen.Width
            && spot.Y <= Screen.Height
            && HitTest.Reaches(hint.Node, spot);
    }

    /// <summary>Where the cursor points at the height of the shots, or none when it looks above the horizon.</summary>
    private static Vector3? CursorPoint()
    {
        if (Camera.Main is not { } camera || Pointers.Mouse.Position.X < 0)
            return null;
        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(Pointers.Mouse.Position);
        if (MathF.Abs(direction.Y) < 1e-4f)
            return null;
        float along = (ShotHeight - origin.Y) / direction.Y;
        return along > 0 ? origin + direction * along : null;
    }

    /// <summary>Losing the window puts an aimed grenade away before the pointers are let go, so none is thrown.</summary>
    private static void OnFocus(bool focused)
    {
        if (focused)
            return;
        foreach (KeyHint hint in hints)
        {
            if (hint.Get<GrenadeUI>() is { isUse: true } grenade)
                grenade.CloseJoyStick();
        }
        ReleaseAll();
    }

    private static void ReleaseAll()
    {
        for (int i = pressed.Count - 1; i >= 0; i--)
            Pointers.Cancel(pressed[i]);
        pressed.Clear();
        fire = default;
        grenadeCancelling = false;
    }

    private static void Reset()
    {
        hints.Clear();
        pressed.Clear();
        connected = false;
        fire = default;
        grenadeCancelling = false;
        rightCancelled = false;
    }
}

namespace Duskhold.Game.Combat;

// The sticks: the move stick by the arrows, the fire stick by the mouse, the grenade stick by G and the cursor.
public static partial class HudKeys
{
    /// <summary>
    /// Within this many degrees the character counts as turned to where the click aimed. A single round leaves along
    /// the character's facing as the stick lets go, so a looser turn would miss a zombie a dozen metres off; the turn
    /// itself takes only a few frames.
    /// </summary>
    private const float TurnedWithin = 1;

    private static FireHold fire;
    private static bool grenadeCancelling;

    // The right button that cancelled a grenade is not also a request for auto-aim: it counts again once let go.
    private static bool rightCancelled;

    private static void FeedMove(KeyHint hint, MoveArea move)
    {
        int id = hint.PointerId;
        Vector2 direction = new(
            Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left),
            Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)
        );
        if (direction == Vector2.Zero)
        {
            if (pressed.Contains(id))
                Let(id);
            return;
        }
        Vector2 centre = Centre(move.MoveBG.Node);
        if (!pressed.Contains(id))
            Hold(id, centre);
        // Re-sent every frame, so the character keeps its direction while the key is held.
        Pointers.Move(id, centre + Vector2.Normalize(direction) * move.disMax * ScaleOf(move.Node));
    }

    private static void FeedFire(KeyHint hint, ShotUI shot)
    {
        int id = hint.PointerId;
        Vector2 centre = Centre(shot.bgImage.Node);
        float rim = shot.disMax * ScaleOf(shot.bgImage.Node);
        Pointer mouse = Pointers.Mouse;
        if (mouse.WentDown && !PressedOnControl(mouse) && !fire.Active && !GrenadeAiming())
        {
            fire = new FireHold(true, true, Time.Now, Time.UnscaledNow)
            {
                Target = CursorPoint(),
                Cursor = mouse.Position,
            };
            Hold(id, centre);
        }
        if (fire is { Active: true, Manual: true })
        {
            // The click aims at what was under the cursor. The sniper view widens while the button is held, which
            // slides the world under a still cursor, so only moving the mouse picks a new point.
            if (mouse.IsDown && mouse.Position != fire.Cursor && CursorPoint() is { } moved)
                fire = fire with { Target = moved, Cursor = mouse.Position };
            Vector2 aim = AimTowards(shot.role, fire.Target);
            Pointers.Move(id, centre + aim * rim);
            if (!mouse.IsDown && ClickIsDone(shot, aim))
            {
                Let(id);
                fire = default;
            }
            return;
        }
        if (!Keyboard.IsDown(Key.MouseRight))
            rightCancelled = false;
        bool autoHeld = (Touches(Key.MouseRight) && !rightCancelled && !GrenadeAiming()) || Touches(Key.Space);
        if (autoHeld && !fire.Active)
        {
            fire = new FireHold(true, false, Time.Now, Time.UnscaledNow);
            Hold(id, centre);
        }
        else if (!autoHeld && fire is { Active: true, Manual: false })
        {
            Let(id);
            fire = default;
        }
    }

    private static void FeedGrenade(KeyHint hint, GrenadeUI grenade)
    {
        int id = hint.PointerId;
        Vector2 centre = Centre(grenade.Node);
        if (Keyboard.WentDown(hint.Key) && !pressed.Contains(id))
        {
            grenadeCancelling = false;
            Hold(id, centre);
        }
        if (!pressed.Contains(id))
            return;
        bool held = Keyboard.IsDown(hint.Key);
        if (grenadeCancelling || !held && !Keyboard.WentDown(hint.Key))
        {
            // A cancel lets go a frame after reaching the zone, once the zone has felt the pointer over it.
            Let(id);
            grenadeCancelling = false;
            return;
        }
        if (held && Keyboard.WentDown(Key.MouseRight))
        {
            Pointers.Move(id, Centre(grenade.NoGrende));
            grenadeCancelling = true;
            rightCancelled = true;
            return;
        }
        if (grenade.MainRole is { } role && CursorPoint() is { } point && grenade.FanWeiNum > 0)
        {
            Vector3 offset = (point - role.Node.Position) / grenade.FanWeiNum;
            Pointers.Move(id, centre + new Vector2(offset.X, offset.Z) * ScaleOf(grenade.Node));
        }
        else
            Pointers.Move(id, centre);
        // A tap over within one frame aims for that frame, as a longer one would, and throws.
        if (!held)
            Let(id);
    }

    /// <summary>
    /// The move stick's touch area covers the left of the screen but shows nothing there: a click on the world behind
    /// it shoots, as anywhere else; only the stick that is drawn counts as a control.
    /// </summary>
    private static bool PressedOnControl(Pointer mouse) =>
        mouse.PressedOnInterface
        && (HitTest.At(mouse.PressPosition)?.Get<MoveArea>() is not { } move || move.ShowsStickAt(mouse.PressPosition));

    private static bool GrenadeAiming()
    {
        foreach (KeyHint hint in hints)
        {
            if (hint.Get<GrenadeUI>() is { isUse: true })
                return true;
        }
        return false;
    }

    /// <summary>The direction on the stick from the character to the point; straight ahead without one.</summary>
    private static Vector2 AimTowards(RoleBase? role, Vector3? target)
    {
        if (role == null || target is not { } point)
            return Vector2.UnitY;
        Vector3 towards = (point - role.Node.Position).Flat();
        return towards.LengthSquared() < 1e-6f ? Vector2.UnitY : Vector2.Normalize(new Vector2(towards.X, towards.Z));
    }

    // A click holds the stick until the character faces the aim and, for an automatic weapon, has fired once.
    private static bool ClickIsDone(ShotUI shot, Vector2 aim)
    {
        if (Time.UnscaledNow - fire.PressedReal >= LongestClick || shot.role == null)
            return true;
        Vector3 facing = shot.role.Node.Forward.Flat();
        bool turned =
            facing.LengthSquared() < 1e-6f || Maths.Angle(facing, new Vector3(aim.X, 0, aim.Y)) <= TurnedWithin;
        bool fired = shot.type != "AT" || shot.lastShotTime >= fire.PressedGame;
        return turned && fired;
    }

    private static float Axis(Key key, Key other) => Touches(key) || Touches(other) ? 1 : 0;

    // A tap over within one frame still holds its stick for that frame, as a finger's quick touch would.
    private static bool Touches(Key key) => Keyboard.IsDown(key) || Keyboard.WentDown(key);

    private static float ScaleOf(Node node) => MathF.Abs(node.Rect.ToScreen.M11);

    private readonly record struct FireHold(bool Active, bool Manual, double PressedGame, double PressedReal)
    {
        /// <summary>Where a click aims, at shot height.</summary>
        public Vector3? Target { get; init; }

        /// <summary>The cursor's pixel when <see cref="Target"/> was taken.</summary>
        public Vector2 Cursor { get; init; }
    }
}

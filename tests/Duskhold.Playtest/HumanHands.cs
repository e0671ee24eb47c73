namespace Duskhold.Playtest;

/// <summary>
/// What a player at the keys and the mouse has of a fight: only the enemies the battle camera shows, each noticed a
/// quarter of a second after it came into view and followed by eye while it stays there, and a mouse aim that strays by
/// a few degrees. A fighter given these hands asks them instead of the enemy registry, and shoots by holding the left
/// button over its mark instead of auto-aim.
/// </summary>
public sealed class HumanHands(int seed)
{
    /// <summary>How late a player reacts to what the screen shows; the fighter looks once a tick of this length.</summary>
    public const float ReactionSeconds = 0.25f;

    private const float AimErrorDegrees = 4;

    // A mark under a control would press the control, so the cursor is slid along the line of aim off it.
    private static readonly float[] AimReaches = [1, 0.7f, 1.4f, 0.5f, 2];

    private readonly Random random = new(seed);
    private List<(EnemyBase Enemy, Vector3 At)> seen = [];
    private List<(EnemyBase Enemy, Vector3 At)> seeing = [];
    private readonly List<Vector3> noticed = [];
    private bool held;
    private bool clicked;

    /// <summary>
    /// Takes in the screen. An enemy in view at the last look, a reaction time ago, is noticed now: where it stands if
    /// it is still in view, or where it was last seen if it has gone from the screen.
    /// </summary>
    public void Look()
    {
        (seen, seeing) = (seeing, seen);
        seeing.Clear();
        noticed.Clear();
        if (Camera.Main is not { } camera)
            return;
        foreach (EnemyBase enemy in EnemyMgr.Instance.activedEnemyList)
        {
            if (Alive(enemy) && InView(camera, enemy))
                seeing.Add((enemy, enemy.Node.Position));
        }
        foreach ((EnemyBase enemy, Vector3 at) in seen)
        {
            if (Alive(enemy))
                noticed.Add(InView(camera, enemy) ? enemy.Node.Position : at);
        }
    }

    /// <summary>Where the nearest enemy seen within <paramref name="range"/> stood, or null.</summary>
    public Vector3? Nearest(Vector3 me, float range)
    {
        Vector3? best = null;
        float bestDistance = range;
        foreach (Vector3 at in noticed)
        {
            float distance = Vector3.Distance(Flat(at), Flat(me));
            if (distance <= bestDistance)
                (best, bestDistance) = (at, distance);
        }
        return best;
    }

    /// <summary>
    /// Holds the left button on a point near <paramref name="target"/>, off by a few degrees round the character, or
    /// lets go with no target. A gun that fires on release is clicked instead, once a look.
    /// </summary>
    public void Shoot(RoleBase role, Vector3? target)
    {
        if (target is not { } at || Camera.Main is not { } camera)
        {
            LetGo();
            return;
        }
        bool onRelease = role.currectWeapon?.staticInfo.type == "MT";
        if (onRelease && clicked)
        {
            LetGo();
            return;
        }
        Vector3 me = role.Node.Position;
        Vector3 way = Flat(at - me);
        if (way.Length() < 0.1f)
            way = role.Node.Forward with { Y = 0 };
        float error = (float)(random.NextDouble() * 2 - 1) * AimErrorDegrees * MathF.PI / 180;
        Vector3 aim = Vector3.Transform(way, Quaternion.CreateFromAxisAngle(Vector3.UnitY, error));
        foreach (float reach in AimReaches)
        {
            Vector3 point = (me + aim * reach) with { Y = HudKeys.ShotHeight };
            Vector3 pixel = camera.WorldToScreen(point);
            Vector2 spot = new(pixel.X, pixel.Y);
            if (!OnScreen(pixel) || OnControl(spot))
                continue;
            Pointers.Move(Pointers.MouseId, spot);
            if (!held)
                Pointers.Press(Pointers.MouseId, spot);
            held = true;
            clicked = onRelease;
            return;
        }
        LetGo();
    }

    /// <summary>Lets go of the mouse; a click of a gun that fires on release fires here.</summary>
    public void LetGo()
    {
        if (held)
            Pointers.Release(Pointers.MouseId);
        held = false;
        clicked = false;
    }

    private static bool Alive(EnemyBase enemy) => !enemy.IsDestroyed && !enemy.Node.IsDestroyed && enemy.IsAlive;

    private static bool InView(Camera camera, EnemyBase enemy) =>
        OnScreen(camera.WorldToScreen(enemy.Node.Position + Vector3.UnitY));

    private static bool OnScreen(Vector3 pixel) =>
        pixel.Z > 0 && pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= Screen.Width && pixel.Y <= Screen.Height;

    // The move stick's touch area is drawn only where its stick is: a click elsewhere on it reaches the world.
    private static bool OnControl(Vector2 spot) =>
        HitTest.At(spot) is { } hit && (hit.Get<MoveArea>() is not { } move || move.ShowsStickAt(spot));

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}

namespace Duskhold.Engine.Navigation;

/// <summary>Walks its node to a destination, round scenery and other bodies. Switching it off forgets the destination.</summary>
public sealed class NavAgent : Component
{
    private const int FramesPerPlan = 15;
    private const float StopMargin = 0.05f;

    private Leg leg;
    private bool isLegKnown;
    private int framesToPlan;
    private Vector2 leftAt;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second at which the node turns to face its way.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps in a crowd when its node has no <see cref="CharacterMover"/>.</summary>
    public float Radius { get; set; } = 0.4f;

    public bool IsStopped { get; set; }
    public bool HasPath { get; private set; }
    public Vector3 Destination { get; private set; }

    /// <summary>How fast it walked in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>To the end of its way, by the next corner; 0 with no destination.</summary>
    public float RemainingDistance =>
        HasPath ? Vector2.Distance(Ground(Node.Position), leg.Waypoint) + Vector2.Distance(leg.Waypoint, leg.End) : 0;

    internal CrowdMember? Member { get; set; }

    /// <summary>Cheap enough for every frame: the way is worked out later, and shared.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (HasPath && destination == Destination)
            return;
        Vector2 target = Ground(destination);
        Vector2 previous = Ground(Destination);
        if (!HasPath || Vector2.DistanceSquared(target, previous) > 4 || RemainingDistance <= StoppingDistance)
            (leg, isLegKnown, framesToPlan) = (new Leg(target, target), false, 0);
        else if (leg.End == previous)
            leg = new Leg(leg.IsLast ? target : leg.Waypoint, target);
        (Destination, HasPath) = (destination, true);
    }

    protected override void OnEnable() => Crowd.Join(Node);

    protected override void OnDisable() => (HasPath, Velocity) = (false, Vector3.Zero);

    internal static Vector2 Ground(Vector3 point) => new(point.X, point.Z);

    /// <summary>The velocity it would take with nobody in the way.</summary>
    internal Vector2 Wish(Vector2 position, float dt, int stagger)
    {
        Velocity = Vector3.Zero;
        if (!HasPath || IsStopped)
            return Vector2.Zero;

        bool wasMoved = Vector2.DistanceSquared(position, leftAt) > 1;
        bool atCorner = !leg.IsLast && Vector2.DistanceSquared(position, leg.Waypoint) < 0.01f;
        if (--framesToPlan < 0 || wasMoved || atCorner)
            Plan(position, stagger);
        leftAt = position;

        Vector2 way = leg.Waypoint - position;
        float distance = way.Length();
        float left = distance;
        if (leg.IsLast && isLegKnown)
        {
            // The stopping distance counts from the destination, also when the way ends short of it.
            float beyond = Vector2.Distance(position, Ground(Destination)) - StoppingDistance;
            left = beyond < 0 ? 0 : MathF.Min(distance, beyond + StopMargin);
        }
        return left < 1e-4f ? Vector2.Zero : way / distance * MathF.Min(Speed, left / dt);
    }

    internal void Move(Vector2 to, Vector2 wish, float dt)
    {
        Vector3 from = Node.Position;
        // Read before the move, while the pose is fresh, so that moving and turning go stale together only once.
        Vector3 forward = Node.Forward;
        Vector3 position = new(to.X, from.Y, to.Y);
        Velocity = (position - from) / dt;
        Node.Position = position;
        if (wish == Vector2.Zero)
            return;

        // It faces its wish, not its jostled step, so a crowd does not twitch.
        float yaw = MathF.Atan2(forward.X, forward.Z);
        float turn = MathF.IEEERemainder(MathF.Atan2(wish.X, wish.Y) - yaw, MathF.Tau);
        float most = float.DegreesToRadians(AngularSpeed) * dt;
        if (MathF.Abs(turn) > 0.002f)
            Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn, -most, most));
    }

    private void Plan(Vector2 position, int stagger)
    {
        if (NavMap.Routes.Plan(position, Ground(Destination)) is { } planned)
            (leg, isLegKnown, framesToPlan) = (planned, true, FramesPerPlan + stagger % 8);
        else
            framesToPlan = stagger % 4;
    }
}

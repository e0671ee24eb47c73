namespace Duskhold.Engine.Navigation;

/// <summary>Moves all agents once a frame, and keeps them out of each other and of bodies that stand still.</summary>
internal static class Crowd
{
    // Cells about as wide as the gap at which two common bodies touch, so that most searches look at four to nine of
    // them; the grid repeats every 128 m, which costs only a few distance checks with bodies that far off.
    private const int Side = 128;
    private const float CellSize = 1;
    private const float Elbow = 0.1f;
    private const float PartingSpeed = 3;

    // How far into those ahead a body may be pressed, in metres, before it stops pushing on altogether: without it the
    // back of a large crowd crushes the front ranks together, which looks wrong and makes every body touch six others.
    private const float Squeeze = 0.05f;

    private static readonly List<CrowdMember> members = [];

    // Where each cell's bodies start in the sorted spots. They end where the next cell's begin; the last entry holds
    // the count of bodies.
    private static readonly int[] starts = new int[Side * Side + 1];

    // Where the bodies stand, sorted by cell and kept apart from the rest of what steering knows of them: telling who
    // touches whom then reads short runs of memory that nothing else shares, which stays in the nearest cache.
    private static Spot[] spots = new Spot[256];
    private static Body[] bodies = new Body[256];
    private static int[] cells = new int[256];

    // The widest body this frame, which bounds how far another can be and still touch.
    private static float widest;

    static Crowd() => ProcessState.OnReset(members.Clear);

    public static void Join(Node node)
    {
        NavAgent? agent = node.Get<NavAgent>();
        CharacterMover? mover = node.Get<CharacterMover>();
        CrowdMember member = agent?.Member ?? mover?.Member ?? new CrowdMember();
        (member.Agent, member.Mover) = (agent, mover);
        agent?.Member = member;
        mover?.Member = member;
        if (!member.IsListed)
            members.Add(member);
        member.IsListed = true;
    }

    public static void Step(float dt)
    {
        NavMap.Step();
        if (dt <= 0)
        {
            members.RemoveAll(static member => !(member.IsListed = member.IsPresent));
            return;
        }

        Survey(dt);
        for (int i = 0; i < members.Count; i++)
            Meet(i);
        for (int i = 0; i < members.Count; i++)
        {
            Vector2 step =
                bodies[i].Yields ? Steer(i, dt)
                : bodies[i].Stands ? Parted(bodies[i].Parting, dt)
                : Vector2.Zero;
            if (step == Vector2.Zero)
                continue;
            CrowdMember member = members[i];
            member.Agent!.Move(NavMap.Grid.Slide(bodies[i].Position, step), bodies[i].Wish, dt);
            if (member.Mover is { } mover)
                CollisionWorld.RefreshNow(mover);
        }
    }

    /// <summary>Reads every body, and drops the members that are gone on the same pass, in their order.</summary>
    private static void Survey(float dt)
    {
        if (bodies.Length < members.Count)
            (spots, bodies, cells) = (
                new Spot[members.Count * 2],
                new Body[members.Count * 2],
                new int[members.Count * 2]
            );
        CollisionWorld.Refresh();
        Array.Clear(starts);
        widest = 0;
        int i = 0;
        for (int read = 0; read < members.Count; read++)
        {
            CrowdMember member = members[read];
            if (!(member.IsListed = member.IsPresent))
                continue;
            members[i] = member;
            NavAgent? agent = member.Agent;
            CharacterMover? mover = member.Mover;
            ref Body body = ref bodies[i];
            body.Position = NavAgent.Ground((agent?.Node ?? mover!.Node).Position);
            // Last frame's, read before the wish starts the frame afresh.
            body.Velocity = agent is null ? Vector2.Zero : NavAgent.Ground(agent.Velocity);
            body.Radius = mover is { IsPresent: true } ? mover.Shape.Radius : agent!.Radius;
            body.Wish = agent is { IsRunning: true } ? agent.Wish(body.Position, dt, stagger: i) : Vector2.Zero;
            float speed = body.Wish.Length();
            body.Heading = speed > 0 ? body.Wish / speed : Vector2.Zero;
            body.Yields = agent is { IsRunning: true, IsStopped: false, HasPath: true };
            body.Stands = agent is { IsRunning: false } && mover is { IsPresent: true };
            // Read here, where the agent is at hand, so that steering touches nothing but the bodies.
            body.IsNearGoal = body.Yields && CrowdMember.IsNearGoal(agent!);
            (body.Parting, body.Press, body.Retreat) = (Vector2.Zero, Vector2.Zero, float.MaxValue);
            (body.RightTurn, body.LeftTurn) = (0, 0);
            widest = MathF.Max(widest, body.Radius);
            starts[cells[i] = CellOf(body.Position)]++;
            i++;
        }
        members.RemoveRange(i, members.Count - i);

        // A counting sort, which keeps the bodies of one cell in their order.
        int sum = 0;
        foreach (ref int start in starts.AsSpan())
            start = sum += start;
        for (int body = i - 1; body >= 0; body--)
            spots[--starts[cells[body]]] = new Spot(bodies[body].Position, bodies[body].Radius, body);
    }

    /// <summary>
    /// Weighs each pair of touching bodies once, from the one first in the sorted spots, for both of them: in a packed
    /// crowd nearly all of the work is in telling apart who touches and who does not, and this halves it.
    /// </summary>
    private static void Meet(int sorted)
    {
        Spot me = spots[sorted];
        // Only the cells that a body touching this one can stand in.
        float reach = me.Radius + widest + Elbow;
        int firstX = Cell(me.Position.X - reach) & Side - 1,
            lastX = Cell(me.Position.X + reach) & Side - 1,
            lastZ = Cell(me.Position.Y + reach);
        for (int z = Cell(me.Position.Y - reach); z <= lastZ; z++)
        {
            int row = (z & Side - 1) * Side;
            if (firstX <= lastX)
                Meet(sorted, me, row + firstX, row + lastX);
            else
            {
                // The row runs over the edge where the grid repeats.
                Meet(sorted, me, row + firstX, row + Side - 1);
                Meet(sorted, me, row, row + lastX);
            }
        }
    }

    /// <summary>Meets the bodies after this one in a run of cells of one row.</summary>
    private static void Meet(int sorted, in Spot me, int firstCell, int lastCell)
    {
        int end = starts[lastCell + 1];
        for (int i = Math.Max(starts[firstCell], sorted + 1); i < end; i++)
        {
            ref Spot other = ref spots[i];
            Vector2 away = me.Position - other.Position;
            float room = me.Radius + other.Radius;
            if (away.LengthSquared() >= (room + Elbow) * (room + Elbow))
                continue;
            float distance = away.Length();
            ref Body mine = ref bodies[me.Body];
            ref Body theirs = ref bodies[other.Body];
            if (mine.Yields)
                Give(ref mine, me.Body, away, distance, room, theirs);
            if (theirs.Yields)
                Give(ref theirs, other.Body, -away, distance, room, mine);
            if (mine.Stands && theirs.Stands && distance < room)
            {
                // Two that stopped to strike where they stood may have stopped inside each other: they step apart
                // between them, while those still walking keep going round them as round anyone who stands still.
                Vector2 apart =
                    distance > 1e-3f
                        ? away / distance
                        : new Vector2(MathF.Cos(me.Body * 2.4f), MathF.Sin(me.Body * 2.4f));
                mine.Parting += apart * (room - distance) * 0.3f;
                theirs.Parting -= apart * (room - distance) * 0.3f;
            }
        }
    }

    /// <summary>What one body of a touching pair takes from the other, standing <paramref name="away"/> from it.</summary>
    private static void Give(ref Body me, int index, Vector2 away, float distance, float room, in Body other)
    {
        // Bodies placed on one spot each pick a side of their own.
        away = distance > 1e-3f ? away / distance : new Vector2(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));
        me.Parting += away * MathF.Max(0, room - distance) * (other.Yields ? 0.3f : 0.6f);

        // To pass someone ahead, turn until he is abeam.
        Vector2 heading = me.Heading;
        float ahead = -Vector2.Dot(heading, away);
        if (ahead <= 0)
            return;
        float overlap = room - distance;
        if (overlap > 0)
        {
            // Pressed against someone ahead, it comes on no faster than he goes; the slowest one ahead sets the pace.
            me.Press += away * overlap;
            me.Retreat = MathF.Min(me.Retreat, MathF.Max(0, -Vector2.Dot(other.Velocity, away)));
        }
        float bearing = Bearing(away.Y * heading.X - away.X * heading.Y, ahead);
        float touch = MathF.Min(1, (room + Elbow - distance) / Elbow);
        me.RightTurn = MathF.Max(me.RightTurn, (MathF.PI / 2 + bearing) * touch);
        me.LeftTurn = MathF.Max(me.LeftTurn, (MathF.PI / 2 - bearing) * touch);
    }

    /// <summary>
    /// The angle whose tangent is <paramref name="across"/> over <paramref name="ahead"/>, for someone ahead, to
    /// within two thousandths of a radian: a turn needs no more, and in a packed crowd the exact arctangent of every
    /// touching pair costs more than telling who touches.
    /// </summary>
    private static float Bearing(float across, float ahead)
    {
        bool isSteep = MathF.Abs(across) > ahead;
        float t = isSteep ? ahead / across : across / ahead;
        float near = t * (MathF.PI / 4 - (MathF.Abs(t) - 1) * (0.2447f + 0.0663f * MathF.Abs(t)));
        return isSteep ? MathF.CopySign(MathF.PI / 2, across) - near : near;
    }

    private static Vector2 Steer(int index, float dt)
    {
        ref Body me = ref bodies[index];
        (float sin, float cos) = MathF.SinCos(members[index].Detour(me.LeftTurn, me.RightTurn, me.IsNearGoal, dt));
        Vector2 velocity = (me.Wish * cos + new Vector2(me.Wish.Y, -me.Wish.X) * sin) * (0.55f + 0.45f * cos);
        float pressed = me.Press.Length();
        if (pressed > 0)
        {
            Vector2 back = me.Press / pressed;
            float into = Vector2.Dot(velocity, back) + me.Retreat;
            if (into < 0)
                velocity -= back * into * MathF.Min(1, pressed / Squeeze);
        }
        return velocity * dt + Parted(me.Parting, dt);
    }

    private static Vector2 Parted(Vector2 parting, float dt)
    {
        float most = PartingSpeed * dt;
        return parting.LengthSquared() > most * most ? Vector2.Normalize(parting) * most : parting;
    }

    private static int Cell(float metres) => (int)MathF.Floor(metres / CellSize);

    private static int CellOf(Vector2 position) => (Cell(position.Y) & Side - 1) * Side + (Cell(position.X) & Side - 1);

    private readonly record struct Spot(Vector2 Position, float Radius, int Body);

    private struct Body
    {
        public Vector2 Position;
        public float Radius;
        public Vector2 Wish;
        public Vector2 Heading;
        public Vector2 Parting;
        public Vector2 Velocity;
        public Vector2 Press;
        public float Retreat;
        public float RightTurn;
        public float LeftTurn;
        public bool Yields;
        public bool Stands;
        public bool IsNearGoal;
    }
}

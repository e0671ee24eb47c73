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

    private static readonly List<CrowdMember> members = [];
    private static readonly int[] heads = new int[Side * Side];
    private static Body[] bodies = new Body[256];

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
            if (!bodies[i].Yields)
                continue;
            Vector2 step = Steer(i, dt);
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
            bodies = new Body[members.Count * 2];
        CollisionWorld.Refresh();
        heads.AsSpan().Fill(-1);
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
            body.Radius = mover is { IsPresent: true } ? mover.Shape.Radius : agent!.Radius;
            body.Wish = agent is { IsRunning: true } ? agent.Wish(body.Position, dt, stagger: i) : Vector2.Zero;
            float speed = body.Wish.Length();
            body.Heading = speed > 0 ? body.Wish / speed : Vector2.Zero;
            body.Yields = agent is { IsRunning: true, IsStopped: false, HasPath: true };
            // Read here, where the agent is at hand, so that steering touches nothing but the bodies.
            body.IsNearGoal = body.Yields && CrowdMember.IsNearGoal(agent!);
            (body.Parting, body.RightTurn, body.LeftTurn) = (Vector2.Zero, 0, 0);
            widest = MathF.Max(widest, body.Radius);
            // Each cell lists its bodies from the last surveyed down, which lets a search stop at its own number.
            ref int head = ref Head(Cell(body.Position.X), Cell(body.Position.Y));
            (body.Next, head) = (head, i++);
        }
        members.RemoveRange(i, members.Count - i);
    }

    /// <summary>
    /// Weighs each pair of touching bodies once, from the one surveyed first, for both of them: in a packed crowd
    /// nearly all of the work is in telling apart who touches and who does not, and this halves it.
    /// </summary>
    private static void Meet(int index)
    {
        ref Body me = ref bodies[index];
        // Only the cells that a body touching this one can stand in.
        float reach = me.Radius + widest + Elbow;
        int firstX = Cell(me.Position.X - reach),
            lastX = Cell(me.Position.X + reach),
            lastZ = Cell(me.Position.Y + reach);
        for (int z = Cell(me.Position.Y - reach); z <= lastZ; z++)
        for (int x = firstX; x <= lastX; x++)
        for (int i = Head(x, z); i > index; i = bodies[i].Next)
        {
            ref Body other = ref bodies[i];
            if (!me.Yields && !other.Yields)
                continue;
            Vector2 away = me.Position - other.Position;
            float room = me.Radius + other.Radius;
            if (away.LengthSquared() >= (room + Elbow) * (room + Elbow))
                continue;
            float distance = away.Length();
            if (me.Yields)
                Give(ref me, index, away, distance, room, other.Yields);
            if (other.Yields)
                Give(ref other, i, -away, distance, room, me.Yields);
        }
    }

    /// <summary>What one body of a touching pair takes from the other, standing <paramref name="away"/> from it.</summary>
    private static void Give(ref Body me, int index, Vector2 away, float distance, float room, bool otherYields)
    {
        // Bodies placed on one spot each pick a side of their own.
        away = distance > 1e-3f ? away / distance : new Vector2(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));
        me.Parting += away * MathF.Max(0, room - distance) * (otherYields ? 0.3f : 0.6f);

        // To pass someone ahead, turn until he is abeam.
        Vector2 heading = me.Heading;
        float ahead = -Vector2.Dot(heading, away);
        if (ahead <= 0)
            return;
        float bearing = MathF.Atan2(away.Y * heading.X - away.X * heading.Y, ahead);
        float touch = MathF.Min(1, (room + Elbow - distance) / Elbow);
        me.RightTurn = MathF.Max(me.RightTurn, (MathF.PI / 2 + bearing) * touch);
        me.LeftTurn = MathF.Max(me.LeftTurn, (MathF.PI / 2 - bearing) * touch);
    }

    private static Vector2 Steer(int index, float dt)
    {
        ref Body me = ref bodies[index];
        (float sin, float cos) = MathF.SinCos(members[index].Detour(me.LeftTurn, me.RightTurn, me.IsNearGoal, dt));
        Vector2 velocity = (me.Wish * cos + new Vector2(me.Wish.Y, -me.Wish.X) * sin) * (0.55f + 0.45f * cos);
        float most = PartingSpeed * dt;
        Vector2 parting = me.Parting;
        return velocity * dt + (parting.LengthSquared() > most * most ? Vector2.Normalize(parting) * most : parting);
    }

    private static int Cell(float metres) => (int)MathF.Floor(metres / CellSize);

    private static ref int Head(int x, int z) => ref heads[(z & Side - 1) * Side + (x & Side - 1)];

    private struct Body
    {
        public Vector2 Position;
        public Vector2 Wish;
        public Vector2 Heading;
        public Vector2 Parting;
        public float Radius;
        public float RightTurn;
        public float LeftTurn;
        public bool Yields;
        public bool IsNearGoal;
        public int Next;
    }
}

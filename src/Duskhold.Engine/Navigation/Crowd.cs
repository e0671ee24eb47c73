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
        members.RemoveAll(static member => !(member.IsListed = member.IsPresent));
        if (dt <= 0 || members.Count == 0)
            return;

        Survey(dt);
        for (int i = 0; i < members.Count; i++)
        {
            if (!bodies[i].Yields)
                continue;
            Vector2 step = Steer(i, dt);
            if (step != Vector2.Zero)
                members[i].Agent!.Move(NavMap.Grid.Slide(bodies[i].Position, step), bodies[i].Wish, dt);
        }
    }

    private static void Survey(float dt)
    {
        if (bodies.Length < members.Count)
            bodies = new Body[members.Count * 2];
        CollisionWorld.Refresh();
        heads.AsSpan().Fill(-1);
        widest = 0;
        for (int i = 0; i < members.Count; i++)
        {
            NavAgent? agent = members[i].Agent;
            CharacterMover? mover = members[i].Mover;
            ref Body body = ref bodies[i];
            body.Position = NavAgent.Ground((agent?.Node ?? mover!.Node).Position);
            body.Radius = mover is { IsPresent: true } ? mover.Shape.Radius : agent!.Radius;
            body.Wish = agent is { IsRunning: true } ? agent.Wish(body.Position, dt, stagger: i) : Vector2.Zero;
            body.Yields = agent is { IsRunning: true, IsStopped: false, HasPath: true };
            // Read here, where the agent is at hand, so that steering touches nothing but the bodies.
            body.IsNearGoal = body.Yields && CrowdMember.IsNearGoal(agent!);
            widest = MathF.Max(widest, body.Radius);
            ref int head = ref Head(Cell(body.Position.X), Cell(body.Position.Y));
            (body.Next, head) = (head, i);
        }
    }

    private static Vector2 Steer(int index, float dt)
    {
        ref Body me = ref bodies[index];
        Vector2 parting = Vector2.Zero;
        float rightTurn = 0;
        float leftTurn = 0;
        float speed = me.Wish.Length();
        Vector2 heading = speed > 0 ? me.Wish / speed : Vector2.Zero;

        // Only the cells that a body touching this one can stand in.
        float reach = me.Radius + widest + Elbow;
        int firstX = Cell(me.Position.X - reach),
            lastX = Cell(me.Position.X + reach),
            lastZ = Cell(me.Position.Y + reach);
        for (int z = Cell(me.Position.Y - reach); z <= lastZ; z++)
        for (int x = firstX; x <= lastX; x++)
        for (int i = Head(x, z); i >= 0; i = bodies[i].Next)
        {
            ref Body other = ref bodies[i];
            Vector2 away = me.Position - other.Position;
            float room = me.Radius + other.Radius;
            if (i == index || away.LengthSquared() >= (room + Elbow) * (room + Elbow))
                continue;
            float distance = away.Length();
            // Bodies placed on one spot each pick a side of their own.
            away = distance > 1e-3f ? away / distance : new Vector2(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));
            parting += away * MathF.Max(0, room - distance) * (other.Yields ? 0.3f : 0.6f);

            // To pass someone ahead, turn until he is abeam.
            float ahead = -Vector2.Dot(heading, away);
            if (ahead <= 0)
                continue;
            float bearing = MathF.Atan2(away.Y * heading.X - away.X * heading.Y, ahead);
            float touch = MathF.Min(1, (room + Elbow - distance) / Elbow);
            rightTurn = MathF.Max(rightTurn, (MathF.PI / 2 + bearing) * touch);
            leftTurn = MathF.Max(leftTurn, (MathF.PI / 2 - bearing) * touch);
        }

        (float sin, float cos) = MathF.SinCos(members[index].Detour(leftTurn, rightTurn, me.IsNearGoal, dt));
        Vector2 velocity = (me.Wish * cos + new Vector2(me.Wish.Y, -me.Wish.X) * sin) * (0.55f + 0.45f * cos);
        float most = PartingSpeed * dt;
        return velocity * dt + (parting.LengthSquared() > most * most ? Vector2.Normalize(parting) * most : parting);
    }

    private static int Cell(float metres) => (int)MathF.Floor(metres / CellSize);

    private static ref int Head(int x, int z) => ref heads[(z & Side - 1) * Side + (x & Side - 1)];

    private struct Body
    {
        public Vector2 Position;
        public Vector2 Wish;
        public float Radius;
        public bool Yields;
        public bool IsNearGoal;
        public int Next;
    }
}

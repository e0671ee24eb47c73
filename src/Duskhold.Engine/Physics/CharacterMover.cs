namespace Duskhold.Engine.Physics;

/// <summary>Walks its node over the ground, sliding along what is in the way. It is also the node's collider.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const float Gravity = 9.81f;
    private const float Slack = 0.02f;

    private float fallSpeed;

    /// <summary>Starts as a 2.3 m figure standing on its node.</summary>
    public CharacterMover() => (Height, Center) = (2.3f, new Vector3(0, 1.15f, 0));

    /// <summary>Anything no higher than this is walked over.</summary>
    public float StepOffset { get; set; } = 0.3f;

    internal CrowdMember? Member { get; set; }

    /// <summary>Moves for one frame at a level velocity, while gravity brings the node down to the ground.</summary>
    public void Walk(Vector3 velocity)
    {
        if (!IsPresent)
            return;
        Vector3 position = Node.Position;
        Vector3 move = velocity with { Y = 0 } * Time.Delta;
        Shape body = Measure();
        List<Collider> near = CollisionWorld.Near(
            position + move / 2,
            Vector3.Abs(move) / 2 + body.Reach * 2,
            LayerMatrix.MaskOf(Node.Layer)
        );

        // Steps shorter than the radius cannot cross a wall, however thin.
        int steps = 1 + (int)(move.Length() / (body.Radius * 0.5f));
        for (int i = 0; i < steps; i++)
            position = Step(position, move / steps, body, near);

        fallSpeed = position.Y > 0 ? fallSpeed + Gravity * Time.Delta : 0;
        Node.Position = position with { Y = MathF.Max(0, position.Y - fallSpeed * Time.Delta) };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Crowd.Join(Node);
    }

    private Vector3 Step(Vector3 from, Vector3 move, in Shape body, List<Collider> near)
    {
        // Other bodies only stand in the way. If they shoved, a crowd could press the player through a wall.
        for (int round = 0; round < 2; round++)
            foreach (Collider other in near)
                if (other is CharacterMover && Repel(other, from + move, body) is var shove && shove != Vector3.Zero)
                {
                    Vector3 away = Vector3.Normalize(shove);
                    move += away * Math.Clamp(-Vector3.Dot(move, away), 0, shove.Length());
                }

        Vector3 to = from + move;
        for (int round = 0; round < 4; round++)
            if (Escape(ref to, body, near) < 1e-4f)
                return to;

        // Wedged in a gap narrower than the body: stay out of it.
        Vector3 probe = to;
        float depth = Escape(ref probe, body, near);
        probe = from;
        return depth > Slack && Escape(ref probe, body, near) <= depth ? from : to;
    }

    /// <summary>Shoves the position out of each piece of scenery in turn; gives the deepest shove.</summary>
    private float Escape(ref Vector3 position, in Shape body, List<Collider> near)
    {
        float deepest = 0;
        foreach (Collider other in near)
        {
            if (other.Footprint is not { IsSettled: true })
                continue;
            Vector3 shove = Repel(other, position, body);
            position += shove;
            deepest = MathF.Max(deepest, shove.Length());
        }
        return deepest;
    }

    private Vector3 Repel(Collider other, Vector3 feet, in Shape body) =>
        other == this || other.IsTrigger
            ? Vector3.Zero
            : other.Shape.Repel(feet, body.Radius, feet.Y + StepOffset, feet.Y + body.Reach.Y * 2);
}

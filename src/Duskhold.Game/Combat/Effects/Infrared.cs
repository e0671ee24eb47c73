namespace Duskhold.Game.Combat;

/// <summary>An aiming line from the muzzle that stops at the first wall or enemy.</summary>
public sealed class Infrared : Component, IReusable, IshowPrewarmEffect
{
    private const float Reach = 30;

    // The sight starts inside its own bearer, who must not cut it short.
    private static readonly int Seen = ~Layers.Mask(Layers.Player);

    public LineRenderer line = null!;

    /// <summary>The line's start; its forward is the aim.</summary>
    public Node aGo = null!;

    /// <summary>The far end when nothing is in the way.</summary>
    public Node bGo = null!;
    public bool isStart;

    /// <summary>A glow kept where the line ends, on whatever it rests on.</summary>
    public Node? dot;

    public void OnShow()
    {
        line.Enabled = true;
        isStart = true;
        line.Points[0] = aGo.Position;
        line.Points[1] = bGo.Position;
    }

    public void OnSpawn(object? args) { }

    public void OnUnSpawn()
    {
        isStart = false;
        line.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (!isStart)
            return;
        // Shots fly level, and so does the sight, however the weapon is tilted in the hands.
        Vector3 ahead = aGo.Parent?.Forward.Flat() ?? default;
        if (ahead.LengthSquared() > 1e-6f)
            aGo.Rotation = Maths.Facing(ahead);
        line.Points[0] = aGo.Position;
        bool stops =
            Colliders.Ray(aGo.Position, aGo.Forward, Reach, Seen, out RayHit hit)
            && hit.Collider.Tag is Tags.Collider or Tags.Enemy or Tags.ColliderMetal;
        line.Points[1] = stops ? hit.Point : bGo.Position;
        if (dot is not null)
            dot.Position = line.Points[1];
    }
}

namespace Duskhold.Engine.Graphics;

/// <summary>A strip along the path its node has just taken. Switching it off clears it.</summary>
public sealed class TrailRenderer : Ribbon
{
    public static readonly Roster<TrailRenderer> All = new();

    private const int Capacity = 32;

    // A ring of marks, made on first use so that a game without a window never pays for it.
    private (Vector3 Position, double Time)[]? marks;
    private int newest;
    private int count;

    public TrailRenderer() => EndWidth = 0;

    /// <summary>Seconds from the head to the tail.</summary>
    public float Lifetime { get; set; } = 0.2f;

    public override int PointCount => count == 0 ? 0 : count + 1;

    /// <summary>Call after moving the node somewhere it did not travel to.</summary>
    public void Clear() => count = 0;

    public override (Vector3 Position, float Along) PointAt(int index)
    {
        (Vector3 position, float age) = Mark(index);
        if (age <= 1)
            return (position, age);
        // The last mark has expired: the tail slides towards the one before it.
        (Vector3 younger, float youngerAge) = Mark(index - 1);
        return (Vector3.Lerp(younger, position, Maths.InverseLerp(youngerAge, age, 1)), 1);
    }

    internal void Advance()
    {
        marks ??= new (Vector3, double)[Capacity];
        while (count > 1 && Mark(count - 1).Age >= 1)
            count--;
        if (count > 0 && Mark(1).Age < 1f / (Capacity - 2))
            return;
        newest = (newest + 1) % Capacity;
        marks[newest] = (Node.Position, Time.Now);
        count = Math.Min(count + 1, Capacity);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        Clear();
    }

    /// <summary>Mark 0 is the node itself. Age is a share of the lifetime.</summary>
    private (Vector3 Position, float Age) Mark(int index)
    {
        if (index == 0)
            return (Node.Position, 0);
        (Vector3 position, double time) = marks![(newest - index + 1 + Capacity) % Capacity];
        return (position, (float)(Time.Now - time) / Lifetime);
    }
}

/*
 * Holds one immutable volume and answers whether it contains a point, overlaps another shape or
 * must push a cylinder away. Box and Round build it and work out its bounds once. Touches rejects
 * on those bounds first, then picks a test by the two kinds: separating axes for two boxes,
 * GapToShaft for a box and a capsule, plain distance for two capsules. Repel shares GapToShaft and
 * turns to WayOut when no level direction is left. Nothing else stored depends on Center, so a
 * copy may be slid elsewhere by changing it alone.
 */
namespace Duskhold.Engine.Physics;

/// <summary>A volume in world space: a turned box, or an upright capsule (a sphere is one with no shaft).</summary>
internal readonly partial struct Shape
{
    public Vector3 Center { get; init; }
    public bool IsBox { get; private init; }

    /// <summary>Half the size of the axis-aligned bounds.</summary>
    public Vector3 Reach { get; private init; }

    public float Radius => half.X;
    public float Top => Center.Y + Reach.Y;
    public float Bottom => Center.Y - Reach.Y;

    /// <summary>Half the thinnest way through.</summary>
    public float HalfThickness => IsBox ? MathF.Min(half.X, MathF.Min(half.Y, half.Z)) : Radius;

    // A box's half size; for a capsule (radius, half the shaft, radius).
    private readonly Vector3 half;
    /// <summary>
    /// Must have unit length, since ToLocal undoes it with the conjugate, which is the inverse only
    /// then.
    /// </summary>
    private readonly Quaternion turn;

    private Shape(Vector3 half, Quaternion turn) => (this.half, this.turn) = (half, turn);

    public static Shape Box(Vector3 center, Vector3 half, Quaternion turn) =>
        new(half, turn)
        {
            Center = center,
            IsBox = true,
            Reach =
                Vector3.Abs(Vector3.Transform(Vector3.UnitX, turn)) * half.X
                + Vector3.Abs(Vector3.Transform(Vector3.UnitY, turn)) * half.Y
                + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, turn)) * half.Z,
        };

    public static Shape Round(Vector3 center, float radius, float height = 0)
    {
        // The height includes both caps: radius 0.5 and height 2 leave half a shaft of 0.5 and a
        // vertical reach of 1. A height up to twice the radius gives a sphere.
        float shaft = MathF.Max(0, height / 2 - radius);
        return new(new Vector3(radius, shaft, radius), Quaternion.Identity)
        {
            Center = center,
            Reach = new Vector3(radius, radius + shaft, radius),
        };
    }

    public bool Contains(Vector3 point) =>
        IsBox
            ? Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(point - Center)), half)
            : Vector3.DistanceSquared(OnShaft(point.Y), point) <= Radius * Radius;

    public bool Touches(in Shape other)
    {
        if (Vector3.GreaterThanAny(Vector3.Abs(other.Center - Center), Reach + other.Reach))
            return false;
        // The mixed case is written once, from the capsule's side, so a box swaps the two; this
        // recurses only once.
        if (IsBox)
            return other.IsBox ? !IsSeparatedFrom(other) : other.Touches(this);
        if (other.IsBox)
            return other.GapToShaft(Center, half.Y).LengthSquared() <= Radius * Radius;
        Vector3 gap = other.Center - Center;
        // Only the height between the shaft ends counts. Half shafts of 0.5 with centers 1.8 apart
        // leave 0.8, which two radii of 0.5 still bridge.
        gap.Y = MathF.Max(0, MathF.Abs(gap.Y) - half.Y - other.half.Y);
        return gap.LengthSquared() <= (Radius + other.Radius) * (Radius + other.Radius);
    }

    /// <summary>The level shove that takes an upright cylinder out of this shape; zero when it is clear.</summary>
    public Vector3 Repel(Vector3 feet, float radius, float low, float high)
    {
        if (Top <= low || Bottom >= high)
            return Vector3.Zero;
        Vector3 middle = feet with { Y = (low + high) / 2 };
        // A capsule is compared on the level only, so within its height range its round caps push
        // as widely as its shaft.
        Vector3 gap = IsBox ? GapToShaft(middle, (high - low) / 2) : (middle - Center) with { Y = 0 };
        float room = IsBox ? radius : radius + Radius;
        float distance = gap.Length();
        if (distance >= room)
            return Vector3.Zero;
        gap.Y = 0;
        if (gap.LengthSquared() > 1e-8f)
            return Vector3.Normalize(gap) * (room - distance);
        // Without a level gap there is nothing to normalize. A capsule on the same axis is left
        // along X, an arbitrary but steady choice.
        return IsBox ? WayOut(middle, radius) : Vector3.UnitX * room;
    }

    /// <summary>
    /// Leaves by the nearer side face along the box's own X or Z, never by its top or bottom, and
    /// adds the radius to clear it. With half.X 2, local.X 1.5 and radius 0.5 the shove along X is
    /// 1; equal depths go to Z.
    /// </summary>
    private Vector3 WayOut(Vector3 inside, float radius)
    {
        Vector3 local = ToLocal(inside - Center);
        Vector3 depth = half - Vector3.Abs(local);
        Vector3 way =
            depth.X < depth.Z
                ? Vector3.UnitX * MathF.CopySign(depth.X + radius, local.X)
                : Vector3.UnitZ * MathF.CopySign(depth.Z + radius, local.Z);
        return Vector3.Transform(way, turn) with { Y = 0 };
    }

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(turn));

    private Vector3 OnShaft(float y) => Center with { Y = Math.Clamp(y, Center.Y - half.Y, Center.Y + half.Y) };

    /// <summary>From this box to the nearest point of an upright segment.</summary>
    private Vector3 GapToShaft(Vector3 middle, float halfLength)
    {
        // Projecting back and forth is exact in one round for a box that stands level, and close for a tilted one.
        int rounds = MathF.Abs(turn.X) + MathF.Abs(turn.Z) < 1e-4f ? 1 : 4;
        Vector3 onBox = Center;
        Vector3 onShaft = middle;
        for (int i = 0; i < rounds; i++)
        {
            // Each round takes the shaft point nearest in height to the last box point, then the
            // box point nearest to that. A shaft point inside the box maps to itself, so the gap
            // becomes zero.
            onShaft.Y = Math.Clamp(onBox.Y, middle.Y - halfLength, middle.Y + halfLength);
            onBox = Center + Vector3.Transform(Vector3.Clamp(ToLocal(onShaft - Center), -half, half), turn);
        }
        return onShaft - onBox;
    }

    /// <summary>
    /// Two boxes are apart exactly when some axis separates them, and the candidates are the three
    /// face directions of each and the nine cross products of their edges. One success settles it.
    /// </summary>
    private bool IsSeparatedFrom(in Shape box)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (Vector3 a in axes)
        {
            Vector3 mine = Vector3.Transform(a, turn);
            if (IsSeparatedAlong(mine, box) || IsSeparatedAlong(Vector3.Transform(a, box.turn), box))
                return true;
            foreach (Vector3 b in axes)
                if (IsSeparatedAlong(Vector3.Cross(mine, Vector3.Transform(b, box.turn)), box))
                    return true;
        }
        return false;
    }

    /// <summary>
    /// The axis need not be normalized, as its length scales both sides alike. Parallel edges give
    /// a cross product near zero, where the small slack keeps rounding from passing for a
    /// separation.
    /// </summary>
    private bool IsSeparatedAlong(Vector3 axis, in Shape box) =>
        MathF.Abs(Vector3.Dot(box.Center - Center, axis)) > Extent(axis) + box.Extent(axis) + 1e-5f;

    /// <summary>
    /// Half the width of the box's shadow on the axis; the absolute values pick the farthest
    /// corner.
    /// </summary>
    private float Extent(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), half);
}

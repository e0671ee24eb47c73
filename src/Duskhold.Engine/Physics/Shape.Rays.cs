/*
 * Measures how far along a ray a shape is first met. RayDistance rules out an origin inside, then
 * hands a box to BoxDistance in the box's own axes and a capsule to CapsuleDistance, which tries
 * the shaft before both end spheres. A miss is positive infinity at each level, so results combine
 * with Min.
 */
namespace Duskhold.Engine.Physics;

internal readonly partial struct Shape
{
    /// <summary>How far along a unit direction the surface is met; infinite for a miss or a start inside.</summary>
    public float RayDistance(Vector3 origin, Vector3 direction)
    {
        if (Contains(origin))
            return float.PositiveInfinity;
        return IsBox
            ? BoxDistance(ToLocal(origin - Center), ToLocal(direction))
            : CapsuleDistance(origin - Center, direction);
    }

    private float BoxDistance(Vector3 origin, Vector3 direction)
    {
        float enter = 0;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces never crosses them, and dividing by its
            // near-zero part could give NaN.
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return float.PositiveInfinity;
                continue;
            }
            float a = (-half[axis] - origin[axis]) / direction[axis];
            float b = (half[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        // With half 1, origin X -3 and direction +X, that axis is entered at 2 and left at 4, so
        // the answer is 2. A box behind has a negative leave, below enter's floor of 0.
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private float CapsuleDistance(Vector3 origin, Vector3 direction)
    {
        // Flattening shortens the direction, but RoundDistance divides by its squared length, so
        // side still counts along the full ray. A vertical ray has no flat part and goes on to the
        // caps.
        float side = RoundDistance(origin with { Y = 0 }, direction with { Y = 0 });
        if (float.IsFinite(side) && MathF.Abs(origin.Y + direction.Y * side) <= half.Y)
            return side;
        Vector3 cap = Vector3.UnitY * half.Y;
        return MathF.Min(RoundDistance(origin - cap, direction), RoundDistance(origin + cap, direction));
    }

    private float RoundDistance(Vector3 origin, Vector3 direction)
    {
        float a = direction.LengthSquared();
        if (a < 1e-12f)
            return float.PositiveInfinity;
        // Measured from the nearest approach, which stays exact far from the origin.
        float nearest = -Vector3.Dot(origin, direction) / a;
        float inside = Radius * Radius - (origin + direction * nearest).LengthSquared();
        if (inside < 0)
            return float.PositiveInfinity;
        float distance = nearest - MathF.Sqrt(inside / a);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}

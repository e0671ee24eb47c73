namespace Duskhold.Engine.Physics;

/// <summary>Questions about what is where. They see this frame's moves; masks hold one bit per layer.</summary>
public static class Colliders
{
    public const int AnyLayer = ~0;

    private static readonly Comparison<Collider> OldestFirst = (a, b) => a.Serial.CompareTo(b.Serial);
    private static readonly Comparison<RayHit> NearestFirst = (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : OldestFirst(a.Collider, b.Collider);

    /// <summary>The first solid collider on a ray, leaving out any that holds the origin.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        if (!TryNormalize(ref direction))
            return false;
        foreach (Collider collider in CollisionWorld.Along(origin, direction, length, mask))
            if (
                Meets(collider, origin, direction, length, out RayHit met)
                && (hit.Collider is null || NearestFirst(met, hit) < 0)
            )
                hit = met;
        return hit.Collider is not null;
    }

    /// <summary>Fills the list with every solid collider on a ray, nearest first.</summary>
    public static List<RayHit> RayAll(Vector3 origin, Vector3 direction, float length, int mask, List<RayHit> hits)
    {
        hits.Clear();
        if (!TryNormalize(ref direction))
            return hits;
        foreach (Collider collider in CollisionWorld.Along(origin, direction, length, mask))
            if (Meets(collider, origin, direction, length, out RayHit met))
                hits.Add(met);
        hits.Sort(NearestFirst);
        return hits;
    }

    /// <summary>Whether a solid collider lies between two points.</summary>
    public static bool Between(Vector3 from, Vector3 to, int mask) =>
        Ray(from, to - from, Vector3.Distance(from, to), mask, out _);

    /// <summary>Fills the list with the colliders that touch a sphere, triggers too, in the order they were enabled.</summary>
    public static List<Collider> InSphere(Vector3 center, float radius, int mask, List<Collider> results)
    {
        results.Clear();
        Shape sphere = Shape.Round(center, radius);
        foreach (Collider collider in CollisionWorld.Near(center, sphere.Reach, mask))
            if (sphere.Touches(collider.Shape))
                results.Add(collider);
        results.Sort(OldestFirst);
        return results;
    }

    public static bool AnyInSphere(Vector3 center, float radius, int mask)
    {
        Shape sphere = Shape.Round(center, radius);
        foreach (Collider collider in CollisionWorld.Near(center, sphere.Reach, mask))
            if (sphere.Touches(collider.Shape))
                return true;
        return false;
    }

    private static bool Meets(Collider collider, Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        float distance = collider.IsTrigger ? float.PositiveInfinity : collider.Shape.RayDistance(origin, direction);
        hit = new RayHit(collider, origin + direction * distance, distance);
        return float.IsFinite(distance) && distance <= length;
    }

    private static bool TryNormalize(ref Vector3 direction)
    {
        float length = direction.Length();
        direction /= length;
        return length > 1e-6f;
    }
}

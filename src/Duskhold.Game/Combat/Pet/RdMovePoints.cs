namespace Duskhold.Game.Combat;

/// <summary>A set of spots around its node, for the pet to wander between.</summary>
public sealed class RdMovePoints : Component
{
    private const float Farthest = 1e8f;

    public Node[] points = [];

    public Vector3 GetRdMovePos() => points[HxRandomUtil.Instance.Range(0, points.Length)].Position;

    public Vector3 GetNearestMovePos(Vector3 from) => GetNearestCircleMoveTr(from).Position;

    /// <summary>A spot right where the pet stands does not count.</summary>
    public Node GetNearestCircleMoveTr(Vector3 from)
    {
        Node nearest = Node;
        float best = Farthest;
        foreach (Node point in points)
        {
            float distance = Vector3.DistanceSquared(point.Position, from);
            if (distance > 0 && distance < best)
                (nearest, best) = (point, distance);
        }
        return nearest;
    }

    public Node GetNextCircleMoveTr(Node last)
    {
        int index = Array.IndexOf(points, last);
        return index < 0 ? GetNearestCircleMoveTr(last.Position) : points[(index + 1) % points.Length];
    }
}

/*
 * Splits a polygon by clipping ears. Triangulate takes the winding from Turn once, then cuts off
 * corners that IsEar accepts until fewer than three points remain; Side supplies the sign test
 * behind both. The triangles come out in the winding of the input.
 */
namespace Duskhold.Content.Models;

/// <summary>Cuts simple polygons into triangles.</summary>
internal static class Outline
{
    /// <summary>1 when the points run anticlockwise, otherwise -1.</summary>
    public static int Turn(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        // Sums a fan from the first point, giving twice the signed area; fan parts outside a
        // concave outline cancel out.
        for (var i = 2; i < points.Length; i++)
            area += Side(points[0], points[i - 1], points[i]);
        return area >= 0 ? 1 : -1;
    }

    public static List<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(ReadOnlySpan<Vector2> points)
    {
        var turn = Turn(points);
        List<Vector2> left = [.. points];
        List<(Vector2, Vector2, Vector2)> triangles = [];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; clipping its last corner still terminates.
            var ear = 0;
            while (ear < left.Count - 1 && !IsEar(left, ear, turn))
                ear++;
            // Must precede the removal, because Corner reads both neighbours from the same list.
            triangles.Add(Corner(left, ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static bool IsEar(List<Vector2> points, int i, int turn)
    {
        var (a, b, c) = Corner(points, i);
        if (Side(a, b, c) * turn < 0)
            return false;
        foreach (var p in points)
        {
            // Multiplying by turn lets one test serve both windings; a point on an edge counts as
            // inside.
            var inside = Side(a, b, p) * turn >= 0 && Side(b, c, p) * turn >= 0 && Side(c, a, p) * turn >= 0;
            // Compared by value, so a repeat of a corner's point does not block the ear.
            if (inside && p != a && p != b && p != c)
                return false;
        }
        return true;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}

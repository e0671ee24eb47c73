namespace Duskhold.Content.Scenes;

/// <summary>
/// Where a story level lays its snares: beside its route, on ground the player may cut across, never at the start,
/// the exit or where the dead rise. The chapters lay more as the story goes on; the first two levels lay none.
/// </summary>
internal static class StoryTraps
{
    /// <summary>No trap lies this near the start, so the player is not caught before the fight is under way.</summary>
    public const float FromStart = 12;

    /// <summary>Clear of the exit's beacon and of the spawn areas' points, with room for the jaws' reach.</summary>
    public const float FromExit = 7;

    public const float FromSpawn = 7;

    /// <summary>How far to the side of the straight way from start to exit a trap lies.</summary>
    public const float OffTheLine = 4.5f;

    /// <summary>Where along the way, as a share of it, the pairs of trap points may lie.</summary>
    private static readonly float[] Shares = [0.3f, 0.45f, 0.6f, 0.75f, 0.38f, 0.52f, 0.68f];

    /// <summary>A level lays out no more points than this; the rest of the candidates stay spare.</summary>
    private const int MostPoints = 8;

    /// <summary>Room round a point's centre, at a body's height, that no wall, car or building may take.</summary>
    private const float Clearance = 1.2f;

    private static readonly int walls = Layers.Mask(Layers.SceneCollider);

    /// <summary>Most traps at once and most laid at one time, by chapter.</summary>
    private static readonly (int Most, int AtOnce)[] Caps = [(2, 1), (3, 2), (4, 2), (6, 3)];

    public static (int Most, int AtOnce) CapsOf(int chapter) => Caps[Math.Clamp(chapter, 0, Caps.Length - 1)];

    /// <summary>
    /// The level's trap points; none for the story's first levels. The chapter's map must be loaded: a candidate that
    /// some piece of its scenery stands on is passed over for the next.
    /// </summary>
    public static Vector2[] Points(LevelRoute route, int chapter, int inner)
    {
        if (chapter == 0 && inner < 2)
            return [];
        Vector2 way = route.Goal - route.Start;
        if (way.LengthSquared() < 1)
            return [];
        Vector2 side = Vector2.Normalize(new Vector2(-way.Y, way.X)) * OffTheLine;
        List<Vector2> points = [];
        for (int i = 0; i < Shares.Length && points.Count < MostPoints; i++)
        {
            Vector2 on = route.Start + way * Shares[i];
            // Alternate sides, so that the pairs stagger and a path stays open on both.
            Vector2 first = on + (i % 2 == 0 ? side : -side);
            Vector2 second = on - (i % 2 == 0 ? side : -side);
            foreach (Vector2 point in (ReadOnlySpan<Vector2>)[first, second])
            {
                if (points.Count < MostPoints && IsAside(point, route) && IsOpen(point))
                    points.Add(point);
            }
        }
        return [.. points];
    }

    private static bool IsOpen(Vector2 point) =>
        !Colliders.AnyInSphere(new Vector3(point.X, 0.9f, point.Y), Clearance, walls);

    /// <summary>Inside the walls, and far enough from the start, the exit and every spawn place of the level.</summary>
    public static bool IsAside(Vector2 point, LevelRoute route)
    {
        if (MathF.Abs(point.X) > StoryMap.Half - 3 || MathF.Abs(point.Y) > StoryMap.Half - 3)
            return false;
        if (Vector2.Distance(point, route.Start) < FromStart || Vector2.Distance(point, route.Goal) < FromExit)
            return false;
        foreach (Vector2 spawn in route.Spawns)
        {
            if (Vector2.Distance(point, spawn) < FromSpawn)
                return false;
        }
        foreach (Vector2 spawn in route.Beyond)
        {
            if (Vector2.Distance(point, spawn) < FromSpawn)
                return false;
        }
        return true;
    }
}

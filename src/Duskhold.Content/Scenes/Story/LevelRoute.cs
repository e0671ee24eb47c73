namespace Duskhold.Content.Scenes;

/// <summary>Where one level starts, where it leads, and where its dead come from.</summary>
internal sealed record LevelRoute(Vector2 Start, Vector2 Goal, Vector2[] Spawns, Vector2[] Along)
{
    /// <summary>Walks the map's open places with a stride that gives each of its ten levels another start and goal.</summary>
    public static LevelRoute Of(StoryMap map, int inner)
    {
        Vector2[] spots = map.Spots;
        int n = spots.Length;
        Vector2 start = spots[inner * 5 % n];
        Vector2 goal = spots[(inner * 5 + n / 2) % n];
        Vector2[] spawns =
        [
            .. Enumerable.Range(1, 4).Select(k => spots[(inner * 5 + k * 3) % n]).Where(p => p != start),
        ];
        Vector2[] along = [.. Enumerable.Range(1, 4).Select(k => Vector2.Lerp(start, goal, k / 5f))];
        return new(start, goal, spawns, along);
    }
}

namespace Duskhold.Content.Scenes;

/// <summary>Where one level starts, where it leads, and where its dead come from.</summary>
/// <param name="Beyond">
/// Spawn places about as far from the goal as the start is, so that whatever runs for the goal has a long way to
/// go past the player: the route's own where it has any, otherwise the map's farthest.
/// </param>
internal sealed record LevelRoute(Vector2 Start, Vector2 Goal, Vector2[] Spawns, Vector2[] Along, Vector2[] Beyond)
{
    /// <summary>How far from the goal, as a share of the start's distance, a spawn place of an escape level lies.</summary>
    public const float FarFromTheGoal = 0.75f;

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
        float far = Vector2.Distance(start, goal) * FarFromTheGoal;
        Vector2[] beyond = [.. spawns.Where(spot => Vector2.Distance(spot, goal) >= far)];
        if (beyond.Length == 0)
            beyond =
            [
                .. spots
                    .Where(spot => spot != start && Vector2.Distance(spot, goal) >= far)
                    .OrderByDescending(spot => Vector2.Distance(spot, goal))
                    .Take(spawns.Length),
            ];
        if (beyond.Length == 0)
            beyond = spawns;
        return new(start, goal, spawns, along, beyond);
    }
}

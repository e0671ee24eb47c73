namespace Duskhold.Playtest;

/// <summary>What a player heads for in a story level, by what its objective line asks.</summary>
public static class StoryGoals
{
    private const float GuardDistance = 3;

    /// <summary>A fighter set up for the level's objective: where to go, and whether the goal comes before the enemies.</summary>
    public static Fighter FighterFor(PlayedGame game, UI_FilmType referee) =>
        new(game)
        {
            Goal = GoalFor(referee.filmArgs.Type, referee),
            Rush = referee.filmArgs.Type is 5 or 8,
            Patient = true,
        };

    public static Func<Vector3?>? GoalFor(int kind, UI_FilmType referee) =>
        kind switch
        {
            2 => new CrateHunt().Next,
            5 or 8 => () => Destination(referee),
            6 => NearestTurret,
            7 => () => Guard(referee),
            _ => null,
        };

    /// <summary>Stands in the runners' way, short of the way out on the side they come from.</summary>
    private static Vector3? Guard(UI_FilmType referee)
    {
        if (referee.FilmEnv?.EnemyTargetPos is not { } exit)
            return null;
        Vector3 from = Vector3.Zero;
        int count = 0;
        foreach (EnemyBormPoint spawn in Scene.FindAll<EnemyBormPoint>())
        {
            from += spawn.Node.Position;
            count++;
        }
        if (count == 0)
            return exit.Position;
        Vector3 way = from / count - exit.Position;
        return exit.Position + Vector3.Normalize(way) * MathF.Min(GuardDistance, way.Length());
    }

    private static Vector3? Destination(UI_FilmType referee) =>
        referee.FilmEnv is { sphe: { } trigger } env ? env.Node.Position + trigger.Center : null;

    /// <summary>The nearest turret whose repair zone is still open.</summary>
    private static Vector3? NearestTurret()
    {
        Vector3 me = FightingObjectsManager.Instance.TheMainRole?.Node.Position ?? Vector3.Zero;
        Vector3? best = null;
        foreach (DefTower tower in Scene.FindAll<DefTower>())
        {
            if (tower.m_Collider is not { Enabled: true })
                continue;
            Vector3 at = tower.Node.Position;
            if (best is null || Vector3.Distance(me, at) < Vector3.Distance(me, best.Value))
                best = at;
        }
        return best;
    }
}

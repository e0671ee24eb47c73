namespace Duskhold.Content.Scenes;

/// <summary>
/// The factories a battle map carries, for the map's template to declare: where enemies come from, where props and
/// traps lie, and where fleeing enemies run to. Each takes places in the map's own space.
/// </summary>
public static class BattleFactories
{
    /// <summary>A spawner whose areas each hand out a ring of points, so a crowd does not rise in one spot.</summary>
    public static EnemyFactoryManager Enemies(
        Node root,
        int ordinaryOdds,
        int eliteOdds,
        int bossOdds,
        params ReadOnlySpan<Vector3> areas
    )
    {
        for (int i = 0; i < areas.Length; i++)
        {
            Node area = root.AddChild("EnemyBormPoint" + i, areas[i]);
            for (int point = 0; point < 5; point++)
            {
                (float sin, float cos) = MathF.SinCos(point * MathF.Tau / 5);
                area.AddChild("Point" + point, new(sin * 2.5f, 0, cos * 2.5f));
            }
            area.Add<EnemyBormPoint>();
        }
        return root.Add(
            new EnemyFactoryManager
            {
                ordinaryOdds = ordinaryOdds,
                eliteOdds = eliteOdds,
                bossOdds = bossOdds,
            }
        );
    }

    public static PropFactoryManager Props(Node root, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 0; i < points.Length; i++)
            root.AddChild("PropBornPoint" + i, points[i]).Add<PropBornPoint>();
        return root.Add<PropFactoryManager>();
    }

    public static TrapFactoryManager Traps(Node root, int most, int atOnce, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 0; i < points.Length; i++)
            root.AddChild("TrapBornPoint" + i, points[i]).Add<TrapBornPoint>();
        return root.Add(new TrapFactoryManager { maxNumber = most, rateNumber = atOnce });
    }

    /// <summary>The zone that fleeing enemies run for; the player is warned when more than 40 m from it.</summary>
    public static EnemyEscape Escape(Node root, Vector3 at, float radius)
    {
        Node zone = root.AddChild("EnemyEscape", at);
        zone.Layer = Layers.Sensor;
        zone.Add(
            new SphereCollider
            {
                Radius = radius,
                IsTrigger = true,
                Center = new(0, 1, 0),
            }
        );
        return zone.Add<EnemyEscape>();
    }
}

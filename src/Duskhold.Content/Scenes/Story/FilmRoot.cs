using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// A level's root: its start, its destination trigger, its escape point, its crate points, its field props and
/// its turret markers, all laid along the level's route through the chapter's map.
/// </summary>
internal static class FilmRoot
{
    private const float TriggerRadius = 4;
    private const string AmmoProp = "Ammo";
    private static readonly string[] fieldProps = [AmmoProp, "Drug", "Grenade", "Food", "Drink", "Battery"];

    public static void Build(Node root, string key, LevelRoute route)
    {
        // The row decides what the level needs; without tables (a bare preview) it is a plain level.
        FilmArgs? film = DataCenter.Instance.FilmArgsDic?.GetValueOrDefault(key);
        int kind = film?.Type ?? 0;
        int goal = film?.AccountNum ?? 0;
        Vector3 start = On(route.Start);
        Vector3 end = On(route.Goal);

        var env = new FilmEnv();
        root.Add(env);
        // The destination wins any objective, so only the levels that are about reaching it carry a live one.
        bool reachable = kind is 5 or 8;
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = TriggerRadius,
                Center = end,
                Enabled = reachable,
            }
        );
        if (reachable)
            MapMarks.Destination(Marker(root, "Destination", end, LevelMarkers.Destination));

        var player = new Node("PlayerPoint", root) { Tag = Tags.FilmPlayerPoint, Position = start };
        player.LookAt(end with { Y = 0 });

        env.EnemyTargetPos = new Node("EscapePoint", root) { Position = end };
        if (kind == 7)
        {
            Marker(root, "EscapeZone", end, LevelMarkers.Escape);
            env.EnemyTargetPos.Add(new SphereCollider { IsTrigger = true, Radius = TriggerRadius });
            env.EnemyTargetPos.Add<EnemyEscape>();
        }

        int crates = kind == 2 ? goal + 1 : 1;
        for (int i = 0; i < crates; i++)
        {
            Vector2 spot = Vector2.Lerp(route.Start, route.Goal, (i + 1f) / (crates + 1)) + Side(i, 6);
            env.supply.Add(new Node("SupplyPoint", root) { Position = On(spot) });
            env.supplyString.Add(fieldProps[i % fieldProps.Length]);
            env.supplyNumber.Add(1 + i % 2);
        }

        // The kinds turn with the level, but every route carries one ammunition box: four points cannot show all six
        // kinds, and a level without ammunition on its way leaves a player who misses with an empty gun.
        int turn = key[^1] % fieldProps.Length;
        int ammoAt = (fieldProps.Length - turn) % fieldProps.Length;
        if (ammoAt >= route.Along.Length)
            ammoAt = route.Along.Length / 2;
        for (int i = 0; i < route.Along.Length; i++)
        {
            string prop = i == ammoAt ? AmmoProp : fieldProps[(i + turn) % fieldProps.Length];
            env.propName.Add(prop);
            var item = new Node(prop, root) { Tag = Tags.FilmItem, Position = On(route.Along[i] + Side(i, 3)) };
            env.points.Add(item);
        }

        if (kind == 6)
        {
            for (int i = 0; i < goal; i++)
            {
                Vector2 spot = route.Start + new Vector2(i % 2 == 0 ? -6 : 6, 5 + i * 4);
                new Node("FilmTower1", root) { Tag = Tags.DefTower, Position = On(spot) };
            }
        }
    }

    private static Vector3 On(Vector2 spot) => new(spot.X, 0, spot.Y);

    private static Vector2 Side(int i, float distance) => new(i % 2 == 0 ? distance : -distance, 0);

    private static Node Marker(Node root, string name, Vector3 at, Mesh mesh)
    {
        var marker = new Node(name, root) { Position = at };
        marker.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        return marker;
    }
}

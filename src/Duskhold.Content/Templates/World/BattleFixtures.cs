using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>
/// The per-map templates that the battle set-up loads by the level's name: its drum places, its crate drop points and
/// its zone barriers. A map's pack calls these with its own layout.
/// </summary>
public static class BattleFixtures
{
    private const float SubPointSpread = 4;

    private static readonly Lazy<Mesh> dropMark = new(CrateModels.Marker);
    private static readonly Lazy<Mesh> barrier = new(() => new Mesh(Barriers.Jersey(Palette.Red).Vertices));

    /// <summary>"Environment/OilFactory/" + level + "OilFactory".</summary>
    public static void Drums(string level, int most, int atOnce, int defenceSeconds, params Vector3[] places) =>
        Resources.AddTemplate(
            "Environment/OilFactory/" + level + "OilFactory",
            node =>
            {
                var points = new OilBornPoint[places.Length];
                for (int i = 0; i < places.Length; i++)
                    points[i] = node.AddChild("Place" + i, places[i]).Add<OilBornPoint>();
                node.Add(
                    new OilFactoryManager
                    {
                        points = points,
                        maxNumber = most,
                        rateNumber = atOnce,
                        DefCreateTime = defenceSeconds,
                    }
                );
            }
        );

    /// <summary>"Environment/SupplyFactory/" + level + "SupplyFactory": each point needs that many zones open.</summary>
    public static void DropPoints(string level, params (Vector3 At, int Zones)[] points) =>
        Resources.AddTemplate(
            "Environment/SupplyFactory/" + level + "SupplyFactory",
            node =>
            {
                for (int i = 0; i < points.Length; i++)
                {
                    Node at = node.AddChild("Drop" + i, points[i].At);
                    Node area = at.AddChild("Area");
                    area.Add(new MeshRenderer { Mesh = dropMark.Value, CastsShadow = false });
                    area.LocalScale = new Vector3(1.6f);
                    at.Add(
                        new SupplyBronPoit
                        {
                            AreaIndex = points[i].Zones,
                            area = area,
                            points =
                            [
                                at.AddChild("Sub0"),
                                at.AddChild("Sub1", new(SubPointSpread, 0, 0)),
                                at.AddChild("Sub2", new(-SubPointSpread, 0, SubPointSpread)),
                            ],
                        }
                    );
                }
                node.Add<SupplyFactory>();
            }
        );

    /// <summary>
    /// "Environment/AreaManager/" + level + "AreaManager": a line of red-striped road blocks from one end to the other
    /// for each zone, in opening order, each with the hour of the day at which it is taken away.
    /// </summary>
    public static void Zones(string level, params (Vector3 From, Vector3 To, int Hour)[] barriers) =>
        Resources.AddTemplate(
            "Environment/AreaManager/" + level + "AreaManager",
            node =>
            {
                for (int i = 0; i < barriers.Length; i++)
                    Barrier(node, "Zone" + i, barriers[i].From, barriers[i].To)
                        .Add(new SuvArea { times = barriers[i].Hour });
                node.Add<AreaManager>();
            }
        );

    private static Node Barrier(Node parent, string name, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float length = along.Length();
        float yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        Node line = parent.AddChild(name, (from + to) / 2);
        line.EulerAngles = new(0, yaw, 0);
        line.Layer = Layers.SceneCollider;
        line.Tag = Tags.Collider;
        line.Add(new BoxCollider { Size = new(1, 1.2f, length), Center = new(0, 0.6f, 0) });
        // Blocks of 3.6 m, turned across the line.
        int blocks = Math.Max(1, (int)MathF.Ceiling(length / 3.6f));
        for (int b = 0; b < blocks; b++)
        {
            Node block = line.AddChild("Block" + b, new(0, 0, -length / 2 + 1.8f + b * length / blocks));
            block.EulerAngles = new(0, 90, 0);
            block.Add(new MeshRenderer { Mesh = barrier.Value });
        }
        return line;
    }
}

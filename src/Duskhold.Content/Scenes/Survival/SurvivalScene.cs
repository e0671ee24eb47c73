using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// A survival map's scene: a sun for before the clock's lighting takes over, the battle camera with its opening
/// flight, the baked map, and the markers the battle's set-up looks for: the player's start, the opening, the
/// turrets, the obstacle points and the obstacles' holder.
/// </summary>
internal static class SurvivalScene
{
    public const string TurretRow = "SurvivalTower1";

    // Level with the plan's ground plate, drawn after it, and so under the enemies' dots, which ride 0.1 over their feet.
    private const float StreetHeight = 0.1f;

    public static void Build(SurvivalMap map)
    {
        BattleStage.Daylight(Color.Hex(0xB4BCC6), map.Ground.Shade(0.6f), fogEnd: 130);
        Node camera = BattleStage.MainCamera(SurvivalCamera.Flight.FirstPose, far: 170);
        camera.Rotation = SurvivalCamera.Flight.FirstTurn;
        camera.Add(new Animator { Graph = SurvivalCamera.Flight.Graph() });
        map.Build();
        StreetPlan();

        var birth = new Vector3(SurvivalMap.Birth.X, 0, SurvivalMap.Birth.Y);
        new Node("PlayerBirthPoint") { Tag = Tags.PlayerBirthPoint, Position = birth };
        new Node("StartGameAni") { Tag = Tags.StartGameAni, Position = SurvivalCamera.Flight.FirstPose };
        Node environment = new("Environment");
        environment.AddChild("Obstacle");
        Node points = environment.AddChild("ObstaclePoints");
        foreach (Vector2 point in SurvivalMap.ObstaclePoints)
            points.AddChild("ObstaclePoint", new(point.X, 0, point.Y)).Tag = Tags.ObstaclePoint;
        Shelter.Build(environment, new(SurvivalMap.ShelterPlace.X, 0, SurvivalMap.ShelterPlace.Y), map.ShelterRoof);
        Node turrets = environment.AddChild("TowerPoints");
        foreach (Vector2 point in SurvivalMap.Turrets)
            turrets.AddChild(TurretRow, new(point.X, 0, point.Y)).Tag = Tags.DefTower;
    }

    /// <summary>The streets on the map's own layer, over its ground plate and under everything marked on it.</summary>
    private static void StreetPlan()
    {
        var plan = new MeshBuilder(11).Glow(Color.Hex(0x3A4640));
        foreach (float street in SurvivalMap.Streets)
        {
            plan.Tile(new(street, StreetHeight, 0), 9, 2 * SurvivalMap.Half);
            plan.Tile(new(0, StreetHeight, street), 2 * SurvivalMap.Half, 9);
        }
        var node = new Node("StreetPlan") { Layer = Layers.Map };
        node.Add(new MeshRenderer { Mesh = plan.Build(), CastsShadow = false });
    }
}

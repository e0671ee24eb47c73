/*
 * Builds the parts of a level from templates and starts their managers. Made joins folder, level
 * name and kind into a path, and Instantiate loads it, giving null when there is no template; the
 * null then passes through the later calls without effect. Managers with a known type are
 * initialised directly, the others by name through Peer. Towers and obstacles are placed at points
 * found in the scene instead.
 */
namespace Duskhold.Game.Modes;

// The level's spawners, managers, obstacles and turrets, each made from a template named after the level.
public sealed partial class UILevel
{
    public const string TowerTemplate = "Environment/Tower";
    public const string ObstacleParent = "Environment/Obstacle";

    /// <summary>
    /// Replaces EnemyFactoryMgr, with null if the level has no such template. The search includes
    /// inactive nodes, so a factory that starts switched off is still found.
    /// </summary>
    public EnemyFactoryManager? InitEnemyFacroy()
    {
        EnemyFactoryMgr = Made("Environment/EnemyFactory/", levelName, "EnemyFactory")
            ?.GetInChildren<EnemyFactoryManager>(includeInactive: true);
        EnemyFactoryMgr?.Init();
        return EnemyFactoryMgr;
    }

    /// <summary>
    /// Loads the same template as InitEnemyFacroy but starts it with Init4FilmMode; both set
    /// EnemyFactoryMgr, so a level calls one of them.
    /// </summary>
    public EnemyFactoryManager? initEnemyFacroy4FilmMode()
    {
        Log.Info("剧情刷怪");
        EnemyFactoryMgr = Made("Environment/EnemyFactory/", levelName, "EnemyFactory")
            ?.GetInChildren<EnemyFactoryManager>(includeInactive: true);
        EnemyFactoryMgr?.Init4FilmMode();
        return EnemyFactoryMgr;
    }

    public PropFactoryManager? initPropFacroy(string? name)
    {
        PropFactoryManager? factory = Made("Environment/PropFactory/", name, "PropFactory")
            ?.GetInChildren<PropFactoryManager>(includeInactive: true);
        // Init gets the same name that Made used for the path, with levelName standing in for
        // null.
        factory?.Init(name ?? levelName);
        return factory;
    }

    public Component? InitOilFactory(string? name) =>
        Initialised(Made("Environment/OilFactory/", name, "OilFactory"), BattleWidgets.OilFactoryManager);

    public Component? InitSupplyFactory(string? name) =>
        Initialised(Made("Environment/SupplyFactory/", name, "SupplyFactory"), BattleWidgets.SupplyFactory);

    /// <summary>Null for a level without traps.</summary>
    public TrapFactoryManager? initTrapFactory(string? name)
    {
        TrapFactoryManager? factory = Made("Environment/TrapFactory/", name, "TrapFactory")
            ?.GetInChildren<TrapFactoryManager>(includeInactive: true);
        factory?.Init();
        return factory;
    }

    public Node? InitAreaManager(string? name)
    {
        Node? zones = Made("Environment/AreaManager/", name, "AreaManager");
        // A resumed battle restores its area index. The event goes out after Made, so the zones
        // exist by the time it arrives.
        if (Data.CurBattleProgress is { } saved)
            Bus.SendEvent(Define.EvtId_AreaManager_SetAreaIndex, saved.AreaIndex);
        return zones;
    }

    public Component? initAutoMatManager()
    {
        Node? machines = Made("Environment/AutoMat/", levelName, "AutoMatManager");
        // The node is kept, not the component, because FindAutoMat searches it again at each call.
        autoMatManager = machines;
        return Initialised(machines, BattleWidgets.AutoMatManager);
    }

    public void createDefTower()
    {
        List<Node> points = GetGos(Tags.DefTower);
        if (points.Count == 0)
            return;
        var parent = new Node("DefTowers");
        for (int i = 0; i < points.Count; i++)
        {
            Node? tower = Instantiate(TowerTemplate, points[i].Position, Quaternion.Identity, parent);
            // The point's name picks the tower's row; without a row the tower stands but is not
            // initialised. Peer matches Init by the number and types of the arguments, so changing
            // its signature only logs a warning. The index counts points, including those without
            // a row.
            if (Data.GetTowerCfg(points[i].Name) is { } row)
                Peer.Call(tower, BattleWidgets.DefTower, "Init", towerTr, row, i);
        }
    }

    /// <summary>Draws a row for each point; a row with a positive number places at most that many.</summary>
    public static void InitObstacle(List<ObstacleArgs> rows, List<Node> points)
    {
        Node? parent = Scene.Find(ObstacleParent);
        foreach (Node point in points)
        {
            ObstacleArgs? row = DrawPlaceable(rows);
            // Counts only rise during placement, so once no row is open the remaining points
            // cannot get one either.
            if (row is null)
                return;
            Node? obstacle = Instantiate(@"Environment\Obstacle\" + row.Name, point.Position, Quaternion.Identity);
            // A row whose template is missing has already used up one of its count in the draw.
            if (obstacle is null)
                continue;
            obstacle.SetParent(parent);
            // The upper bound is exclusive, as the list index drawn in DrawPlaceable shows, so the
            // angle is 0 to 360 whole degrees.
            obstacle.LocalEulerAngles = new Vector3(0, HxRandomUtil.Instance.Range(0, 361), 0);
        }
    }

    public static List<Node> GetGos(string tag) => Scene.FindAllByTag(tag);

    // Drawing only among the rows that can still place keeps a used-up row from being drawn for ever.
    private static ObstacleArgs? DrawPlaceable(List<ObstacleArgs> rows)
    {
        var open = new List<ObstacleArgs>(rows.Count);
        foreach (ObstacleArgs row in rows)
        {
            // Zero or less means no limit. With a Number of 2 the row is open at counts 0 and 1
            // and closed at 2.
            if (row.Number <= 0 || row.m_number < row.Number)
                open.Add(row);
        }
        if (open.Count == 0)
            return null;
        // Each open row has the same chance, however many it has left.
        ObstacleArgs drawn = open[HxRandomUtil.Instance.Range(0, open.Count)];
        if (drawn.Number > 0)
            drawn.m_number++;
        return drawn;
    }

    /// <summary>
    /// A null name means the current level: for a level "A", the folder "Environment/OilFactory/"
    /// and kind "OilFactory" give "Environment/OilFactory/AOilFactory".
    /// </summary>
    private Node? Made(string folder, string? name, string kind) => Instantiate(folder + (name ?? levelName) + kind);

    /// <summary>
    /// Returns the manager whether or not Init succeeded: Peer logs a missing method or an
    /// exception and carries on.
    /// </summary>
    private static Component? Initialised(Node? made, string typeName)
    {
        Component? manager = Peer.Find(made, typeName);
        Peer.Call(manager, "Init");
        return manager;
    }

    private Component? FindAutoMat() => Peer.Find(autoMatManager, BattleWidgets.AutoMatManager);

    /// <summary>A level without one of its templates plays on without that part.</summary>
    private static Node? Instantiate(string path, Node? parent = null) =>
        Resources.Load<Template>(path)?.Instantiate(parent);

    private static Node? Instantiate(string path, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Resources.Load<Template>(path)?.Instantiate(position, rotation, parent);
}

using System.Globalization;
using Duskhold.Content.Models;
using Duskhold.Content.Sounds;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The four chapter scenes and, for each of their forty levels, the level's own root, spawner and vending points.
/// Every level of a chapter shares its map; the route through it is the level's own.
/// </summary>
internal sealed class StoryLevels : IContentPack
{
    public const int FirstKey = 1000101;
    public const int EscapeKind = 7;
    public const string DialoguePath = "Environment/Film/PlotDialogue";

    private static readonly StoryMap[] maps = [new SuburbMap(), new DocksMap(), new HospitalMap(), new ArmyCampMap()];

    /// <summary>Each level's route and place in the story, by level key.</summary>
    private static readonly Dictionary<string, (LevelRoute Route, int Chapter, int Inner)> levels = [];

    public void Register()
    {
        // The keys run on through the chapters, so a level added to the last chapter leaves the others' keys alone.
        int first = 0;
        for (int chapter = 0; chapter < maps.Length; chapter++)
        {
            StoryMap map = maps[chapter];
            SceneLoader.Add(map.SceneIndex, () => StoryScene.Build(map));
            LevelPictures.Register(map, first);
            for (int inner = 0; inner < map.Levels; inner++)
            {
                string key = (FirstKey + first + inner).ToString(CultureInfo.InvariantCulture);
                var route = LevelRoute.Of(map, inner);
                Vector2 machine = route.Start + MachineOffset(inner);
                levels[key] = (route, chapter, inner);
                Resources.AddTemplate("Environment/Film/" + key, node => FilmRoot.Build(node, key, route));
                Resources.AddTemplate(
                    "Environment/EnemyFactory/" + key + "EnemyFactory",
                    node => Spawner(node, key, route)
                );
                Resources.AddTemplate(
                    "Environment/AutoMat/" + key + "AutoMatManager",
                    node =>
                    {
                        Points(node, "AutoMatPoint", [machine]);
                        node.Add(new AutoMatManager { isFilm = true });
                    }
                );
            }
            first += map.Levels;
        }
        Resources.AddTemplate(DialoguePath, DialoguePanel.Build);

        // Story levels place their field props at their own markers, so their factory has no refill points.
        Resources.AddTemplate("Environment/PropFactory/FilmPropFactory", node => node.Add<PropFactoryManager>());

        // Every story fight asks for its traps by the chapters' shared scene name, so the factory lays out the
        // points of the level being played when it is made.
        Resources.AddTemplate("Environment/TrapFactory/FilmTrapFactory", Traps);

        // Likewise the fire sounds: the chapter map that is loaded says where its wrecks, barrels and campfires burn.
        AmbiencePack.Fires("Film", Burning);
    }

    /// <summary>
    /// Where a level's vending machine stands from its start: on another corner of the open place from level to
    /// level, so that two levels never open on the same picture. Every corner this near a start is clear ground.
    /// </summary>
    private static Vector2 MachineOffset(int inner) =>
        (inner % 4) switch
        {
            0 => new(3.5f, -2.5f),
            1 => new(-3.5f, -2.5f),
            2 => new(-3.5f, 2.5f),
            _ => new(3.5f, 2.5f),
        };

    private static Vector3[] Burning() =>
        Scene.Find("Scenery/" + ChapterScenery.FirePoints) is { } points
            ? [.. points.Children.Select(point => point.Position)]
            : [];

    /// <summary>The trap factory of the level being played; a level that is no story level gets one without points.</summary>
    private static void Traps(Node root)
    {
        string? key = DataCenter.Instance.m_UserArgs.levelXmlName;
        if (key is null || !levels.TryGetValue(key, out var level))
        {
            BattleFactories.Traps(root, 0, 0);
            return;
        }
        Vector2[] flat = StoryTraps.Points(level.Route, level.Chapter, level.Inner);
        var points = new Vector3[flat.Length];
        for (int i = 0; i < flat.Length; i++)
            points[i] = new(flat[i].X, 0, flat[i].Y);
        var (most, atOnce) = points.Length == 0 ? (0, 0) : StoryTraps.CapsOf(level.Chapter);
        BattleFactories.Traps(root, most, atOnce, points);
    }

    /// <summary>
    /// One spawn area at each of the route's spawn places, each of four points round it. In a level about stopping
    /// the dead from getting away they come from far from the exit, or some would be out before the player could
    /// see them.
    /// </summary>
    private static void Spawner(Node root, string key, LevelRoute route)
    {
        bool escapes = DataCenter.Instance.FilmArgsDic?.GetValueOrDefault(key)?.Type == EscapeKind;
        foreach (Vector2 spot in escapes ? route.Beyond : route.Spawns)
        {
            var area = new Node("EnemyBormPoint", root) { Position = new Vector3(spot.X, 0, spot.Y) };
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3, -3), (3, -3), (-3, 3), (3, 3)])
                new Node("Point", area) { LocalPosition = new Vector3(x, 0, z) };
            area.Add<EnemyBormPoint>();
        }
        root.Add<EnemyFactoryManager>();
    }

    private static void Points(Node root, string name, Vector2[] points)
    {
        foreach (Vector2 point in points)
            new Node(name, root) { Position = new Vector3(point.X, 0, point.Y) };
    }
}

using Duskhold.Content.Models;
using Duskhold.Content.Windows;

namespace Duskhold.Tools.Gallery;

/// <summary>Each chapter's map from the battle camera, at a few of its levels' starts, and from high above.</summary>
public sealed class StoryGallery : IGallery
{
    private static readonly (int Scene, Vector2 At)[] views =
    [
        (5, new(3, -14)),
        (5, new(-24, 22)),
        (6, new(0, -6)),
        (6, new(-30, 24)),
        (7, new(0, -20)),
        (7, new(28, 20)),
        (8, new(-4, 0)),
        (8, new(30, -30)),
    ];

    public IEnumerable<Shot> Shots =>
        views
            .Select((view, i) => new Shot($"story/chapter{view.Scene - 4}-{i % 2}", studio => Battle(studio, view)))
            .Concat(
                Enumerable
                    .Range(5, 4)
                    .Select(scene => new Shot($"story/map{scene - 4}", studio => Above(studio, scene)))
            )
            .Append(new Shot("story/night1", studio => Night(studio, 5, new(-24, 22))))
            .Append(new Shot("story/night2", studio => Night(studio, 6, new(-20, 30))))
            .Append(new Shot("story/dialogue", Dialogue))
            .Append(new Shot("story/tasks", Tasks))
            .Append(new Shot("story/tasks-escapes", studio => Tasks(studio, "1000106")))
            .Append(new Shot("story/traps", Traps));

    /// <summary>
    /// The third level's snares, one on each of its points beside the way from the start to the exit, seen from the
    /// battle camera of a player coming up the way.
    /// </summary>
    private static void Traps(Studio studio)
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        DataCenter.Instance.m_UserArgs.levelXmlName = "1000103";
        // The points are laid out on the loaded map, and the view is centred on the first few of them.
        Load(studio, 5);
        Vector3[] points = [.. Factory().points.Select(point => point.Node.Position)];
        // The soldier stands a step short of the snares, on the way itself.
        Vector3 centre = (points[0] + points[Math.Min(3, points.Length - 1)]) / 2 - new Vector3(0, 0, 3);
        Battle(studio, (5, new(centre.X, centre.Z)));
        new Node("Launcher").Add<GameLauncher>();
        TrapFactoryManager traps = Factory();
        traps.Init();
        traps.maxNumber = traps.rateNumber = traps.points.Length;
        traps.StartCreatTrap();
        studio.Run(1);
    }

    private static TrapFactoryManager Factory() =>
        Resources
            .Instantiate("Environment/TrapFactory/FilmTrapFactory")
            .GetInChildren<TrapFactoryManager>(includeInactive: true)!;

    /// <summary>The task panel of a kill-count level a few kills in, and of an escape level once folded.</summary>
    private static void Tasks(Studio studio) => Tasks(studio, "1000102");

    /// <summary>A level's task panel, its goal as long as the level makes it.</summary>
    private static void Tasks(Studio studio, string level)
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        DataCenter.Instance.m_UserArgs.levelXmlName = level;
        DataCenter.Instance.m_UserArgs.NewGame();
        Battle(studio, (5, new(3, 22)));
        new Node("Launcher").Add<GameLauncher>();
        Node panel = Resources.Instantiate(BattleHud.Folder + nameof(UI_FilmType));
        Widgets.Surface(10, panel);
        UI_FilmType referee = panel.Require<UI_FilmType>();
        referee.Init();
        referee.StartUpdateEnemy();
        for (int kill = 0; kill < 6; kill++)
            HxEventCenter.Instance.SendEvent(Define.EvtId_KillOneFilmEnemy, "30001");
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, 0.46f);
        studio.Run(0.5f);
    }

    /// <summary>The first chapter's opening dialogue, its second line typed out, over the first level's start.</summary>
    private static void Dialogue(Studio studio)
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        DataCenter.Instance.m_UserArgs.levelXmlName = "1000101";
        Battle(studio, (5, new(-24, -30)));
        // After the load, which would otherwise have cleared it away with the last scene.
        new Node("Launcher").Add<GameLauncher>();
        HxEventCenter.Instance.SendEvent(StoryEvents.PlayEven);
        studio.Run(1.6f);
    }

    private static void Battle(Studio studio, (int Scene, Vector2 At) view)
    {
        Load(studio, view.Scene);
        var centre = new Vector3(view.At.X, 0, view.At.Y);
        studio.Look(centre + new Vector3(0, 17, -12), centre, fieldOfView: 50);
        var soldier = new Node("Soldier") { Position = centre, EulerAngles = new(0, 30, 0) };
        SkinnedRenderer skin = RoleModels.Build(soldier, RoleModels.Codes[0]);
        WeaponModels.Build(skin.Bones[(int)Joint.RightHand].AddChild("Weapon"), WeaponModels.Names.First());
        for (int i = 0; i < 8; i++)
        {
            var zombie = new Node("Zombie") { Position = centre + new Vector3(-8 + i * 2.3f, 0, 6 + i % 3 * 1.5f) };
            zombie.LookAt(centre);
            Shambler.Build(zombie);
        }
        studio.Run(0.1f);
    }

    /// <summary>A night level: the scene's sun is dimmed to a moon, as the level clock does after dark.</summary>
    private static void Night(Studio studio, int scene, Vector2 at)
    {
        Battle(studio, (scene, at));
        Light sun = Scene.FindFirst<Light>()!;
        (sun.Color, sun.Intensity) = (Color.Hex(0x9DB8FF), 0.3f);
        Atmosphere.SkyLight = Color.Hex(0x3E5088);
        Atmosphere.GroundLight = Color.Hex(0x23283C);
        Atmosphere.FogColor = Color.Hex(0x141C36);
        Atmosphere.Night = 1;
        studio.Run(0.1f);
    }

    private static void Above(Studio studio, int scene)
    {
        Load(studio, scene);
        // The haze pushed out so the whole map shows, the land about it fading into it at the top of the picture.
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (300, 620);
        studio.Look(new(0, 155, -128), new(0, 0, -4), fieldOfView: 50).Far = 800;
        studio.Run(0.1f);
    }

    private static void Load(Studio studio, int scene)
    {
        SceneLoader.Load(scene);
        studio.Run(0.2f);
    }
}

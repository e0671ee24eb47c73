using Duskhold.Content.Models;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// Each survival map at noon, at dusk, at night, in a storm at the moment of a flash, and by the flashlight's beam with the
/// dead coming up the street; and each from high above. The suburb is also seen by the beam in rain.
/// </summary>
public sealed class SurvivalGallery : IGallery
{
    private static readonly Vector3 Player = new(27.5f, 0, 11);

    private static readonly (int Scene, string Name)[] maps =
    [
        (21, "suburb"),
        (22, "docks"),
        (23, "hospital"),
        (24, "forest"),
    ];

    public IEnumerable<Shot> Shots =>
        maps.SelectMany(map =>
                new Shot[]
                {
                    new($"survival/{map.Name}-day", studio => Lit(studio, map.Scene, 12)),
                    new($"survival/{map.Name}-dusk", studio => Lit(studio, map.Scene, 19)),
                    new($"survival/{map.Name}-night", studio => Lit(studio, map.Scene, 23)),
                    new($"survival/{map.Name}-storm", studio => Storm(studio, map.Scene)),
                    new($"survival/{map.Name}-beam", studio => Beam(studio, map.Scene)),
                    new($"survival/{map.Name}-above", studio => Above(studio, map.Scene)),
                }
            )
            .Append(new Shot("survival/beam-rain", studio => Beam(studio, 21, rain: true)))
            .Append(new Shot("survival/opening", Opening))
            .Append(new Shot("survival/battle-night-rain", BattleNightRain));

    /// <summary>The suburb's opening flight, caught on its way in and at its hand-over to the follow camera.</summary>
    private static void Opening(Studio studio)
    {
        SceneLoader.Load(21);
        studio.Run(0.2f);
        Soldier();
        Camera.Main!.Get<Animator>()!.SetTrigger("Start");
        studio.Run(2.5f);
        studio.Save("flying");
        studio.Run(4.6f);
        studio.Save("landed");
    }

    private static TimeLightSystem Lit(Studio studio, int scene, int hour, int zombies = 14, bool battle = false)
    {
        Load(studio, scene);
        TimeLightSystem lighting = studio.LitAt(hour);
        studio.Look(Player + new Vector3(0, 17, -12), Player, fieldOfView: 50);
        if (battle)
            HudGallery.Overlay(studio, HudGallery.BattleRole(Player, 10), Crowd(zombies, 16));
        else
        {
            Soldier();
            Crowd(zombies, 16);
        }
        studio.Run(0.2f);
        return lighting;
    }

    private static Node Soldier()
    {
        Node soldier = Cast.Soldier(Player, yaw: 10);
        FightingObjectsManager.Instance.TheMainRole = null;
        return soldier;
    }

    /// <summary>The dead coming down the main street towards the player, most of them ahead. Gives the last one.</summary>
    private static Node Crowd(int count, float reach) => Cast.Crowd(Player, count, across: (-9, 9), along: (3, reach));

    /// <summary>
    /// The frame the draw bench measures: the suburb at night in a downpour, sixty of the dead about the battle's own
    /// role, and the whole battle HUD over them.
    /// </summary>
    public static void BattleNightRain(Studio studio)
    {
        // The map's quality object applies the stored preset; the shot keeps the studio's own, with the image effects
        // that the high preset adds in battle.
        DetailLevel level = Detail.Level;
        TimeLightSystem lighting = Lit(studio, 21, 23, zombies: 60, battle: true);
        Detail.Level = level;
        Camera.Main!.Bloom = Camera.Main.Vignette = level == DetailLevel.High;
        Storms.Rain(lighting, Player);
        studio.Run(1);
    }

    private static void Storm(Studio studio, int scene) =>
        Storms.Lightning(studio, Lit(studio, scene, 21, zombies: 20), Player);

    /// <summary>Deep night, the flashlight on, and the beam full of the dead; in rain the drops catch the beam.</summary>
    private static void Beam(Studio studio, int scene, bool rain = false)
    {
        TimeLightSystem lighting = Lit(studio, scene, 2, zombies: 0);
        if (rain)
        {
            Storms.Rain(lighting, Player);
            studio.Run(3);
        }
        Node soldier = Scene.FindFirst<SkinnedRenderer>()!.Node;
        while (soldier.Parent is { } parent)
            soldier = parent;
        soldier.FindDeep("Flashligh")?.SetActive(true);
        for (int i = 0; i < 22; i++)
        {
            float along = Rng.Rules.Range(4f, 18);
            Vector3 spot = Player + new Vector3(Rng.Rules.Range(-0.45f, 0.45f) * along, 0, along);
            Cast.Shambling(spot, Player);
        }
        studio.Run(0.2f);
    }

    /// <summary>The map without its opening flight, which would otherwise hold the camera at its first pose.</summary>
    private static void Load(Studio studio, int scene)
    {
        SceneLoader.Load(scene);
        studio.Run(0.2f);
        if (Camera.Main?.Get<Animator>() is { } flight)
            flight.Enabled = false;
    }

    private static void Above(Studio studio, int scene)
    {
        Load(studio, scene);
        // The haze pushed out so the whole map shows, the land about it fading into it at the top of the picture.
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (420, 860);
        studio.Look(new(0, 300, -250), new(0, 0, -4), fieldOfView: 50).Far = 1000;
        studio.Run(0.1f);
    }
}

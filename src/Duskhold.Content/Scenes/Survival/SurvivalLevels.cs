using Duskhold.Content.Models;
using Duskhold.Content.Sounds;
using Duskhold.Content.Templates;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The four survival maps: each scene, and the templates its battle set-up loads by the map's key and row name: the
/// spawner, the prop, drum, crate and trap points, the zones' road blocks, the vending places, the map cameras, the
/// graphics preset holder and the fire sounds.
/// </summary>
internal sealed class SurvivalLevels : IContentPack
{
    /// <summary>The road blocks go two hours and fourteen hours after the start, so the first falls on the first day.</summary>
    private static readonly int[] BarrierDelays = [2, 14];

    public static readonly SurvivalMap[] Maps =
    [
        new SuburbSurvival(),
        new DocksSurvival(),
        new HospitalSurvival(),
        new ForestSurvival(),
    ];

    public void Register()
    {
        foreach (SurvivalMap map in Maps)
        {
            SurvivalMap each = map;
            SceneLoader.Add(map.SceneIndex, () => SurvivalScene.Build(each));
            Resources.AddTemplate(
                "Environment/EnemyFactory/" + map.Key + "EnemyFactory",
                node => BattleFactories.Enemies(node, 40, 15, 5, Ground(SurvivalMap.SpawnAreas))
            );
            Resources.AddTemplate(
                "Environment/PropFactory/" + map.Name + "PropFactory",
                node => BattleFactories.Props(node, Ground(SurvivalMap.PropPoints))
            );
            Resources.AddTemplate(
                "Environment/TrapFactory/" + map.Name + "TrapFactory",
                node => BattleFactories.Traps(node, 6, 3, Ground(SurvivalMap.TrapPoints))
            );
            BattleFixtures.Drums(map.Name, 10, 4, 0, Ground(SurvivalMap.DrumPoints));
            BattleFixtures.DropPoints(map.Name, DropPoints());
            BattleFixtures.Zones(map.Name, Barriers(map.StartHour));
            VendingPack.Places(map.Key, false, SurvivalMap.Vending);
            MapCameras.Add(map.Name, Vector2.Zero, SurvivalMap.Half + 8);
            AmbiencePack.Fires(map.Name, Ground(SurvivalMap.Fires), [], []);
            // The pause panel asks for the preset object by the row's name; the presets are kept under the map's key.
            string presets = QualityPresets.Folder + map.Key + "Quality";
            Resources.AddTemplate(
                QualityPresets.Folder + map.Name + "Quality",
                node => Resources.Require<Template>(presets).Instantiate().SetParent(node, keepWorldPose: false)
            );
        }
    }

    private static (Vector3 From, Vector3 To, int Hour)[] Barriers(int startHour)
    {
        var barriers = new (Vector3, Vector3, int)[SurvivalMap.ZoneBarriers.Length];
        for (int i = 0; i < barriers.Length; i++)
        {
            var (from, to) = SurvivalMap.ZoneBarriers[i];
            barriers[i] = (new(from.X, 0, from.Y), new(to.X, 0, to.Y), (startHour + BarrierDelays[i]) % 24);
        }
        return barriers;
    }

    private static (Vector3 At, int Zones)[] DropPoints()
    {
        var points = new (Vector3, int)[SurvivalMap.DropPoints.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var (at, zones) = SurvivalMap.DropPoints[i];
            points[i] = (new(at.X, 0, at.Y), zones);
        }
        return points;
    }

    private static Vector3[] Ground(Vector2[] points)
    {
        var placed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
            placed[i] = new(points[i].X, 0, points[i].Y);
        return placed;
    }
}

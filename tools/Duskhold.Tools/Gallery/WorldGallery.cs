/*
 * Stages outdoor scenes for the gallery, each shot starting from nothing but the studio it is
 * given. Most go through Lit, which sets the hour's lighting and then has Street lay the corner,
 * camera, soldier and crowd; the storm, crate and drum shots add their event on top. Chapter
 * instead loads a finished map and places a lone armed soldier in it. Time moves only through the
 * studio's runs, so their lengths decide which moment a picture catches.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Scenes;

namespace Duskhold.Tools.Gallery;

/// <summary>The battle world's moods over a suburban crossroads: dusk, night, a storm, a crate coming down and a drum going up.</summary>
public sealed class WorldGallery : IGallery
{
    private static readonly Vector3 Centre = new(0, 0, 3);

    public IEnumerable<Shot> Shots =>
        [
            new("world/dusk", studio => Lit(studio, 19)),
            new("world/night", studio => Lit(studio, 23)),
            new("world/rain-lightning", Storm),
            new("world/crate-drop", CrateDrop),
            new("world/drum-blast", DrumBlast),
            new("world/docks-dusk", studio => Chapter(studio, 6, 19)),
            new("world/suburb-night", studio => Chapter(studio, 5, 22)),
        ];

    /// <summary>A chapter's map under the lighting of a level that starts at that hour.</summary>
    private static void Chapter(Studio studio, int scene, int hour)
    {
        SceneLoader.Load(scene);
        // Lets the loaded scene run before the hour, camera and soldier are set over it.
        studio.Run(0.2f);
        studio.LitAt(hour);
        var centre = new Vector3(0, 0, -6);
        studio.Look(centre + new Vector3(0, 17, -12), centre, fieldOfView: 50);
        var soldier = new Node("Soldier") { Position = centre, EulerAngles = new(0, 30, 0) };
        SkinnedRenderer skin = RoleModels.Build(soldier, RoleModels.Codes[0]);
        WeaponModels.Build(skin.Bones[(int)Joint.RightHand].AddChild("Weapon"), WeaponModels.Names.First());
        studio.Run(0.2f);
    }

    /// <summary>The street under the lighting of a start hour, as the clock makes it.</summary>
    private static TimeLightSystem Lit(Studio studio, int hour, int zombies = 24)
    {
        TimeLightSystem lighting = studio.LitAt(hour);
        Street(studio, zombies);
        return lighting;
    }

    /// <summary>
    /// Lit is evaluated as an argument, so the street stands and has run before the lightning
    /// begins.
    /// </summary>
    private static void Storm(Studio studio) => Storms.Lightning(studio, Lit(studio, 21, zombies: 36), Centre);

    private static void CrateDrop(Studio studio)
    {
        Lit(studio, 17);
        Node crate = Resources.Require<Template>(Define.P_SupplyPrefab).Instantiate();
        crate.Position = Centre + new Vector3(5, 0, 1);
        crate.EulerAngles = new(0, 25, 0);
        crate.Require<Supply>().Show(null);
        // The two runs add up to the whole fall plus 1.5 seconds: the first picture is at 70% of
        // the fall, the second well after it ends.
        studio.Run(SupplyDrop.FallSeconds * 0.7f);
        studio.Save("falling");
        studio.Run(SupplyDrop.FallSeconds * 0.3f + 1.5f);
        studio.Save("landed");
    }

    private static void DrumBlast(Studio studio)
    {
        Lit(studio, 20);
        Node? blowing = null;
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(4, 0, 0), new(-5, 0, 7), new(6, 0, 9)])
        {
            Node drum = Resources.Require<Template>(Define.P_OilPrefab).Instantiate();
            drum.Position = Centre + at;
            drum.SetActive(true);
            drum.Require<OilBase>().OnSpawn(null);
            // Keeps only the first drum, at Centre + (4, 0, 0) = (4, 0, 3); the other two stay
            // standing for comparison.
            blowing ??= drum;
        }
        studio.Save("standing");
        // The blast's own pieces, without its damage, which needs a fight.
        blowing!.Require<OilBase>().B!.SetActive(true);
        studio.Run(0.3f);
        studio.Save("blast");
        // Adds to the 0.3 seconds already run, so this picture is 1.2 seconds after the blast was
        // switched on.
        studio.Run(0.9f);
        studio.Save("burning");
    }

    private static void Street(Studio studio, int zombies)
    {
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        studio.Look(Centre + new Vector3(0, 17, -12), Centre, fieldOfView: 60);
        Cast.Soldier(Centre, yaw: 60);
        // Must follow the casting, so that no main role set by it remains when the street runs.
        FightingObjectsManager.Instance.TheMainRole = null;
        Cast.Crowd(Centre, zombies, across: (-14, 14), along: (-7, 13));
        studio.Run(0.1f);
    }
}
